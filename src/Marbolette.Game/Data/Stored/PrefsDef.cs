/*
 * Names the preference entries, so the code that saves a value and the code that loads it use the
 * same key. The strings themselves are what is stored: changing one leaves values saved under the
 * old key unread, while renaming a constant is harmless to them. Several strings differ from their
 * constants' names, so trace an entry by both.
 */
namespace Marbolette.Game.Data;

/// <summary>The keys of the stored preferences. Those with placeholders are formats.</summary>
public static class PrefsDef
{
    public const string COIN_CNT = "coin_cnt";
    /// <summary>
    /// OwedCoins deletes this entry once no debt is left, so its absence means nothing is owed.
    /// </summary>
    public const string COIN_OWED = "coin_owed";
    public const string INSTALLATION_UTC = "installation_utc";
    /// <summary>
    /// Needs three arguments: 1, 2 and 3 give Replay_1_2_3.
    /// </summary>
    public const string REPLAY_INFO = "Replay_{0}_{1}_{2}";
    public const string JIGSAW_ON_PLAYING = "jigsaw_on_playing";
    public const string JIGSAW_DAILY = "my_daily";
    public const string GAME_RECORD = "game_record";
    public const string PACK_OP_UTC = "pack_op_utc";
    public const string DAILY_RESET = "daily_reset";
    public const string PICTURE_LIKED = "picture_liked";
    public const string PICTURE_LIKED_CLT = "picture_liked_clt";
    public const string FREE_GUESS_CNT = "free_guess_cnt";
    public const string EDITOR_RCMD_IDX = "editor_rcmd_idx";
    public const string JIGSAW_CAREER = "jigsaw_career";
    public const string MY_CLT = "my_colt";
    public const string PICTURE_INFO_CACHE = "picture_local_cache";
    public const string PACK_CLICK_INFO_CACHE = "pack_click_info_cache";
    public const string LOCAL_PICTURE_INCREASE_ID = "local_picture_increase_id";
    public const string NEED_VIDEO_4_START = "need_video_4_daily";
    public const string PLAY_BACK_INFO = "playback_{0}_{1}_{2}";
    public const string ACHIEVE_POINT = "achieve_point";
    /// <summary>
    /// While this is empty, AchieveManager starts the achievements afresh and does not read the
    /// stored points and round.
    /// </summary>
    public const string ACHIEVE_DATA = "achieve_data";
    public const string ACHIEVE_LOTTERY_ROUND = "achieve_lottery_round";
    public const string SYS_HD_MOD = "sys_hd_mod";
    public const string UNPACK_VERSION = "sys_unpack_version";
    public const string IS_SCORED = "isScored";
    public const string GUIDE_PACK = "guide_pack_click";
    public const string GUIDE_PICTURE = "guide_picture_click";
    public const string GUIDE_START = "guide_start_click";
    public const string GUIDE_DRAG = "guide_drag";
    public const string GUIDE_ROTATE = "guide_rotate";
    public const string SIGN_DAY = "sign_day";
    public const string SLIDE_PICTURE_NAME = "slide_pictures";
    public const string HAS_SUBSCRIBE = "has_subscribe";
}
