/*
 * Finishes two games to bring up the rating window, then checks what the stars show and where a
 * rating leads. OpenRating does the way there for both tests and checks that the first finished
 * game does not ask yet. One test varies the stars, the store address and whether links open; the
 * other follows the pointer over the stars and the guiding hand.
 */
namespace Marbolette.Tests.Economy;

public sealed class RatingTests
{
    private const string Store = "https://store.example/marbolette";

    [Theory]
    [InlineData(5, Store, true, Store)]
    [InlineData(5, Store, false, null)]
    [InlineData(5, null, true, null)]
    [InlineData(2, null, true, "mailto:feedback@marbolette.invalid?")]
    [InlineData(2, null, false, null)]
    public void TheSecondFinishedGameAsksOnceAndTheStarsDecideWhereItLeads(int stars, string? store, bool canOpenLinks, string? link)
    {
        using var device = new Device();
        // A row without a store leaves the settings unset, which is the case where five stars end
        // in thanks and no link.
        if (store is not null)
            device.SettingsJson = $$"""{"storeUrl": "{{store}}"}""";
        device.Boot(game =>
        {
            var ledger = new CoinLedger();
            game.Host.CanOpenLinks = canOpenLinks;
            OpenRating(game);
            Assert.Equal(1, Prefs.GetInt(PrefsDef.IS_SCORED));
            Assert.False(game.IsShown("btnRate"));

            // The list counts from 0, so five stars are a click on lstStar/4.
            game.Click($"lstStar/{stars - 1}");
            game.Click("btnRate");
            // Two stars lead to a page with a mail button, and no link may open before that is
            // clicked.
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
            var shown = game.Shown<Text>().Select(text => text.Value).ToList();
            // The start is compared because the mail link goes on after its question mark. Single
            // also rules out a second link.
            if (link is not null)
                Assert.StartsWith(link, Assert.Single(game.Host.OpenedLinks));
            else if (stars < 5)
                Assert.Contains(string.Format(GameText.NoMailProgram, "feedback@marbolette.invalid"), shown);
            else
                Assert.Contains(store is null ? GameText.ThanksForRating : GameText.LinkFailed, shown);
            Assert.DoesNotContain(game.Host.OpenedLinks, opened => opened.StartsWith("market:", StringComparison.Ordinal));
            ledger.Check(game);
        });
    }

    [Fact]
    public void TheStarsShowWhatAChoiceWouldAndADragAcrossThemChooses() => Sandbox.Boot(game =>
    {
        OpenRating(game);
        // Writes each star's state as a digit, from the first star on, so "11100" means that three
        // are lit.
        string Lit() => string.Concat(game.Find<ListView>("lstStar").Children.Cast<UIRateUsStar>().Select(star => star.ctrlSelected.Index));
        var frame = game.Find<UIRateUsFrame>();
        bool HandMoves() => frame.tGuide.IsPlaying && frame.imgFinger.IsShownOnStage;
        game.Until(HandMoves);

        // The hand keeps out of the way while the player is about to choose, and comes back once the pointer has gone.
        game.Hover("lstStar/2");
        Assert.Equal("11100", Lit());
        Assert.False(game.IsShown("btnRate"));
        // Well beyond the 1.2 seconds after which the hand is back once the pointer has left, so a
        // hand that was merely delayed would be noticed.
        game.Seconds(3.3);
        game.Screenshot("rating/hover");
        Assert.False(HandMoves(), "The hand plays on over the stars that the player points at.");
        game.Hover("txtTitle");
        Assert.Equal("00000", Lit());
        game.Seconds(1.2);
        Assert.True(HandMoves(), "The hand did not come back.");

        game.Click("lstStar/1");
        game.Hover("txtTitle");
        game.Seconds(1.2);
        Assert.False(HandMoves(), "The hand came back after a choice.");
        game.Hover("lstStar/3");
        Assert.Equal("11110", Lit());
        // Off the stars, the preview of four gives way to the two that were chosen.
        game.Hover("txtTitle");
        Assert.Equal("11000", Lit());

        game.Drag(game.PointOn("lstStar/0"), game.PointOn("lstStar/4"));
        // Takes the pointer off the stars, so that the five lit ones are the choice and not a
        // preview.
        game.Hover("btnRate");
        Assert.Equal("11111", Lit());
        game.Click("btnRate");
        game.Seconds(1);
        Assert.Equal("5", Assert.Single(game.Events("RATE"))["rate_star"]);
    });

    private static void OpenRating(GameDriver game)
    {
        game.OpenHomeByPointer();
        game.FinishGame(game.PlayFrom(MINE_THEME_ITEM.FREE));
        game.Seconds(6);
        // Six seconds after the first finished game, the window must still be absent; the second
        // game then brings it.
        Assert.Null(WindowManager.GetWindow(WindowId.RATE_US));

        game.TapPicture(1002);
        game.FinishGame(game.StartGame(PIECE_CNT.CNT_35));
        game.Until(() => game.CanReach("RateUsWindow/lstStar"), limit: 8);
    }
}
