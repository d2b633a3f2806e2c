/*
 * Paints tropical foliage at any size: the big leaves are drawn in a frame of fixed length, and
 * callers scale that frame. Any deals one of four leaf painters, and Palm uses Frond for its
 * crown. Banana and Calathea share Blade, which shapes the leaf and calls back for each vein.
 * Vines and Branch work directly in picture units and take small leaves from Foliage.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Tropical leaves, vines and wood.</summary>
internal sealed class JungleLeaves(Studio studio) : Motif(studio)
{
    /// <summary>Leaves are drawn along the x axis, this long.</summary>
    private const float Size = 400;

    private static readonly Colour Bark = 0x7a5034;
    /// <summary>
    /// Split and Feather are listed twice so that they turn up more often than the other two.
    /// </summary>
    private static readonly Kind[] Kinds = [Kind.Split, Kind.Split, Kind.Feather, Kind.Feather, Kind.Paddle, Kind.Striped];

    private readonly Foliage _foliage = new(studio);

    private enum Kind { Split, Feather, Paddle, Striped }

    public void Any(Vector2 root, float angle, float length, float lightness)
    {
        // The random side flips the leaf across its own axis, so its curve and its lighter half
        // vary.
        using var placed = Canvas.Placed(root, Xy(1, Chance.Side()) * length / Size, angle);
        var colour = Chance.Vary(Green(lightness).Mix(Palette.Water[1], Chance.Between(0, .22f)), .025f);
        Action<Colour> paint = Chance.Deal(Kinds) switch
        {
            Kind.Split => Monstera,
            Kind.Feather => Frond,
            Kind.Paddle => Banana,
            _ => Calathea,
        };
        paint(colour);
    }

    public void Palm(Vector2 foot, Vector2 crown, float frondLength)
    {
        // With the control point straight above the foot, the trunk rises upright and then leans
        // to the crown.
        var trunk = Curve(foot, Xy(foot.X, (foot.Y + crown.Y) / 2), crown);
        var girth = frondLength * .075f;
        Canvas.Fill(Taper(trunk, girth * 1.2f, girth * .7f), Shaded(Bark, .55f));
        // Rings come one girth apart, so foot and crown must not coincide.
        foreach (var t in Steps(0, 1, girth / Vector2.Distance(foot, crown)))
            Canvas.Line(Arc(trunk.At(t), girth * Lerp(1.1f, .6f, t), .3f, 2.8f, 6), Lit(Bark, .15f), girth * .14f);
        foreach (var angle in Around(13, Chance.Angle()))
        {
            // Frond curves towards positive y, which is down only while it points right. Flipping
            // the left-hand ones makes them droop too.
            var droop = Cos(angle) < 0 ? -1 : 1;
            using var placed = Canvas.Placed(crown, Xy(1, droop) * frondLength * Chance.Between(.8f, 1.1f) / Size, angle);
            Frond(Green(Chance.Between(.1f, .7f)));
        }
    }

    public void Vines(int count, float length)
    {
        // The cast keeps the division from being cut to a whole number; count must be above zero.
        foreach (var x in Steps(100, Width, (float)Width / count))
        {
            // Starting at -20 hides the vine's end above the picture.
            var top = Xy(x + Chance.Spread(60), -20);
            var vine = Spine(top, Down + Chance.Spread(.2f), length * Chance.Between(.4f, 1), Chance.Spread(.5f));
            Canvas.Line(vine, Green(.15f), 4);
            foreach (var (i, t) in Steps(0, 1.01f, .09f).Index())
            {
                var colour = Green(Chance.Between(.3f, .9f));
                // i % 2 - .5 is -.5 or .5, so leaves alternate .85 radians to either side of
                // straight down.
                _foliage.Leaf(vine.At(t), Down + (i % 2 - .5f) * 1.7f, Lerp(72, 44, t), Lerp(21, 13, t), colour);
            }
        }
    }

    /// <summary>A mossy branch with a creeper wound round it.</summary>
    public void Branch(Vector2[] line, float halfWidth)
    {
        // The offsets for grain and creeper further down are vertical, not square to the line, so
        // the branch should run mostly sideways.
        var wood = Ribbon(line, t => halfWidth * Lerp(1.15f, .65f, t));
        DropShadow(wood, Xy(6, 16), 12, .5f);
        Canvas.Fill(wood, Bark);
        using (Canvas.Clipped(wood))
        {
            // The number of strokes depends on how many points the line has, not on its length: 30
            // points give 360.
            for (var i = 0; i < line.Length * 12; i++)
            {
                var (t, across) = (Chance.Next(), Chance.Spread(1));
                // across is -1 at the top edge and 1 at the bottom, so the wood darkens downwards.
                var grain = Toned(Bark, -across * .55f - .1f + Chance.Spread(.3f));
                _foliage.Dab(line.At(t) + Xy(0, across * halfWidth), line.HeadingAt(t), Chance.Between(50, 130), 4, grain);
            }
        }

        // Each leaf advances the sine by .6 radians, so the creeper takes about ten leaves to
        // cross the branch and come back.
        foreach (var t in Steps(0, 1, .6f / line.Length))
        {
            var place = line.At(t) + Xy(0, Sin(t * line.Length) * halfWidth * .8f);
            _foliage.Leaf(place, Chance.Between(0, PI), Chance.Between(40, 70), 16, Green(Chance.Between(.45f, 1)));
        }
    }

    private void Monstera(Colour colour)
    {
        const int Lobes = 6;
        Canvas.Line(Xy(-60, 0), Xy(120, 0), Shaded(colour, .3f), 9);
        // Kept as an array because three passes need the same ribs. The end of 1.01 lets rounding
        // keep the sixth lobe at t = 1.
        var lobes = Sides
            .SelectMany(side => Steps(0, 1.01f, 1f / (Lobes - 1)).Select(t => (Side: side, Rib: LobeRib(side, t))))
            .ToArray();
        // The shadows get a pass of their own, ahead of the lobes; in a single pass, a lobe's
        // shadow would darken the neighbour painted before it.
        foreach (var (_, rib) in lobes)
            Canvas.Fill(Lobe(rib).Moved(Xy(4, 5)), Palette.Shade.Alpha(.5f));
        foreach (var (side, rib) in lobes)
            Canvas.Fill(Lobe(rib), Shading(side));
        foreach (var side in Sides)
        {
            // Each half reaches 2 past the midrib, so the two overlap there without a seam.
            var middle = Points((75, 0), (70, side * 62), (170, side * 76), (300, side * 40), (Size, 0), (240, -side * 2));
            Canvas.Fill(SmoothLoop(middle), Shading(side));
        }

        foreach (var (_, rib) in lobes)
            Canvas.Fill(Taper(rib, 2.4f, .3f), Lit(colour, .45f));
        Canvas.Fill(Taper([Xy(70, 0), Xy(Size, 0)], 4.5f, .5f), Lit(colour, .5f));

        Gradient Shading(int side) =>
            Gradient.Radial(Xy(170, 0), 230, Toned(colour, side * .14f - .16f), Toned(colour, side * .1f + .12f));

        static Vector2[] Lobe(Vector2[] rib) => Ribbon(rib, t => 21 * Hump(Pow(t, 1.5f), .6f));

        static Vector2[] LobeRib(int side, float t) =>
            Spine(
                Xy(Lerp(105, 290, t * t * .6f + t * .4f), 0),
                side * Lerp(2.6f, .62f, Pow(t, .7f)),
                125 + 90 * Hump(.1f + t * .85f),
                -side * .6f);
    }

    private void Frond(Colour colour)
    {
        var rib = Spine(Origin, -.2f, Size * 1.1f, .75f);
        foreach (var t in Steps(.08f, 1, .042f))
        {
            foreach (var side in Sides)
            {
                var length = 135 * Hump(.18f + t * .72f, .8f);
                // Leaflets stand out at 1.1 radians near the stalk and close to .4 at the tip.
                var leaflet = Petal(rib.At(t), rib.HeadingAt(t) + side * Lerp(1.1f, .4f, t), length, 7.5f, .25f);
                Canvas.Fill(leaflet, Toned(colour, .1f - side * .16f + Chance.Spread(.12f)));
            }
        }

        Canvas.Fill(Taper(rib, 4, 1), Lit(colour, .4f));
    }

    private void Banana(Colour colour) =>
        Blade(colour, 78, .028f, (from, to, _) => Canvas.Line(from, to, Shaded(colour, .6f).Alpha(.4f), 1.6f));

    private void Calathea(Colour colour)
    {
        // Chosen outside the callback, so one leaf's streaks share a colour.
        var stripe = Chance.Odds(.4f) ? Lit(Palette.Accents[0], .3f) : Lit(Green(1), .3f);
        Blade(Shaded(colour, .25f), 92, .085f, (from, to, side) =>
        {
            // The streak sets off .2 to one side and bends back by .4, which bows it; at .92 of
            // the distance it stops short of the edge.
            var streak = Petal(from, (to - from).Angle() + side * .2f, Vector2.Distance(from, to) * .92f, 6, -side * .4f);
            Canvas.Fill(streak, stripe);
        });
    }

    private void Blade(Colour colour, float halfWidth, float veinSpacing, Action<Vector2, Vector2, int> vein)
    {
        var rib = Spine(Origin, -.15f, Size, .4f, 30);
        var blade = Ribbon(rib, t => halfWidth * Hump(t, .65f) * (1 + .025f * Sin(t * 40)));
        Canvas.Fill(blade.Moved(Xy(4, 6)), Palette.Shade.Alpha(.45f));
        foreach (var side in Sides)
        {
            // The ribbon's second half runs from tip to root, so it is reversed. Both edges then
            // start at the root, and the same t matches on rib and edge.
            var edge = side > 0 ? blade[..rib.Length] : blade[rib.Length..].Reversed();
            var shading = Gradient.Horizontal(0, Size, Shaded(colour, .45f), Toned(colour, .08f + side * .18f));
            Canvas.Fill([.. edge, .. rib.Reversed()], shading);
            // Veins lean forward by .12, so ending at .86 keeps the edge point at .98 or less.
            foreach (var t in Steps(.04f, .86f, veinSpacing))
                vein(rib.At(t), edge.At(t + .12f), side);
        }

        Canvas.Fill(Taper(rib, 5, .5f), Lit(colour, .5f));
    }
}
