/*
 * Paints moving water as rows of swells, single curling breakers and bursts of spray. Swells picks
 * the level and size of each row and leaves the drawing to Swell, where one Rise function shapes
 * the crest and also decides where foam sits. Breaker fills the space between two fixed curves,
 * streaks it with flow lines and lines its back with Froth. Results depend on the order of draws
 * from Chance, so an added draw changes what follows.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The open sea: swells, breakers and foam.</summary>
internal sealed class Surf(Studio studio) : Motif(studio)
{
    /// <summary>
    /// A breaker about 800 long and 500 tall that curls to the right: up its back, over the lip, down its face.
    /// </summary>
    private static readonly Vector2[] Back =
        SmoothLine(Points((-620, 40), (-380, -130), (-200, -370), (-10, -490), (170, -460), (260, -350), (235, -265)));

    /// <summary>
    /// Runs from the foot of the face up to the lip, and ends on the same point as Back, (235,
    /// -265). Breaker needs that shared end and direction to blend the curves at equal fractions.
    /// </summary>
    private static readonly Vector2[] Face =
        SmoothLine(Points((520, 60), (230, -10), (70, -130), (40, -260), (110, -335), (190, -325), (235, -265)));

    /// <summary>
    /// Lends its Dab stroke for streaks on the water and foam at the rocks.
    /// </summary>
    private readonly Foliage _foliage = new(studio);

    /// <summary>Rows of peaked waves, which grow with their distance below the horizon.</summary>
    public void Swells(float horizon, float from, float to, float roughness)
    {
        // Rows go from far to near and step by .8 of their size, so each overlaps the one before.
        // With the horizon at 800, size is 7 at level 800 and about 32 at 1090. A start more than
        // about 82 above the horizon would make the step zero or negative, and the loop would not
        // end.
        for (var level = from; level < to; level += SizeAt(level) * .8f)
            Swell(level, SizeAt(level), roughness, Saturate((level - horizon) / (Height - horizon)));

        float SizeAt(float level) => 7 + (level - horizon) * .085f;
    }

    public void Breaker(Vector2 foot, float scale, int facing)
    {
        using var placed = Canvas.Placed(foot, scale, facing: facing);
        // Face is reversed so that the outline goes up the back, over the lip and down the face
        // without crossing itself. The last two points carry the body well below the foot, for
        // nearer water to cover.
        Vector2[] body = [.. Back, .. Face.Reversed(), Xy(520, 260), Xy(-620, 260)];
        Canvas.Fill(body, Gradient.Vertical(-470, 120, Palette.Water));
        for (var i = 0; i < 150; i++)
        {
            var (across, start) = (Chance.Next(), Chance.Between(0, .6f));
            // Across blends from the back (0) to the face (1). Start is at most .6 and the run is
            // .4, so t never passes 1; a streak that starts at .6 ends at the lip, where the
            // curves meet.
            var flow = Trace(24, t => Vector2.Lerp(Back.At(start + t * .4f), Face.At(start + t * .4f), across));
            var thickness = Chance.Between(1.5f, 8);
            var colour = i % 4 == 0 ? White : Palette.Water.At(across * .8f - start * .6f + Chance.Between(0, .5f));
            Canvas.Fill(Ribbon(flow, t => thickness * Hump(t) * (i % 4 == 0 ? .5f : 1)), colour.Alpha(.75f));
        }

        foreach (var t in Steps(.27f, 1, .0045f))
        {
            var fullness = Hump((t - .25f) / .86f);
            // The offset is at right angles to the back and lopsided, -14 to 76, so most foam lies
            // inside the wave and little outside its edge.
            var at = Back.At(t) + Direction(Back.HeadingAt(t) + PI / 2) * Chance.Between(-14, 76) * fullness;
            Froth(at, Chance.Between(8, 10 + 26 * fullness), Back.HeadingAt(t));
        }
    }

    /// <summary>White water thrown up where the sea meets rock.</summary>
    public void Splash(Vector2 foot, float reach, float height)
    {
        // The softening covers only this one fill, which leaves the drops below crisp.
        using (Canvas.Softened(4 + height * .08f))
            Canvas.Fill(Curve(foot - Xy(reach, 0), foot - Xy(0, height * .9f), foot + Xy(reach, 0)), White.Alpha(.7f));
        // The count grows with both reach and height: 230 by 520 gives about 4,200 drops, 240 by
        // 110 gives 1,120.
        foreach (var _ in Steps(0, reach * (height + 30) / 30, 1))
        {
            // Squaring crowds the drops near the water: half of them have a rise under .25.
            var (across, rise) = (Chance.Spread(1), Pow(Chance.Next(), 2));
            var jet = .35f + Noise.At(across * 5 + foot.X, 0);
            // The noise in jet splits the spray into plumes, and foot.X gives each splash its own.
            // The last factor brings the height to nothing at both ends; halfway out, at across
            // .5, it is still .75.
            var drop = foot + Xy(across * reach, -rise * height * jet * (1 - across * across));
            var colour = White.Mix(Palette.Water[0], Chance.Odds(.25f) ? .45f : 0);
            Canvas.Dot(drop, Chance.Between(.4f, 1) * Lerp(5 + height * .025f, 1.4f, Sqrt(rise)), colour);
        }

        foreach (var _ in Steps(0, reach, 5))
            _foliage.Dab(foot + Xy(Chance.Spread(reach) - 30, Chance.Between(0, 16)), 0, Chance.Between(30, 80), 2, White);
    }

    private void Froth(Vector2 at, float size, float heading)
    {
        Canvas.Dot(at + Xy(.2f, .4f) * size, size * .66f, Palette.Water[0].Mix(White, .3f));
        Canvas.Dot(at, size * .55f, White);
        // Three tapering claws fan out within .9 of the heading, so the foam seems to reach the
        // way the wave runs.
        for (var claw = 0; claw < 3; claw++)
            Canvas.Fill(Taper(Spine(at, heading + Chance.Spread(.9f), size * 1.7f, 1.5f, 6), size * .24f, 0), White);
        Canvas.Dot(at + Chance.Offset(3, 3) * size, size * Chance.Between(.05f, .16f), White);
    }

    private void Swell(float level, float size, float roughness, float nearness)
    {
        var crest = Trace(400, t => Xy(t * Width, level - Rise(t * Width) * size * roughness));
        var (light, dark) = (Palette.Water.At(nearness * .45f - .05f), Palette.Water.At(.4f + nearness * .65f));
        var shading = Gradient.Vertical(level - size * roughness, level + size * .7f, light, dark);
        // The fill goes four sizes down although the next row starts .8 of a size below, so no gap
        // opens between rows.
        Canvas.Fill([.. crest, Xy(Width, level + size * 4), Xy(0, level + size * 4)], shading);
        foreach (var t in Steps(0, 1, size * .14f / Width))
        {
            var below = Chance.Next();
            var colour = Chance.Odds(.35f) ? Lit(White, .3f) : Lit(light, .2f);
            var start = crest.At(t) + Xy(0, below * size);
            // Streaks follow the slope at the crest and flatten to level one size below it.
            var heading = crest.HeadingAt(t) * (1 - below);
            _foliage.Dab(start, heading, size * Chance.Between(.4f, 1.4f), size * .022f + .3f, colour.Alpha(.6f));
        }

        foreach (var t in Steps(0, 1, size * .05f / Width))
        {
            // Only crests above a random threshold get foam. A rise of .9 against .6 leaves .3,
            // for a dot of about .08 of the size.
            var whiteness = Rise(t * Width) - Chance.Between(.45f, .8f);
            if (whiteness > 0)
            {
                var fleck = crest.At(t) + Xy(0, Chance.Next() * whiteness * size * .6f);
                Canvas.Dot(fleck, size * (.03f + whiteness * .16f), Lit(White, .3f));
            }
        }

        float Rise(float x)
        {
            // One minus the absolute sine gives sharp peaks and round troughs, about 7.2 sizes
            // apart before the noise shifts them. Level enters the noise so that neighbouring rows
            // do not line up.
            var phase = x / (size * 2.3f) + Noise.At(x / (size * 7), level) * 4;
            return (1 - Abs(Sin(phase))) * (.35f + Noise.At(x / (size * 5), level + 40));
        }
    }
}
