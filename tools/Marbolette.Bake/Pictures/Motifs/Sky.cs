/*
 * Paints a sky and what is in it, with colours that depend on height against one horizon, which
 * must not be zero. CloudTop and CloudUnderside turn a height into a cloud's two colours; Clouds
 * uses them through the shorter Cloud, while MoonlitClouds passes its own to the longer one, where
 * Puffs paints the heaps. Wash covers the whole picture, so it has to come before the rest.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The sky down to a horizon, and what is in it.</summary>
internal sealed class Sky(Studio studio, float horizon) : Motif(studio)
{
    public Colour ColourAt(float y) => Palette.Sky.At(y / horizon);

    /// <summary>Covers the whole picture with the sky's ramp, brushed with long strokes.</summary>
    public void Wash(int strokes = 180, float strength = .5f)
    {
        Canvas.Fill(Box(0, 0, Width, Height), Gradient.Vertical(0, horizon, Palette.Sky));
        for (var i = 0; i < strokes; i++)
        {
            // Strokes run rightwards, so some start up to 200 left of the picture to reach its
            // left edge too.
            var start = Chance.Point(-200, 0, Width, horizon);
            var tilt = Chance.Between(-.08f, 0);
            var stroke = Petal(start, tilt, Chance.Between(150, 520), Chance.Between(3, 15), Chance.Spread(.1f));
            // Each stroke borrows the colour of a height up to .35 of the horizon above or below
            // its own, which breaks up the even ramp.
            Canvas.Fill(stroke, Lit(ColourAt(start.Y + Chance.Spread(horizon * .35f)), Chance.Between(0, .25f)).Alpha(strength));
        }
    }

    public void Sun(Vector2 centre, float radius = 60)
    {
        Canvas.Glow(centre, 460 + radius, Palette.Light, .7f);
        Canvas.Dot(centre, radius * 1.35f, White.Alpha(.22f));
        Canvas.Dot(centre, radius, Lit(White, .3f));
    }

    /// <summary>A heaped cloud with a flat base, reaching <paramref name="reach"/> to either side.</summary>
    public void Cloud(Vector2 foot, float reach, Colour top, Colour underside)
    {
        // The box ends about 5 below foot, which cuts the puffs to a flat base: for foot.Y 200 and
        // reach 100 it runs from 100 to 205. The wisps come after this clip has ended, so they can
        // cross the base.
        using (Canvas.Clipped(Box(Floor(foot.X - reach * 2), Floor(foot.Y - reach), Floor(reach * 4), Floor(reach) + 5)))
        {
            for (var row = 0; row < 3; row++)
                Puffs(foot, reach, row, [top, top.Mix(underside, .25f + row * .1f), underside]);
        }

        for (var i = 0; i < 5; i++)
        {
            var start = foot + Xy(Chance.Between(-1.3f, .2f) * reach, Chance.Between(-6, 14));
            var wisp = Petal(start, 0, reach * Chance.Between(.7f, 1.3f), reach * Chance.Between(.012f, .03f));
            Canvas.Fill(wisp, underside.Mix(top, Chance.Between(0, .7f)));
        }
    }

    /// <summary>A cloud in the colours that the sky gives it at that height.</summary>
    public void Cloud(Vector2 foot, float reach) => Cloud(foot, reach, CloudTop(foot.Y), CloudUnderside(foot.Y));

    /// <summary>Clouds of every size up to <paramref name="largest"/>, clear of each other and of the sun.</summary>
    public void Clouds(float largest, float lowest, Vector2 sun)
    {
        Spot Propose(float t) => new(Chance.Point(-50, 110, Width + 50, lowest), Lerp(largest, 100, t));
        // The sun joins in as a spot of radius 170 to keep clear of. Lower clouds are painted
        // first, so higher ones lie over them.
        foreach (var cloud in Spot.Scatter(60, Propose, .72f, [new Spot(sun, 170)]).OrderByDescending(spot => spot.Centre.Y))
            Cloud(cloud.Centre, cloud.Radius);
    }

    public void MoonlitClouds(params Spot[] clouds)
    {
        foreach (var (foot, reach) in clouds)
            Cloud(foot, reach, Palette.Sky[^1].Mix(White, .45f), Palette.Sky[1]);
    }

    /// <summary>A thin, level cloud with a bright upper edge.</summary>
    public void Streak(Vector2 centre)
    {
        var top = CloudTop(centre.Y);
        var underside = CloudUnderside(centre.Y);
        // Counts down so that the bright top strip is painted last. The share of underside is 1,
        // .9, .22 and 0 from the lowest strip, 21 down, to the top.
        for (var i = 3; i >= 0; i--)
        {
            var length = Chance.Between(170, 340);
            var start = centre + Xy(Chance.Spread(60) - length / 2, i * 7);
            Canvas.Fill(Petal(start, -.02f, length, Chance.Between(4, 10)), top.Mix(underside, SmoothStep(.4f, 2.4f, i)));
        }
    }

    /// <summary>A row of billows right across the picture, shaded from their tops down through the colours.</summary>
    public void CloudBank(float level, float size, Colour[] shading)
    {
        // Shuffled so that the billows don't all overlap the same way. The row runs one size past
        // both edges to leave no gap there.
        foreach (var x in Steps(-size, Width + size, size * 1.5f).OrderBy(_ => Chance.Next()).ToList())
        {
            var centre = Xy(x, level + (Noise.At(x * .003f, level) - .5f) * size * 2) + Chance.Offset(.4f, .35f) * size;
            var reach = size * Chance.Between(.8f, 1.3f);
            var light = Gradient.Linear(centre - Xy(.2f, .95f) * reach, centre + Xy(.1f, .55f) * reach, shading);
            using (Canvas.Softened(reach * .12f))
                Canvas.Fill(Oval(centre + Xy(0, reach * .5f), reach * 1.5f, reach * 1.1f), light);
            // Puffs ring only the upper half, from just below the left end over the top to the
            // right. They share the body's gradient and so blend into it, but are painted after
            // the softening has ended.
            for (var angle = PI - .2f; angle < Tau + .2f; angle += Chance.Between(.15f, .4f))
            {
                var puff = centre + Direction(angle) * Xy(1.25f, .6f) * reach;
                Canvas.Fill(Rounds.Circle(puff, reach * Chance.Between(.16f, .42f)), light);
            }
        }
    }

    /// <summary>Stars that thin out towards the horizon. A few of them twinkle.</summary>
    public void Stars(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Multiplying two random factors crowds the stars towards the top, and none lies lower
            // than .9 of the horizon.
            var star = Xy(Chance.Between(0, Width), horizon * Chance.Next() * Chance.Between(.4f, .9f));
            Canvas.Dot(star, Chance.Between(.7f, 2.2f), White.Alpha(Chance.Between(.3f, 1)));
            // Star 0 counts, so 100 stars give three twinkles.
            if (i % 45 == 0)
                Twinkle(star, Chance.Between(7, 15));
        }
    }

    public void Twinkle(Vector2 centre, float reach)
    {
        Canvas.Glow(centre, reach * 2.4f, Chance.Pick(Palette.Light, 0x9ac8ff), .6f);
        for (var ray = 0; ray < 4; ray++)
            Canvas.Fill(Taper([centre, centre + Direction(ray * PI / 2) * reach], reach * .17f, 0), White);
    }

    public void Moon(Vector2 centre, float radius)
    {
        var disc = Arc(centre, radius, 0, Tau, 90);
        Canvas.Glow(centre, radius * 3.4f, Palette.Light.Mix(Palette.Sky[^2], .4f), .7f);
        Canvas.Fill(disc, Gradient.Radial(centre - Xy(.3f, .3f) * radius, radius * 1.5f, White, Palette.Light));
        using var clip = Canvas.Clipped(disc);
        for (var sea = 0; sea < 34; sea++)
        {
            // The cube keeps most of the seas small: a draw of .5 gives about .08 of the radius,
            // while the largest come near .34.
            var size = radius * (.04f + Pow(Chance.Next(), 3) * .3f);
            Canvas.Fill(Chance.Blob(centre + Chance.InDisc() * radius, size, size * .9f), Palette.Sky[1].Alpha(.11f));
        }
    }

    /// <summary>
    /// The sky's share grows from .15 at the top to .35 at the horizon, so low clouds stand out
    /// less.
    /// </summary>
    private Colour CloudTop(float y) => Lit(White, .3f).Mix(Palette.Sky[^1], .15f + .2f * y / horizon);

    private Colour CloudUnderside(float y) =>
        Palette.Sky[^2].Mix(Palette.Sky[0], .25f).Mix(Palette.Shade, .08f + .2f * y / horizon);

    private void Puffs(Vector2 foot, float reach, int row, Colour[] shading)
    {
        // Row 0 is the tallest and lies at the back. Each later row is lower, and its gradient
        // moves down with it, so the rows stay distinct.
        var light = Gradient.Vertical(foot.Y - reach * (.42f - row * .13f), foot.Y + reach * (row * .03f - .04f), shading);
        for (var i = 0; i < 30; i++)
        {
            var along = Chance.Next();
            // heap drives both the size and the rise of a puff, so that high puffs are also the
            // big ones. Adding foot.X gives clouds at different places different outlines.
            var heap = Hump(along, 1.6f) * (.5f + Noise.At(along * 4 + foot.X, row));
            var radius = reach * (.025f + heap * Chance.Between(.05f, .12f));
            var rise = heap * (.27f - row * .12f) * Chance.Between(.2f, 1);
            Canvas.Fill(Oval(foot + Xy(along * 2 - 1, -rise) * reach, radius * 1.35f, radius), light);
        }
    }
}
