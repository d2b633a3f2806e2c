/*
 * Follows coin rewards from the window that grants them, through the fly-in, to the balance and
 * its counters. Prepare starts the windows, models and services in a bare run instead of booting
 * to the lobby. The timing tests check when coins are credited, while the restart test kills a
 * device and runs it again to show that a reward is neither lost nor doubled.
 */
namespace Marbolette.Tests.Economy;

public class CoinTests
{
    private const int StartCoins = ABConfig.INIT_COIN_CNT;

    [Fact]
    public void ARewardLandsAfterItsFlightAndASecondWaitsItsTurn() => Sandbox.Run(game =>
    {
        Prepare(game);
        var unlocks = 0;
        Message.AddListener(MsgType.LOBBY_UNLOCK_COIN_FLY_IN, _ => unlocks++);

        GameUtil.CoinDirectFlyIn(COIN_IN.COIN, 25);
        GameUtil.CoinDirectFlyIn(COIN_IN.UNLOCK_VIDEO, 30, autoUnlock: true);

        // Each wait counts from the row before, so the checks fall at 1.7, 1.8, 3.9, 4.2 and 4.7
        // seconds. The first 25 coins land between the first two, the 30 between the next two, and
        // the unlock message comes after its coins.
        foreach (var (wait, earned, unlocked) in new[] { (1.7, 0, 0), (0.1, 25, 0), (2.1, 25, 0), (0.3, 55, 0), (0.5, 55, 1) })
        {
            game.Seconds(wait);
            Assert.Equal((StartCoins + earned, unlocked), (GameModel.inst.coin, unlocks));
        }
        Assert.False(WindowManager.HasWindowInStage());
        // Nothing may stay recorded as owed once both rewards are paid, or a later start could pay
        // again.
        Assert.False(Prefs.Has(PrefsDef.COIN_OWED));
    });

    [Fact]
    public void ARewardCutShortAtAnyStageIsCreditedAndReportedOnce()
    {
        // How long after the reward window was closed the game is killed; before it was closed, if negative.
        foreach (var seconds in new[] { -1, 1, 2 })
        {
            using var device = new Device();
            var reports = 0;
            device.Run(game =>
            {
                Prepare(game);
                WindowManager.Open(WindowId.COIN_ACHIEVE, 25, COIN_IN.COIN);
                game.Frame();
                if (seconds >= 0)
                    game.Click("btnConfirm");
                game.Seconds(Math.Max(0, seconds));
                // Reports are added up over the killed run and the restarts, because the credit
                // may fall in either.
                reports += game.Events("COINS_OUTPUT").Count;
            }, Ending.Kill);

            // The first restart may pay what is still owed; the second shows that it is not paid
            // again.
            for (var restart = 0; restart < 2; restart++)
            {
                device.Run(game =>
                {
                    Prepare(game);
                    reports += game.Events("COINS_OUTPUT").Count;
                    // No time passes after Prepare, so an owed reward must already be in the
                    // balance when it returns.
                    Assert.Equal(StartCoins + 25, GameModel.inst.coin);
                });
            }
            Assert.Equal(1, reports);
        }
    }

    [Fact]
    public void AFlightThatIsClosedEarlyCreditsAtOnce() => Sandbox.Run(game =>
    {
        Prepare(game);
        GameUtil.CoinDirectFlyIn(COIN_IN.SPIN, 10);

        WindowManager.CloseAllWindow();
        game.Seconds(3);

        Assert.Equal(StartCoins + 10, GameModel.inst.coin);
    });

    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void TheCoinsFlyIntoTheCounterWhichCountsUp(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Run(game =>
        {
            Prepare(game);
            Stage.Root.Add(UICommonFullBgImg.CreateInstance()).Dock(Anchor.Fill);
            var counter = Stage.Root.Add(UIMyCoinCom.CreateInstance());
            counter.Position = new Vector2(800, 12);

            WindowManager.Open(WindowId.COIN_ACHIEVE, 25, COIN_IN.COIN);
            game.PictureWindow(WindowId.COIN_ACHIEVE, language);
            game.Click("btnClose");
            game.PictureWindow(WindowId.COIN_FLY_IN, language, settle: 1.2);
            // The burst must cover the counter's coin icon, which shows that the flight aims at
            // the counter wherever it is placed.
            Assert.True(game.Find("mvBoom").StageBounds.Contains(counter.imgCoin.StageBounds));
            game.Seconds(1.2);
            // 150 is the starting balance plus the 25 of the reward, so this line depends on a
            // start of 125.
            Assert.Equal("150", counter.lblCoinCnt.Value);

            // The most that a balance holds is shown whole, by the lobby's counter and by the one in a game.
            var inGame = Stage.Root.Add(UICoinCom.CreateInstance());
            inGame.Position = new Vector2(800, 60);
            inGame.Set2CurCoin();
            // Adding the full maximum to 150 overshoots it, so 999999 also shows that the balance
            // stops at its limit. The in-game counter was set before this and must follow by
            // itself.
            GameModel.inst.AddCoin(GameModel.MaxCoins);
            game.Seconds(1.2);
            game.Screenshot($"coins-most-{language}");
            foreach (var amount in new[] { counter.lblCoinCnt, inGame.lblCnt })
                Assert.True(amount is { Value: "999999", Layout.IsTruncated: false }, $"{amount.Value} is cut short");
        });
    }

    private static void Prepare(GameDriver game)
    {
        // The services start last, once the windows and both models are ready.
        game.PrepareWindows();
        MyCareerModel.inst.Init();
        GameModel.inst.InitCfgInfo();
        game.StartServices();
    }
}
