namespace Marbolette.Tests.Economy;

public sealed class RatingTests
{
    [Theory]
    [InlineData(5, true, "market://details?id=")]
    [InlineData(5, false, null)]
    [InlineData(2, true, "mailto:feedback@marbolette.invalid?")]
    public void TheSecondFinishedGameAsksOnceAndTheStarsDecideWhereItLeads(int stars, bool canOpenLinks, string? link) => Sandbox.Boot(game =>
    {
        var ledger = new CoinLedger();
        game.Host.CanOpenLinks = canOpenLinks;
        game.OpenHomeByPointer();
        game.FinishGame(game.PlayFrom(MINE_THEME_ITEM.FREE));
        game.Seconds(6);
        Assert.Null(WindowManager.GetWindow(WindowId.RATE_US));

        game.TapPicture(1002);
        game.FinishGame(game.StartGame(PIECE_CNT.CNT_35));
        game.Until(() => game.CanReach("RateUsWindow/lstStar"), limit: 8);
        Assert.Equal(1, Prefs.GetInt(PrefsDef.IS_SCORED));
        Assert.False(game.IsShown("btnRate"));

        game.Click($"lstStar/{stars - 1}");
        game.Click("btnRate");
        if (stars < 5)
        {
            game.Seconds(0.6);
            Assert.True(game.IsShown("btnSendMail"));
            Assert.Empty(game.Host.OpenedLinks);
            game.Click("btnSendMail");
        }
        game.Seconds(1);

        Assert.Null(WindowManager.GetWindow(WindowId.RATE_US));
        Assert.Equal($"{stars}", Assert.Single(game.Events("RATE"))["rate_star"]);
        if (link is null)
            Assert.Contains(game.Shown<Text>(), text => text.Value == GameText.LinkFailed);
        else
            Assert.StartsWith(link, Assert.Single(game.Host.OpenedLinks));
        ledger.Check(game);
    });
}
