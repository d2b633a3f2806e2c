/*
 * Lays a tea table from fixed places: Spread puts down the cloth and doily, Lay sets out china,
 * food and flowers, and Strew drops a strawberry or a biscuit at a spot it is given. Three sets of
 * china differ only in their main colour and share Rosebud as the motif they paint. In Lay a dish
 * comes before what it holds, because later things cover earlier ones.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Rose china round a berry tart, on a flowered cloth.</summary>
internal sealed class AfternoonTea(Studio studio) : TablePainter(studio)
{
    private static readonly Colour Gilt = 0xd8a040, Tea = 0xb85818;

    protected override void Spread()
    {
        Cloths.Sprigged(0x2c7880);
        Cloths.Doily(Take(980, 720, 470));
    }

    protected override void Lay()
    {
        var pink = new China(Studio, new Ware(White, 0xf8a8b8, Gilt, Rosebud));
        var mint = new China(Studio, new Ware(White, 0xa8dcc8, Gilt, Rosebud));
        var lilac = new China(Studio, new Ware(White, 0xc8b0e8, Gilt, Rosebud));

        // The plate and the tart share the doily's centre with radii of 385 and 280, inside its
        // 470, so a rim of each shows round the next.
        pink.Plate(new Spot(980, 720, 385));
        Pastries.BerryTart(new Spot(980, 720, 280));
        SetTeapot(pink, 1650, 320, 215, 2.95f);
        mint.CupAndSaucer(Take(300, 790, 200), Tea, 2.3f);
        lilac.CupAndSaucer(Take(1760, 840, 185), Tea, -.6f);
        pink.CupAndSaucer(Take(780, 130, 150), 0xc89058, -.3f);

        var macarons = Take(1470, 1230, 240);
        mint.Plate(macarons);
        // The heap gets a radius of 180 on a plate of 240, which keeps the rim clear; the
        // raspberries below get 96 in a bowl of 120 in the same way.
        Heap(macarons with { Radius = 180 }, 8, 52, spot => Pastries.Macaron(spot, NextAccent()));
        var cupcakes = Take(470, 1230, 235);
        lilac.Plate(cupcakes);
        Wreath(cupcakes.Centre, 98, 3, 84, spot => Pastries.Cupcake(spot, Lit(NextAccent(), .35f)));
        var berries = Take(1220, 140, 120);
        mint.Bowl(berries);
        Heap(berries with { Radius = 96 }, 14, 25, Fruit.Raspberry);

        pink.Spoon(Take(960, 1310, 150).Centre, -.35f, 300);
        // Below(4) needs a palette with at least four accents.
        Posy(Take(230, 230, 310), 10, spot => Blooms.Rose(spot, Palette.Accents[Chance.Below(4)]));
        Posy(Take(1930, 1330, 170), 4, spot => Blooms.Rose(spot, Palette.Accents[Chance.Below(3)]));
    }

    protected override void Strew(Spot spot)
    {
        if (Chance.Odds(.5f))
            Fruit.Strawberry(spot, Chance.Angle());
        else
            Pastries.JamBiscuit(spot);
    }

    private void Rosebud(Spot spot)
    {
        // Three leaves go under the rose and reach 1.5 times the spot's radius, so their tips show
        // past a bloom of .85.
        foreach (var angle in Around(3, Chance.Angle()))
            Foliage.Leaf(spot.Centre, angle, spot.Radius * 1.5f, spot.Radius * .36f, Green(.5f));
        Blooms.Rose(spot with { Radius = spot.Radius * .85f }, Palette.Accents[Chance.Pick(0, 2)]);
    }
}
