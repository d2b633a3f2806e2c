/*
 * Paints the picnic: grass, then the tilted gingham cloth, then plates, bowls, cups and flowers.
 * Middle, Reach and Skew describe the cloth for both Spread, which paints it, and IsOnCloth, which
 * tests places against it. That test keeps grass from growing under the cloth and lets Strew
 * choose daisies for the lawn and cherries or biscuits for the cloth.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A pie and summer fruit on a checked cloth, spread on a lawn.</summary>
internal sealed class Picnic(Studio studio) : TablePainter(studio)
{
    private static readonly Vector2 Middle = Xy(1020, 730), Reach = Xy(800, 600);

    private const float Skew = .2f;

    protected override void Spread()
    {
        Canvas.Rect(0, 0, Width, Height, Green(.1f));
        // About 22,000 roots are tried. The rising t also shifts the blades' colour, so those
        // painted later, on top, differ from those beneath.
        foreach (var t in Steps(0, 1, 1 / 22000f))
        {
            var root = Chance.Point(-20, -20, Width + 20, Height + 20);
            if (!IsOnCloth(root))
                Foliage.Dab(root, Chance.Angle(), Chance.Between(40, 80), 4, Green(t * .7f + Chance.Next() * .4f));
        }

        // The cloth follows the grass so that it covers blades rooted outside but leaning over its
        // edge.
        Cloths.Gingham(Middle, Reach, Skew, 0xd82838);
    }

    protected override void Lay()
    {
        var teal = new China(Studio, new Ware(White, Palette.Accents[0], 0x106878, Blooms.Daisy));
        var yellow = new China(Studio, new Ware(White, Palette.Accents[1], 0xc87818, spot => Blooms.Cornflower(spot, 0x3058c8)));
        var blue = new China(Studio, new Ware(White, Palette.Accents[3], 0x183878, spot => Blooms.Buttercup(spot, 0xffd030)));

        var pie = Take(700, 520, 350);
        teal.Plate(pie);
        Pastries.LatticePie(pie with { Radius = 262 });

        var melon = Take(1380, 950, 330);
        blue.Plate(melon);
        foreach (var angle in Around(5, .3f))
            Fruit.MelonWedge(melon.Centre + Direction(angle) * 30, angle, 235);

        var strawberries = Take(1330, 380, 190);
        yellow.Bowl(strawberries);
        // Berries keep to a radius of 160, about the size of the bowl's hollow, 190 * .84.
        Heap(strawberries with { Radius = 160 }, 15, 44, spot => Fruit.Strawberry(spot, Chance.Angle()));
        var blueberries = Take(860, 1120, 150);
        teal.Bowl(blueberries);
        Heap(blueberries with { Radius = 122 }, 46, 19, Fruit.Blueberry);

        foreach (var (cup, china) in new[] { (Take(440, 1020, 165), yellow), (Take(1690, 520, 140), teal) })
        {
            china.CupAndSaucer(cup, 0xf8d868, Chance.Angle());
            Fruit.CitrusSlice(cup with { Radius = 44 }, Fruit.Lime);
        }

        Posy(Take(130, 1300, 240), 4, spot => Blooms.Sunflower(spot, 0xffc820));
        Posy(Take(1850, 140, 190), 3, spot => Blooms.Sunflower(spot, 0xffc820));
        new Insects(Studio).Butterfly(Take(170, 200, 90));
        new Insects(Studio).Butterfly(Take(1880, 1180, 70));
    }

    protected override void Strew(Spot spot)
    {
        if (!IsOnCloth(spot.Centre))
            Blooms.Daisy(spot);
        else if (Chance.Odds(.5f))
            Fruit.Cherries(spot with { Radius = 23 });
        else
            Pastries.JamBiscuit(spot);
    }

    private static bool IsOnCloth(Vector2 place)
    {
        // Turning the offset back by Skew makes the cloth upright, so half sizes can be compared.
        // A place 610 straight below Middle becomes about 121 across and 598 down, which is on the
        // cloth although 610 exceeds 600. The edge itself counts as lawn.
        var offset = Vector2.Abs((place - Middle).Rotated(-Skew));
        return offset.X < Reach.X && offset.Y < Reach.Y;
    }
}
