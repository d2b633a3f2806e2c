/*
 * Builds every item listed here by package and name, and again by class, and checks that both ways
 * lead to the same item. The four lists hold item names as their packages spell them, and the
 * class is expected to be the same name with UI in front. The test joins each list to its package,
 * checks the sizes, and then builds row by row in a booted game that has reached the lobby.
 */
namespace Marbolette.Tests.Framework;

/// <summary>Each package item with behaviour of its own is built as its class, whichever way it is built.</summary>
public class BinderTableTests
{
    /// <summary>
    /// Btnstart has a small s here, while the Common list has BtnStart. Names are compared exactly,
    /// so these are two rows with two classes, UIBtnstart and UIBtnStart.
    /// </summary>
    private static readonly string[] _preload = ["PreloadFrame", "ImageSlideCom", "BtnJoinGame", "Btnstart"];

    /// <summary>
    /// A name belongs to the package whose list it stands in: moved to another list, it would be
    /// looked up in the wrong package, and two of the counts would be off.
    /// </summary>
    private static readonly string[] _common =
    [
        "BtnNormalCoin", "PictureLoadingCom", "AskFrame", "ConfirmFrame", "BtnPage", "PriceLabel", "LoadingCom", "BtnStart",
        "BtnVideo25Coin", "FlashTipFrame", "BtnMoreCoin", "AsyncIconCom", "CommonFullBgImg", "BtnOneMoreTimeCoin", "ViewRectCom",
        "AnmTmp", "BtnVipStart", "CommonWinBg", "CommonWinBgImg", "CoinCom", "BtnJoinPuzzle", "BtnUnlock", "AsyncHeadCom",
        "BtnVideoContinue", "AsyncInViewIconCom", "InScreenProbe",
    ];

    /// <summary>
    /// Short names follow the same rule as long ones: z1 must build UIz1, and sy1_1 must build
    /// UIsy1_1.
    /// </summary>
    private static readonly string[] _gamePlay =
    [
        "GameBgImg", "RouletteSmall", "CirrusFlowerFlyFrame", "CirrusFlower", "SettleRwdCom", "ExistCom", "PieceListCom",
        "GalleryFrame", "GalleryWall", "AdaptiveAdFrame", "SettleFrame", "BtnNoThanks", "Cirrus", "di", "CirrusMove", "PlayFrame",
        "PreviewCom", "NativeBanner", "ShingEffect", "SettleCurtainFrame", "InGameTitleCom", "DownloadTipFrame", "PlayRectFrame",
        "InGameMenuFrame", "RouletteFrame", "RouletteItems", "RouletteItem", "RouletteBtn", "BtnClose", "RouletteEnterCom",
        "PieceHolder", "PlayOpBar", "RouletteSmallHolder", "z1", "z2", "z3", "z4", "z5", "sy1", "sy2", "sy1_1", "sy3", "sy4",
        "RouletteLight",
    ];

    /// <summary>
    /// Some names differ only in their ending, such as CoinFlyInFrame and CoinFlyInFrameboom, or
    /// SltPieceBtn and SltPieceBtnOld. Each is a row with its own class, so none can be dropped as
    /// a double.
    /// </summary>
    private static readonly string[] _lobby =
    [
        "ShareRecordingFrame", "UnlockLiteFrame", "UnlockPictureCom", "SplitPictureCom", "PictureOpInfoFrame", "BtnLike",
        "PictureNameCom", "PictureShearsImg", "AsyncProcessFrame", "DailyPackItem", "PictureOpFrame", "FullLoadingTipFrame",
        "LobbyScrollProbe", "WindowBgImg", "BtnPurpleLite", "SSBtnPurpleLite", "PictureItemMark", "NativeAdItem", "NewMark",
        "NewRecordIcon", "PictureLockBriefImg", "UnlockEffectCom", "PieceSltThumb", "AdaptTitle", "SceneSplashFrame", "EditorIcon",
        "PackItemMark", "DailyFreeFrame", "JoinPictureFrame", "UnlockPictureFrame", "ItemWrapper", "BuyCoinMark",
        "PackUpNotifyFrame", "MainTitleFrame", "BillboardsItem", "BillboardsCom", "ThemeListFrame", "ThemeItem", "PictureListFrame",
        "PictureItem", "DailyPackUnlockFrame", "VideoFarmCoinFrame", "AchieveCoinFrame", "GuidePopCom", "FullGuideFrame",
        "GuidePieceOp", "CustomFilterItem", "CustomFilterSltCom", "LobbyThemeWall", "PackFrame", "PackItemAnm", "PackList",
        "PictureFrame", "PictureList", "PictureBriefItem", "PictureItemAnm", "MineDetailItem", "MineItem", "PictureMarkCom",
        "MyPictureFrame", "PictureScreenProbe", "EditorTitleCom", "DailyPackCvtFrame", "BtnBuyPackBillboard", "PictureFullShingCom",
        "PictureEditorFrame", "PictureShears", "PictureHunter", "ContinueMark", "LeftMarkImg", "SavePictureAskFrame",
        "WaitingProcessFrame", "CollectEmptyTipsFrame", "BuyPackIcon", "BuyPackPannel", "BuyPackCom", "PackIconSlider", "SignFrame",
        "SignItem", "PackDetailItem", "PacksDetailFrame", "PackProg", "SettingFrame", "OneMoreTimeAchieveFrame",
        "AutoPopVideoFarmCoinFrame", "MainFrameHolder", "BuyCoinBtn", "BuyCoinFrame", "TagsComHolder", "DailyPackExpiredFrame",
        "SignInRwdItem", "CoinFlyInFrameboom", "PieceSltSlider", "PieceSltItem", "RateUsFrame", "RateUsStar", "StoryFrame",
        "GuideContext", "GuideArrow", "FlyCoinCom", "GameTitleBar", "MyCoinCom", "BtnTitle", "ThemeFrame", "ThemeIcon", "PackItem",
        "SettleEffectCom", "PrefabEffectWrapper", "CurvedPictureList", "CurvedPictureItemHolder", "TextScrollBar",
        "JigsawSplitFrame", "SltPieceBtn", "AuthInfoCom", "TagsCom", "SltPieceBtnOld", "PictureItemAdaptProbe", "VipFreeJoinBtn",
        "BtnBuyCoin", "BuyCoinBtnShing", "CoinFlyInFrame", "ThemeDetailItem",
    ];

    [Fact]
    public void EveryRowOfTheBinderTablesBuildsItsClass() => Sandbox.Boot(game =>
    {
        game.Until(() => Scene.Current == SceneName.Lobby);
        (string Package, string[] Items)[] tables =
            [("Preload", _preload), ("Common", _common), ("Lobby", _lobby), ("GamePlay", _gamePlay)];
        // The counts stand in the order of the tables above. Doubles are taken out first, so a
        // name entered twice cannot make up for one that is missing. Adding or removing an item
        // means changing its number here too.
        Assert.Equal([4, 26, 122, 44], tables.Select(table => table.Items.Distinct().Count()));

        // Assert.All goes on after a failing row and reports them all together, so one run shows
        // every broken binding.
        Assert.All(tables.SelectMany(table => table.Items.Select(item => (table.Package, Item: item))), row =>
        {
            using var built = Package.Create(row.Package, row.Item);
            var type = built.GetType();
            // Looks at the type the object really has at run time. An item built as a general
            // component, without its own class, fails here.
            Assert.Equal($"UI{row.Item}", type.Name);
            using var byClass = Package.Create(type);
            // The same Item object, not just one of equal name, must come back when only the class
            // is given.
            Assert.Same(built.Item, byClass.Item);
        });
    });
}
