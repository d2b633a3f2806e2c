/*
 * Paints a night camp in layers from back to front: sky, stars, mesas, floor, spires, garden, camp
 * and loose sage. The sky layer recolours a plain wash into a galaxy band, and OffGalaxy gives
 * both that glow and the scattered stars the same curve to follow. Nightfall sets the canvas haze
 * and fog, so each group of rock or plants calls it before drawing. The hearth position is shared
 * by the scrub, which keeps clear of it, the glow on the ground and the fire.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The Milky Way rises from behind rock spires, over a tent and a fire.</summary>
internal sealed class StarlitCamp(Studio studio) : DesertPainter(studio, horizon: 940)
{
    private const int Far = 960;
    private static readonly Vector2 Hearth = Xy(1190, 1300);
    private static readonly Colour Ember = 0xff7828;
    private static readonly Colour[] Nebula = [0x2080c0, 0x3868d8, 0x9050d0, 0xf080b8, 0xffe0c0];

    public override void Paint()
    {
        Layer("sky", Heavens);
        Layer("bright stars", () => FillQuietCells(Lively, BrightStar, cell => cell.Y < Far - 120));
        Layer("mesas", () => FarMesas(Far + 16, height: 150));
        Layer("floor", Ground);
        Layer("spires", Spires);
        Layer("garden", Plants);
        Layer("camp", Camp);
        Layer("sage", () => FillQuietCells(Lively, MoonlitSage, cell => cell.Y > Far - 40));
    }

    /// <summary>How far a point is from the middle of the Milky Way, which arches from lower left to upper right.</summary>
    private static float OffGalaxy(float x, float y) => Abs(y - 900 + 1000 * Sin((x - 250) / 1350));

    private void Heavens()
    {
        Sky.Wash(strength: .15f);
        // This blends with the colours already on the canvas, so it has to follow the wash and
        // come before the stars, which would otherwise be tinted too.
        Canvas.Recolour(MilkyWay, bottom: Far);
        Sky.Stars(1500);
        foreach (var star in Enumerable.Range(0, 14000).Select(_ => Chance.Point(0, 0, Width, Far)))
        {
            // Stars thin out away from the band: one on its middle line is kept, one 240 away has
            // an even chance, and one beyond 480 is dropped.
            if (OffGalaxy(star.X, star.Y) < Chance.Between(0, 480))
                Canvas.Dot(star, Chance.Between(.6f, 1.8f), White.Alpha(Chance.Between(.3f, 1)));
        }

        Sky.Moon(Xy(330, 190), 84);
        foreach (var head in Points((1230, 640), (620, 170)))
        {
            // The tail lies up and to the right of the head, and both width and colour fade
            // towards it, so the streak seems to fall to the left.
            var tail = head + Xy(210, -90);
            Canvas.Fill(Taper([head, tail], 3.5f, 0), Gradient.Linear(head, tail, White, White.Alpha(0)));
        }
    }

    private void BrightStar(Vector2 near) => Sky.Twinkle(near + Chance.Offset(24, 24), Chance.Between(12, 26));

    private Colour MilkyWay(int x, int y, Colour sky)
    {
        var (clouds, dust) = (Noise.Fractal(x * .007f, y * .007f), Noise.Fractal(x * .011f + 50, y * .014f));
        var away = OffGalaxy(x, y);
        // The edges are given in reverse, so the glow is full at the middle and gone at 640. Cloud
        // noise above .5 counts as extra distance and frays the border: .7 adds 104.
        var glow = SmoothStep(640, 0, away + (clouds - .5f) * 520);
        // Dark dust needs both high noise and a place within 190 of the middle. A full rift cuts
        // the blend from .85 to .17 of the glow.
        var rift = SmoothStep(.35f, .8f, dust) * SmoothStep(190, 20, away);
        return sky.Mix(Nebula.At(Pow(glow, 3) * (.4f + clouds)), glow * .85f * (1 - rift * .8f));
    }

    /// <summary>
    /// The setting stays on the canvas after the call, so a caller that needs another depth must
    /// call again, as Spires does between the butte and the blades.
    /// </summary>
    private void Nightfall(float depth)
    {
        Canvas.Haze = Palette.Shade * .6f;
        Canvas.Fog = depth;
    }

    private void Ground()
    {
        Nightfall(.38f);
        Floor(Far);
        // The ring of hearth stones reaches about 92 from its centre, so a gap of 170 keeps scrub
        // out of it.
        Scrub(Far + 30, site => Vector2.Distance(site, Hearth) > 170);
    }

    private void Spires()
    {
        Nightfall(.18f);
        RedRock.Butte(Xy(150, 1030), halfWidth: 170, height: 470);
        Nightfall(.25f);
        // Taller spires stand lower in the picture and so look nearer: a height of 800 puts the
        // foot at 1088, and 470 puts it at about 1068. The boulders drawn afterwards cover the
        // feet.
        foreach (var (x, halfWidth, height) in new[] { (1700, 150, 800), (1470, 95, 470), (1940, 140, 620) })
            RedRock.Spire(Xy(x, 1040 + height * .06f), halfWidth, height);
        foreach (var x in Steps(1330, Width, 46))
            Rocks.Boulder(Xy(x, 1080) + Chance.Offset(14, 16), Chance.Between(28, 60), RedRock.Rust);
    }

    private void Plants()
    {
        Nightfall(.25f);
        Cacti.Saguaro(Xy(1080, 1050), 200);
        Cacti.Saguaro(Xy(330, 1300), 640);
        // The edge stays at 1560 from x 620 to 1380 and climbs to 1260 at 200 and 1800, which
        // leaves the tent and fire in view between the plants.
        Garden(x => 1560 - 300 * SmoothStep(380, 800, Abs(x - 1000)));
    }

    private void MoonlitSage(Vector2 near) => Sage(near + Xy(0, 50), 26);

    private void Camp()
    {
        // The squash turns the round glow into a pool of light on the ground, 760 by 304. Its
        // scope must close before the tent and fire are drawn, or they would be flattened too.
        using (Canvas.Placed(Hearth, Xy(1, .4f)))
            Canvas.Glow(default, 760, Ember, .85f);
        Tent();
        Fire();
    }

    private void Tent()
    {
        using var placed = Canvas.Placed(Xy(850, 1260), 1.25f);
        var (peak, back) = (Xy(20, -190), Xy(-130, -165));
        // The middle corner repeats the peak, where side, front, door and garlands meet, so the
        // two must be moved together.
        var front = Points((-90, 10), (20, -190), (140, 0));
        Canvas.Glow(Xy(0, -60), 300, 0xffb040, .5f);
        Vector2[] side = [front[0], .. Garlands.Slack(peak, back, 8), Xy(-220, -22)];
        Canvas.Fill(side, Gradient.Radial(Xy(-90, -30), 190, 0xffd060, Ember, 0xb83830));
        foreach (var t in Steps(.25f, 1, .25f))
            Canvas.Line(Vector2.Lerp(peak, back, t) + Xy(0, 7), Vector2.Lerp(front[0], Xy(-220, -22), t), 0xb84828, 1.6f);
        Canvas.Fill(front, Gradient.Radial(Xy(24, -20), 180, 0xffe890, 0xffa838));
        Vector2[] door = [.. Curve(Xy(-36, 8), Xy(12, -50), peak), .. Curve(peak, Xy(32, -50), Xy(86, 2))];
        Canvas.Fill(door, Gradient.Radial(Xy(24, -30), 130, White, 0xffe070, Ember));
        Canvas.Line(door, 0xb84828, 3);
        Canvas.Line(front, 0x7a3028, 3.5f);
        Garlands.Bulbs(Garlands.Slack(peak, Xy(230, -10), 26), 3.4f, Palette.Accents);
        Garlands.Bulbs(Garlands.Slack(back, Xy(-310, -16), 14), 3.4f, Palette.Accents);
    }

    private void Fire()
    {
        using var placed = Canvas.Placed(Hearth);
        foreach (var angle in Rounds.Around(13))
            Rocks.Boulder(Direction(angle) * Xy(92, 26), 21, Rocks.Granite.Mix(Ember, .3f));
        foreach (var side in Sides)
            Canvas.Line(Xy(side * 56, 6), Xy(-side * 30, -22), Trees.Bark, 17);
        Canvas.Glow(Xy(0, -50), 210, Ember, .8f);
        Colour[] flames = [0xe83820, Ember, 0xffc838, 0xfff4c0];
        // Flames go from cool to hot, each over the last. Early ones are long and spread up to 40
        // from the centre, late ones short and within 14, so the pale core ends up in front.
        foreach (var heat in Steps(0, 1, .04f))
        {
            var root = Xy(Chance.Spread(40 - heat * 26), -6);
            var length = Lerp(170, 56, heat) * Chance.Between(.7f, 1.1f);
            var tongue = Petal(root, Up + Chance.Spread(.3f), length, 15, Chance.Spread(.9f), belly: .55f, sharpness: 1.2f);
            Canvas.Fill(tongue, flames.At(heat));
        }

        // Sparks may drift by .22 of their height, so the plume widens from about 26 at 120 to 84
        // at 380.
        foreach (var rise in Steps(120, 380, 7))
            Canvas.Dot(Xy(Chance.Spread(rise * .22f), -rise), Chance.Between(1, 2.8f), flames.At(Chance.Between(.4f, 1)));
    }
}
