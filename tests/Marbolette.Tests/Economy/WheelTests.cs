/*
 * Checks the prize wheel from the draw to the payment. The first two tests take the parts alone:
 * which prize a draw wins, and whether each stop animation ends on the matching slot. The others
 * spin in a running game after a video, from the home screen or from a picture in play, and
 * compare the prize read under the pointer with the coins paid. The last one kills the game right
 * after the video and looks for the prize on the next start.
 */
namespace Marbolette.Tests.Economy;

public class WheelTests
{
    /// <summary>
    /// The upper end of a share belongs to it: 0.07 still wins 10 and 0.071 already wins 15. A draw
    /// of exactly 1 must find the last prize and not run past the list.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.07f, 10)]
    [InlineData(0.071f, 15)]
    [InlineData(0.66f, 25)]
    [InlineData(0.98f, 50)]
    [InlineData(1, 100)]
    public void ADrawWinsThePrizeOfItsShare(float draw, int coins) =>
        Assert.Equal(coins, RouletteDefine.REWARD_LIST[RouletteDefine.IndexOf(draw)].rewardCount);

    [Fact]
    public void TheWheelStopsOnTheSlotThatItPays() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        var frame = Stage.Root.Add(UIRouletteFrame.CreateInstance());
        for (var slot = 1; slot <= 6; slot++)
        {
            // Transitions are numbered from 1 and REWARD_LIST from 0, so rotate_over1 must stop on
            // entry 0.
            frame.Transition($"rotate_over{slot}").Play();
            game.Seconds(4.1);
            Assert.Equal(RouletteDefine.REWARD_LIST[slot - 1].rewardCount, PrizeUnderThePointer(game));
        }
    });

    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void AWatchedVideoSpinsAndPaysAndOneClosedEarlyDoesNot(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            OpenWheel(game);
            game.PictureWindow(WindowId.ROULETTE, language);
            game.Click("ROULETTE/btnSpin");
            game.CloseAd();
            // A video closed early must leave the spin button out of reach and the play count at
            // 0.
            Assert.False(game.CanReach("ROULETTE/btnSpin"));
            game.Click("ROULETTE/btnBack");
            Assert.Equal(0, DailyResetModel.inst.RoulettePlayCnt);

            game.Seconds(1);
            WindowManager.Open(WindowId.ROULETTE);
            game.Click("btnStartRoulette");
            game.WatchVideo();
            game.Seconds(4.1);
            // The prize is read while the wheel stands still, because the window has closed itself
            // 2.5 seconds later.
            var prize = PrizeUnderThePointer(game);
            game.Seconds(2.5);

            Assert.False(WindowManager.IsOpened(WindowId.ROULETTE));
            Assert.Equal((ABConfig.INIT_COIN_CNT + prize, 1), (GameModel.inst.coin, DailyResetModel.inst.RoulettePlayCnt));
            // Single also shows that the video closed early paid nothing.
            Assert.Equal($"{prize}", Assert.Single(game.Events("COINS_OUTPUT"))["output_coins"]);
        });
    }

    [Fact]
    public void AFlowerOfTheVineBringsTheWheelWhoseSpinPays() => Sandbox.Boot(game =>
    {
        var ledger = new CoinLedger();
        game.OpenHomeByPointer();
        var player = game.PlayFrom(MINE_THEME_ITEM.FREE);
        // Looks for the entry after each round of four more pieces: 4, 8, 12 and so on. The
        // assertion ends the loop with a message before the whole picture is solved.
        for (var placed = 4; !game.CanReach("btnSpinCom"); placed += 4)
        {
            Assert.True(placed < Player.Pieces.Length, "No flower brought the wheel.");
            player.Solve(placed);
            game.Seconds(2.5);
        }

        game.Seconds(0.5);
        game.Screenshot("play/wheel-entry");
        AssertEntryClearOfTheMenu(game);

        game.Click("btnSpinCom");
        game.Click("btnStartRoulette");
        game.WatchVideo();
        game.Seconds(4.1);
        var prize = PrizeUnderThePointer(game);
        game.Screenshot("play/wheel-stopped");
        game.Seconds(2.5);

        Assert.Null(WindowManager.GetWindow(WindowId.ROULETTE));
        // Other coin events may come up during play, so only those of the spin are counted.
        var paid = Assert.Single(game.Events("COINS_OUTPUT"), line => line["output_source"] == $"{(int)COIN_IN.SPIN}");
        Assert.Equal($"{prize}", paid["output_coins"]);
        ledger.Check(game);
    });

    // Under the menu button, in line with it, with room between the button and the entry's pointer.
    private static void AssertEntryClearOfTheMenu(GameDriver game)
    {
        var (menu, pointer) = (game.Find("btnMenu").StageBounds, game.Find("btnSpinCom/pointer").StageBounds);
        Assert.InRange(pointer.Top - menu.Bottom, 8, 16);
        Assert.InRange(pointer.MidX - menu.MidX, -1, 1);
    }

    [Fact]
    public void APrizeSurvivesAKillWhileTheWheelTurns()
    {
        using var device = new Device();
        device.Boot(game =>
        {
            OpenWheel(game);
            game.Click("btnStartRoulette");
            // Nothing waits for the wheel here, so the run ends before it can stop.
            game.WatchVideo();
        }, Ending.Kill);

        device.Boot(game =>
        {
            game.OpenHome();
            // The test can't know which prize was drawn, so it takes anything from 10 to 100. A
            // lost prize would leave a difference of 0.
            Assert.InRange(GameModel.inst.coin - ABConfig.INIT_COIN_CNT, 10, 100);
        });
    }

    private static void OpenWheel(GameDriver game)
    {
        game.OpenHome();
        game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_ROULETTE));
        WindowManager.Open(WindowId.ROULETTE);
    }

    /// <summary>
    /// The pointer stands at the top of the wheel and y grows downwards, so the slot whose text has
    /// the smallest MidY is the one that won.
    /// </summary>
    private static int PrizeUnderThePointer(GameDriver game) =>
        int.Parse(game.Shown<UIRouletteItem>().Select(slot => slot.txtReward).MinBy(text => text.StageBounds.MidY)!.Value);
}
