/*
 * Paints a lagoon in order of depth, with most of it tied to Shore, where the sky and hills end
 * and the water begins. The distant flock is scattered by chance and scaled by height, while three
 * near birds have fixed poses. The lake's reflection is laid before the birds, as each Flamingo
 * paints its own. The last layer fills quiet cells with flocks, but only above Shore.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Flamingos wading in a lagoon at sunset.</summary>
internal sealed class FlamingoScene(Studio studio) : JunglePainter(studio)
{
    private const int Shore = 720;

    private readonly Flamingo _flamingo = new(studio);

    public override void Paint()
    {
        Layer("sky", PaintSky);
        Layer("shore", PaintShore);
        Layer("water", () => new Water(Studio).Reflect(Shore, .3f, 80));
        Layer("flock", PaintFlock);
        Layer("lilies", PaintLilies);
        Layer("palms", PaintPalms);
        Layer("birds", PaintNearBirds);
        Layer("fringe", PaintFrame);
        Layer(
            "quiet",
            () => FillQuietCells(14, place => new Birds(Studio).Flock(place, Palette.Shade), place => place.Y < Shore));
    }

    private void PaintSky()
    {
        var sky = new Sky(Studio, Shore);
        sky.Wash();
        sky.Sun(Xy(1040, 520), 105);
        foreach (var foot in Points((620, 200), (1300, 150), (1560, 380), (380, 440), (960, 300)))
            sky.Cloud(foot, Chance.Between(140, 220), 0xffd0b0, sky.ColourAt(foot.Y - 90));
    }

    private void PaintShore()
    {
        // Apart from the noise, the line is lowest at x = 1040, under the sun, and climbs to both
        // sides: 500 away it stands 80 higher.
        new Mountains(Studio).Range(
            x => 690 - Noise.Fractal(x * .003f, 4) * 70 - Abs(x - 1040) * .16f,
            Shore,
            0x7860a0,
            0xd890a0);
        // Set after the mountains, so that haze and fog do not touch them.
        Canvas.Haze = 0x8868a0;
        Canvas.Fog = .35f;
        var foliage = new Foliage(Studio);
        // Leaving out 170 to each side of 1040 keeps the bank open below the sun.
        foreach (var x in Steps(0, Width, 46).Where(x => Abs(x - 1040) > 170))
        {
            if (Chance.Odds(.4f))
                Leaves.Palm(Xy(x, Shore), Xy(x + Chance.Spread(50), Shore - Chance.Between(110, 230)), 75);
            foliage.Bush(Xy(x, Shore - 14), 50, Chance.Between(24, 50), Green(Chance.Between(.2f, .8f)), 13);
        }
    }

    private void PaintFlock()
    {
        var places = Spot.Scatter(50, _ => new Spot(Chance.Point(100, Shore + 50, Width - 100, 940), 62));
        // Sorted by y, so that nearer birds cover those behind them.
        foreach (var (centre, _) in places.OrderBy(place => place.Centre.Y))
        {
            // A bird at y = 770 gets 120 / 950, about .13, and one at 940 gets 290 / 950, about
            // .31.
            var scale = (centre.Y - Shore + 70) / 950;
            _flamingo.Paint(new Pose(centre.X, centre.Y, scale, Chance.Side()), feeding: Chance.Odds(.4f));
        }
    }

    private void PaintLilies()
    {
        var pond = new PondSide(Studio);
        var blooms = new Blooms(Studio);
        var pads = Spot.Scatter(70, _ => new Spot(Chance.Point(400, 1230, 1750, Height), Chance.Between(50, 95)), .6f);
        foreach (var (centre, radius) in pads)
        {
            // Squashes pad and bloom to 40% of their height, as water seen at a slant. It is
            // disposed in each pass, so the squash does not pile up from pad to pad.
            using var foreshortened = Canvas.Placed(centre, Xy(1, .4f));
            pond.LilyPad(new Spot(Origin, radius));
            if (Chance.Odds(.4f))
                blooms.WaterLily(new Spot(0, -20, 56), NextAccent());
        }
    }

    private void PaintPalms()
    {
        Leaves.Palm(Xy(30, 1400), Xy(210, 170), 430);
        Leaves.Palm(Xy(2000, 1300), Xy(1830, 130), 400);
    }

    private void PaintNearBirds()
    {
        _flamingo.Paint(new Pose(1600, 1010, .56f), feeding: true);
        _flamingo.Paint(new Pose(700, 1300, 1.22f), feeding: false);
        _flamingo.Paint(new Pose(1270, 1330, 1.16f, -1), feeding: false);
    }

    private void PaintFrame()
    {
        PaintFringe(Points((420, 1520), (-30, 1470), (-60, 1020)), 13, 360);
        PaintFringe(Points((2060, 1200), (2030, 1480), (1600, 1530)), 11, 320);
        PaintHibiscus(new(150, 1250, 100), new(340, 1370, 78), new(1870, 1340, 92));
    }
}
