/*
 * Draws plates, bowls, cups, a teapot and a spoon as flat shapes painted over one another, so the
 * order of calls decides what hides what. Larger pieces are built from smaller ones: CupAndSaucer
 * calls Plate, Handle and Cup, and Cup starts with Bowl. Most sizes are fractions of the spot's
 * radius, beside some fixed line widths and offsets. The shading agrees on light from the upper
 * left: shadows fall to the lower right, domes are brightest at the upper left, and hollows at the
 * lower right.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A pattern of china: its glaze, the band round its rim, the lines along the band and the motif on it.</summary>
internal sealed record Ware(Colour Glaze, Colour Band, Colour Trim, Action<Spot> Motif);

/// <summary>The pieces of one tea service, from above.</summary>
internal sealed class China(Studio studio, Ware ware) : Motif(studio)
{
    public void Plate(Spot spot)
    {
        var (centre, radius) = spot;
        // The count grows by two for each full 40 of radius, so it stays even: a radius of 118
        // gives 14, and 400 gives 30.
        var rim = Scalloped(centre, radius, (int)(radius / 40) * 2 + 10, 7);
        DropShadow(rim, Xy(10, 15), 10, .6f);
        Canvas.Fill(rim, ware.Band);
        Canvas.Outline(rim, ware.Trim, 5);
        // With a radius of 400 the band is 96 wide, the motifs sit on a ring at 348 and the hollow
        // has a radius of 304. Food laid on a plate has to fit that hollow.
        var bandWidth = 16 + radius * .2f;
        Decorate(centre, radius - bandWidth / 2 - 4, bandWidth * .36f);
        Hollow(spot with { Radius = radius - bandWidth });
        var diagonal = Xy(radius, radius);
        // This sheen is translucent and goes on last, so that it tints the band, its motifs and
        // the hollow together.
        Canvas.Fill(rim, Gradient.Linear(centre - diagonal, centre + diagonal, White.Alpha(.2f), Palette.Shade.Alpha(.1f)));
    }

    public void Bowl(Spot spot)
    {
        var (centre, radius) = spot;
        DropShadow(Circle(centre, radius), Xy(14, 22), 12, .65f);
        Canvas.Dot(centre, radius, ware.Trim);
        Canvas.Dot(centre, radius - 4, ware.Band);
        foreach (var angle in Around((int)(radius / 4)))
            Canvas.Dot(centre + Direction(angle) * radius * .91f, radius * .025f, ware.Glaze);
        Hollow(spot with { Radius = radius * .84f });
    }

    public void Cup(Spot spot, Colour tea)
    {
        // The tea reaches .72 of the radius and Bowl's hollow .84, which leaves a ring of glaze
        // showing above the tea.
        var (centre, radius) = (spot.Centre, spot.Radius * .72f);
        Bowl(spot);
        var brightest = centre + Xy(.25f, .3f) * radius;
        Canvas.Fill(Circle(centre, radius), Gradient.Radial(brightest, radius * 1.35f, Lit(tea, .25f), tea, Shaded(tea, .7f)));
        Gleam(centre, radius * .8f, radius * .05f);
    }

    public void CupAndSaucer(Spot spot, Colour tea, float handleAngle)
    {
        Plate(spot);
        var radius = spot.Radius * .6f;
        // The handle has to come before the cup, which then covers its open ends.
        Handle(spot with { Radius = radius }, handleAngle, .28f);
        Cup(spot with { Radius = radius }, tea);
    }

    public void Teapot(Spot spot, float spoutAngle)
    {
        var (centre, radius) = spot;
        // The spout starts inside the body, at .8 of its radius, and is painted first, so the body
        // hides the root. The last point of the spine is the tip, where the mouth is drawn.
        var spout = Spine(centre + Direction(spoutAngle) * radius * .8f, spoutAngle - .25f, radius * .76f, .5f);
        Limb(Ribbon(spout, t => radius * Lerp(.3f, .085f, Sqrt(t))));
        Limb(Oval(spout[^1], radius * .13f, radius * .1f, spoutAngle));
        Canvas.Fill(Oval(spout[^1], radius * .085f, radius * .06f, spoutAngle), Shaded(ware.Band, 1) * .6f);
        Handle(spot, spoutAngle + PI, .38f);

        DropShadow(Circle(centre, radius), Xy(24, 36), 18, .7f);
        Canvas.Dot(centre, radius, ware.Glaze);
        Decorate(centre, radius * .74f, radius * .17f);
        Dome(spot);

        var lid = spot with { Radius = radius * .5f };
        DropShadow(Circle(centre, lid.Radius), Xy(4, 7), 4, .6f);
        Canvas.Dot(centre, lid.Radius + 5, ware.Trim);
        Canvas.Dot(centre, lid.Radius, ware.Band);
        Decorate(centre, lid.Radius * .66f, lid.Radius * .2f);
        Dome(lid);
        DropShadow(Circle(centre, radius * .13f), Xy(6, 9), 4, .6f);
        Canvas.Dot(centre, radius * .13f, ware.Trim);
        Dome(spot with { Radius = radius * .13f });
    }

    public void Spoon(Vector2 centre, float angle, float length)
    {
        Colour silver = 0xc8ccd8;
        // The spoon is drawn about 300 units long, from -153 at the bowl to 150 at the end of the
        // handle, and scaled to the length asked for.
        using var placed = Canvas.Placed(centre, length / 300, angle);
        var handle = Ribbon(Trace(30, t => Xy(Lerp(-70, 150, t), 0)), t => 5 + 11 * Hump(Pow(t, 4), .6f));
        var bowl = Oval(Xy(-105, 0), 48, 31);
        DropShadow(handle, Xy(3, 8), 4, .6f);
        DropShadow(bowl, Xy(3, 8), 4, .6f);
        Canvas.Fill(handle, Gradient.Vertical(-14, 14, White, silver, Shaded(silver, .6f)));
        Canvas.Fill(bowl, Gradient.Radial(Xy(-98, 10), 52, White, silver, Shaded(silver, .7f)));
        Canvas.Outline(bowl, White, 2);
    }

    private void Decorate(Vector2 centre, float reach, float size)
    {
        // Motifs are spaced at least 3.1 sizes apart, because the count is rounded down. On a
        // teapot of radius 235, the reach of 174 and size of 40 give 8.8, so 8 motifs.
        var count = (int)(reach * Tau / (size * 3.1f));
        foreach (var angle in Around(count, Chance.Angle()))
        {
            ware.Motif(new Spot(centre + Direction(angle) * reach, size));
            // Three dots in a radial row fill the gap half a step after each motif.
            for (var dot = -1; dot <= 1; dot++)
                Canvas.Dot(centre + Direction(angle + PI / count) * (reach + dot * size * .55f), size * .11f, ware.Trim);
        }
    }

    private void Hollow(Spot spot)
    {
        var (centre, radius) = spot;
        var brightest = centre + Xy(.12f, .16f) * radius;
        // Repeating the glaze keeps the middle flat and leaves the darkening to the outermost
        // stretch.
        var light = Gradient.Radial(brightest, radius * 1.2f, ware.Glaze, ware.Glaze, ware.Glaze, Shaded(ware.Glaze, .45f));
        Canvas.Dot(centre, radius + 3, ware.Trim);
        Canvas.Fill(Circle(centre, radius), light);
    }

    /// <summary>
    /// Adds translucent shading alone, so the glaze and motifs must already be there.
    /// </summary>
    private void Dome(Spot spot)
    {
        var (centre, radius) = spot;
        Colour[] shading = [White.Alpha(.3f), White.Alpha(0), Palette.Shade.Alpha(.12f), Palette.Shade.Alpha(.6f)];
        Canvas.Fill(Circle(centre, radius), Gradient.Radial(centre - Xy(.25f, .3f) * radius, radius * 1.42f, shading));
        Gleam(centre, radius * .86f, radius * .035f);
    }

    private void Gleam(Vector2 centre, float radius, float halfWidth) =>
        Canvas.Fill(Ribbon(Arc(centre, radius, 3.4f, 4.5f), t => halfWidth * Hump(t)), White.Alpha(.7f));

    /// <summary>Drawn as a loop: from straight above, a true handle would look like a stick.</summary>
    private void Handle(Spot vessel, float angle, float size)
    {
        var radius = vessel.Radius * size;
        // The loop's centre lies just outside the vessel, but its ends, 2.4 radians either way,
        // turn back inside the edge.
        var centre = vessel.Centre + Direction(angle) * (vessel.Radius + radius * .3f);
        Limb(Taper(Arc(centre, radius, angle - 2.4f, angle + 2.4f, 40), radius * .28f, radius * .2f));
    }

    /// <summary>A handle or a spout.</summary>
    private void Limb(Vector2[] shape)
    {
        DropShadow(shape, Xy(10, 16), 7, .6f);
        Canvas.Fill(shape, ware.Glaze);
        // The outline is shifted up and left and clipped to the shape, so its soft dark edge shows
        // inside the lower right.
        using (Canvas.Clipped(shape))
        using (Canvas.Softened(6))
            Canvas.Outline(shape.Moved(Xy(-3, -4)), Shaded(ware.Glaze, .35f), 7);
        Canvas.Outline(shape, ware.Trim, 3);
    }
}
