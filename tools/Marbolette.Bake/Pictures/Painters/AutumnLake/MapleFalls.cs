/*
 * Paints the falls from the highest ledge down, so each lower ledge covers the foot of the one
 * above. Ledge raises a crag, pours its streams with Fall, which ends in Spray, and then closes
 * both sides with Overgrowth. PlungePool mirrors what stands above the pool, so the ledges must be
 * complete by then; foam, boulders, floating leaves and the near bank follow and are not mirrored.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A stream comes down three ledges, wider at each, between steep wooded sides and into a pool.</summary>
internal sealed class MapleFalls(Studio studio) : AutumnPainter(studio, horizon: 380)
{
    /// <summary>
    /// The pool's waterline, which is also the foot of the lowest ledge; the two must agree for the
    /// water to land on the surface.
    /// </summary>
    private const int Pool = 1120;
    private static readonly Colour Stone = 0x80707a;

    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(1240, 110), largestCloud: 200, sunRadius: 44));
        Layer("woods", () => WoodedValley(valleyX: 1200, top: 290, shore: 440, slopes: 2, firShare: .45f));
        // The foot at 700 lies below the next lip at 690, as 880 does below 860, so the water
        // vanishes behind the next ledge with no gap.
        Layer("upper ledge", () => Ledge(Xy(1230, 370), halfWidth: 120, foot: 700, (0, 95)));
        Layer("middle ledge", () => Ledge(Xy(1090, 690), halfWidth: 260, foot: 880, (215, 36), (-70, 175)));
        Layer("lower ledge", () => Ledge(Xy(900, 860), halfWidth: 470, foot: Pool, (410, 48), (215, 70), (-190, 245)));
        Layer("pool", PlungePool);
        Layer("bank", NearBank);
        Layer("touches", () => LastTouches(Pool));
    }

    /// <summary>A step of rock. Each stream pours over it so far aside from the middle of the lip.</summary>
    private void Ledge(Vector2 lip, float halfWidth, float foot, params (float Aside, float HalfWidth)[] streams)
    {
        Rocks.Crag(Land(Rim, foot + 60), Stone, block: 34 + halfWidth * .05f);
        foreach (var stream in streams)
        {
            Fall(lip + Xy(stream.Aside, 8), stream.HalfWidth, foot);
            // These boulders sit 14 outside the stream's edges and hide where the sheet of water
            // meets the rock.
            foreach (var side in Sides)
                MossyBoulder(lip + Xy(stream.Aside + side * (stream.HalfWidth + 14), 16), Chance.Between(34, 52));
            if (stream.HalfWidth > 150)
                MossyBoulder(Xy(lip.X + stream.Aside + Chance.Spread(120), foot - 30), 70);
        }

        foreach (var side in Sides)
            Overgrowth(lip, side, halfWidth, foot);

        // The height of the lip picks the row of noise, which gives each ledge its own rim.
        float Rim(float x) => lip.Y + Noise.At(x * .02f, lip.Y) * 24;
    }

    private void MossyBoulder(Vector2 centre, float radius)
    {
        Rocks.Boulder(centre, radius, Stone, tallness: .85f);
        Foliage.Bush(centre - Xy(.1f, .6f) * radius, radius * .7f, radius * .26f, Green(Chance.Between(.7f, 1)), 6);
    }

    private void Fall(Vector2 lip, float halfWidth, float foot)
    {
        // One edge runs down and the other is reversed to run back up; otherwise the outline would
        // cross itself.
        Vector2[] sheet = [.. Strand(-1), .. Strand(1).Reversed()];
        Canvas.Fill(sheet, Gradient.Vertical(lip.Y, foot, Palette.Water[1], Lit(Palette.Water[0], .4f)));
        foreach (var _ in Steps(0, halfWidth, .55f))
        {
            var start = Chance.Below(14);
            // The piece starts at point 0 to 13 and is 6 to 17 points long, with its end capped at
            // 21: 13 + 17 would be 30 and is cut. The curve must have at least 21 points.
            var strand = Strand(Chance.Spread(1))[start..Math.Min(21, start + 6 + Chance.Below(12))];
            var thickness = Chance.Between(1, 4.5f);
            var colour = Chance.Odds(.68f) ? White : Palette.Water.At(Chance.Between(0, .7f));
            Canvas.Fill(Ribbon(strand, t => thickness * Hump(t, .6f)), colour.Alpha(Chance.Between(.4f, .9f)));
        }

        Spray(Xy(lip.X, foot - 12), halfWidth * 1.25f);

        Vector2[] Strand(float across)
        {
            // The middle of the sheet starts 6 above the lip and its edges 4 below. Strands spread
            // from .9 of the half-width here to 1.12 at the foot.
            var top = lip + Xy(across * halfWidth * .9f, across * across * 10 - 6);
            var bottom = Xy(lip.X + across * halfWidth * 1.12f, foot);
            // The control point is straight above the landing point, so the water bends over the
            // lip and then drops steeply.
            return Curve(top, Xy(bottom.X, top.Y + 20), bottom);
        }
    }

    private void Spray(Vector2 centre, float reach)
    {
        // Only the mist is softened; the drops below are painted after the blur ends and stay
        // sharp.
        using (Canvas.Softened(16))
            Canvas.Fill(Oval(centre, reach, 34), White.Alpha(.75f));
        foreach (var _ in Steps(0, reach, .25f))
        {
            // Cubing keeps most drops low: a draw of .5 lifts one by only 10 of a possible 80.
            // Higher drops are also smaller.
            var rise = Pow(Chance.Next(), 3);
            var colour = White.Mix(Palette.Water[0], Chance.Odds(.3f) ? .5f : 0);
            Canvas.Dot(centre + Xy(Chance.Spread(reach), 14 - rise * 80), Chance.Between(1, 10 - rise * 8), colour.Alpha(.8f));
        }
    }

    /// <summary>Moss beside the water, and beyond it trees that hide most of the rock.</summary>
    private void Overgrowth(Vector2 lip, int side, float halfWidth, float foot)
    {
        // Wider ledges are nearer, so their trees are larger: about .88 for a half-width of 120
        // and 1.27 for 470.
        var scale = .75f + halfWidth / 900;
        foreach (var y in Steps(lip.Y + 40, foot - 20, 26))
        {
            var root = Xy(lip.X + side * (halfWidth + Chance.Between(60, 400)), y);
            MossyBoulder(root, Chance.Between(26, 54));
            Foliage.GrassTuft(root + Xy(24, 20), 60, Chance.Pick(Green(1), 0xe2a428));
        }

        foreach (var y in Steps(lip.Y + 30, foot, 100 * scale))
        {
            // The first tree moves outwards by .9 for each pixel down, so 200 below the lip it
            // stands 180 farther out and the opening widens like a valley.
            foreach (var away in Steps(halfWidth + 150 + (y - lip.Y) * .9f, 1200, 105 * scale))
            {
                var root = Xy(lip.X + side * away, y) + Chance.Offset(30, 24);
                if (Chance.Odds(.22f))
                    Trees.Fir(root, Chance.Between(200, 280) * scale);
                else
                    Trees.Broadleaf(root, Chance.Between(62, 90) * scale, Chance.Vary(NextAccent()));
            }
        }
    }

    private void PlungePool()
    {
        Water.Reflect(Pool, tint: .4f, sway: 50, squash: 1.6f);
        for (var i = 0; i < 320; i++)
        {
            // Squaring gathers the foam near the falls; farther out it spreads wider, thins and
            // fades from .85 to .35.
            var away = Pow(Chance.Next(), 2);
            var foam = Xy(940 + Chance.Spread(480 + away * 200), Pool + away * 190);
            Water.Glint(foam, Chance.Between(30, 110), Chance.Between(1.5f, 5 - away * 3), White.Alpha(.85f - away * .5f));
        }

        Spot[] boulders = [new(360, 1130, 84), new(1540, 1140, 96), new(1420, 1180, 50), new(760, 1290, 62)];
        foreach (var (at, radius) in boulders)
        {
            // The foam streak goes under its boulder and is longer than it is wide, so it shows on
            // both sides at the waterline.
            Water.Glint(at + Xy(0, radius * .5f), radius * 2.8f, 7, White.Alpha(.7f));
            Rocks.Boulder(at, radius, Stone);
        }

        FloatingLeaves(26, farthest: 1230);
    }

    private void NearBank()
    {
        // The bank stays at 1500 within 420 of the middle and climbs almost 290 towards the sides,
        // which keeps the pool in view.
        LeafyBank(x => 1500 - 290 * SmoothStep(420, 1050, Abs(x - 1000)));
        Ferns(Xy(130, 1370));
        Ferns(Xy(1860, 1390));
        for (var i = 0; i < 4; i++)
            Boughs.Maple(Xy(-20, i * 50 - 40), .05f + i * .08f, 720 - i * 130);
    }
}
