/*
 * Checks the rules that decide when an interstitial or a coin video is offered, which AdLabor
 * applies on top of the loading and showing done by ADTrader. The interstitial tests move the
 * clock, the day's game count or the focus and look at IsAdShowing. The coin tests call
 * StartEconomy once, then BeginWith before each case to set an exact balance, and read the result
 * from the window on top. Most limits are tried on both sides, one step short of the limit and
 * right at it.
 */
namespace Marbolette.Tests.Ads;

public class AdRuleTests
{
    [Fact]
    public void NoInterstitialFollowsAnotherWithinAMinuteOrAVideoWithinThree() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        foreach (var (scene, limit) in new[] { ("g_native_insert", 60), ("f_video", 180) })
        {
            // The interstitial for the return is loaded along with the first ad, so that a refusal
            // below comes from the time limit and not from a missing ad.
            game.LoadAds(scene, AdSceneName.SCN_INSERT_APP_BACK);
            ADTrader.inst.Show(scene);
            Assert.True(AdLabor.ItstInGlobalLimit);
            game.CloseAd();

            // For the interstitial, 59 seconds are refused and 60 allowed; for the video, 179 and
            // 180.
            game.Frame(limit - 1);
            AdLabor.ItstFromBack();
            Assert.False(game.IsAdShowing);

            game.Frame(1);
            AdLabor.ItstFromBack();
            game.CloseAd();
            // The interstitial just closed starts a limit of its own, which has to run out before
            // the next case.
            game.Frame(61);
        }
    });

    [Fact]
    public void TheStartInterstitialWaitsForTheDaysThirdGameAndLoadsAgain() => Sandbox.Run(game =>
    {
        DailyResetModel.inst.Login();
        game.DeployEveryKind();
        game.LoadAds(AdSceneName.SCN_INSERT_START);
        foreach (var shows in new[] { false, false, true })
        {
            // The interstitial is tried before the game is counted, so the three rounds see 0, 1
            // and 2 games already played, and only the third shows it.
            AdLabor.ItstJoinGame();
            DailyResetModel.inst.OnJoinGameOnce();
            Assert.Equal(shows, game.IsAdShowing);
        }

        game.CloseAd();
        game.Seconds(0.5);
        // Nothing in the test loads the scene a second time, so an ad that is ready here was
        // requested by the game after the close.
        Assert.True(ADTrader.inst.IsAvaiable(AdSceneName.SCN_INSERT_START));
    });

    [Fact]
    public void AReturnShowsTheInterstitialUnlessAnAdOrTheGameTookTheFocus() => Sandbox.Boot(game =>
    {
        game.JoinLobby();
        game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_COIN));
        game.Seconds(1);
        Assert.False(ReturnShowsAd());

        game.Frame(1800);
        // The call excuses one return only: the next one shows no ad, and the one after that does.
        AdLabor.MayCauseGameBack();
        Assert.False(ReturnShowsAd());
        Assert.True(ReturnShowsAd());

        game.ForgetEvents();
        game.CloseAd();
        // Closing the ad gives the focus back as well, and that return must not bring up another
        // ad. The single check event shows that the scene was loaded again just once.
        Assert.False(game.IsAdShowing);
        Assert.Single(game.Events(AD_UNIT_EVT.CHECK), line => line["scene"] == AdSceneName.SCN_INSERT_APP_BACK);

        bool ReturnShowsAd()
        {
            game.LoseFocus();
            game.GainFocus();
            return game.IsAdShowing;
        }
    });

    [Fact]
    public void AFirstCoinVideoIsPaidOutrightOnlyWhenItLeavesEnough() => Sandbox.Run(game =>
    {
        (Action<COIN_IN> rule, int enough, WindowId pays)[] cases =
        [
            (AdLabor.OnCoinAchieve1st4Normal, 25, WindowId.COIN_ACHIEVE),
            (AdLabor.OnCoinAchieve1st4Unlock, 24, WindowId.COIN_FLY_IN),
        ];
        StartEconomy(game);
        foreach (var (rule, enough, pays) in cases)
        {
            foreach (var coins in new[] { enough, enough - 1 })
            {
                // Each rule runs at its limit and one coin below. For the first, 25 coins open
                // COIN_ACHIEVE and 24 open VIDEO_ONE_MORE_TIME; for the second, the limit is 24.
                BeginWith(game, coins);
                rule(COIN_IN.COIN);
                game.Frame();

                Assert.Equal(coins == enough ? pays : WindowId.VIDEO_ONE_MORE_TIME, OpenWindow);
            }
        }
    });

    [Fact]
    public void ClosingTheShopOffersAVideoUpToFiftyCoins() => Sandbox.Run(game =>
    {
        StartEconomy(game);
        // Fifty coins still bring the offer and 51 do not; null stands for no window.
        foreach (var (coins, offer) in new (int, WindowId?)[] { (51, null), (50, WindowId.AUTO_POP_VIDEO_COIN) })
        {
            BeginWith(game, coins);
            AdLabor.TryPopAutoVideoCoinOnShopClose(fromUnlock: false);
            game.Frame();

            Assert.Equal(offer, OpenWindow);
        }
    });

    [Fact]
    public void OneMoreTimePlaysOneVideoAndUnlocksOnlyWhenItsCoinsCoverThePrice() => Sandbox.Run(game =>
    {
        (int coins, bool toUnlock, bool watched, WindowId? opened)[] cases =
        [
            (19, true, true, WindowId.COIN_FLY_IN),
            (18, true, true, WindowId.COIN_ACHIEVE),
            (19, false, true, WindowId.COIN_ACHIEVE),
            (19, true, false, null),
        ];
        StartEconomy(game);
        foreach (var (coins, toUnlock, watched, opened) in cases)
        {
            BeginWith(game, coins);
            var shown = AdMonitor.VideoShowedCnt;
            // The two calls pass opposite flags a second apart. The window that opens afterwards
            // follows the second flag, yet only one video may play.
            AdLabor.OnOneMoreTimePlay(!toUnlock);
            game.Seconds(1);
            AdLabor.OnOneMoreTimePlay(toUnlock);
            if (watched)
                game.WatchVideo();
            else
                game.CloseAd();

            Assert.Equal(opened, OpenWindow);
            // The extra wait gives a wrongly queued second video time to start, so that the count
            // below would catch it. The count is compared with its value before the case because
            // it keeps rising from case to case.
            game.Seconds(3);
            Assert.Equal(shown + 1, AdMonitor.VideoShowedCnt);
        }
    });

    /// <summary>
    /// Null when no window is open, and also when the one on top is not a WindowExtend.
    /// </summary>
    private static WindowId? OpenWindow => (Stage.TopWindow as WindowExtend)?.windowId;

    private static void StartEconomy(GameDriver game)
    {
        game.StartLayer();
        MyCareerModel.inst.Init();
        GameModel.inst.InitCfgInfo();
    }

    // A reward window pays as it closes, so the last case's coins land first.
    private static void BeginWith(GameDriver game, int coins)
    {
        WindowManager.CloseAllWindow();
        game.Until(() => OpenWindow is null);
        // The whole balance is spent before the coins are added, so the case starts with exactly
        // that number whatever the last one left.
        GameModel.inst.ConsumeCoin(GameModel.inst.coin);
        GameModel.inst.AddCoin(coins);
    }
}
