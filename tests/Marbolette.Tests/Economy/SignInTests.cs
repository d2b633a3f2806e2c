/*
 * Plays the daily sign-in board in the driven game, through the seven-day cycle and back to day 1.
 * The first test boots one Device nine times, and its steps must stay in order, since each start
 * builds on the sign-ins of those before it. Each step moves the clock, boots, waits for the
 * board, checks tiles and prices, signs, and then compares the next day and the payment event. One
 * CoinLedger goes through the runs with the device. The second test opens the board itself on a
 * day that is already signed.
 */
namespace Marbolette.Tests.Economy;

public sealed class SignInTests
{
    private enum Way
    {
        Claim,
        Close,
        Video,

        // Claimed, and the game is killed while the coins fly.
        ClaimAndKill,

        // A second start on a day that is signed already.
        Again,
    }

    [Fact]
    public void EightDaysOfSigningInGoRoundTheCycleAcrossRestarts()
    {
        using var device = new Device();
        var ledger = new CoinLedger();

        // The board comes only to a player who has finished a picture.
        device.Boot(game =>
        {
            game.OpenHomeByPointer();
            game.FinishGame(game.PlayFrom(MINE_THEME_ITEM.FREE));
            ledger.Check(game);
            ledger.EndRun(game);
        });

        // Days later, each step, and the day of the cycle that it pays. A missed day does not break the cycle.
        (int Later, Way Way, int Day)[] steps =
        [
            (1, Way.Claim, 1), (1, Way.Video, 2), (0, Way.Again, 3), (1, Way.ClaimAndKill, 3), (3, Way.Close, 4),
            (1, Way.Claim, 5), (1, Way.Claim, 6), (1, Way.Video, 7), (1, Way.Claim, 1),
        ];
        foreach (var (later, way, day) in steps)
        {
            // The clock moves before the boot, so the game starts on the new day. A step of 0 days
            // starts again on the day just signed.
            device.Now += TimeSpan.FromDays(later);
            device.Boot(
                game =>
                {
                    // Only Again expects no board. The day to sign next must then be unchanged:
                    // day 2 was signed just before, so signDay reads 3, and the following step
                    // signs that same day 3.
                    var board = AwaitBoard(game, expected: way != Way.Again);
                    if (board is null)
                    {
                        Assert.Equal(day, GameModel.inst.signDay);
                        ledger.Check(game);
                        ledger.EndRun(game);
                        return;
                    }

                    CheckDays(board, today: day, signed: false);
                    var reward = GameOutputDef.SIGN_REWARD[day - 1];
                    Assert.Equal(($"+{reward}", $"+{2 * reward}"), (board.btnCancel.Title, board.btnViewAd.Title));
                    if (day == 3)
                        game.Screenshot("sign-in/day-3");

                    Sign(game, way);
                    // The next day wraps after the seventh: 3 gives 4, and 7 gives 1.
                    Assert.Equal(day % 7 + 1, GameModel.inst.signDay);
                    // Single fails on two payments as well as on none.
                    var paid = game.Events("COINS_OUTPUT").Single(line => line["output_source"] is "8" or "9");
                    Assert.Equal($"{(way == Way.Video ? 2 : 1) * reward}", paid["output_coins"]);
                    // The run is cut off here, but the sign-in must still last: the next start
                    // expects day 4.
                    if (way != Way.ClaimAndKill)
                    {
                        ledger.Check(game);
                        Assert.Null(WindowManager.GetWindow(WindowId.SIGN));
                    }
                    ledger.EndRun(game);
                },
                way == Way.ClaimAndKill ? Ending.Kill : Ending.Quit);
        }
    }

    [Fact]
    public void ABoardBuiltAfterTheSeventhDayShowsItSignedAndClosingPaysNothing() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        DailyResetModel.inst.OnSignIn();
        // With today signed, a next day of 1 means that the seventh was the one just signed, so
        // the board has to show day 7 as today.
        Assert.Equal(1, GameModel.inst.signDay);
        WindowManager.Open(WindowId.SIGN);
        game.Seconds(0.6);
        var coins = GameModel.inst.coin;
        CheckDays(game.Find<UISignFrame>(), today: 7, signed: true);
        game.Screenshot("sign-in/signed");
        game.Click("SignWindow/btnClose");
        game.Seconds(3);
        Assert.Equal((coins, 1), (GameModel.inst.coin, GameModel.inst.signDay));
    });

    private static UISignFrame? AwaitBoard(GameDriver game, bool expected)
    {
        // The comparison works both ways, so a board that comes up uninvited fails the test too.
        Assert.Equal(expected, game.AwaitHomePopUp(WindowId.SIGN, AdSceneName.SCN_VIDEO_LOGIN));
        return expected ? game.Find<UISignFrame>() : null;
    }

    private static void Sign(GameDriver game, Way way)
    {
        switch (way)
        {
            case Way.Video:
                game.Click("SignWindow/btnViewAd");
                game.WatchVideo();
                break;
            case Way.Close:
                game.Click("SignWindow/btnClose");
                break;
            // Claim and ClaimAndKill press the same button and differ only in how the run ends.
            // Again never gets here, as the caller returns without a board.
            default:
                game.Click("SignWindow/btnCancel");
                break;
        }
    }

    private static void CheckDays(UISignFrame board, int today, bool signed)
    {
        for (var day = 1; day <= 7; day++)
        {
            var tile = board.Day(day);
            // With today at 4 and not signed, tiles 1 to 3 are past and ticked, 4 is today without
            // a tick, and 5 to 7 are later.
            var page = day < today ? "past" : day == today ? "today" : "later";
            Assert.Equal((page, day < today || (day == today && signed)), (tile.ctrlState.Page, tile.imgSigned.Visible));
        }
    }
}
