/*
 * Paints a koi pond or stream as layers from the bed upwards, with the plan giving the fish,
 * lanterns, stones, boughs and moon. A stream gets rocky banks and maple leaves, a pond gets
 * lilies and petals. Positions are mostly random, then filtered so that the planned fish stay in
 * view. Moon, BankSpots and Drop are shared by several layers.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Koi in clear water, from the pebbles on the bed up to the boughs overhead.</summary>
internal sealed class KoiPondPainter(Studio studio, PondPlan plan) : Painter(studio)
{
    private readonly PondWater _water = new(studio);
    private readonly PondSide _side = new(studio);
    private readonly Koi _koi = new(studio);
    private readonly Blooms _blooms = new(studio);
    private readonly Foliage _foliage = new(studio);

    public override void Paint()
    {
        Layer("bed", () => _water.Bed(plan.Shallowness));
        if (plan.Moon is { } moon)
            Layer("moon", () => _water.MoonReflection(moon));
        Layer("fry", PaintDeepFry);
        Layer("koi", () => Array.ForEach(plan.Koi, _koi.Paint));
        Layer("ripples", PaintRipples);
        Layer("bank", plan.IsStream ? PaintRockyBanks : PaintLilies);
        Layer("stones", () => Array.ForEach(plan.SteppingStones, _side.MossyRock));
        Layer("drift", PaintDrift);
        Layer("lanterns", () => Array.ForEach(plan.Lanterns, _side.Lantern));
        // Skipped without boughs, since the crown needs twigs to pick from.
        if (plan.Boughs.Length > 0)
            Layer("boughs", PaintBoughs);
        Layer("quiet", () => FillQuietCells(15, DropAFew));
    }

    private Vector2 Anywhere() => Chance.Point(-40, -40, Width + 40, Height + 40);

    private void PaintDeepFry()
    {
        // The fog makes the small fish look deep, and also makes Koi leave out their shadows and
        // scales.
        Canvas.Haze = Palette.Water.At(.5f);
        Canvas.Fog = .5f;
        // A separate Koi, so the fry do not use up varieties meant for the planned fish.
        var fry = new Koi(Studio);
        foreach (var (centre, radius) in Spot.Scatter(40, _ => new Spot(Anywhere(), Chance.Between(50, 85)), 1, Moon()))
        {
            // Each small fish heads roughly the way of its nearest large one, so the plan must
            // hold at least one koi.
            var leader = plan.Koi.MinBy(koi => Vector2.Distance(koi.Centre, centre));
            fry.Paint(new Swimmer(centre.X, centre.Y, radius * 2, leader.Heading + Chance.Spread(.5f), Chance.Spread(1)));
        }
    }

    /// <summary>
    /// Turns the optional moon into a list of one or none, so callers need no null check.
    /// </summary>
    private Spot[] Moon() => plan.Moon is { } moon ? [moon] : [];

    private void PaintRipples()
    {
        var raindrops = Spot.Scatter(14, _ => new Spot(Anywhere(), Chance.Between(110, 220)), 1, Moon());
        // Wakes are copies with twice the radius; the plan's own spots stay as they are.
        var wakes = plan.Lanterns.Concat(plan.SteppingStones).Select(spot => spot with { Radius = spot.Radius * 2 });
        foreach (var ripple in raindrops.Concat(wakes))
            _water.Ripple(ripple);
    }

    /// <summary>
    /// Gives the places for pads or rocks. Sizes fall quickly at first: from 150 to 30, t = .1
    /// already gives about 102. Unwanted spots are removed after the scattering, so their gaps stay
    /// open instead of being filled by others.
    /// </summary>
    private List<Spot> BankSpots(float largest, float smallest, float spacing)
    {
        Spot[] taken = [.. plan.Lanterns, .. plan.SteppingStones];
        var spots = Spot.Scatter(1800, t => new Spot(Anywhere(), Lerp(largest, smallest, Pow(t, .4f))), spacing, taken);
        spots.RemoveAll(spot => IsOpenWater(spot.Centre));
        spots.RemoveAll(spot => plan.Koi.Any(koi => koi.IsNear(spot.Centre, spot.Radius * .6f)));
        return spots;
    }

    /// <summary>
    /// The noise makes the bank's edge uneven. Where the shallowness is 1, noise of .6 gives 1.15,
    /// which is bank, and .4 gives 1.1, which is open water.
    /// </summary>
    private bool IsOpenWater(Vector2 place) =>
        plan.Shallowness(place) + Noise.At(place.X * .004f, place.Y * .004f) * .25f < 1.12f;

    private void PaintLilies()
    {
        var pads = BankSpots(150, 30, .82f);
        // The shadows get a loop of their own, so none falls on a neighbouring pad.
        foreach (var pad in pads)
            DropShadow(Circle(pad.Centre, pad.Radius), Xy(20, 28), 10, .5f);
        // Small pads go first, so large ones overlap them.
        foreach (var pad in pads.OrderBy(pad => pad.Radius))
            _side.LilyPad(pad);

        var lilies =
            Spot.Scatter(60, _ => new Spot(Chance.Pick([.. pads]).Centre, Chance.Between(65, 140)), 1.45f, plan.Lanterns);
        foreach (var lily in lilies)
            _blooms.WaterLily(lily, NextAccent());

        // Dragonflies settle on up to three large pads whose centres are more than 200 from every
        // lily.
        var perches = pads.Where(pad => pad.Radius > 80 && lilies.All(lily => Vector2.Distance(lily.Centre, pad.Centre) > 200));
        foreach (var perch in perches.Take(3))
            new Insects(Studio).Dragonfly(perch.Centre, Chance.Pick<Colour>(0x1c78e8, 0xe83a28));
    }

    private void PaintRockyBanks()
    {
        var rocks = BankSpots(140, 26, .7f);
        foreach (var rock in rocks.OrderBy(rock => rock.Radius))
            _side.MossyRock(rock);
        // Runs after all rocks are painted, so no rock covers a frond.
        foreach (var rock in rocks.Where(rock => rock.Radius is > 40 and < 80 && Chance.Odds(.3f)))
        {
            foreach (var angle in Around(7, Chance.Angle()))
                _side.Frond(rock.Centre, angle, Chance.Between(110, 180));
        }
    }

    private void PaintDrift()
    {
        // Counts only pieces that land, so rejected places are tried again until the plan's number
        // is reached.
        for (var dropped = 0; dropped < plan.Drift;)
        {
            var place = Anywhere();
            // A random threshold gives the drifts soft edges: noise of .6 passes when the
            // threshold falls between .35 and .6, a little over half the time. The 30 shifts the
            // pattern sideways.
            var inEddy = Noise.At(place.X * .005f + 30, place.Y * .005f) > Chance.Between(.35f, .8f);
            if (!inEddy || plan.Koi.Any(koi => koi.IsNear(place, 0)) || Moon().Any(moon => moon.Contains(place)))
                continue;

            Drop(place);
            dropped++;
        }
    }

    private void DropAFew(Vector2 place)
    {
        for (var i = 0; i < 2; i++)
            Drop(place + Chance.Offset(35, 35));
    }

    /// <summary>
    /// A stream drops maple leaves. A pond drops petals, or a whole blossom 15% of the time if
    /// boughs hang over it.
    /// </summary>
    private void Drop(Vector2 place)
    {
        var colour = Chance.Vary(NextAccent());
        if (plan.IsStream)
        {
            DropShadow(Circle(place, 22), Xy(8, 10), 6, .4f);
            _foliage.MapleLeaf(place, Chance.Angle(), Chance.Between(30, 54), colour);
        }
        else if (plan.Boughs.Length > 0 && Chance.Odds(.15f))
        {
            _blooms.Blossom(new Spot(place, Chance.Between(22, 32)), colour);
        }
        else
        {
            var petal = Petal(place, Chance.Angle(), Chance.Between(22, 38), 10, .4f, 1.4f, .6f);
            DropShadow(petal, Xy(7, 9), 3, .4f);
            Canvas.Fill(petal, Gradient.Radial(place, 36, White, colour));
        }
    }

    private void PaintBoughs()
    {
        // ToArray runs Bough once for each bough, before the crown is painted, rather than again
        // at each pick.
        var twigs = plan.Boughs.SelectMany(bough => _side.Bough(SmoothLine(bough))).ToArray();
        var crown = Spot.Scatter(2600, _ => OnATwig(), plan.IsStream ? .42f : .62f);
        foreach (var (index, spot) in crown.Index())
        {
            // Later leaves and blossoms lie on top and are lighter: the tone shift goes from -.25
            // through -.075 halfway to almost .1.
            var colour = Toned(Chance.Vary(NextAccent()), Lerp(-.25f, .1f, index / (float)crown.Count));
            if (plan.IsStream)
            {
                _foliage.MapleLeaf(spot.Centre, Chance.Angle(), spot.Radius * 1.6f, colour);
                continue;
            }

            if (Chance.Odds(.3f))
                _foliage.Leaf(spot.Centre, Chance.Angle(), 70, 14, Green(Chance.Between(.6f, 1)));
            _blooms.Blossom(spot, colour);
        }

        // Starts at .3 of the twig, which leaves its base mostly bare.
        Spot OnATwig() => new(Chance.Pick(twigs).At(Chance.Between(.3f, 1)) + Chance.Offset(34, 34), Chance.Between(24, 44));
    }
}
