/*
 * Draws the snow of the winter pictures: ground, firs, flakes and a snowman. Drifts lays a base
 * coat and then rows of shaded crescents clipped to it, so callers put it down before whatever
 * stands on the snow. Fir stacks tiers from the ground up and draws its boughs, green and white
 * alike, through Bough. Light falls from the left throughout, so shade and cast shadows lie to the
 * right. Sizes and places vary by Chance, and the snow's shaded colour comes from Hollow.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Snow: lying, falling, on firs, and rolled into a snowman.</summary>
internal sealed class Snow(Studio studio) : Motif(studio)
{
    /// <summary>
    /// Worked out from the palette on each read, so the hollows take on the shade and sky of the
    /// picture being painted.
    /// </summary>
    public Colour Hollow => White.Mix(Palette.Shade.Mix(Palette.Sky[1], .55f), .62f);

    /// <summary>Drifts, one before the other, from a skyline down to a floor.</summary>
    public void Drifts(Func<float, float> skyline, float floor, float size)
    {
        // Where the skyline dips below the floor, Min flattens it to the floor and no land shows.
        var ground = Land(x => Min(floor, skyline(x)), floor);
        Canvas.Fill(ground, White.Mix(Hollow, .3f));
        using var clip = Canvas.Clipped(ground);
        // The depth is measured at the middle of the picture. The extra 400 covers skylines that
        // stand higher towards the sides; one that rises further than that would get no drifts at
        // its foot.
        foreach (var below in Steps(size * .4f, floor - skyline(Width / 2) + 400, size * .55f))
        {
            // A random start left of the picture keeps the rows from lining up. Drifts are 8 sizes
            // long but start 4 to 7 apart, so neighbours overlap.
            for (var x = -Chance.Between(0, size * 6); x < Width; x += size * Chance.Between(4, 7))
            {
                var (left, right) = (Xy(x, skyline(x) + below + size), Xy(x + size * 8, skyline(x + size * 8) + below + size));
                var middle = (left + right) / 2;
                var crest = middle + Xy(Chance.Spread(size * 2), -size * Chance.Between(1.2f, 2.4f));
                var shading = Gradient.Linear(middle - Xy(size * .2f, size), middle, White, White.Mix(Hollow, .4f), Hollow);
                Canvas.Fill([.. Curve(left, crest, right), middle + Xy(0, size * .6f)], shading);
            }
        }
    }

    /// <summary>A fir whose every tier carries a load of snow.</summary>
    public void Fir(Vector2 foot, float height)
    {
        var needles = Green(Chance.Between(.1f, .7f));
        // Taller firs get more tiers, but slowly: a height of 100 gives 4 + 2 = 6, and 420 gives 4
        // + 5 = 9.
        var tiers = 4 + (int)Sqrt(height / 14);
        Canvas.Fill(Oval(foot + Xy(height * .14f, 0), height * .34f, height * .045f), Palette.Shade.Alpha(.3f));
        Canvas.Line(foot, foot - Xy(0, height * .2f), Trees.Bark, height * .04f);
        for (var tier = 0; tier < tiers; tier++)
        {
            var rise = tier / (float)tiers;
            var top = foot - Xy(0, height * (.1f + rise * .78f + 1.35f / tiers));
            // The lower tiers get more boughs. With 9 tiers, Trace is given 9 at the bottom and 3
            // at the top.
            var hem = Trace(3 + (int)((1 - rise) * tiers * .7f), t => top + Reach(t * 2 - 1, rise) * height);
            var halfWidth = height * .26f / tiers * (1.15f - rise * .4f);
            // The tier's needles all come before its snow, so that no bough hides the snow on its
            // neighbour.
            foreach (var tip in hem)
                Bough(top, tip, 1, halfWidth * 1.4f, Toned(needles, Chance.Between(-.5f, .08f)));
            foreach (var tip in hem)
            {
                // Snow darkens from left to right. On the lowest tier the offset term runs from
                // about -.72 to .72, so the leftmost bough stays white and the rightmost is at
                // least .72 shaded.
                var shade = Saturate((tip.X - top.X) / height * 2.4f + Chance.Between(0, .45f));
                Bough(top - Xy(0, halfWidth * .3f), tip, Chance.Between(.7f, .86f), halfWidth * .8f, White.Mix(Hollow, shade));
            }
        }

        // The result is a fraction of the fir's height. Before the random part, the middle of a
        // tier hangs 1.5 / tiers below its top and the ends 1.15 / tiers, which rounds the hem.
        Vector2 Reach(float across, float rise) =>
            Xy(across * .29f * (1.04f - rise), (1.5f - across * across * .35f + Chance.Spread(.12f)) / tiers);
    }

    public void Fall(int flakes)
    {
        for (var i = 0; i < flakes; i++)
        {
            // The fourth power keeps most flakes small: a roll of .5 gives a radius of about 1.7,
            // and the largest come near 6.4.
            var radius = 1.4f + Pow(Chance.Next(), 4) * 5;
            Canvas.Dot(Chance.Point(0, 0, Width, Height), radius, White.Alpha(Chance.Between(.5f, .95f)));
        }
    }

    /// <summary>About 190 tall at scale 1.</summary>
    public void Snowman(Vector2 foot, float scale)
    {
        Colour wool = 0xd82c30;
        using var placed = Canvas.Placed(foot, scale);
        Canvas.Fill(Oval(Xy(24, -2), 70, 11), Palette.Shade.Alpha(.35f));
        foreach (var side in Sides)
        {
            // The line goes back through (60, -118) to fork the twig in a single stroke.
            // Multiplying x by the side mirrors it for the other arm.
            var twig = Points((26, -100), (60, -118), (74, -116), (60, -118), (66, -134));
            Canvas.Line(Array.ConvertAll(twig, point => point * Xy(side, 1)), Trees.Bark, 3);
        }

        foreach (var (centre, radius) in new Spot[] { new(0, -40, 46), new(0, -96, 34), new(0, -142, 24) })
            Canvas.Ball(centre, radius, White, White, Hollow);
        Canvas.Line(Points((-20, -122), (0, -118), (20, -122), (15, -116), (22, -86)), wool, 10);
        foreach (var coal in Points((-9, -148), (8, -148), (-1, -102), (-2, -86), (-2, -54)))
            Canvas.Dot(coal, 2.8f, Ink);
        Canvas.Fill(Taper(Points((0, -140), (-26, -136)), 4, .5f), 0xf5801c);
        Canvas.Rect(-17, -190, 34, 30, Ink);
        Canvas.Rect(-17, -170, 34, 6, wool);
        Canvas.Line(Xy(-27, -161), Xy(27, -161), Ink, 5);
    }

    /// <summary>A drooping branch, or the snow on it, that reaches part of the way to a tip.</summary>
    private void Bough(Vector2 root, Vector2 tip, float part, float halfWidth, Colour colour)
    {
        // A part below 1 stops short of the tip, so green shows beyond the snow.
        var spine = Garlands.Slack(root, Vector2.Lerp(root, tip, part), halfWidth * .4f);
        Canvas.Fill(Ribbon(Trace(8, spine.At), t => halfWidth * Hump(t * t, .6f)), colour);
    }
}
