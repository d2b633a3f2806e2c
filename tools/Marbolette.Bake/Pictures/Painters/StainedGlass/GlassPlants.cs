/*
 * Builds plants from outlines that a private Glazier cuts into leaded panes, so a plant is a short
 * series of Pane and Strip calls. Leaf is the unit that LeafyBough repeats along a line, and Stem
 * carries both Iris and Bulrush. Later panes cover earlier ones, so within a plant the calls run
 * from back to front. Sizes, bends and tints draw on Chance, so two calls with the same arguments
 * can differ.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Leaves and flowers cut from glass.</summary>
internal sealed class GlassPlants(Studio studio) : Motif(studio)
{
    private const float ThinLead = 4;

    private readonly Glazier _glass = new(studio);

    public void Leaf(Vector2 root, float angle, float length, float lightness)
    {
        var rib = Spine(root, angle, length, Chance.Spread(.7f), 16);
        // Ribbon lists one edge from root to tip and then the other from tip back to root. Each
        // half is closed with the rib, reversed for the first half and forwards for the second, so
        // that neither outline crosses itself.
        var blade = Ribbon(rib, t => length * .23f * Hump(Pow(t, .85f), .9f));
        _glass.Pane([.. blade[..rib.Length], .. rib.Reversed()], Green(lightness), ThinLead);
        _glass.Pane([.. blade[rib.Length..], .. rib], Green(lightness + .25f), ThinLead);
    }

    public void LeafyBough(Vector2[] bough)
    {
        _glass.Strip(bough, t => Lerp(24, 8, t), 7, _ => Glazier.Bark);
        foreach (var t in Steps(.05f, 1.05f, .06f))
        {
            // The leaf leaves the bough at .5 to 1.3 radians from its heading, on a side picked by
            // chance.
            var angle = bough.HeadingAt(t) + Chance.Side() * Chance.Between(.5f, 1.3f);
            Leaf(bough.At(t), angle, Chance.Between(95, 140), Chance.Next() * .7f);
        }
    }

    /// <summary>A sword-shaped leaf that rises from the foot of the window.</summary>
    public void Blade(float x, float length)
    {
        var spine = Spine(Xy(x, Height - 30), Up + Chance.Spread(.25f), length, Chance.Spread(.7f), 18);
        var lightness = Chance.Between(0, .7f);
        // The hump is entered at .25 instead of 0, so the foot starts part of the way into the
        // swelling. With two panes, Strip asks for colours at t = 0 and .5, which makes the upper
        // pane .2 lighter than the lower.
        _glass.Strip(spine, t => 21 * Hump(.25f + t * .75f, .7f), 2, t => Green(lightness + t * .4f));
    }

    public void Blossom(Spot spot, Colour colour)
    {
        foreach (var angle in Around(5, Chance.Angle()))
            _glass.Pane(Petal(spot.Centre, angle, spot.Radius, spot.Radius * .42f, 0, 1.6f, .55f), colour, ThinLead);
        _glass.Pane(Circle(spot.Centre, spot.Radius * .22f), Glazier.Gold, ThinLead);
    }

    public void Rose(Spot spot, Colour colour)
    {
        // Rings go from the outside in, each covering the inner ends of the last. For a radius of
        // 100 the reaches are 100, 66 and about 44, with 6, 5 and 4 petals. A petal centred at .55
        // of the reach with a half-length of .45 ends just at the reach.
        for (var ring = 0; ring < 3; ring++)
        {
            var reach = spot.Radius * Pow(.66f, ring);
            foreach (var angle in Around(6 - ring, Chance.Angle()))
            {
                var petal = Oval(spot.Centre + Direction(angle) * reach * .55f, reach * .45f, reach * .56f, angle);
                _glass.Pane(petal, Lit(colour, ring * .2f), ThinLead);
            }
        }

        _glass.Pane(Circle(spot.Centre, spot.Radius * .16f), Shaded(colour, .3f), ThinLead);
    }

    /// <summary>A cup of petals from the side, such as a water lily's.</summary>
    public void Cup(Vector2 foot, float height, Colour colour)
    {
        // The order is the stacking order, not the order of lean: the two darkest pairs go to the
        // back, then paler ones, and the palest upright petal closes the front. The nearly upright
        // pair is 1.12 times as long so that its tips show behind the rest.
        foreach (var (lean, paleness) in new[] { (1.5f, 0f), (.25f, 0f), (1.1f, .25f), (.6f, .45f) })
        {
            foreach (var side in Sides)
            {
                var length = height * (lean < .3f ? 1.12f : 1);
                var petal = Petal(foot, Up + side * lean, length, height * .2f, -side * lean * .3f, 1.15f, .75f);
                _glass.Pane(petal, Lit(colour, paleness), ThinLead);
            }
        }

        _glass.Pane(Petal(foot, Up, height * .9f, height * .22f, 0, 1.15f, .75f), Lit(colour, .75f), ThinLead);
    }

    public void LilyPad(Vector2 centre, float radius)
    {
        var lightness = Chance.Between(.15f, .7f);
        var notch = Chance.Between(.6f, 2.2f);
        // Nine steps of about .7 radians fill the circle, but the last is dropped. Seven wedges of
        // .7 and one of 1.05 then leave roughly a third of a radian open as the notch. The .42
        // flattens the pad as if seen at a slant.
        foreach (var (i, angle) in Around(9, notch).SkipLast(1).Index())
        {
            var rim = Trace(8, t => centre + Direction(angle + t * (i < 7 ? .7f : 1.05f)) * Xy(1, .42f) * radius);
            _glass.Pane([centre, .. rim], Green(lightness + i % 2 * .18f), ThinLead);
        }
    }

    public void Iris(Spot spot, Colour colour)
    {
        var (centre, radius) = spot;
        Stem(centre, 8);
        // The bend grows with the distance from Down, so the two side petals curl in opposite
        // directions and the one that hangs straight down stays straight.
        foreach (var angle in new[] { .4f, PI - .4f, Down })
        {
            _glass.Pane(Petal(centre, angle, radius, radius * .31f, (Down - angle) * .7f, 1.5f, .6f), colour, ThinLead);
            _glass.Pane(Petal(centre, angle, radius * .5f, radius * .1f, (Down - angle) * .3f), Glazier.Gold, 3);
        }

        foreach (var lean in new[] { -.65f, .65f, 0 })
            _glass.Pane(Petal(centre, Up + lean, radius * .95f, radius * .25f, -lean, 1.2f, .7f), Lit(colour, .45f), ThinLead);
    }

    public void Bulrush(Vector2 top)
    {
        // The stem starts 50 above the head and runs down behind it, so a spike shows over the
        // top. The head must be set second to cover the stem.
        Stem(top - Xy(0, 50), 6);
        _glass.Strip(Trace(24, t => top + Xy(0, t * 170)), t => 24 * Hump(t, .3f), 3, t => Lit(Glazier.Bark, .2f - t * .3f));
    }

    public void Wisteria(Vector2 top, float length, Colour colour)
    {
        var stalk = Spine(top, Down + Chance.Spread(.12f), length, Chance.Spread(.3f));
        // Florets go on from the tip upwards, so the upper ones overlap those below. A row has 4
        // florets at t = 0 and thins to a single one once t passes about .69; across centres them,
        // as in -1.5, -.5, .5 and 1.5 for four.
        foreach (var t in Steps(0, 1, 26 / length).Reverse())
        {
            var florets = 1 + (int)((1 - t) * 3.2f);
            for (var i = 0; i < florets; i++)
            {
                var across = i - (florets - 1) / 2f;
                var root = stalk.At(t) + Xy(across * 22, Chance.Spread(7));
                var floret = Petal(root, Down - across * .45f, Lerp(54, 38, t), Lerp(19, 13, t), 0, 1.4f, .55f);
                _glass.Pane(floret, Lit(colour, (1 - t) * Chance.Between(.2f, .8f)), 3.5f);
            }
        }
    }

    /// <summary>
    /// The foot always lands at Height, whatever the top, so the stem runs to the lower edge of the
    /// window.
    /// </summary>
    private void Stem(Vector2 top, float halfWidth) =>
        _glass.Strip(Curve(top, top + Xy(0, 200), Xy(top.X + Chance.Spread(50), Height)), _ => halfWidth, 2, _ => Green(.6f));
}
