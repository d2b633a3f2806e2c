/*
 * Builds the valley from far to near: sky and sun, hills, river, irises, then wisteria along the
 * top. The sun's x is the axis of the scene, since the hills sink towards it and the river starts
 * beneath it. Horizon sets where the hills and the river begin, while the flowers and boughs have
 * places of their own.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The sun rises at the head of a river valley, seen between irises and wisteria.</summary>
internal sealed class SunriseWindow(Studio studio) : WindowPainter(studio)
{
    private const float Horizon = 760;

    private static readonly Vector2 Sun = Xy(1230, 610);

    protected override void Compose()
    {
        Layer("sky", PaintSky);
        Layer("hills", PaintHills);
        Layer("river", PaintRiver);
        Layer("irises", PaintIrises);
        Layer("wisteria", PaintWisteria);
    }

    /// <summary>
    /// The middle of the river, from just under the horizon at t = 0 to the foot of the window at t
    /// = 1. The swing widens from 60 to 210 on the way, which makes the near bends look larger.
    /// </summary>
    private static Vector2 RiverAt(float t) => Xy(Sun.X + Sin(t * 7) * (60 + t * 150) - t * 60, Lerp(Horizon + 10, Height, t));

    private void PaintSky()
    {
        Glass.Rays(Sun, 44, 0, (place, ray) => Palette.Sky.At(1.05f - Vector2.Distance(place, Sun) / 1150 - ray % 2 * .2f));
        Glass.Sun(Sun, 190);
    }

    private void PaintHills()
    {
        Glass.Band(
            x => Horizon - Valley(x) * 230 + Abs((x + 90) % 380 - 190) * .55f * Valley(x),
            300,
            _ => Lit(NextAccent(), .12f));
        Glass.Band(x => Horizon + 10 - Valley(x) * 70 + Sin(x * .008f) * 25, 260, _ => Palette.Water[2].Mix(NextAccent(), .45f));
        for (var row = 0; row < 5; row++)
        {
            var lightness = 1 - row * .19f;
            Glass.Band(Glass.Wave(Horizon + 80 + row * 105, 38, 900), 260, _ => Green(lightness + Chance.Spread(.16f)));
        }

        static float Valley(float x) => SmoothStep(60, 640, Abs(x - Sun.X));
    }

    private void PaintRiver()
    {
        const int Lanes = 5;
        for (var lane = 0; lane < Lanes; lane++)
        {
            // The last pane may run past t = 1, and so below the window, which leaves no gap at
            // the foot.
            for (float from = 0, to; from < 1; from = to)
            {
                to = from + Chance.Between(.08f, .16f);
                var inSunlight = lane == Lanes / 2 && from < .7f;
                var colour = inSunlight ? Lit(Glazier.Gold, from) : Lit(Palette.Water.At(from * .6f + Chance.Spread(.25f)), .15f);
                // One bank is followed forwards and the next one backwards, so the four sides
                // close without crossing.
                Glass.Pane([.. Bank(lane, from, to), .. Bank(lane + 1, to, from)], colour, 4.5f);
            }
        }

        static Vector2[] Bank(int lane, float from, float to) => Trace(10, step =>
        {
            var t = Lerp(from, to, step);
            // The lanes share out a width that grows from 130 to 750, with lane 0 at the left bank
            // and lane 5 as the right edge of the last.
            return RiverAt(t) + Xy((lane / (float)Lanes - .5f) * (130 + t * 620), 0);
        });
    }

    private void PaintIrises()
    {
        // The two runs leave x from 900 to 1680 open so the river can be seen. Shuffling keeps the
        // blades from overlapping in one direction. Left of 600 they grow taller, by 220 at x =
        // 50.
        foreach (var x in Steps(50, 900, 26).Concat(Steps(1680, Width, 30)).OrderBy(_ => Chance.Next()))
            Plants.Blade(x, Chance.Between(300, 470) + Max(0, 600 - x) * .4f);
        Spot[] irises =
        [
            new(210, 800, 128), new(480, 890, 140), new(1830, 960, 120), new(740, 1060, 122), new(190, 1110, 136),
            new(470, 1200, 126), new(1760, 1220, 124),
        ];
        foreach (var (i, iris) in irises.Index())
            Plants.Iris(iris, i == 3 ? Lit(Glazier.Gold, .2f) : NextAccent());
    }

    private void PaintWisteria()
    {
        Vector2[][] boughs =
        [
            SmoothLine(Points((30, 190), (300, 120), (620, 150), (960, 90))),
            SmoothLine(Points((1980, 170), (1780, 110), (1520, 100))),
        ];
        foreach (var bough in boughs)
        {
            // Dividing by the width of the bough hangs clusters about 125 apart whatever its
            // length; Abs is needed because the second bough runs leftwards. LeafyBough follows so
            // that wood and leaves cover the tops of the stalks.
            foreach (var t in Steps(.1f, 1, 125 / Abs(bough[^1].X - bough[0].X)))
                Plants.Wisteria(bough.At(t), Lerp(380, 170, t) * Chance.Between(.75f, 1.15f), NextAccent());
            Plants.LeafyBough(bough);
        }
    }
}
