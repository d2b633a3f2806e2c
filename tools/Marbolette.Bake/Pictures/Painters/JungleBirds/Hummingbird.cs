/*
 * Paints one bird from back to front: far wing, tail, bill, feet, body, near wing and eye. Both
 * wings come from Wing, the far one smaller and darker. Paint opens the pose and the parts work in
 * its coordinates, so the body's colours depend on the place on the bird, not on the picture.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A hummingbird hovering about (0, 0).</summary>
internal sealed class Hummingbird(Studio studio) : Plumage(studio)
{
    private static readonly Vector2[] Body =
        Outline((104, -78), (78, -104), (42, -96), (14, -54), (-34, -4), (-72, 78), (-14, 66), (48, 22), (78, -36));

    public void Paint(Pose pose, Colour back, Colour throat)
    {
        using var placed = pose.On(Canvas);
        Wing(Xy(16, -44), -1.62f, .85f, Shaded(back, .3f));
        // The outer feathers go first and are the longest, 140 against 112 for the middle pair,
        // which lies on top. The blend needs a palette with at least three water colours.
        foreach (var fan in new[] { -.5f, .5f, -.3f, .3f, -.1f, .1f })
            Quill(Xy(-54, 56), 2.1f + fan, 105 + Abs(fan) * 70, 12, back.Mix(Palette.Water[2], Abs(fan) * 1.6f));
        Canvas.Fill(Taper(Curve(Xy(96, -79), Xy(160, -98), Xy(218, -98)), 5, 1), Ink);
        foreach (var x in new[] { 4, 16 })
            Canvas.Line(Curve(Xy(x, 44), Xy(x + 2, 66), Xy(x + 12, 62)), Ink, 2.5f);
        Coat(Body, 12, ColourAt, _ => 2.2f);
        Wing(Xy(6, -30), -2.3f, 1, back);
        Canvas.Dot(Xy(61, -77), 3.5f, White);
        Eye(Xy(73, -80), 6, Ink);

        Colour ColourAt(Vector2 place)
        {
            // Measures how far a place lies towards the belly: (78, -36) gives about 38.5 and is
            // all front, while (-34, -4) gives -29 and is all back.
            var underside = SmoothStep(8, 24, place.X * .78f + place.Y * .62f);
            var front = throat.Mix(White, SmoothStep(-28, -14, place.Y));
            var glint = Noise.At(place.X * .09f, place.Y * .09f);
            return back.Mix(Green(1), glint * .55f).Mix(front, underside);
        }
    }

    private void Wing(Vector2 shoulder, float angle, float scale, Colour colour)
    {
        using var placed = Canvas.Placed(shoulder, scale, angle);
        foreach (var t in Steps(0, 1.01f, .1f))
        {
            var tint = Colour.Hex(0x584888).Mix(colour, .5f - t * .4f);
            Quill(Xy(t * 20, 0), Lerp(-1, 0, Sqrt(t)), Lerp(80, 215, t * t * .5f + t * .5f), 12, tint, -.15f);
        }

        foreach (var (length, lightness) in new[] { (92, 0), (54, .25f) })
        {
            foreach (var t in Steps(0, 1.01f, .16f))
                Quill(Origin, Lerp(-1.1f, .08f, t), length * Lerp(.6f, 1, t), 8, Lit(colour, lightness));
        }
    }
}
