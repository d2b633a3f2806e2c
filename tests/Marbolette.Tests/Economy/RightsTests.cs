/*
 * Walks through one run of the game for each right and notes in a dictionary what is seen at each
 * stop. The keys are those of _table, whose column for the right gives the expected values. The
 * stops follow the way of a player: home, shop, pack, a whole game, the completion screen and home
 * again. Nothing is asserted about the rights until the run is over, so a failure shows the whole
 * picture at once.
 */
namespace Marbolette.Tests.Economy;

/// <summary>What the VIP right and the no-ads right change, looked at in one run of each.</summary>
public sealed class RightsTests
{
    // What is seen, and whether it is seen without a right, with the VIP right and with the no-ads right.
    private static readonly Dictionary<string, (bool None, bool Vip, bool NoAds)> _table = new()
    {
        ["a game may have to start with a video"] = (true, false, false),
        ["the title bar's VIP button says the right is held"] = (false, true, false),
        ["the shop's free slot is marked as an ad"] = (true, true, false),
        ["the carousel shows padlocks"] = (true, false, true),
        ["the whole-pack offer shows"] = (true, false, true),
        ["the play screen uses a second tray"] = (false, false, true),
        ["the wheel's entry may show"] = (true, false, true),
        ["the completion screen offers a video"] = (true, false, true),
        ["the completion screen is laid out without ads"] = (false, false, true),
        ["the sign-in board pops up"] = (true, false, true),
    };

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void EachRightChangesTheGameAsItShould(bool vip, bool noAds)
    {
        using var device = new Device { Vip = vip, NoAds = noAds };
        var seen = new Dictionary<string, bool>();
        device.Boot(game =>
        {
            game.OpenHome();
            // Forces the state in which a video is due, so that the answer depends on the right.
            // The key is deleted afterwards to keep it from touching the game played later.
            Prefs.SetInt(PrefsDef.NEED_VIDEO_4_START, 1);
            seen["a game may have to start with a video"] = GameUtil.NeedAd4Start();
            Prefs.Delete(PrefsDef.NEED_VIDEO_4_START);

            game.Click("comTitleBar/btnVip");
            seen["the title bar's VIP button says the right is held"] = game.Find<UIConfirmFrame>().txtContent.Value == GameText.TIPS_43;
            game.Click("ConfirmWindow/btnConfirm");
            game.Seconds(0.6);

            game.Click("comCoin");
            game.Until(() => game.IsShown("btnFreeCoin/UIBuyCoinBtn"));
            seen["the shop's free slot is marked as an ad"] = game.Find<UIBuyCoinBtn>("btnFreeCoin/UIBuyCoinBtn").imgAd.Visible;
            game.GoHome();

            game.OpenPack(101);
            seen["the carousel shows padlocks"] = game.Shown<UIPictureLockBriefImg>(game.Carousel).Any(mark => mark.ctrlState.Page == "locked");
            // The padlocks are read before this step, since it gives the player a picture of pack
            // 101. The whole-pack offer is looked for after it.
            GameModel.inst.AddPicture2Mine(GameModel.inst.FetchPictureInfo(1011)!, ACHIEVE_TYPE.COIN, 101);
            game.Seconds(1.5);
            seen["the whole-pack offer shows"] = game.IsShown("comBuyPack");

            // Waits until the videos are loaded; otherwise the wheel or the offer could be missing
            // for want of an ad and not because of the right.
            game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_SETTLE) && ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_ROULETTE));
            game.GoHome();
            game.ClosePopUps();
            var player = game.PlayFrom(MINE_THEME_ITEM.FREE);
            seen["the play screen uses a second tray"] = game.IsShown("comDeputyList");
            seen["the wheel's entry may show"] = UIRouletteEnterCom.inst!.CanShow();
            player.Solve();
            game.Click("btnSettle");
            game.Until(() => WindowManager.GetWindow(WindowId.SETTLE) is not null);
            seen["the completion screen is laid out without ads"] = game.Find<UISettleFrame>().ctrlIap.Index == 1;
            var offered = false;
            // The video button may be gone again by the time the wait ends, so offered stays true
            // once it was seen. The wait ends at whichever way out comes first: the plain coin
            // button after an offer, the exit, or the lobby.
            game.Until(() => (offered |= game.IsShown("btnMore")) && game.CanReach("btnNormalCoin") || game.CanReach("comSettle/btnExit") || Scene.Current == SceneName.Lobby);
            seen["the completion screen offers a video"] = offered;
            if (Scene.Current != SceneName.Lobby)
                game.Click(game.IsShown("btnNormalCoin") ? "btnNormalCoin" : "comSettle/btnExit");
            game.Until(() => Scene.Current == SceneName.Lobby);

            game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_LOGIN));
            game.AwaitCarousel();
            game.GoHome();
            game.Seconds(1);
            seen["the sign-in board pops up"] = WindowManager.GetWindow(WindowId.SIGN) is not null;
        });

        // Picks the column by right. VIP would win if both were set, a case that the rows do not
        // contain.
        var expected = _table.ToDictionary(row => row.Key, row => vip ? row.Value.Vip : noAds ? row.Value.NoAds : row.Value.None);
        // Dictionaries are compared by key, so a row without an observation fails as well as a
        // wrong value, and the order of the stops does not matter.
        Assert.Equal(expected, seen);
    }
}
