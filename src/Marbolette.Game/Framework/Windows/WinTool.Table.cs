/*
 * Ties each WindowId to a frame class and a window class, in one array for each UI package.
 * RegisterWindows reads the arrays in the order Preload, Common, Lobby, GamePlay, adds the package
 * name, which a row itself lacks, and hands each row to WindowManager, which later creates windows
 * from it. The arrays are built once, by PrepareTable or else by the first read.
 */
using System.Runtime.CompilerServices;
using Marbolette.Game.Economy.Dormant;
using Marbolette.Game.Play.Dormant;
using Marbolette.Game.Selection.Dormant;

namespace Marbolette.Game.Framework;

// The window registry: one row for each window, under the package that holds its frame.
public static partial class WinTool
{
    /// <summary>
    /// Builds the registry's rows. The runtime meets each window's types here for the first time, which takes it some
    /// milliseconds, so a worker does it while the window opens.
    /// </summary>
    public static void PrepareTable() => RuntimeHelpers.RunClassConstructor(typeof(Table).TypeHandle);

    /// <summary>
    /// Its own type initializer builds the rows, so calls such as FlashTip do not trigger it. The
    /// runtime runs it under a lock: a RegisterWindows that comes while PrepareTable is still at
    /// work on another thread waits for the finished arrays.
    /// </summary>
    private static class Table
    {
        /// <summary>
        /// An id may stand in only one row of all the arrays: Register keeps the first and refuses
        /// a second with a warning.
        /// </summary>
        public static readonly Row[] PreloadWindows =
        [
            Window<UIPreloadFrame, PreloadWindow>(WindowId.PRELOAD),
        ];

        /// <summary>
        /// With multiOpen an id stays out of the manager's opening, opened and closing sets, so a
        /// second tip opens beside the first.
        /// </summary>
        public static readonly Row[] CommonWindows =
        [
            Window<UIAskFrame, AskWindow>(WindowId.ASK),
            Window<UIConfirmFrame, ConfirmWindow>(WindowId.CONFIRM),
            Window<UIFlashTipFrame, FlashTipWindow>(WindowId.FLASH_TIP, multiOpen: true),
        ];

        /// <summary>
        /// The array sets the package whose resources a window asks for, so moving a row changes
        /// that too. A window class without a row cannot be constructed: WindowExtend's constructor
        /// throws.
        /// </summary>
        public static readonly Row[] LobbyWindows =
        [
            Window<UISavePictureAskFrame, SaveHDPictureWindow>(WindowId.SAVE_PICTURE_CONFIRM),
            Window<UIShareRecordingFrame, ShareRecWindow>(WindowId.SHARE_REC),
            Window<UIPictureEditorFrame, PictureEditorWindow>(WindowId.TAILOR_PICTURE),
            Window<UIDownloadTipFrame, DownLoadWindow>(WindowId.DOWNLOAD),
            Window<UIFullLoadingTipFrame, FullLoadingWindow>(WindowId.FULL_LOADING),
            Window<UIThemeFrame, MainWindow>(WindowId.Main),
            Window<UISceneSplashFrame, SceneSwitchWindow>(WindowId.SCNENSWITCH),
            Window<UIJigsawSplitFrame, JigsawSplitWindow>(WindowId.SPLIT),
            Window<UIPictureOpFrame, PictureSltOpWindow>(WindowId.PICTURE_OP),
            Window<UIUnlockPictureFrame, UnlockPictureWindow>(WindowId.PICTURE_UNLOCK),
            Window<UIJoinPictureFrame, JoinSelectWindow>(WindowId.JOIN_GAME_SLT),
            Window<UIPictureFrame, PictureWallWindow>(WindowId.PICTURE_WALL),
            Window<UIPackFrame, PackWallWindow>(WindowId.PACK),
            Window<UIPacksDetailFrame, PacksDetailWindow>(WindowId.PACK_DETAIL),
            Window<UIPackUpNotifyFrame, PackUpNotifyWindow>(WindowId.PACK_UP_NOTIFY),
            Window<UIStoryFrame, StoryWindow>(WindowId.STORY),
            Window<UIDailyFreeFrame, DailyFreeWindow>(WindowId.DAILY_FREE),
            Window<UICoinFlyInFrame, CoinFlyInWindow>(WindowId.COIN_FLY_IN),
            Window<UIAchieveCoinFrame, CoinAchieveWindow>(WindowId.COIN_ACHIEVE),
            Window<UISignFrame, SignWindow>(WindowId.SIGN),
            Window<UIBuyCoinFrame, BuyCoinWindow>(WindowId.BUY_COIN),
            Window<UIAutoPopVideoFarmCoinFrame, AutoPopVideoCoinWindow>(WindowId.AUTO_POP_VIDEO_COIN),
            Window<UIOneMoreTimeAchieveFrame, OneMoreTimeAchieveWindow>(WindowId.VIDEO_ONE_MORE_TIME),
            Window<UISettingFrame, SettingWindow>(WindowId.SETTING),
            Window<UIGalleryFrame, GalleryWindow>(WindowId.GALLERY),
            Window<UIRateUsFrame, RateUsWindow>(WindowId.RATE_US),
            Window<UIDailyPackCvtFrame, DailyPackDataCvtWindow>(WindowId.DAILY_PACK_DATA_CVT),
            Window<UIVideoFarmCoinFrame, VideoFarmCoinWindow>(WindowId.VIDEO_FARM_COIN),
            Window<UIDailyPackUnlockFrame, DailyPackUnlockWindow>(WindowId.DAILY_PACK_UNLOCK),
            Window<UIFullGuideFrame, FullGuideWindow>(WindowId.FULL_GUIDE),
            Window<UIAsyncProcessFrame, AsyncProcessWindow>(WindowId.ASYNC_PROCESSER, multiOpen: true),
        ];

        /// <summary>
        /// None is multiOpen: an Open while the window closes waits until it has gone.
        /// </summary>
        public static readonly Row[] GamePlayWindows =
        [
            Window<UIRouletteFrame, RouletteWindow>(WindowId.ROULETTE),
            Window<UISettleFrame, SettleWindow>(WindowId.SETTLE),
            Window<UISettleCurtainFrame, SettleCurtainWindow>(WindowId.SETTLE_CURTAIN),
            Window<UICirrusFlowerFlyFrame, CirrusFlowFlyWindow>(WindowId.FLOWER_FLY),
        ];
    }
}
