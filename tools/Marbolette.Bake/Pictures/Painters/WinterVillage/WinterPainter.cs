namespace Marbolette.Bake.Pictures;

/// <summary>What the winter pictures share: snow, and slopes settled with cottages and firs.</summary>
internal abstract class WinterPainter(Studio studio, int horizon) : Landscape(studio, horizon)
{
    protected Snow Snow { get; } = new(studio);

    protected Cottage Cottage { get; } = new(studio, snowy: true);

    protected void FirWood(Func<float, float> skyline, float depth, float height)
    {
        Snow.Drifts(skyline, Height, size: height * .5f);
        foreach (var foot in Trees.Sites(skyline, Height, depth, spacing: height * .3f))
        {
            if (Noise.At(foot.X * .005f, foot.Y * .012f) > .3f)
                Snow.Fir(foot, height * Chance.Between(.7f, 1.2f));
        }
    }

    /// <summary>Cottages, with firs between them, on the ground under a skyline. They keep clear of the taken spots.</summary>
    protected void Village(Func<float, float> skyline, float depth, float scale, params Spot[] taken)
    {
        var homes = Spot.Scatter(300, _ => Site(84), taken: taken);
        var firs = Spot.Scatter(260, _ => Site(30), spacing: .8f, [.. taken, .. homes]);
        foreach (var site in homes.Concat(firs).OrderBy(site => site.Centre.Y))
        {
            if (homes.Contains(site))
                Home(site);
            else
                Snow.Fir(site.Centre, site.Radius * Chance.Between(3.2f, 5.2f));
        }

        Spot Site(float radius)
        {
            var (x, nearness) = (Chance.Between(0, Width), Chance.Next());
            return new Spot(x, skyline(x) + 16 + nearness * depth, radius * scale * Lerp(.8f, 1.2f, nearness));
        }
    }

    /// <summary>A rail fence half buried in snow.</summary>
    protected void Fence(Vector2[] line, int posts, float height)
    {
        Colour timber = 0x7a4c30;
        var feet = Trace(posts - 1, line.At);
        foreach (var rail in new[] { .35f, .75f })
        {
            Canvas.Line(feet.Moved(Xy(0, -height * rail)), timber, height * .11f);
            Canvas.Line(feet.Moved(Xy(0, -height * (rail + .06f))), White, height * .06f);
        }

        foreach (var foot in feet)
        {
            var top = foot + Xy(Chance.Spread(.06f), -1) * height;
            Canvas.Line(foot, top, Shaded(timber, .3f), height * .16f);
            Canvas.Fill(Oval(top - Xy(0, height * .04f), height * .12f, height * .08f), White);
        }
    }

    /// <summary>The last step: dry grass and stones break through whatever snow has stayed flat.</summary>
    protected void BreakUpSnow(float below) => FillQuietCells(Lively, Tussock, cell => cell.Y > below);

    /// <summary>A cottage of its own proportions, facing either way.</summary>
    private void Home(Spot site)
    {
        using var placed = Canvas.Placed(site.Centre, Xy(Chance.Side() * Chance.Between(.85f, 1.1f), Chance.Between(.9f, 1.3f)));
        Cottage.Draw(default, site.Radius / 96, Chance.Vary(NextAccent()), Trees.Bark);
    }

    private void Tussock(Vector2 root)
    {
        Foliage.GrassTuft(root, 60, 0xb88040);
        Rocks.Boulder(root + Xy(22, -4), 24, Rocks.Granite);
        Canvas.Fill(Chance.Blob(root + Xy(20, -15), 21, 7), White);
    }
}
