/*
 * Stores a list of old daily packs in a first start, exchanges it for coins in a second, and looks
 * at the result in a third. The second start ends once by quitting and once by a kill, and the
 * coins have to be there after either.
 */
namespace Marbolette.Tests.Economy;

public sealed class OldDailyPackTests
{
    [Theory]
    [InlineData(Ending.Quit)]
    [InlineData(Ending.Kill)]
    public void OldDailyPacksAreExchangedForCoinsOnceAndWhatIsNoIdIsSkipped(Ending ending)
    {
        using var device = new Device();
        var ledger = new CoinLedger();
        device.Boot(game =>
        {
            game.OpenHomeByPointer();
            // Of the six entries, "x", the empty one and "2026.5" are no whole numbers. Three ids
            // remain, and the +30 shown later makes 10 coins for each.
            Prefs.SetString(PrefsDef.JIGSAW_DAILY, "20260601,x,20260602,,2026.5,20260603");
            ledger.EndRun(game);
        });

        device.Boot(
            game =>
            {
                game.OpenHomeByPointer();
                game.Click("comTitleBar/btnDailyCvt");
                game.Seconds(0.6);
                Assert.Equal("+30", game.Find<UIDailyPackCvtFrame>().lblCoinCnt.Value);
                game.Click("DailyPackDataCvtWindow/btnClose");
                game.Seconds(0.6);
                // Closing the window exchanges nothing, so the list stays and the button opens it
                // again.
                Assert.True(Prefs.Has(PrefsDef.JIGSAW_DAILY));

                game.Click("comTitleBar/btnDailyCvt");
                game.Click("DailyPackDataCvtWindow/btnDelete");
                Assert.False(Prefs.Has(PrefsDef.JIGSAW_DAILY));
                Assert.False(game.IsShown("comTitleBar/btnDailyCvt"));
                if (ending == Ending.Quit)
                    ledger.Check(game);
                ledger.EndRun(game);
            },
            ending);

        device.Boot(game =>
        {
            game.OpenHomeByPointer();
            Assert.Equal(ABConfig.INIT_COIN_CNT + 30, GameModel.inst.coin);
            Assert.False(game.IsShown("comTitleBar/btnDailyCvt"));
            ledger.Check(game);
        });
    }
}
