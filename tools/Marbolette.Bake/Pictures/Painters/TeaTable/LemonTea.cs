/*
 * Paints the citrus table through the steps of TablePainter: Spread puts down the boards and then
 * the striped cloth over them, and Lay sets out china and fruit from one shared ware. Places are
 * claimed with Take as they are laid, which keeps the later strewing off them. Strew then adds a
 * slice of fruit or a blossom with leaves.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Blue and white china and heaps of citrus fruit, on a striped cloth over boards.</summary>
internal sealed class LemonTea(Studio studio) : TablePainter(studio)
{
    /// <summary>
    /// Lemon is listed twice, which gives it two shares in five.
    /// </summary>
    private static readonly Colour[] Kinds = [Fruit.Lemon, Fruit.Orange, Fruit.Lime, Fruit.Grapefruit, Fruit.Lemon];

    protected override void Spread()
    {
        Cloths.Boards(Box(0, 0, Width, Height), 0x48a0b0, 180);
        Cloths.Striped(Xy(1000, 720), -.42f, 480);
    }

    protected override void Lay()
    {
        var rosettes = new Rosettes(Studio);
        var ware = new Ware(White, 0xe8f0ff, 0x183c98, spot => rosettes.Paint(spot, spot.Radius * .55f, Palette.Accents, White));
        var china = new China(Studio, ware);

        var bowl = Take(470, 480, 400);
        china.Plate(bowl);
        Posy(bowl with { Radius = 275 }, 11, spot => Fruit.Citrus(spot, Chance.Odds(.35f) ? Fruit.Orange : Fruit.Lemon));
        Wreath(bowl.Centre, 170, 3, 36, spot => Blooms.Blossom(spot, White));

        var slices = Take(1560, 1060, 360);
        china.Plate(slices);
        Wreath(slices.Centre, 175, 10, 86, spot => Fruit.CitrusSlice(spot, Chance.Deal(Kinds)));
        // The ten slices of the wreath reach inwards to 89 from the centre, so a middle slice of
        // 104 overlaps their inner edges and must come after them.
        Fruit.CitrusSlice(slices with { Radius = 104 }, Fruit.Grapefruit);

        SetTeapot(china, 1400, 340, 235, 2.9f);
        foreach (var (cup, handle) in new[] { (Take(960, 830, 205), .6f), (Take(370, 1160, 195), 3.5f) })
        {
            china.CupAndSaucer(cup, 0xd88820, handle);
            // The tea in the smaller cup has a radius of about 84. A slice of 58, moved 22 off
            // centre, reaches 80 and still floats inside it.
            Fruit.CitrusSlice(new Spot(cup.Centre + Xy(18, -12), 58), Fruit.Lemon);
        }

        var biscuits = Take(900, 1290, 170);
        china.Plate(biscuits);
        Heap(biscuits with { Radius = 125 }, 5, 50, Pastries.JamBiscuit);
        china.Spoon(Take(1850, 580, 90).Centre, -1, 290);
        Posy(Take(1900, 130, 170), 3, spot => Fruit.Citrus(spot with { Radius = 76 }, Fruit.Lemon));
        Fruit.Citrus(Take(990, 130, 84), Fruit.Orange);
    }

    protected override void Strew(Spot spot)
    {
        if (Chance.Odds(.45f))
        {
            Fruit.CitrusSlice(spot with { Radius = spot.Radius * 1.3f }, Chance.Deal(Kinds));
            return;
        }

        // Two leaves on opposite sides, each turned a little; the blossom then covers where they
        // join.
        foreach (var angle in Around(2, Chance.Angle()))
            Foliage.Leaf(spot.Centre, angle + Chance.Spread(.6f), 86, 21, Green(Chance.Between(.2f, .7f)), .4f);
        Blooms.Blossom(spot with { Radius = 30 }, White);
    }
}
