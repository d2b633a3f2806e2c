namespace Marbolette.Bake.Pictures;

/// <summary>What the coast pictures share: the surf, cliffs with turf on top, and the light itself.</summary>
internal abstract class CoastPainter(Studio studio, int horizon) : Landscape(studio, horizon)
{
    protected Surf Surf { get; } = new(studio);

    protected Lighthouse Lighthouse { get; } = new(studio);

    protected Cottage Cottage { get; } = new(studio);

    /// <summary>Rock within an outline, whose edge is broken by boulders.</summary>
    protected void Cliff(Vector2[] corners, Colour stone, float block)
    {
        var outline = SmoothLine(corners);
        foreach (var point in outline.Where(point => point.Y < corners[0].Y - block * 1.6f))
        {
            var radius = block * Chance.Between(.5f, .9f);
            Rocks.Boulder(point + Xy(0, block * .8f), radius, Shaded(stone, Chance.Between(0, .4f)), tallness: 1.4f);
        }

        Rocks.Crag(outline, stone, block, tallness: 2.1f);
    }

    /// <summary>Grass along a line, hanging <paramref name="depth"/> over the rock.</summary>
    protected void Turf(Vector2[] edge, float depth)
    {
        var length = Vector2.Distance(edge[0], edge[^1]);
        foreach (var down in Steps(0, 1, 22 / depth))
        {
            foreach (var t in Steps(0, 1, 30 / length))
            {
                var at = edge.At(t) + Xy(Chance.Spread(12), down * depth * (.3f + Noise.At(t * 9, 0)) * Hump(t, .4f));
                var colour = Chance.Odds(.08f) ? NextAccent() : Green(1 - down * .5f + Chance.Spread(.2f));
                Foliage.Bush(at, Chance.Between(22, 38), 16, colour, 7);
            }
        }
    }

    /// <summary>Shafts of light from the lamp of a lighthouse drawn at that foot and scale.</summary>
    protected void Beams(Vector2 foot, float scale, params float[] angles)
    {
        var lamp = foot - Xy(0, Lighthouse.LampHeight * scale);
        foreach (var angle in angles)
        {
            foreach (var spread in Steps(.03f, .13f, .03f))
            {
                var shaft = Gradient.Radial(lamp, 620 * scale, Palette.Light.Alpha(.34f), Palette.Light.Alpha(0));
                Canvas.Fill([lamp, lamp + Direction(angle - spread) * Width, lamp + Direction(angle + spread) * Width], shaft);
            }
        }

        Canvas.Glow(lamp, 150 * scale, 0xffd27a, .7f);
    }
}
