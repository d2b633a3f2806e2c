namespace Marbolette.Bake.Pictures;

/// <summary>What the desert pictures share: far mesas, a scrubby floor, and a garden of cacti in front.</summary>
internal abstract class DesertPainter(Studio studio, int horizon) : Landscape(studio, horizon)
{
    protected static readonly Colour Sand = 0xf0a860;

    protected RedRock RedRock { get; } = new(studio);

    protected Cacti Cacti { get; } = new(studio);

    protected void FarMesas(float foot, float height)
    {
        Canvas.Haze = Palette.Sky[^2].Mix(Palette.Shade, .3f);
        Canvas.Fog = .6f;
        for (var x = 0f; x < Width + 100; x += Chance.Between(200, 380))
            RedRock.Butte(Xy(x, foot), Chance.Between(30, 150), height * Chance.Between(.55f, 1));
        Canvas.Fog = 0;
    }

    /// <summary>Low ridges of sand from <paramref name="far"/> to the bottom of the picture, each lit along its crest.</summary>
    protected void Floor(float far)
    {
        for (var level = far; level < Height; level += SizeAt(level))
        {
            var size = SizeAt(level);
            var sand = Sand.Mix(RedRock.Rust, Chance.Between(0, .6f));
            var ridge = Land(x => level + (Noise.At(x / (size * 7), level) - .5f) * size * 1.6f, level + size * 3);
            Colour[] shading = [Lit(sand, .55f), sand, Shaded(sand, .5f)];
            Canvas.Fill(ridge, Gradient.Vertical(level - size * .6f, level + size * 1.3f, shading));
        }

        float SizeAt(float level) => 12 + (level - far) * .13f;
    }

    /// <summary>Sage, stones and dry grass on the floor, larger the nearer they are.</summary>
    protected void Scrub(float far, Func<Vector2, bool> where)
    {
        var sites = Enumerable.Range(0, 620)
            .Select(_ => Xy(Chance.Between(0, Width), Lerp(far + 10, Height, Pow(Chance.Next(), 1.7f))));
        foreach (var site in sites.Where(where).OrderBy(site => site.Y))
        {
            var size = (5 + (site.Y - far) * .055f) * Chance.Between(.6f, 1.3f);
            Canvas.Fill(Oval(site + Xy(size * .7f, 0), size * 1.4f, size * .25f), Palette.Shade.Alpha(.35f));
            if (Chance.Odds(.25f))
                Rocks.Boulder(site - Xy(0, size * .25f), size * .8f, RedRock.Rust);
            else if (Chance.Odds(.3f))
                Foliage.GrassTuft(site, size * 2, Lit(Green(1), .4f));
            else
                Sage(site, size);
        }
    }

    protected void Sage(Vector2 root, float size)
    {
        var colour = Chance.Odds(.2f) ? 0xf0c030 : Green(Chance.Between(.4f, 1));
        Foliage.Bush(root - Xy(0, size * .5f), size, size * .62f, colour, 3 + size * .16f);
    }

    /// <summary>Near plants, wherever an edge leaves room for them above the bottom of the picture.</summary>
    protected void Garden(Func<float, float> edge)
    {
        Action<Vector2>[] plants =
        [
            root => Cacti.PricklyPear(root, Chance.Between(75, 105)),
            root => Cacti.Agave(root, Chance.Between(130, 180)),
            root => Cacti.Barrel(root, Chance.Between(36, 58)),
            root => Flowers.Cushion(root - Xy(0, 24), Chance.Between(56, 84), NextAccent(), bloom: 12),
            root => Flowers.Cushion(root - Xy(0, 24), Chance.Between(50, 70), NextAccent(), bloom: 10),
            root => Rocks.Boulder(root - Xy(0, 20), Chance.Between(44, 74), RedRock.Rust),
        ];
        foreach (var root in Trees.Sites(edge, floor: Height + 50, depth: 330, spacing: 118))
            Chance.Deal(plants)(root);
    }
}
