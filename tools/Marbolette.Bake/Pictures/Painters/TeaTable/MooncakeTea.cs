/*
 * Paints the mooncake table: brocade and a wooden tray in Spread, then three services of china
 * with tea, cakes, fruit and flowers in Lay. The tray is reserved as a whole while it is painted,
 * so the pieces on it use plain spots, whereas those beside it call Take. Sprays of jasmine are
 * laid last and may lie over what is already there.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A tea tray and a dish of mooncakes, on red brocade.</summary>
internal sealed class MooncakeTea(Studio studio) : TablePainter(studio)
{
    private static readonly Colour Tea = 0xd8b030, Gilt = 0xe8b040;

    protected override void Spread()
    {
        Cloths.Brocade(0xa01c28, Gilt);
        var tray = Box(110, 330, 960, 800);
        // The frame is painted after the boards to cover their cut edges. Its second, lighter line
        // is moved up and left, which gives the wood a lit edge.
        DropShadow(tray, Xy(18, 26), 16, .8f);
        Cloths.Boards(tray, 0xd0a058, 50);
        Canvas.Outline(tray, 0x502818, 38);
        Canvas.Outline(tray.Moved(Xy(-4, -5)), 0x885030, 16);
        // Four overlapping circles stand in for the tray, since places are kept as round spots.
        // Move them whenever the tray moves.
        foreach (var corner in Points((330, 540), (850, 540), (330, 920), (850, 920)))
            Take(corner.X, corner.Y, 300);
    }

    protected override void Lay()
    {
        var clay = new China(Studio, new Ware(0x984828, 0x803820, Gilt, spot => Blooms.Blossom(spot, 0xf0c890)));
        var celadon = new China(Studio, new Ware(0xd0ecd8, 0x58a898, 0x206860, spot => Blooms.Blossom(spot, White)));
        var porcelain = new China(Studio, new Ware(White, 0x204898, Gilt, spot => Blooms.Cosmos(spot, 0xd8e8ff)));

        clay.Teapot(new Spot(450, 620, 200), .45f);
        foreach (var cup in Points((270, 980), (530, 990), (790, 960), (920, 720)))
        {
            celadon.Plate(new Spot(cup, 118));
            // Plate and Cup are called directly, because CupAndSaucer would add a handle.
            celadon.Cup(new Spot(cup, 78), Tea);
            Blooms.Blossom(new Spot(cup + Chance.Offset(22, 22), 20), White);
        }

        var leaves = new Spot(880, 470, 104);
        porcelain.Bowl(leaves);
        // The leaves must stay inside the bowl's hollow, whose radius is 104 * .84, or about 87.
        // The size of 14 spaces the heap, while Dab is given its own length and width.
        Heap(
            leaves with { Radius = 76 },
            150,
            14,
            spot => Foliage.Dab(spot.Centre, Chance.Angle(), 26, 4, Green(Chance.Next() * .7f)));

        var dish = Take(1530, 560, 400);
        porcelain.Plate(dish);
        // Five cakes at a reach of 190 have centres about 223 apart, so cakes of radius 104 do not
        // touch. The middle one fits as well, since 84 + 104 is less than 190.
        Wreath(dish.Centre, 190, 5, 104, spot =>
            Pastries.Mooncake(spot, Chance.Odds(.6f) ? 0xd88830 : Chance.Pick<Colour>(0xa8c878, 0xf8b8c0)));
        Pastries.Mooncake(dish with { Radius = 84 }, 0xf8e8c8);

        var mandarins = Take(1380, 1220, 215);
        celadon.Plate(mandarins);
        Posy(mandarins with { Radius = 150 }, 5, spot => Fruit.Citrus(spot, Fruit.Orange));
        Posy(Take(1870, 1260, 230), 6, spot => Blooms.Rose(spot, Chance.Pick<Colour>(0xffb0b8, 0xffe0c0, 0xf87898)));
        Jasmine(SmoothLine(Points((2020, 260), (1900, 110), (1650, 50))));
        Jasmine(SmoothLine(Points((-20, 220), (300, 130), (650, 170), (1050, 90))));
        Jasmine(SmoothLine(Points((-20, 1270), (300, 1340), (600, 1280), (950, 1350))));
    }

    protected override void Strew(Spot spot) => Blooms.Blossom(spot with { Radius = spot.Radius * .7f }, White);

    private void Jasmine(Vector2[] stem)
    {
        Canvas.Line(stem, Green(.2f), 7);
        foreach (var (i, t) in Steps(0, 1.01f, .04f).Index())
        {
            // Leaves alternate, .85 radians to either side of the stem's heading.
            var angle = stem.HeadingAt(t) + (i % 2 - .5f) * 1.7f;
            Foliage.Leaf(stem.At(t), angle, Chance.Between(90, 130), 28, Green(Chance.Between(.2f, .8f)));
        }

        // Blossoms come after the leaves so that they lie on top.
        foreach (var t in Steps(.05f, 1.01f, .06f))
            Blooms.Blossom(new Spot(stem.At(t) + Chance.Offset(20, 60), Chance.Between(30, 44)), White);
    }
}
