/*
 * Paints single trees and whole woods, building each tree upwards from a foot point on a canvas
 * where y grows downwards. Wood fills the ground, asks Sites for standing places sorted from far
 * to near, and hands each to Fir or Broadleaf, so nearer trees cover farther ones. Cypress and
 * Broadleaf leave their crowns to Foliage, while Fir and Birch fill their own outlines.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Whole trees, each standing on its foot.</summary>
internal sealed class Trees(Studio studio) : Motif(studio)
{
    public static readonly Colour Bark = 0x402c22;

    private readonly Foliage _foliage = new(studio);

    public void Cypress(Vector2 foot, float height)
    {
        var colour = Green(Chance.Between(.1f, .3f));
        foreach (var t in Steps(0, 1, .11f))
        {
            var halfWidth = height * .125f * Hump(.22f + t * .77f);
            _foliage.Bush(foot - Xy(0, height * t), halfWidth, height * .14f, colour, 4 + height * .022f);
        }
    }

    /// <summary>A round crown of several masses, about twice as tall as its radius.</summary>
    public void Broadleaf(Vector2 foot, float radius, Colour colour)
    {
        // The trunk goes first and ends one radius up, behind the lowest mass, whose centre is .88
        // of a radius above the foot.
        Canvas.Line(foot, foot - Xy(0, radius), Bark, radius * .11f);
        for (var mass = 0; mass < 4; mass++)
        {
            // The top mass stays central; after it, odd masses go right and even ones left, by .15
            // to .5 of the radius.
            var aside = mass == 0 ? 0 : (mass % 2 - .5f) * Chance.Between(.3f, 1);
            var centre = foot + Xy(aside, mass * .29f - 1.75f) * radius;
            _foliage.Bush(centre, radius * .58f, radius * .52f, colour, 3.5f + radius * .11f);
        }
    }

    /// <summary>Covers the ground between a skyline and a floor with trees. Firs gather in stands.</summary>
    public void Wood(Func<float, float> skyline, float floor, float scale, float firShare, float depth = 200)
    {
        // Min stops the outline from dropping below the floor where the skyline dips under it.
        Canvas.Fill(Land(x => Min(floor, skyline(x)), floor), Shaded(Green(.2f), .3f));
        foreach (var foot in Sites(skyline, floor, depth, 50 * scale))
        {
            // Noise changes slowly from place to place, which makes the stands; the spread blurs
            // their borders. The Lerp limits are those of noise from 0 to 1 plus or minus .45, so
            // a share of .44 gives a threshold near .39.
            if (Noise.At(foot.X * .009f, foot.Y * .01f) + Chance.Spread(.45f) < Lerp(-.45f, 1.45f, firShare))
                Fir(foot, Chance.Between(110, 215) * scale);
            else
                Broadleaf(foot, Chance.Between(40, 64) * scale, Chance.Odds(.1f) ? Green(1) : Chance.Vary(NextAccent()));
        }
    }

    /// <summary>Places to stand, no closer than the spacing, on the ground under a skyline; the farthest come first.</summary>
    public IEnumerable<Vector2> Sites(Func<float, float> skyline, float floor, float depth, float spacing)
    {
        // Each spot has half the spacing as its radius, so two that just touch stand one spacing
        // apart. Sites under the floor are dropped after scattering, so the yield can be smaller.
        return Spot.Scatter(1500, Propose).Select(spot => spot.Centre).Where(site => site.Y < floor).OrderBy(site => site.Y);

        Spot Propose(float _)
        {
            var x = Chance.Between(-30, Width + 30);
            return new Spot(x, skyline(x) + Chance.Between(8, depth), spacing / 2);
        }
    }

    /// <summary>A white trunk that runs out of the top of the picture.</summary>
    public void Birch(Vector2 foot, float halfWidth)
    {
        var stem = Curve(foot, Xy(foot.X + Chance.Spread(50), 700), Xy(foot.X + Chance.Spread(80), -30), 40);
        var trunk = Taper(stem, halfWidth, halfWidth * .6f);
        Canvas.Fill(trunk, Lit(White, .4f));
        // The clip lasts until the method ends, so the soft shade and the scars, which may start
        // outside the stem, are cut at the trunk's edge.
        using var clip = Canvas.Clipped(trunk);
        using (Canvas.Softened(5))
            Canvas.Line(stem.Moved(Xy(halfWidth * .8f, 0)), Palette.Shade.Alpha(.5f), halfWidth);
        for (var scar = 0; scar < 130; scar++)
        {
            var start = stem.At(Chance.Next()) + Xy(Chance.Between(-1.5f, .5f) * halfWidth, 0);
            var thickness = scar % 5 == 0 ? Chance.Between(3, 7) : 1.1f;
            Canvas.Fill(Petal(start, Chance.Spread(.12f), Chance.Between(12, halfWidth * 1.4f), thickness), Ink.Alpha(.8f));
        }
    }

    public void Fir(Vector2 foot, float height)
    {
        var colour = Chance.Vary(Green(Chance.Between(0, .55f)), .02f);
        foreach (var t in Steps(0, .95f, height > 260 ? .06f : .11f))
        {
            // The 1.03 keeps the top tier from shrinking to nothing: at height 200 the reach falls
            // from about 45 to 3.5.
            var reach = height * .22f * (1.03f - t);
            var middle = foot - Xy(0, height * t * .88f);
            var top = middle - Xy(0, height * .2f);
            var hem = Trace(8, u => middle + Xy(Lerp(-reach, reach, u), Chance.Spread(height * .022f)));
            // Point 4 of the hem belongs to both halves, so the lit left side and the dark right
            // side meet without a gap.
            Canvas.Fill([top, .. hem[..5]], Gradient.Vertical(top.Y, middle.Y, Shaded(colour, .3f), Lit(colour, .16f + t * .1f)));
            Canvas.Fill([top, .. hem[4..]], Gradient.Vertical(top.Y, middle.Y, Shaded(colour, .7f), Shaded(colour, .25f)));
        }
    }
}
