/*
 * Composes the whole scene from courses of stones laid by Tesserae, working from the far sky to
 * the near sea. Each shape passes a function that colours a stone by its place and by its course
 * across the shape. Later layers cover earlier ones, which hides the roots of the sun's rays and
 * the lower parts of the waves. Only the eyes of the fish are drawn straight on the canvas.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A mosaic of the sun and the moon over a sea with leaping fish.</summary>
internal sealed class SunAndMoonPainter(Studio studio) : Painter(studio)
{
    private static readonly Vector2 Sun = Xy(600, 490), Moon = Xy(1590, 400);
    private static readonly Colour Gold = 0xffd040, Rust = 0x902818;

    private readonly Tesserae _stones = new(studio);

    public override void Paint()
    {
        Layer("sky", PaintSky);
        Layer("sun", PaintSun);
        Layer("moon", PaintMoon);
        Layer("sea", PaintSea);
    }

    private void PaintSky()
    {
        _stones.Disc(Sun, 1600, (place, outwards) =>
        {
            // The angle is multiplied by a whole number, so the swirl meets itself without a seam
            // after a full turn.
            var swirl = Sin((place - Sun).Angle() * 9 + outwards * 14) * .07f;
            return Palette.Sky.At(outwards * 1.22f - .02f + swirl);
        });
        // The two steps multiply into a halo that is strongest at .8 of the radius, 264 from the
        // centre and so just outside the moon's edge at 235.
        _stones.Disc(Moon, 330, (_, outwards) =>
            Palette.Sky[^1].Mix(0x5878d8, SmoothStep(.55f, .8f, outwards) * SmoothStep(1.1f, .8f, outwards)));
    }

    private void PaintSun()
    {
        // Straight rays have even numbers and go down first, so the longer wavy ones lie on top.
        foreach (var (i, angle) in Around(20).Index().OrderBy(ray => ray.Index % 2))
        {
            var wavy = i % 2 == 1;
            var ray = Trace(30, t => Sun + Direction(angle + (wavy ? Sin(t * 7) * .06f : 0)) * Lerp(220, wavy ? 520 : 440, t));
            var (edge, core) = wavy ? (Gold, Palette.Light) : (Rust, Gold);
            // Three courses have their middles at 1/6, 1/2 and 5/6, so only the central one gets
            // the core colour.
            _stones.Band(ray, t => Lerp(46, 5, t), 3, (_, across) => Abs(across - .5f) < .2f ? core : edge);
        }

        // A radius of 250 gives 11 rings. The outermost has its middle at .955 and the next at
        // .864, so just one ring is rust.
        _stones.Disc(Sun, 250, (place, outwards) => outwards > .92f ? Rust : Complexion(place, outwards));
        foreach (var side in Sides)
        {
            _stones.Line(Arc(Sun + Xy(side * 92, -62), 50, .35f, PI - .35f), Rust);
            _stones.Line(Arc(Sun + Xy(side * 92, -30), 82, -2.25f, -.9f), Palette.Accents[0]);
        }

        _stones.Line(SmoothLine(Points((10, -50), (18, 10), (28, 48), (-14, 56))).Moved(Sun), Palette.Accents[0]);
        _stones.Band(Arc(Sun + Xy(0, 40), 100, .75f, PI - .75f), t => 5 + 13 * Hump(t), 2, (_, _) => Palette.Accents[2]);

        Colour Complexion(Vector2 place, float outwards)
        {
            // Folding x about the sun's centre lets one point serve both cheeks.
            var fromCheek = Vector2.Distance(Xy(Abs(place.X - Sun.X), place.Y - Sun.Y), Xy(135, 50));
            return Lit(Gold, .75f - outwards * .8f).Mix(0xf87850, SmoothStep(56, 26, fromCheek));
        }
    }

    private void PaintMoon()
    {
        var outer = Arc(Moon, 235, -2.1f, 2.3f, 60);
        // Pulls each point of the outer curve towards the chord between the horns. At either end
        // curve and chord coincide, so the crescent closes to a point. Both lines ask for 60
        // points because Between pairs them by index.
        var inner = Trace(60, t => Vector2.Lerp(outer.At(t), outer[0] * (1 - t) + outer[^1] * t, .42f * Hump(t, .5f)));
        _stones.Between(inner, outer, 6, (_, outwards) => White.Mix(0xa8c0f0, 1 - outwards));
        Spot[] stars =
        [
            new(1500, 400, 62), new(1240, 130, 48), new(1900, 110, 52),
            new(1890, 760, 56), new(1330, 760, 44), new(1610, 830, 36),
        ];
        foreach (var (centre, radius) in stars)
        {
            foreach (var angle in Around(6, Chance.Angle()))
                _stones.Band(Spine(centre, angle, radius, 0), t => radius * .3f * (1 - t), 1, (_, _) => Lit(Gold, .3f));
        }
    }

    private void PaintSea()
    {
        for (var row = 0; row < 4; row++)
        {
            var depth = row * .1f;
            // The minus sign applies before the remainder, so odd rows start at -160, half a step
            // to the left, and their discs fall between those of the row above.
            foreach (var x in Steps(-row % 2 * 160, Width + 160, 320))
            {
                var hue = Chance.Spread(.16f) + depth;
                var centre = Xy(x, 1130 + row * 125) + Chance.Offset(22, 18);
                _stones.Disc(centre, 198, (_, outwards) =>
                    outwards > .9f ? White : Palette.Water.At(1.05f - outwards * .95f + hue));
            }
        }

        Fish(Xy(330, 1290), -.75f, 400, Palette.Accents[0]);
        Fish(Xy(1030, 1090), -.6f, 430, Palette.Accents[1]);
        Fish(Xy(1500, 1330), -.8f, 340, Palette.Accents[2]);
    }

    private void Fish(Vector2 tail, float angle, float length, Colour colour)
    {
        // The fins and the eye use fixed indexes into these 30 points, the highest being 26. Index
        // 18 matches the heading taken at .6.
        var spine = Spine(tail, angle, length, 1, 30);
        foreach (var side in Sides)
        {
            Fin(spine[1], angle + PI + side * .55f, length * .32f);
            Fin(spine[18], spine.HeadingAt(.6f) + PI + side * .85f, length * .34f);
        }

        // Drawn after the fins to cover their roots. Of six courses only the two outermost, at
        // .083 and .917, pass the rust test.
        _stones.Band(spine, t => 6 + length * .15f * Hump(Pow(t, 1.5f), .7f), 6, (_, across) =>
            Abs(across - .5f) > .4f ? Rust : Lit(colour, .7f - across * .8f));
        Canvas.Dot(spine[26] - Xy(0, 8), 13, White);
        Canvas.Dot(spine[26] - Xy(0, 8), 8, Ink);

        void Fin(Vector2 root, float heading, float reach) =>
            _stones.Band(Spine(root, heading, reach, 0), t => 4 + 22 * Hump(t), 2, (_, _) => colour);
    }
}
