namespace Marbolette.Bake.Pictures;

/// <summary>The steps that the meadows share: a flowery slope, long grass, stems and insects.</summary>
internal abstract class MeadowPainter(Studio studio, int horizon) : Landscape(studio, horizon)
{
    protected Blooms Blooms { get; } = new(studio);

    protected Insects Insects { get; } = new(studio);

    /// <summary>Ground that darkens towards us, speckled with drifts of flowers too far off to tell apart.</summary>
    protected void Slope(Func<float, float> skyline, float depth)
    {
        var top = skyline(Width / 2);
        Canvas.Fill(Land(skyline), Gradient.Vertical(top, Height, Green(1), Green(.6f), Green(.25f), Green(0)));
        foreach (var t in Steps(0, 1, 1 / 9000f))
        {
            var x = Chance.Between(0, Width);
            var place = Xy(x, skyline(x) + 6 + Pow(t, 1.6f) * depth);
            var drift = Noise.At(place.X * .004f, place.Y * .016f) + Chance.Spread(.2f);
            if (drift < .5f)
                Foliage.Dab(place, Up + Chance.Spread(.4f), 10 + t * 40, 1.5f + t, Green(Chance.Between(.35f, 1)));
            else
                Canvas.Dot(place, 1.5f + t * Chance.Between(3, 9), Chance.Vary(NextAccent()));
        }
    }

    /// <summary>Blades whose tips lie between two levels, the nearer ones lighter.</summary>
    protected void LongGrass(int blades, float top, float bottom, float length)
    {
        foreach (var t in Steps(0, 1, 1f / blades))
        {
            var root = Xy(Chance.Between(-50, Width + 50), Lerp(top, bottom, t) + length * .8f);
            var spine = Spine(root, Up + Chance.Spread(.3f), length * Chance.Between(.6f, 1.2f), Chance.Spread(.9f));
            var colour = Green(Chance.Between(.1f, .7f) + t * .25f);
            var halfWidth = length * Chance.Between(.008f, .02f);
            var light = Gradient.Linear(root, spine[^1], Shaded(colour, .6f).Alpha(0), colour, Lit(colour, .25f));
            Canvas.Fill(Ribbon(spine, along => halfWidth * Hump(.15f + along * .85f, .7f)), light);
        }
    }

    /// <summary>The stem under a flower head, fading into the grass. Returns its line, from the head down.</summary>
    protected Vector2[] Stem(Spot head, float halfWidth)
    {
        var foot = head.Centre + Xy(Chance.Spread(head.Radius), head.Radius * 6);
        var stem = Curve(head.Centre, head.Centre + Xy(0, head.Radius * 3), foot);
        var colour = Green(Chance.Between(.45f, .85f));
        var fading = Gradient.Linear(stem[0], foot, colour, colour, Shaded(colour, .7f).Alpha(0));
        Canvas.Fill(Taper(stem, halfWidth, halfWidth), fading);
        return stem;
    }

    /// <summary>A flower on its stem, tipped away from us by chance.</summary>
    protected void Wildflower(Spot spot, Action<Spot> head)
    {
        var stem = Stem(spot, 1.2f + spot.Radius * .025f);
        var side = Chance.Side();
        var colour = Green(Chance.Between(.3f, .9f));
        Foliage.Leaf(stem.At(.5f), Up + side * .7f, spot.Radius * 1.4f, spot.Radius * .2f, colour, side * .6f);
        using var tipped = Canvas.Placed(spot.Centre, Xy(1, Chance.Between(.62f, 1)), Chance.Spread(.55f));
        head(spot with { Centre = Origin });
    }

    protected void InsectsOverQuietCells() => FillQuietCells(Lively, place =>
    {
        if (Chance.Odds(.35f))
            Insects.Bee(place);
        else
            Insects.Butterfly(new Spot(place, Chance.Between(28, 44)));
    });
}
