/*
 * Paints a mountain from three wandering lines that leave the summit: two outer ridges that make
 * the outline, and a spine between them. Peak fills the outline, clips to it, lays the snow,
 * shades everything right of the spine and scatters spurs over both sides. Ridge makes all of
 * these lines, spurs included, and SnowCap and Spur rely on Peak's clip to trim what they paint
 * too wide.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Snow-capped mountains, lit from the left.</summary>
internal sealed class Peaks(Studio studio) : Motif(studio)
{
    private Colour Snow => Lit(White, .4f);

    private Colour Shadow => Palette.Shade.Mix(Palette.Sky[0], .55f);

    /// <param name="snowLine">How far down (0 to 1) the snow reaches.</param>
    public void Peak(Vector2 summit, float foot, float reach, float snowLine = .3f)
    {
        var height = foot - summit.Y;
        var left = Ridge(summit, Xy(-reach, height), 40);
        var right = Ridge(summit, Xy(reach, height), 40);
        var spine = Ridge(summit, Xy(Chance.Spread(70), height), 110);
        Vector2[] outline = [.. left.Reversed(), .. right];
        var rock = Palette.Shade.Mix(Palette.Sky[0], .35f);
        Canvas.Fill(outline, Gradient.Vertical(summit.Y, foot, Lit(rock.Mix(0xe8806a, .6f), .2f), rock.Mix(0xc07a80, .4f)));

        using var clip = Canvas.Clipped(outline);
        SnowCap(summit, height, reach, snowLine, rock);
        // Shading comes after the snow, so that the cap darkens on the right as well.
        Canvas.Fill([.. spine, .. right.Reversed()], Shadow.Alpha(.6f));
        // Indices 2 to 18 stay clear of both ends of the ridges, which Ridge traces in 22 steps.
        for (var i = 2; i < 19; i++)
        {
            Spur(Vector2.Lerp(left[i], spine[i], Chance.Between(0, .7f)), Chance.Between(-.5f, .2f), height, Shadow.Alpha(.34f));
            Spur(Vector2.Lerp(spine[i], right[i], Chance.Between(.1f, .9f)), Chance.Between(.2f, .7f), height, Snow.Alpha(.17f));
        }
    }

    private Vector2[] Ridge(Vector2 top, Vector2 run, float roughness)
    {
        var grain = Chance.Between(0, 99);
        return Trace(22, t =>
        {
            var wander = Xy((Noise.At(grain + t * 9, 0) - .5f) * roughness, (Noise.At(t * 13, grain) - .5f) * 34);
            // There is no wander at the start and all of it from t = 1/6, so ridges from one
            // summit meet exactly there. The power steepens the upper part: halfway across, the
            // line is already 54% of the way down.
            return top + run * Xy(t, Pow(t, .88f)) + wander * Min(1, t * 6);
        });
    }

    /// <summary>The cap, tongues of snow below it and bare crags within it.</summary>
    private void SnowCap(Vector2 summit, float height, float reach, float snowLine, Colour rock)
    {
        var hem = Trace(50, t => summit + Xy(Lerp(-reach, reach, t), height * (snowLine + Chance.Spread(.08f))));
        Canvas.Fill([summit - Xy(reach, 20), .. hem, summit + Xy(reach, -20)], Snow);
        for (var i = 0; i < 60; i++)
        {
            var isSnow = i % 2 == 0;
            var down = isSnow ? snowLine + Chance.Between(-.05f, .22f) : snowLine * Chance.Between(.25f, .9f);
            var across = Chance.Spread(1);
            // Multiplying by down narrows the spread towards the summit, as the mountain does:
            // with reach 400 and down .3, streaks start within 120 of the centre line.
            var start = summit + Xy(across * reach, height) * down;
            var streak = Trace(5, t => start + Xy(across * 80 * t + Chance.Spread(7), t * height * .13f));
            var thickness = Chance.Between(3, 8);
            Canvas.Fill(Ribbon(streak, t => thickness * Hump(.1f + t * .9f)), isSnow ? Snow : rock.Mix(0xc07a80, .35f));
        }
    }

    private void Spur(Vector2 top, float lean, float height, Colour colour)
    {
        var crest = Ridge(top, Xy(lean, .9f) * height * Chance.Between(.3f, .6f), 44);
        var breadth = Chance.Between(14, 42);
        var flank = Trace(8, t => crest.At(t) + Xy(Hump(t) * breadth, 0));
        Canvas.Fill([.. crest, .. flank.Reversed()], colour);
    }
}
