/*
 * Paints birds as flat shapes in a small space of their own, which Canvas.Placed moves, scales and
 * turns; negative y is up. Flock and Skein only work out positions and leave the painting to Bird,
 * while Gull layers a larger bird from two GullWing calls and a body.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Birds in flight, seen from afar.</summary>
internal sealed class Birds(Studio studio) : Motif(studio)
{
    /// <summary>
    /// One wing is one unit long here, so wingLength serves directly as the scale.
    /// </summary>
    public void Bird(Vector2 centre, float wingLength, Colour colour)
    {
        using var placed = Canvas.Placed(centre, wingLength, Chance.Spread(.35f));
        // Drawn once, before the loop, so that both wing tips rise to the same height.
        var lift = Chance.Between(.1f, .6f);
        foreach (var side in Sides)
            Canvas.Fill(Ribbon(Curve(Xy(0, 0), Xy(side * .4f, -.55f), Xy(side, -lift)), t => .1f * (1 - t * t)), colour);
        Canvas.Fill(Oval(Xy(0, .02f), .2f, .085f, .3f), colour);
    }

    /// <summary>A gull near enough to show its grey wings and black wing tips; about 200 across at scale 1.</summary>
    public void Gull(Vector2 centre, float scale, int facing)
    {
        using var placed = Canvas.Placed(centre, scale, Chance.Spread(.25f), facing);
        var lift = Chance.Between(0, 36);
        // The far wing comes before the body and the near wing after it, so the body hides one
        // root and the other lies on top.
        GullWing(SmoothLine(Points((6, -2), (28, -40), (88, -44 - lift))), 11);
        Canvas.Fill(Petal(Xy(-52, 16), -.24f, 96, 12, belly: 1.3f), Gradient.Vertical(-6, 20, White, Shaded(White, .4f)));
        GullWing(SmoothLine(Points((0, 2), (-28, -40), (-108, -36 - lift))), 14);
        Canvas.Fill(Taper(Points((40, -6), (58, -1)), 3, .6f), 0xf5a820);
        Canvas.Dot(Xy(36, -6), 8, White);
        Canvas.Dot(Xy(39, -8), 1.4f, Ink);
    }

    public void Flock(Vector2 centre, Colour colour)
    {
        for (var i = -1; i <= 1; i++)
            Bird(centre + Xy(i * 42, 0) + Chance.Offset(12, 34), Chance.Between(13, 27), colour);
    }

    /// <summary>Geese in a V behind their leader.</summary>
    public void Skein(Vector2 leader, Colour colour)
    {
        // The leader is i = 0 at the left point of the V. The ends are at (152, -60) and (190, 75)
        // before the random offset, so one arm has four birds and the other five.
        for (var i = -4; i <= 5; i++)
            Bird(leader + Xy(Abs(i) * 38, i * 15) + Chance.Offset(6, 4), 16, colour);
    }

    private void GullWing(Vector2[] bone, float halfWidth)
    {
        var grey = Shaded(White, .35f);
        // Repeated colours hold a flat tone for a stretch before the next change.
        var feathers = Gradient.Linear(bone[0], bone[^1], White, White, White, grey, grey, Ink, Ink);
        // The cube keeps the wing broad: half way along it still has 7/8 of its width, then it
        // closes to nothing at the tip.
        Canvas.Fill(Ribbon(bone, t => halfWidth * (1 - t * t * t)), feathers);
    }
}
