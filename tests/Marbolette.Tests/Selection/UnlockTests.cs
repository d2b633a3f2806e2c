/*
 * Checks what unlocking a picture costs and when it is refused, by coins, by video, for VIP
 * pictures and for the free set. Most tests begin with Offer, which sets the balance and opens the
 * unlock window, then click its buttons and compare coins, padlocks and events. The balance is
 * chosen against the price so that a wrong charge shows in the remainder.
 */
using Marbolette.Local;

namespace Marbolette.Tests.Selection;

public sealed class UnlockTests
{
    private const int Paid = 1011;
    private const int Price = 49;

    /// <summary>
    /// The purse holds two prices, 98 coins, so a second purchase could be paid for and would show
    /// as 0 instead of 49. Two clicks and a message sent straight to the game all try to buy.
    /// </summary>
    [Fact]
    public void ADoubleTapBuysOnceAndTheJoinPanelFollowsTheEffect() => Sandbox.Boot(game =>
    {
        Offer(game, coins: 2 * Price);
        Assert.Equal($"{Price}", game.Find<Text>("lblPrice").Value);
        Assert.Equal(4, Padlocks(game));
        var buy = game.PointOn("btnBuy");

        game.Click(buy);
        game.Click(buy);
        Message.Send(MsgType.LOBBY_UNLOCK_USE_COIN);
        game.Seconds(2);

        Assert.Equal(Price, GameModel.inst.coin);
        Assert.Equal(3, Padlocks(game));
        Assert.Single(game.Events("BUY_JIGSAW"));
        Assert.Equal($"{Price}", Assert.Single(game.Events("COINS_CONSUME"))["consume_coins"]);
        // The join panel must wait for the unlocking effect: it is absent 2 seconds after the
        // purchase and there half a second later.
        Assert.False(game.IsShown("comSplit"));
        game.Seconds(0.5);
        Assert.True(game.IsShown("comSplit"));
    });

    [Fact]
    public void NothingIsUnlockedWhenTheCoinsHaveGoneMeanwhile() => Sandbox.Boot(game =>
    {
        Offer(game, coins: Price);
        // The window was opened with just enough coins and still shows its button. At 48 coins the
        // purchase itself has to refuse.
        GameModel.inst.ConsumeCoin(1);

        game.Click("btnBuy");
        game.Seconds(3);

        Assert.Equal((Price - 1, false), (GameModel.inst.coin, GameDataUtil.HasAchievePicture(Paid)));
        Assert.Empty(game.Events("BUY_JIGSAW"));
        Assert.False(game.IsShown("comSplit"));
    });

    [Fact]
    public void AVideoWatchedToItsEndTopsTheCoinsUpAndOffersThePictureAgain() => Sandbox.Boot(game =>
    {
        // Starts with 24 coins. A video closed early adds nothing, while one watched to its end
        // adds 25, which makes exactly 49, so buying leaves 0.
        Offer(game, coins: Price - 25);
        Assert.False(game.IsShown("btnBuy"));
        AwaitVideo();
        game.Click("UnlockPictureWindow/btnVideo");
        game.CloseAd();
        Assert.Equal(Price - 25, GameModel.inst.coin);

        AwaitVideo();
        game.Click("UnlockPictureWindow/btnVideo");
        game.WatchVideo();
        game.Click("btnBuy", limit: 10);

        Assert.Equal((0, true), (GameModel.inst.coin, GameDataUtil.CanPlayDirectly(Paid)));

        // A video has to be loaded before its button is clicked, and again after one has been
        // shown.
        void AwaitVideo() => game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_UNLOCK));
    });

    [Fact]
    public void WithoutAVideoTheWindowSaysSoAndAVipPictureIsNeverForSale() => Sandbox.Boot(game =>
    {
        game.SetAdNetworks(HouseAnswer.Fail);
        Offer(game, coins: 500, pack: 105, picture: 1052);
        game.Click("UnlockPictureWindow/btnVideo");
        Assert.Contains(game.Shown<Text>(), text => text.Value == GameText.TIPS_48);
        game.Click("ConfirmWindow/btnConfirm");
        game.Click("UnlockPictureWindow/btnClose");
        game.Seconds(0.6);

        // The 500 coins are still there, so the missing buy button is due to the picture being for
        // VIPs and not to the price.
        game.TapPicture(1054);

        Assert.True(game.IsShown("lblVipTips"));
        Assert.False(game.IsShown("btnBuy") || game.IsShown("UnlockPictureWindow/btnVideo"));
    });

    [Fact]
    public void OneTapOpensTheWholeFreeSetForNothing() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        game.OpenFreeSet();
        var coins = GameModel.inst.coin;

        game.TapPicture(1002);
        game.AwaitJoinPanel();

        // One tap on 1002 gains the whole set, yet the selection stays on 1002 and the coins are
        // untouched.
        Assert.True(GameDataUtil.IsFreeAllAchieved());
        Assert.Equal((coins, 0, 1002), (GameModel.inst.coin, Padlocks(game), GameSltInfo.CurSltPictureId));
        Assert.All(game.Shown<UIPictureItemMark>(game.Carousel), mark => Assert.Equal("none", mark.ctrlState.Page));
    });

    private static void Offer(GameDriver game, int coins, int pack = 101, int picture = Paid)
    {
        game.OpenHome();
        // Adds the difference, which may be negative, so the balance is exactly the wanted one
        // whatever the player started with.
        GameModel.inst.AddCoin(coins - GameModel.inst.coin);
        game.OpenPack(pack);
        game.TapPicture(picture);
        game.Seconds(0.5);
    }

    /// <summary>
    /// Counts the overlays shown in the row whose state is locked, so cards out of view do not
    /// count.
    /// </summary>
    private static int Padlocks(GameDriver game) =>
        game.Shown<UIPictureLockBriefImg>(game.Carousel).Count(overlay => overlay.ctrlState.Page == "locked");
}
