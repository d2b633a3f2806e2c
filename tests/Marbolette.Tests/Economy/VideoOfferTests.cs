/*
 * Covers the offer of one more video that follows a first coin video, and when the coins of each
 * are paid. One test reaches the offer from a picture that costs too much and takes it; the other
 * kills the game while the offer is open and looks for the coins after a restart. Both empty or
 * lower the purse through CoinLedger first, so that the balances can be written as plain numbers.
 */
namespace Marbolette.Tests.Economy;

public sealed class VideoOfferTests
{
    private const int Picture = 1012;
    private const int Price = 49;

    [Fact]
    public void TwoVideosTopTheCoinsUpForAPictureThatOneCannotPayFor() => Sandbox.Boot(game =>
    {
        var ledger = new CoinLedger();
        game.OpenHomeByPointer();
        // Leaves 10 coins: one video makes 35, still under the price of 49, and the second makes
        // 65, which covers it.
        ledger.TakeAway(GameModel.inst.coin - 10);
        game.OpenPack(101);
        game.TapPicture(Picture);
        game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_UNLOCK));
        game.Click("UnlockPictureWindow/btnVideo");
        game.WatchVideo();

        // 10 + 25 are still short of the price, so the 25 wait in an offer of one more video.
        game.Until(() => game.CanReach("OneMoreTimeAchieveWindow/btnConfirm"));
        Assert.Equal(10, GameModel.inst.coin);
        Assert.Equal(GameText.TIPS_42, game.Find<UIOneMoreTimeAchieveFrame>().lblUnlockTips.Value);
        game.Click("OneMoreTimeAchieveWindow/btnConfirm");
        game.Seconds(2);
        // The waiting 25 are paid on accepting the offer, before the second video has been watched
        // to its end.
        Assert.Equal(35, GameModel.inst.coin);
        game.WatchVideo();

        game.Click("btnBuy", limit: 10);
        game.AwaitJoinPanel();
        Assert.Equal((10 + 25 + 30 - Price, true), (GameModel.inst.coin, GameDataUtil.CanPlayDirectly(Picture)));
        var sources = game.Events("COINS_OUTPUT").Select(line => (line["output_source"], line["output_coins"]));
        Assert.Equal([($"{(int)COIN_IN.UNLOCK_VIDEO}", "25"), ($"{(int)COIN_IN.ONE_MORE_TIME}", "30")], sources);
        ledger.Check(game);
    });

    [Fact]
    public void TheCoinsOfTheFirstVideoSurviveAKillWhileTheOfferIsOpen()
    {
        using var device = new Device();
        var ledger = new CoinLedger();
        device.Boot(
            game =>
            {
                game.OpenHome();
                // From an empty purse, the 25 found after the restart can only be the video's.
                ledger.TakeAway(GameModel.inst.coin);
                game.Click("comCoin");
                game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_COIN));
                game.Click("btnFreeCoin");
                game.WatchVideo();
                // The kill must come while the offer is up and unanswered, so the run waits for
                // its close button.
                game.Until(() => game.IsShown("OneMoreTimeAchieveWindow/btnClose"));
                ledger.EndRun(game);
            },
            Ending.Kill);

        device.Boot(game =>
        {
            game.OpenHome();
            Assert.Equal(25, GameModel.inst.coin);
            ledger.Check(game);
            Assert.Equal($"{(int)COIN_IN.COIN}", Assert.Single(game.Events("COINS_OUTPUT"))["output_source"]);
        });
    }
}
