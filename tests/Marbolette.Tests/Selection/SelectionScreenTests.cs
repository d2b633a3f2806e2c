/*
 * Walks through the selection screens in each language, saves pictures of them and looks for texts
 * that were cut short. The first theory goes through the windows in the order a player could meet
 * them, changing the coin balance to bring out the states of the unlock window. The second resizes
 * one open row and measures its cards. Both use a fresh device with the locale under test.
 */
namespace Marbolette.Tests.Selection;

/// <summary>Pictures the selection screens, and checks that nothing in them is cut off.</summary>
public sealed class SelectionScreenTests
{
    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void EveryWindowShowsItsTextsWhole(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            game.OpenHome();
            game.OpenFreeSet();
            Picture("free", seconds: 2);
            game.Click("comTitleBar/btnBack");
            game.DismissPopUps();
            game.OpenPack(105);
            // With the purse emptied, 1052 shows the unlock window of a player who is short of
            // coins. The coins added further down let the same picture be bought.
            GameModel.inst.ConsumeCoin(GameModel.inst.coin);
            foreach (var (pictureId, name) in new[] { (1054, "unlock-vip"), (1052, "unlock-short") })
            {
                game.TapPicture(pictureId);
                Picture(name);
                game.Click("UnlockPictureWindow/btnClose");
                game.Seconds(0.6);
            }

            GameModel.inst.AddCoin(125);
            game.TapPicture(1052);
            PictureWindow(WindowId.PICTURE_UNLOCK);
            game.Click("btnBuy");
            // Taken 0.8 seconds after the purchase, while the unlocking is still under way and
            // before the join panel is used.
            Picture("unlocking", seconds: 0.8);
            game.ChooseGame(PIECE_CNT.CNT_70);
            PictureWindow(WindowId.JOIN_GAME_SLT);
            game.Click("JoinSelectWindow/btnClose");
            game.Click("btnClt");
            Picture("collected");
            game.Seconds(2.4);
            PictureWindow(WindowId.PICTURE_OP);
            game.Click("comTitleBar/btnBack");
            game.DismissPopUps();
            GameUtil.OpenMyCustomPictures();
            Picture("own", seconds: 1);

            // Waits first, so that windows have moved into place, then checks the texts of the
            // same moment that was pictured.
            void Picture(string name, double seconds = 0.6)
            {
                game.Seconds(seconds);
                game.Screenshot($"selection/{name}-{language}");
                Assert.DoesNotContain(game.Shown<Text>(), text => text.Layout.IsTruncated);
            }

            void PictureWindow(WindowId id)
            {
                game.PictureWindow(id, language);
                Assert.DoesNotContain(game.Shown<Text>(), text => text.Layout.IsTruncated);
            }
        });
    }

    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void TheCarouselFillsEveryShapeAndStaysCentredThroughAResize(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            game.OpenHome();
            // The row below mixes free pictures with those of pack 101. The free ones are given to
            // the player here, and opening the pack brings in the details of the others.
            GameModel.inst.AddAllFree2Mine();
            game.OpenPack(101);
            WindowManager.Close(WindowId.PICTURE_OP);
            var title = GameModel.inst.FetchPackageInfo(101)!.name;
            // The chosen 1002 is fourth of eight, with three pictures before it. Three on either
            // side fill the seven places, and the eighth, 1013, stays outside.
            WindowManager.Open(WindowId.PICTURE_OP, new[] { 1014, 1011, 1001, 1002, 1003, 1004, 1012, 1013 }, 1002, title);
            game.AwaitCarousel();
            foreach (var (width, height, shape) in new[] { (1280, 960, "4x3"), (1704, 960, "16x9"), (2240, 960, "21x9") })
            {
                game.Resize(width, height);
                game.Seconds(1.5);
                game.Screenshot($"selection/carousel-{shape}-{language}");
                Assert.DoesNotContain(game.Shown<Text>(), text => text.Layout.IsTruncated);

                var cards = game.Shown<UIPictureBriefItem>(game.Carousel).Select(card => card.StageBounds).ToList();
                Assert.Equal(7, cards.Count);
                // The outermost cards keep 32 stage units from the edges at every shape, so the
                // cards spread with the window instead of leaving gaps.
                Assert.Equal(32, cards.Min(card => card.Left), 1.0);
                Assert.Equal(Stage.Width - 32, cards.Max(card => card.Right), 1.0);
                Assert.Equal(Stage.Width / 2, game.Carousel.CalPictureRect(1002).MidX, 1.0);
            }
        });
    }
}
