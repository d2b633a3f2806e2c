/*
 * Draws rock faces, buttes and spires for painters that choose the haze and fog beforehand. A
 * butte or spire starts as a few corners in units of its own size, is scaled to the picture,
 * roughened by Weathered and handed to Face. Face clips to that outline and lays strata, then
 * buttresses, then edge shading. A butte adds a skirt of scree, which reuses the strata inside a
 * clip of its own.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Banded sandstone, lit from the left.</summary>
internal sealed class RedRock(Studio studio) : Motif(studio)
{
    public static readonly Colour Rust = 0xd06038;

    private static readonly Colour[] Beds = [0x983034, 0xc84830, 0xe06c34, 0xf09848, 0xf8cc90];

    /// <summary>Fills an outline with beds of rock about <paramref name="grain"/> thick, cut by upright buttresses.</summary>
    public void Face(Vector2[] outline, float grain, float dip = 0)
    {
        var (from, to) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        Canvas.Fill(outline, Rust);
        // Strata and buttresses are placed from the bounding box and run past the outline, so the
        // clip must be in force before them and last until the method ends.
        using var clip = Canvas.Clipped(outline);
        Strata(from, to, grain, dip);
        Buttresses(from, to, grain);
        // The stroke moves left by half its own width, which puts it inside a right-hand edge but
        // outside a left-hand one, where the clip removes it. That darkens the side away from the
        // light.
        Canvas.Outline(outline.Moved(Xy(-grain * .9f, -grain * .3f)), Palette.Shade.Alpha(.16f), grain * 1.8f);
        Canvas.Outline(outline.Moved(Xy(1, 2)), Palette.Light.Alpha(.4f), 2 + grain * .12f);
    }

    /// <summary>A flat-topped tower of rock on its skirt of scree.</summary>
    public void Butte(Vector2 foot, float halfWidth, float height)
    {
        var shoulder = foot.Y - height * .36f;
        var top = foot.Y - height;
        // Here x counts half widths from the foot, and y runs from 0 at the top to 1 at the
        // shoulder. The ends at 1.1 reach below the shoulder, behind the scree, whose crest relies
        // on the same .36 of the height.
        var corners = Points(
            (-1.1f, 1.1f), (-1, .35f), (-.92f, .12f), (-.7f, .1f), (-.66f, 0), (.4f, 0), (.46f, .08f), (.88f, .1f), (1.1f, 1.1f));
        var tower = Array.ConvertAll(corners, corner => Xy(foot.X + corner.X * halfWidth, Lerp(top, shoulder, corner.Y)));
        Face(Weathered(tower, 4 + height * .014f), 5 + height * .025f);
        Scree(foot, halfWidth * 1.1f, height * .36f);
    }

    /// <summary>A jagged blade of rock that rises in steps to a broken point.</summary>
    public void Spire(Vector2 foot, float halfWidth, float height)
    {
        var corners = Points(
            (-1.5f, 0), (-1, .3f), (-.95f, .56f), (-.6f, .6f), (-.5f, .9f), (-.25f, 1), (0, .93f), (.1f, .74f), (.3f, .8f),
            (.6f, .76f), (.75f, .42f), (1.05f, .38f), (1.5f, 0));
        // The negative height turns corners measured upwards into picture positions, where y grows
        // downwards.
        var size = Xy(Chance.Side() * halfWidth, -height);
        // The random stretch multiplies the corner's y, so corners at 0 stay level with the foot.
        var outline = Array.ConvertAll(corners, corner => foot + corner * Xy(1, Chance.Between(.92f, 1.06f)) * size);
        Face(Weathered(outline, 2 + halfWidth * .05f), 4 + halfWidth * .15f);
    }

    /// <summary>A line through the corners, roughened into small ledges.</summary>
    public Vector2[] Weathered(Vector2[] corners, float roughness) => Trace(corners.Length * 22, t =>
    {
        var point = corners.At(t);
        // The noise changes ten times faster down the rock than across it, which gives flat
        // ledges. A noise value of .7 at roughness 10 pushes the point 6 to the right.
        var ledge = Noise.Fractal(point.X * .004f, point.Y * .04f) - .5f;
        var notch = Noise.At(point.X * .04f, 7) - .5f;
        return point + Xy(ledge * 3, notch * 1.5f) * roughness;
    });

    private void Strata(Vector2 from, Vector2 to, float grain, float dip)
    {
        // A tilted bed is shifted by dip times the width at the right edge, so beds must start and
        // end that much outside the box. A dip of -.06 over 2000 needs 120.
        var slack = Abs(dip) * (to.X - from.X);
        // The widest step is 1.7 grains and a bed is 2.6 thick, so each bed overlaps the one
        // before it and shows mainly its upper part.
        for (var y = from.Y - slack; y < to.Y + slack; y += grain * Chance.Between(.35f, 1.7f))
        {
            var bed = Trace(60, t => Bedding(Lerp(from.X, to.X, t), y));
            var colour = Beds.At(Noise.At(3, y / (grain * 5)) * .9f + Chance.Spread(.42f) + .05f);
            Canvas.Fill([.. bed, .. bed.Moved(Xy(0, grain * 2.6f)).Reversed()], colour);
            if (Chance.Odds(.4f))
                Canvas.Line(bed, Shaded(colour, .8f).Alpha(.6f), grain * .1f);
        }

        Vector2 Bedding(float x, float y) =>
            Xy(x, y + (x - from.X) * dip + (Noise.Fractal(x * .005f, y * .02f) - .5f) * grain * 2.4f);
    }

    private void Buttresses(Vector2 from, Vector2 to, float grain)
    {
        // The count follows the area measured in grains: a face of 600 by 450 at grain 15 gets
        // about 80 streaks.
        foreach (var _ in Steps(0, (to.X - from.X) * (to.Y - from.Y) / (grain * grain * 15), 1))
        {
            // Starting up to six grains above the box lets some streaks enter already cut by the
            // top edge.
            var top = Chance.Point(from.X, from.Y - grain * 6, to.X, to.Y);
            var (length, breadth) = (grain * Chance.Between(4, 14), grain * Chance.Between(.4f, 1.6f));
            var edge = Trace(7, t => top + Xy(Chance.Spread(grain * .2f), t * length));
            var flank = Trace(4, t => edge.At(t) + Xy(Hump(t, .5f) * breadth * Chance.Between(.7f, 1), 0));
            var isShadow = Chance.Odds(.62f);
            var tone = isShadow ? (Palette.Shade * .7f).Alpha(Chance.Between(.25f, .6f)) : Palette.Light.Alpha(.3f);
            Canvas.Fill([.. edge, .. flank.Reversed()], tone);
        }
    }

    private void Scree(Vector2 foot, float halfWidth, float height)
    {
        var spread = halfWidth + height * 1.7f;
        var crest = Trace(14, t => foot + Xy(Lerp(-halfWidth, halfWidth, t), Chance.Spread(.07f * height) - height));
        var hem = Points((foot.X - spread, foot.Y), (foot.X + spread, foot.Y));
        var sag = Xy(0, height * .2f);
        // Adding the sag moves the middle control point down, so the slopes hollow inwards. The
        // crest runs left to right, which lets both slopes join it into one outline.
        Vector2[] Slope(Vector2 from, Vector2 to) => Curve(from, (from + to) / 2 + sag, to);
        Vector2[] skirt = [.. Slope(hem[0], crest[0]), .. crest, .. Slope(crest[^1], hem[1])];
        using var clip = Canvas.Clipped(skirt);
        Strata(hem[0] - Xy(0, height * 1.3f), hem[1], height * .07f, dip: 0);
        Colour[] dust = [Lit(Rust, .4f).Alpha(.4f), Rust.Alpha(.4f), Palette.Shade.Alpha(.6f)];
        Canvas.Fill(skirt, Gradient.Horizontal(hem[0].X, hem[1].X, dust));
        for (var t = 0f; t < 1; t += Chance.Between(.015f, .08f))
        {
            // Each gully starts on the crest and covers 40 to 100 per cent of the way to the
            // matching point on the hem.
            var (top, bottom) = (crest.At(t), Vector2.Lerp(crest.At(t), hem.At(t), Chance.Between(.4f, 1)));
            var gully = Trace(7, down => Vector2.Lerp(top, bottom, down) + Xy(Chance.Spread(height * .04f), 0));
            Canvas.Fill(Ribbon(gully, down => height * .05f * Hump(down)), Palette.Shade.Alpha(Chance.Between(.1f, .4f)));
        }
    }
}
