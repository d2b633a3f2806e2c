namespace Marbolette.Bake.Pictures;

/// <summary>Cuts coloured glass and sets it in lead.</summary>
internal sealed class Glazier(Studio studio) : Motif(studio)
{
    public static readonly Colour Lead = 0x15121a, Gold = 0xf7b928, Bark = 0x9a5426;

    /// <summary>One cut of glass: uneven in colour, streaked in its own direction and darker towards the lead.</summary>
    public void Pane(Vector2[] shape, Colour colour, float lead = 5)
    {
        var (least, most) = (shape.Aggregate(Vector2.Min), shape.Aggregate(Vector2.Max));
        var middle = (least + most) / 2;
        var reach = Vector2.Distance(least, most) / 2 + 1;
        var grain = Direction(Chance.Angle());
        colour = Chance.Vary(colour, .045f);

        var bright = Lit(colour, Chance.Between(.1f, .38f));
        Canvas.Fill(shape, Gradient.Radial(middle + grain * reach * .25f, reach * 1.25f, bright, colour, Shaded(colour, .45f)));
        if (reach > 36)
        {
            var streaks = Enumerable.Range(0, 16)
                .Select(i => (i % 2 == 0 ? colour * colour : Lit(colour, .6f)).Alpha(Chance.Next() * .3f));
            Canvas.Fill(shape, Gradient.Linear(middle - grain * reach, middle + grain * reach, [.. streaks]));
        }

        Canvas.Outline(shape, Lead, lead);
    }

    /// <summary>A band along a line, cut across into panes.</summary>
    public void Strip(Vector2[] spine, Func<float, float> halfWidthAt, int panes, Func<float, Colour> colourAt)
    {
        var band = Ribbon(spine, halfWidthAt);
        for (var i = 0; i < panes; i++)
        {
            var from = (spine.Length - 1) * i / panes;
            var to = (spine.Length - 1) * (i + 1) / panes + 1;
            Pane([.. band[from..to], .. band[^to..^from]], colourAt(i / (float)panes));
        }
    }

    /// <summary>Fills the window with rays of panes, each coloured by its place and the number of its ray.</summary>
    public void Rays(Vector2 centre, int rays, float twist, Func<Vector2, int, Colour> colourAt)
    {
        for (var ray = 0; ray < rays; ray++)
        {
            for (float inner = 100, outer; inner < Width; inner = outer)
            {
                outer = inner + Chance.Between(70, 110) + inner * .06f;
                var middle = On(ray + .5f, (inner + outer) / 2);
                if (Abs(middle.X - Width / 2) < Width / 2 + 120 && Abs(middle.Y - Height / 2) < Height / 2 + 120)
                    Pane([.. Edge(ray, inner, outer), .. Edge(ray + 1, outer, inner)], colourAt(middle, ray));
            }
        }

        Vector2[] Edge(int ray, float from, float to) => Trace(6, t => On(ray, Lerp(from, to, t)));

        Vector2 On(float ray, float distance) =>
            centre + Direction(ray * Tau / rays + Sin(distance * .011f) * 16 / distance + distance * twist) * distance;
    }

    /// <summary>A row of leaning panes that hang from a wavy line: a hill, a wave or a streak of sky.</summary>
    public void Band(Func<float, float> top, float depth, Func<Vector2, Colour> colourAt)
    {
        for (float left = -Chance.Between(0, 100), right; left < Width + depth; left = right)
        {
            right = left + Chance.Between(100, 200);
            var edge = Trace(12, t => Xy(Lerp(left, right, t), top(Lerp(left, right, t))));
            var slant = Xy(-.6f, 1) * depth;
            Pane([.. edge, edge[^1] + slant, edge[0] + slant], colourAt(edge[6]));
        }
    }

    /// <summary>A wavy line for a band, with a phase of its own.</summary>
    public Func<float, float> Wave(float level, float height, float length)
    {
        var phase = Chance.Angle();
        return x => level + Sin(x * Tau / length + phase) * height;
    }

    public void Sun(Vector2 centre, float radius)
    {
        foreach (var (i, angle) in Around(24).Index())
        {
            var flame = Petal(centre + Direction(angle) * radius * .7f, angle, radius * .8f, radius * .12f, .4f);
            Pane(flame, i % 2 == 0 ? 0xe8502a : Gold);
        }

        foreach (var (i, angle) in Around(20).Index())
            Pane(Sector(centre, 0, radius, angle, angle + Tau / 20), i % 2 == 0 ? 0xffe070 : 0xffb828, 4);
        Pane(Circle(centre, radius * .78f), 0xffd858);
        foreach (var angle in Around(10))
            Pane(Petal(centre, angle, radius * .76f, radius * .16f, .5f, 1.5f), 0xfff4c4, 3.5f);
        Pane(Circle(centre, radius * .22f), 0xffa828, 4);
    }

    public void Jewel(Vector2 centre, float radius, Colour colour)
    {
        Pane(Circle(centre, radius), colour, 4);
        Canvas.Dot(centre - Xy(radius, radius) * .3f, radius * .22f, White.Alpha(.8f));
    }
}
