/*
 * Paints one deer from fixed outlines in a frame whose origin is the ground under it, so y runs
 * negative upwards. Draw works from back to front: darker far legs, lighter near legs, then the
 * body over their tops, and last the head details. Antlers go in before the ear, which overlaps
 * their base.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A dappled deer, standing; about 250 to the tips of its antlers at scale 1.</summary>
internal sealed class Deer(Studio studio) : Motif(studio)
{
    private static readonly Colour Coat = 0x9a5026, Horn = 0xe8d0a8;

    private static readonly Vector2[] Body = SmoothLoop(Points(
        (-66, -104), (-48, -126), (-6, -122), (26, -130), (42, -160), (50, -184), (68, -186), (96, -168), (92, -160), (70, -158),
        (60, -126), (46, -88), (6, -76), (-30, -84), (-56, -82)));

    public void Draw(Vector2 foot, float scale, int facing, bool antlers)
    {
        using var placed = Canvas.Placed(foot, scale, facing: facing);
        Leg(-38, hock: -12, shade: .6f);
        Leg(34, hock: 2, shade: .6f);
        Leg(-54, hock: -14, shade: .2f);
        Leg(22, hock: 0, shade: .2f);
        Canvas.Fill(Body, Gradient.Vertical(-135, -76, Lit(Coat, .2f), Coat, Shaded(Coat, .4f)));
        for (var spot = 0; spot < 22; spot++)
            Canvas.Fill(Oval(Chance.Point(-52, -117, 18, -98), 2.2f, 1.5f), White.Alpha(.8f));
        Canvas.Fill(Petal(Xy(68, -158), 1.9f, 50, 5), 0xf4e0c0);
        Canvas.Fill(Petal(Xy(-62, -118), 2.1f, 26, 6), White);
        if (antlers)
            Antlers();
        Canvas.Fill(Petal(Xy(54, -178), -2.5f, 32, 7), Coat);
        Canvas.Dot(Xy(70, -175), 2.2f, Ink);
        Canvas.Dot(Xy(95, -165), 3, Ink);
    }

    private void Leg(float x, float hock, float shade)
    {
        // The hock value shifts the leg sideways, most at y -46 and less at the ground: -12 moves
        // those points by -8.4 and -4.8.
        var bones = SmoothLine(Points((x + 4, -104), (x + 4, -74), (x + hock * .7f, -46), (x + hock * .4f, 0)));
        // Thins from 15 to 3 over the first .65 of the leg, then stays slender to the hoof.
        Canvas.Fill(Ribbon(bones, t => Lerp(15, 3, SmoothStep(0, .65f, t))), Shaded(Coat, shade));
    }

    private void Antlers()
    {
        foreach (var side in Sides)
        {
            var beam = Curve(Xy(58, -185), Xy(54 + side * 36, -204), Xy(48 + side * 30, -252));
            Canvas.Line(beam, Horn, 3.4f);
            foreach (var t in Steps(.25f, .9f, .25f))
                Canvas.Line(Spine(beam.At(t), Up - side * .7f, 20, side * .6f), Horn, 2.6f);
        }
    }
}
