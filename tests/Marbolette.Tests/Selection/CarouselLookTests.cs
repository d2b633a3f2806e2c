/*
 * Draws the carousel in two window shapes, at rest, under a finger and gliding, and measures the
 * mirror in each state. The theory runs once per language in a device of its own. For each shape
 * it resizes, centres one free picture and drives the row by press, move and release, while the
 * local Picture saves a screenshot and calls MirrorContrast on the same moment.
 */
namespace Marbolette.Tests.Selection;

/// <summary>Pictures the carousel at rest and in motion, and checks that its mirror follows the row.</summary>
public sealed class CarouselLookTests
{
    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void TheMirrorShowsTheRowAtRestAndInMotion(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            game.OpenHome();
            game.OpenFreeSet();
            var picture = GameModel.inst.lstFreeInitPictures[3];
            game.DrawsFrames = true;
            foreach (var (width, height, shape) in new[] { (1920, 1080, "16x9"), (2520, 1080, "21x9") })
            {
                game.Resize(width, height);
                game.CentrePicture(picture);
                game.Seconds(1.5);
                Picture("rest");

                // A cell is a seventh of the window's width. The row is held at 0.8 of a cell for
                // the drag picture, pulled on to 1.6 and let go in motion, so six frames later it
                // is still gliding.
                var (middle, cell) = (game.CarouselMiddle, new Vector2(Display.Width / 7f, 0));
                game.Press(middle);
                game.MoveTo(middle - 0.8f * cell, 0.2);
                Picture("drag");
                game.MoveTo(middle - 1.6f * cell, 0.1);
                game.Release();
                game.Frames(6);
                Picture("fling");
                game.AwaitCarousel();

                void Picture(string state)
                {
                    game.Screenshot($"carousel/{state}-{shape}-{language}");
                    Assert.True(MirrorContrast(game) > 8, $"The mirror is blank {state} at {shape}.");
                }
            }
        });
    }

    /// <summary>How far the floor just below the cards differs, on average, from the same floor without the mirror.</summary>
    private static double MirrorContrast(GameDriver game)
    {
        var mirror = game.Find<Picture>("imgLstShadow");
        var floor = game.Find<Widget>("gpFloor").StageBounds;
        // Stage units times Stage.Scale give pixels. The band starts 4 pixels below the floor's
        // top edge.
        var band = SKRectI.Round(SKRect.Create(
            floor.Left * Stage.Scale, floor.Top * Stage.Scale + 4, floor.Width * Stage.Scale, 40 * Stage.Scale));
        using var shown = game.Capture();
        // Nothing but the mirror changes between the two captures, so any difference in the band
        // is its doing.
        mirror.Visible = false;
        using var hidden = game.Capture();
        mirror.Visible = true;
        game.Capture().Dispose();

        var sum = 0.0;
        for (var y = band.Top; y < band.Bottom; y += 2)
        {
            for (var x = band.Left; x < band.Right; x += 2)
            {
                var (a, b) = (shown.GetPixel(x, y), hidden.GetPixel(x, y));
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }
        // Half the width times half the height is the number of pixels sampled, so the limit of 8
        // is a sum over three colour channels, under 3 for each.
        return sum / (band.Width / 2 * (band.Height / 2));
    }
}
