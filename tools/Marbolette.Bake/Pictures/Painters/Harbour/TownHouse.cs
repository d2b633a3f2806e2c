/*
 * Paints one house of a harbour town in units of its own, with the left end of its foot at (0, 0)
 * and heights negative. Draw picks the colours and the height of the eaves, then works from back
 * to front: walls, roof, windows storey by storey with a balcony or a washing line, and last the
 * shop. The parts get width, eaves and colours as arguments, and count on the placement that Draw
 * holds open until it returns.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A plastered house with shutters. Its shaded side shows on the right, and its cellar reaches below its foot.</summary>
internal sealed class TownHouse(Studio studio, bool flatRoofs = false) : Motif(studio)
{
    public const float Depth = 22;
    public static readonly Colour Tile = 0xc45a38;

    private const float Storey = 42, ShopHeight = 56, Cellar = 70;
    private static readonly Colour Lamp = 0xffd27a, Glass = 0x2c3654;
    private static readonly Colour[] Shutters = [0x2f6f62, 0x2c5f9a, 0x6b3f2e, 0x3d8a96];

    private readonly Foliage _foliage = new(studio);

    public void Draw(Vector2 footLeft, float width, int storeys, float scale, bool shop)
    {
        using var placed = Canvas.Placed(footLeft, scale);
        var plaster = Chance.Vary(NextAccent(), .03f);
        var shutter = Chance.Deal(Shutters);
        // Three storeys over a shop give -(126 + 12 + 56) = -194. The sills then lie at -154, -112
        // and -70, clear of the awning, whose top is at -55. Without a shop the lowest sill is at
        // -14.
        var top = -(storeys * Storey + 12 + (shop ? ShopHeight : 0));
        // With a shop the wall ends at the foot; otherwise it runs on for the 70 units of Cellar.
        Walls(width, top, shop ? 0 : Cellar, plaster);
        Roof(width, top, plaster);

        var arched = Chance.Odds(.3f);
        // A width of 100 gives three bays, centred at about 17, 50 and 83. A house narrower than
        // 99 gets two, however slim.
        var bays = Math.Max(2, (int)(width / 33));
        for (var storey = 0; storey < storeys; storey++)
        {
            var sill = top + 40 + storey * Storey;
            Canvas.Rect(width + 8, sill - 23, 7, 20, Shaded(shutter, .9f));
            for (var bay = 0; bay < bays; bay++)
                Window(Xy(width * (bay + .5f) / bays, sill), shutter, arched);
            // Washing is tried only where there is no balcony, so it hangs on .8 * .15, or 12%, of
            // the storeys.
            if (Chance.Odds(.2f))
                Balcony(width, sill + 2);
            else if (Chance.Odds(.15f))
                Washing(width, sill + 2);
        }

        if (shop)
            Shop(width, shutter);
    }

    private void Walls(float width, float top, float bottom, Colour plaster)
    {
        var side = Points((width, top), (width + Depth, top - 5), (width + Depth, bottom), (width, bottom));
        Canvas.Fill(side, Shaded(plaster, .62f));
        var light = Gradient.Linear(Xy(0, top), Xy(width * .4f, 20), Lit(plaster, .3f), plaster, Shaded(plaster, .25f));
        Canvas.Fill(Box(0, top, width, bottom - top), light);
        // A patch starts no further right than width - 12 and is at most 12 wide, so none spills
        // over the wall's edge. This needs a width of at least 12.
        foreach (var y in Steps(top, -6, 5))
        {
            var patch = Toned(plaster, Chance.Spread(.3f)).Alpha(.6f);
            Canvas.Rect(Chance.Between(0, width - 12), y, Chance.Between(5, 12), Chance.Between(2, 4), patch);
        }
    }

    private void Roof(float width, float eaves, Colour plaster)
    {
        // With flatRoofs set, 15% of the houses still get tiles.
        if (flatRoofs && Chance.Odds(.85f))
        {
            Terrace(width, eaves, plaster);
            return;
        }

        var tile = Chance.Vary(Tile, .07f);
        var ridge = eaves - Chance.Between(22, 34);
        var chimney = width * Chance.Between(.25f, .7f);
        // Painted before the roof, which then hides the chimney's foot.
        Canvas.Rect(chimney, ridge - 11, 9, 30, Lit(plaster, .4f));
        Canvas.Rect(chimney - 2, ridge - 13, 13, 3, Shaded(tile, .4f));
        if (Chance.Odds(.35f))
            Gable(width, eaves, ridge, plaster, tile);
        else
            Hip(width, eaves, ridge, tile);
    }

    private void Terrace(float width, float eaves, Colour plaster)
    {
        if (Chance.Odds(.3f))
        {
            var blue = Gradient.Radial(Xy(width * .38f, eaves - width * .25f), width * .6f, 0x6ab4f0, 0x1c5cc0, 0x143878);
            // From PI to Tau the arc runs over the top, as y grows downwards. The parapet painted
            // last covers its flat base.
            Canvas.Fill(Arc(Xy(width / 2, eaves), width * .42f, PI, Tau), blue);
        }

        Canvas.Rect(0, eaves, width, 6, Palette.Shade.Alpha(.3f));
        Canvas.Rect(-2, eaves - 4, width + 4, 5, Lit(plaster, .8f));
    }

    private void Gable(float width, float eaves, float ridge, Colour plaster, Colour tile)
    {
        var gable = Points((-4, eaves + 2), (width / 2, ridge), (width + 4, eaves + 2));
        Canvas.Fill([gable[1], gable[1] + Xy(Depth, -6), gable[2] + Xy(Depth, -5), gable[2]], Shaded(tile, .35f));
        Canvas.Fill(gable, Lit(plaster, .26f));
        Canvas.Line(gable.Moved(Xy(0, 4)), Palette.Shade.Alpha(.3f), 5);
        Canvas.Line(gable, tile, 5);
        Canvas.Dot(Xy(width / 2, eaves - 5), 6, White);
        Canvas.Dot(Xy(width / 2, eaves - 5), 4.4f, Glass);
    }

    private void Hip(float width, float eaves, float ridge, Colour tile)
    {
        var hem = Points((-6, eaves + 2), (width + 5, eaves + 2));
        var crest = Points((width * .2f, ridge), (width * .85f, ridge));
        Canvas.Rect(0, eaves, width, 9, Palette.Shade.Alpha(.4f));
        Canvas.Fill([crest[1], crest[1] + Xy(8, -1), hem[1] + Xy(Depth, -6), hem[1]], Shaded(tile, .55f));
        // The crest is reversed so that the outline runs round the roof; in the same order as the
        // hem, its sides would cross.
        Canvas.Fill([.. hem, .. crest.Reversed()], tile);
        foreach (var t in Steps(0, 1, 5.5f / width))
            Canvas.Line(hem.At(t), crest.At(t), Toned(tile, Chance.Between(-.5f, .4f)), 2.2f);
        foreach (var t in Steps(.2f, 1, .2f))
            Canvas.Line(Vector2.Lerp(hem[0], crest[0], t), Vector2.Lerp(hem[1], crest[1], t), Palette.Shade.Alpha(.25f), .7f);
    }

    private void Window(Vector2 sill, Colour shutter, bool arched)
    {
        using var placed = Canvas.Placed(sill);
        var glass = Chance.Odds(.18f) ? Lamp : Glass;
        Canvas.Fill(arched ? Arch(-8.5f, -24.5f, 17, 25) : Box(-7.5f, -24, 15, 25), White);
        Canvas.Fill(arched ? Arch(-6, -22, 12, 22) : Box(-6, -22, 12, 22), Gradient.Vertical(-22, 0, glass, Lit(glass, .2f)));
        Canvas.Rect(-.5f, -22, 1, 22, White.Alpha(.7f));
        Canvas.Rect(-6, -14, 12, .8f, White.Alpha(.7f));
        // A reach of 3 puts the leaves at -6 to 0 and 0 to 6, which covers the glass: the shutters
        // are closed. A reach of 10 sets them beside it, from 7 to 13. Arched windows have none.
        if (!arched)
            ShutterPair(shutter, reach: Chance.Odds(.15f) ? 3 : 10);
        Canvas.Rect(-9, 0, 18, 2.2f, White);
        Canvas.Rect(-8, 2.2f, 18, 2, Palette.Shade.Alpha(.3f));
        if (Chance.Odds(.25f))
            FlowerBox();
    }

    private void ShutterPair(Colour colour, float reach)
    {
        foreach (var side in Sides)
        {
            Canvas.Rect(side * reach - 3, -22, 6, 22, colour);
            foreach (var y in Steps(-20, -1, 3))
                Canvas.Rect(side * reach - 2, y, 4, .9f, Shaded(colour, .8f));
        }
    }

    private void FlowerBox()
    {
        var bloom = Chance.Pick<Colour>(0xe0364a, 0xf078a8, 0xffc838);
        _foliage.Bush(Xy(0, 1), 10, 5, Green(.5f), 4);
        for (var i = 0; i < 11; i++)
            Canvas.Dot(Chance.Offset(9, 4.5f), 1.7f, Chance.Vary(bloom, .08f));
    }

    private void Balcony(float width, float floor)
    {
        Canvas.Rect(5, floor, width - 8, 8, Palette.Shade.Alpha(.35f));
        Canvas.Rect(4, floor, width - 8, 3, White);
        Canvas.Rect(4, floor - 13, width - 8, 1.3f, Ink);
        foreach (var x in Steps(4, width - 4, 4))
            Canvas.Rect(x, floor - 13, .8f, 13, Ink);
    }

    private void Washing(float width, float height)
    {
        var line = Garlands.Slack(Xy(0, height), Xy(width, height), 5);
        Canvas.Line(line, Ink.Alpha(.6f), .7f);
        // The pegs run from .1 to .8, which leaves room for the last piece, as each hangs 8 to the
        // right of its peg.
        foreach (var t in Steps(.1f, .85f, .14f))
        {
            var (peg, length) = (line.At(t), Chance.Between(7, 14));
            Canvas.Rect(peg.X, peg.Y, 8, length, Chance.Odds(.5f) ? White : Chance.Pick(Palette.Accents));
        }
    }

    private void Shop(float width, Colour woodwork)
    {
        Canvas.Rect(6, -44, width - 12, 44, Shaded(woodwork, .6f));
        // A width of 96 gives panes 20 apart, at 10, 30, 50 and 70, each 16 wide. The door's pane
        // runs down to -2; the others end at -12, behind a crate of fruit.
        var pane = (width - 16) / 4;
        var door = Chance.Below(4);
        for (var i = 0; i < 4; i++)
        {
            var left = 10 + i * pane;
            var lamplight = Gradient.Vertical(-34, -8, 0xe08a38, Chance.Vary(Lamp, .06f));
            Canvas.Fill(Box(left, -34, pane - 4, i == door ? 32 : 22), lamplight);
            if (i != door)
                Crate(left - 1, pane - 2);
        }

        Awning(width, Chance.Pick<Colour>(0xd23f34, 0x2c6fb0, 0x2f8a6a, 0xe89a28));
    }

    private void Crate(float left, float width)
    {
        var fruit = Chance.Pick<Colour>(0xe8402c, 0xf5901c, 0xf9d23c, 0x7ab040, 0x7a3c8a);
        for (var i = 0; i < 16; i++)
            Canvas.Dot(Chance.Point(left + 2, -15, left + width - 2, -9), 2.1f, Toned(fruit, Chance.Spread(.35f)));
        Canvas.Rect(left, -9, width, 9, 0xb8844c);
        Canvas.Rect(left, -5, width, 1, 0x6b3f2e);
    }

    private void Awning(float width, Colour stripe)
    {
        const int Stripes = 11;
        var step = width / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            // The tops lean towards the middle, from 4.4 for the first stripe to -3.6 for the
            // last. As the lean drops by .8 a stripe, the .8 taken off the upper right corner
            // makes neighbours meet without a gap.
            var (left, lean) = (i * step, (Stripes / 2f - i) * .8f);
            var colour = i % 2 == 0 ? stripe : White;
            // The stripe painted next hides the upper half of the dot, which leaves a scalloped
            // hem.
            Canvas.Dot(Xy(left + step / 2, -38), step / 2, Shaded(colour, .2f));
            Canvas.Fill(Points((left + lean, -55), (left + step + lean - .8f, -55), (left + step, -38), (left, -38)), colour);
        }
    }
}
