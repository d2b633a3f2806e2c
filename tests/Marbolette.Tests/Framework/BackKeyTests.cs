/*
 * Presses Escape on windows in every state that matters and checks what it closes, pays and
 * records. The first test walks a table of windows and counts the clicks on the button that Escape
 * stands for. The second covers panels that lie over a screen and must close before the screen
 * does. The third covers tips, flying coins, a dialog on its way out and a turning wheel. The
 * tests share the helpers at the end, which read the stage's children as a list from bottom to
 * top.
 */
using Marbolette.Tests.Custom;

namespace Marbolette.Tests.Framework;

/// <summary>Escape, sent through the host, on the windows that have a close or back button and on those that have none.</summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// The picture set as the current selection before the table runs, since rows such as the
    /// unlock and save windows are opened with no picture passed to them.
    /// </summary>
    private const int CataloguePicture = 1004;
    private const int Pack = 101;

    /// <summary>
    /// Each row gives a way to open a window, its id, and the path of the button that Escape must
    /// press. Side effects are added up over the whole table and checked at the end: one cancel
    /// from the ask window, and 25 coins each from COIN_ACHIEVE and VIDEO_ONE_MORE_TIME. A new row
    /// that pays coins therefore changes the expected balance.
    /// </summary>
    [Fact]
    public void EscapeDoesWhatTheCloseOrBackButtonOfTheWindowOnTopDoes() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(CataloguePicture);
        var daily = GameModel.inst.FetchPictureInfo(GameModel.inst.arrDailyFreeId![0])!;
        var cancels = 0;
        (Action Open, WindowId Id, string Button)[] windows =
        [
            (() => WinTool.ShowAsk("?", onConfirm: null, () => cancels++), WindowId.ASK, "AskWindow/btnClose"),
            (() => WinTool.ShowConfirm("!"), WindowId.CONFIRM, "ConfirmWindow/btnClose"),
            (Open(WindowId.SETTING), WindowId.SETTING, "SettingWindow/btnClose"),
            (Open(WindowId.RATE_US), WindowId.RATE_US, "RateUsWindow/btnClose"),
            (Open(WindowId.DAILY_FREE, daily), WindowId.DAILY_FREE, "DailyFreeWindow/btnClose"),
            (Open(WindowId.DAILY_PACK_DATA_CVT), WindowId.DAILY_PACK_DATA_CVT, "DailyPackDataCvtWindow/btnClose"),
            (Open(WindowId.AUTO_POP_VIDEO_COIN, false), WindowId.AUTO_POP_VIDEO_COIN, "AutoPopVideoCoinWindow/btnClose"),
            (Open(WindowId.COIN_ACHIEVE, 25, COIN_IN.COIN), WindowId.COIN_ACHIEVE, "CoinAchieveWindow/btnClose"),
            (Open(WindowId.VIDEO_ONE_MORE_TIME, 25, true, COIN_IN.UNLOCK_VIDEO), WindowId.VIDEO_ONE_MORE_TIME, "OneMoreTimeAchieveWindow/btnClose"),
            (Open(WindowId.PACK_UP_NOTIFY), WindowId.PACK_UP_NOTIFY, "PackUpNotifyWindow/btnClose"),
            (Open(WindowId.STORY), WindowId.STORY, "StoryWindow/btnClose"),
            (Open(WindowId.PICTURE_UNLOCK), WindowId.PICTURE_UNLOCK, "UnlockPictureWindow/btnClose"),
            (Open(WindowId.JOIN_GAME_SLT), WindowId.JOIN_GAME_SLT, "JoinSelectWindow/btnClose"),
            (Open(WindowId.SAVE_PICTURE_CONFIRM), WindowId.SAVE_PICTURE_CONFIRM, "SaveHDPictureWindow/btnClose"),
            (Open(WindowId.ROULETTE), WindowId.ROULETTE, "RouletteWindow/btnBack"),
            (Open(WindowId.BUY_COIN, false), WindowId.BUY_COIN, "BuyCoinWindow/btnBack"),
            (Open(WindowId.PACK, 3), WindowId.PACK, "PackWallWindow/btnBack"),
            (Open(WindowId.PICTURE_WALL, MINE_THEME_ITEM.CLT), WindowId.PICTURE_WALL, "PictureWallWindow/btnBack"),
            (Open(WindowId.PACK_DETAIL), WindowId.PACK_DETAIL, "PacksDetailWindow/btnBack"),
            (Open(WindowId.PICTURE_OP, 101), WindowId.PICTURE_OP, "PictureSltOpWindow/btnBack"),
            (() => GameUtil.EditorPicture(EditorSteps.Quarters(80, 60), VirtualPictureId.PICTURE_GALLERY), WindowId.TAILOR_PICTURE, "PictureEditorWindow/btnDelete"),
        ];
        foreach (var (open, id, path) in windows)
        {
            open();
            game.Seconds(1.5);
            // Escape goes to the window on top, so anything that opened over the one under test
            // would take the key instead.
            CloseWhatCameAbove(game, id);
            var clicks = 0;
            // Listening to the button itself shows that Escape went through its click. A window
            // that merely closed would leave the count at 0.
            game.Find<Button>(path).Clicked += _ => clicks++;
            game.PressKey(Key.Escape);
            game.Seconds(1.5);
            // The id is on both sides only so that a failure names the window. A window that is
            // gone and one that is off the stage both count as closed.
            Assert.Equal((id, 1, false), (id, clicks, WindowManager.GetWindow(id) is { OnStage: true }));
            // Coins in flight hold back Escape, so the flight started by a reward window must end
            // before the next row.
            game.Until(() => WindowManager.GetWindow(WindowId.COIN_FLY_IN) is null);
            game.DismissPopUps();
            WindowManager.CloseAllWindowWithout(WindowId.Main);
            game.Seconds(1);
        }

        // The camera's viewfinder is a window of the toolkit's own, whose close button cancels the photo.
        GameUtil.OpenMyCustomPictures();
        game.Camera.Devices.Add(new CameraDevice(7, FacesUser: false));
        game.TapEntry(VirtualPictureId.PICTURE_CAMERA);
        // The viewfinder must be up before the key is pressed, or Escape would go to the picture
        // window below, which has to be still there at the end.
        game.Until(() => game.IsShown("btnTake"));
        game.PressKey(Key.Escape);
        game.Frames(2);
        Assert.Null(game.Camera.Running);
        Assert.True(game.IsShown("PictureSltOpWindow"));

        // What the buttons pay and record, Escape did.
        Assert.Equal(1, cancels);
        // Both reward windows pay however they are closed.
        Assert.Equal(ABConfig.INIT_COIN_CNT + 25 + 25, GameModel.inst.coin);
        Assert.Single(game.Events("DAILY_FREE_PICTURE"), line => line["type"] == "3");
    });

    /// <summary>
    /// Each panel gives a way to open it, a test of whether it is open, and a test that the screen
    /// behind it is still there. The in-game menu has to come last: it joins a game and so leaves
    /// the lobby, while the two rows before it expect the picture window on top.
    /// </summary>
    [Fact]
    public void EscapeClosesWhatAClickBesideItOrItsCloseWouldCloseBeforeItGoesBackAScreen() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        game.OpenPack(Pack);
        game.UnlockPicture(1011);
        game.Click("JoinSelectWindow/btnClose");
        game.Until(() => game.IsShown("comBuyPack/lblOff"), limit: 3);
        var offer = game.Find<UIBuyPackCom>();
        // Filled only when the menu row opens. Menu() may be called from then on, not before.
        Player? player = null;
        UIInGameMenuFrame Menu() => player!.Bar.frmMenus;
        (string Name, Action Open, Func<bool> IsOpen, Func<bool> Stays)[] panels =
        [
            ("the whole-pack offer", () => game.Click("comBuyPack/lblOff"), () => offer.comOp.IsShown, () => Stage.TopWindow is PictureSltOpWindow),
            ("the download offer, which a click on its veil closes",
                () => WindowManager.Open(WindowId.DOWNLOAD, GameModel.inst.FetchPictureInfo(1012)!),
                () => WindowManager.GetWindow(WindowId.DOWNLOAD) is not null,
                () => Stage.TopWindow is PictureSltOpWindow),
            ("the in-game menu",
                () =>
                {
                    // Joins a game only if none has been joined, so opening the menu again would
                    // stay in the same game.
                    player ??= Player.Join(game);
                    game.Click("btnMenu");
                },
                () => Menu().IsShown || player!.Bar.btnMenu.Selected,
                () => game.IsShown(nameof(UIPlayFrame)) && Scene.Current == SceneName.Game),
        ];
        foreach (var (name, open, isOpen, stays) in panels)
        {
            open();
            game.Seconds(1);
            Assert.True(isOpen(), name);
            game.PressKey(Key.Escape);
            game.Seconds(1);
            // One press must do one thing: the panel is gone and the screen behind it stays. The
            // name is there to tell which panel failed.
            Assert.Equal((name, false, true), (name, isOpen(), stays()));
            Assert.Null(WindowManager.GetWindow(WindowId.SIGN));
        }

        // With the menu closed, the play screen has no way back for Escape to take.
        game.PressKey(Key.Escape);
        game.Seconds(1);
        Assert.True(game.IsShown(nameof(UIPlayFrame)) && !Menu().IsShown);
    });

    /// <summary>
    /// Compares the whole list of windows on the stage where it can, so that a window too many
    /// fails as well as one too few. The steps follow on from each other, and each leaves only the
    /// main window for the next.
    /// </summary>
    [Fact]
    public void EscapePassesOverTipsAndDoesNothingWhereTheWindowOnTopHasNoWayOutAtTheMoment() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        var coins = GameModel.inst.coin;
        game.PressKey(Key.Escape);
        game.Seconds(1);
        Assert.Equal([WindowId.Main], OnStage());

        // The sign-in board closes on the back key itself, and leaves its coins for later.
        WindowManager.Open(WindowId.SIGN);
        game.Seconds(0.6);
        game.PressKey(Key.Escape);
        game.Seconds(1);
        Assert.Equal([WindowId.Main], OnStage());
        Assert.Equal(coins, GameModel.inst.coin);
        // Type 1 alone is in the log, so closing by Escape added no entry of its own.
        Assert.Equal(["1"], game.Events("DAILY_LOGIN").Select(line => line["type"]));

        WindowManager.Open(WindowId.SETTING);
        game.Seconds(0.6);
        WinTool.FlashTip("tip");
        game.PressKey(Key.Escape);
        game.Seconds(0.5);
        // The tip lay on top, yet the settings below it closed and the tip stayed.
        Assert.Equal([WindowId.Main, WindowId.FLASH_TIP], OnStage());
        // Lets the tip run out, so that it is gone from the later lists.
        game.Seconds(3);

        // A dialog that is leaving, and flying coins, take no second press.
        WindowManager.Open(WindowId.DAILY_FREE, GameModel.inst.FetchPictureInfo(GameModel.inst.arrDailyFreeId![0])!);
        game.Seconds(1.2);
        game.Click("DailyFreeWindow/btnClose");
        // Pressed with no frame between it and the click, while the dialog is still there. A
        // second close would record a second type 3.
        game.PressKey(Key.Escape);
        game.Seconds(1);
        Assert.Equal(["1", "3"], game.Events("DAILY_FREE_PICTURE").Select(line => line["type"]));

        WindowManager.Open(WindowId.SETTING);
        game.Seconds(0.6);
        GameUtil.CoinDirectFlyIn(COIN_IN.COIN, 5);
        game.Frames(2);
        game.PressKey(Key.Escape);
        // The same key closes the same window a few lines on, once the coins have landed, so it
        // was the flight that held it back.
        Assert.Contains(WindowId.SETTING, OnStage());
        game.Until(() => WindowManager.GetWindow(WindowId.COIN_FLY_IN) is null);
        game.PressKey(Key.Escape);
        game.Seconds(0.5);
        Assert.Equal([WindowId.Main], OnStage());

        // The wheel hides its way out while it turns.
        game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_ROULETTE));
        WindowManager.Open(WindowId.ROULETTE);
        game.Seconds(0.6);
        game.Click("btnStartRoulette");
        game.WatchVideo();
        game.PressKey(Key.Escape);
        game.Seconds(0.5);
        Assert.Contains(WindowId.ROULETTE, OnStage());
        // The wheel closes by itself when it is done. The count of 1 then shows that the ignored
        // key neither stopped the turn nor lost it.
        game.Until(() => WindowManager.GetWindow(WindowId.ROULETTE) is null);
        Assert.Equal(1, DailyResetModel.inst.RoulettePlayCnt);
    });

    /// <summary>
    /// Lists windows from bottom to top, in the order of the stage's children, and leaves out
    /// children that are not a WindowExtend.
    /// </summary>
    private static List<WindowId> OnStage() => [.. Stage.Root.Children.OfType<WindowExtend>().Select(window => window.windowId)];

    // A wall offers the free picture of the day when it comes on top.
    private static void CloseWhatCameAbove(GameDriver game, WindowId id)
    {
        // Later children lie above earlier ones, so what follows the window with this id is what
        // covers it. If the id is not on the stage, nothing is closed. The copy is needed because
        // closing changes the list being read.
        var above = Stage.Root.Children.OfType<WindowExtend>().SkipWhile(window => window.windowId != id).Skip(1).ToList();
        above.ForEach(window => window.Close());
        game.Seconds(1);
    }

    /// <summary>
    /// Only wraps the call, so the table can be built without opening anything. The values are
    /// worked out when the table is built, not when the window opens.
    /// </summary>
    private static Action Open(WindowId id, params object[] values) => () => WindowManager.Open(id, values);
}
