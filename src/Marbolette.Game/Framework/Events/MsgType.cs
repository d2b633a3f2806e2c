namespace Marbolette.Game.Framework;

/// <summary>The events of the <see cref="Message"/> bus. Beside an event stands its payload, if it has one.</summary>
public enum MsgType
{
    LOBBY_INITIALIZED,
    LOBBY_SWITCH_STATE, // the lobby state
    LOBBY_MY_PACK_APPEND,
    LOBBY_UNLOCK_WHOLE_MONTH,
    LOBBY_PACTURE_CACHED, // the name of the file now cached
    LOBBY_UNLOCK_ONE_DAILY, // the pack id
    LOBBY_MY_PICTURE_APPEND, // the picture id
    LOBBY_MY_PICTURE_SET_APPEND,
    LOBBY_SHOW_THEME,
    LOBBY_SHOW_PACK,
    LOBBY_SHOW_MINE, // the id of the picture to select
    LOBBY_SHOW_MORE,
    LOBBY_UNLOCK_COIN_FLY_IN,
    LOBBY_PICTURE_ITEM_ADAPT_SIZE,
    NO_AD_UPDATE,
    LOBBY_MAIN_OPEN,
    LOBBY_BRIEF_ICON_REFRESH, // the kind of the player's list
    LOBBY_THEME_SLT_CHANGE,
    LOBBY_MANUAL_SLT_THEME, // the theme id
    LOBBY_UNLOCK_USE_COIN,
    LOBBY_DAILY_CVT_UPDATE,
    LOBBY_UPDATE_PICTURE_STATE, // the picture id
    LOBBY_START_JIGSAW_FROM_STORY,
    LOBBY_SHOW_GUIDE, // the window that asks
    LOBBY_CLOSE_GUIDE, // the guide type
    LOBBY_SIGN_CHANGE,
    LOBBY_NEW_PACKS_UPDATE,
    LOBBY_NEW_PACKS_VIEWED,
    LOBBY_LIKE_INFO_UPDATE,
    LOBBY_LIKE_INFO_VIEWED,
    LOBBY_CLT_CHANGE, // the picture id
    LOBBY_FULL_PACK_APPEND, // the pack id
    LOBBY_THIRD_INIT_COMPLETE,
    LOBBY_MY_PICTURE_RM, // the picture id
    LOBBY_FEATURED_VIEWED,
    LOBBY_FEATURED_UPDATE,
    PROCESS_PURCHASE,
    REWARD_ROULETTE_COUNT,
    FB_RMT_CFG_UPDATE,
    COIN_CHANGE, // the change, not the new balance
    GAME_PIECE_LIST_INIT,
    GAME_COMPLETE,
    GAME_BORDER_FILTER, // whether only border pieces show
    GAME_PLAY_SIZE_CHANGE,
    GAME_PLAY_POS_CHANGE,
    GAME_COIN_FLY,
    GAME_PREVIEW_UPDATE,
    GAME_CLOSE_SETTLE_NATIVE,
    GAME_PIECE_SWEEP_BACK, // the piece
    GAME_PIECE_SCROLL_TOP,
    GAME_PICTURE_BACK_TO_STAGE,
    GAME_PICTURE_SCALE_END,
    GAME_RESTORE_BANNER,
    GAME_PIECE_DRAGING, // the piece
    GAME_PIECE_DROPED, // the piece
    GAME_PIECE_CLICK_ROTATE, // the piece
    GAME_CLOSE_SETTLE_CURTAIN,
    GAME_SHOW_SETTLE_CURTAIN,
    GAME_PIECE_ANNIHILATE_END,
    GAME_PIECE_MATCH, // the index of the piece, or -1 when two blocks merge
    GAME_FLOWER_SHOW_SPIN,
    GAME_PLAY_BACK,
    GAME_PLAY_BACK_END,
    DEV_AUTO_MATCH_IN_MAIN,
    AD_VIDEO_STATE_CHANGE, // whether a video is ready
}
