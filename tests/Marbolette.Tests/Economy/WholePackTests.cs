/*
 * Buys the remaining pictures of a pack in one go, and checks what happens when the coins don't
 * reach. Both tests unlock picture 1011 first, which makes the whole-pack entry appear, and then
 * work through its panel with OpenPanel and Panel. The first earns the missing coins from shop
 * videos and buys with two quick taps; the second takes a coin away behind an open panel.
 */
namespace Marbolette.Tests.Economy;

public sealed class WholePackTests
{
    private const int Pack = 101;

    [Fact]
    public void ThePlayerEarnsTheRestOfAPackInTheShopAndBuysItWithADoubleTap() => Sandbox.Boot(game =>
    {
        var ledger = new CoinLedger();
        game.OpenHomeByPointer();
        game.OpenPack(Pack);
        Assert.False(game.IsShown("comBuyPack"));
        game.UnlockPicture(1011);
        game.Click("JoinSelectWindow/btnClose");
        game.Seconds(0.6);

        // Three pictures are left, for 118 coins, and 76 are held: twice the shop's video makes up the difference.
        foreach (var coins in new[] { 76, 101 })
        {
            OpenPanel(game);
            Assert.Equal((GameText.TIPS_54.Replace("{0}", "3"), "118"), (Panel(game).lblPictureLeft.Value, Panel(game).btnCoinBuy.Title));
            Assert.Equal(coins, GameModel.inst.coin);
            game.Click(Panel(game).btnCoinBuy);
            game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_COIN));
            game.Click("btnFreeCoin");
            game.WatchVideo();
            game.Click("CoinAchieveWindow/btnConfirm");
            ledger.Check(game);
            Assert.Null(WindowManager.GetWindow(WindowId.BUY_COIN));
        }

        OpenPanel(game);
        // The point is taken once, so the second tap lands on the same spot whatever the first has
        // done to the panel. The pack must still be paid for only once, leaving 8 coins.
        var buy = game.PointOn(Panel(game).btnCoinBuy);
        game.Click(buy);
        game.Click(buy);
        game.Seconds(1.5);

        Assert.Equal(126 - 118, GameModel.inst.coin);
        Assert.All(new[] { 1011, 1012, 1013, 1014 }, id => Assert.True(GameDataUtil.HasAchievePicture(id)));
        var spent = Assert.Single(game.Events("COINS_CONSUME"), line => line["consume_usage"] == $"{(int)COIN_OUT.PACK}");
        Assert.Equal("118", spent["consume_coins"]);
        Assert.False(game.IsShown("comBuyPack"));
        ledger.Check(game);
    });

    [Fact]
    public void CoinsThatWentMeanwhileLeadToTheShopAndBuyNothing() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        game.OpenPack(Pack);
        game.UnlockPicture(1011);
        game.Click("JoinSelectWindow/btnClose");
        game.Seconds(0.6);
        // The purse holds exactly the price when the panel opens, and one coin less when the
        // button is pressed. The purchase must go by the coins held at the press, not by those
        // held at the opening.
        GameModel.inst.AddCoin(118 - GameModel.inst.coin);
        OpenPanel(game);

        GameModel.inst.ConsumeCoin(1);
        game.Click(Panel(game).btnCoinBuy);
        game.Seconds(1);

        Assert.NotNull(WindowManager.GetWindow(WindowId.BUY_COIN));
        Assert.Equal(117, GameModel.inst.coin);
        Assert.False(GameDataUtil.HasAchievePicture(1012));
        Assert.DoesNotContain(game.Events("COINS_CONSUME"), line => line["consume_usage"] == $"{(int)COIN_OUT.PACK}");
    });

    private static UIBuyPackPannel Panel(GameDriver game) => game.Find<UIBuyPackCom>().comOp;

    private static void OpenPanel(GameDriver game)
    {
        game.Click("comBuyPack/lblOff");
        // The button must be reachable before a test presses it or takes its point; the short wait
        // after that gives the panel time to settle.
        game.Until(() => game.CanReach("comBuyPack/comOp/btnCoinBuy"));
        game.Seconds(0.3);
    }
}
