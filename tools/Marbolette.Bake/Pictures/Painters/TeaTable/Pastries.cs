/*
 * Draws tarts, pies, macarons, cupcakes, biscuits and mooncakes. Each method opens a scope with
 * Place, which casts the shadow and maps a radius of 100 to the spot, and then paints around
 * Origin from the bottom layer up. Fruit taken from the Fruit helper is painted after that scope
 * has closed, in picture coordinates. Baked, Emboss and Strip hold the shared look of crust,
 * moulded dough and lattice.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Cakes and biscuits from above. Each is drawn with a radius of 100, and scaled to its spot.</summary>
internal sealed class Pastries(Studio studio) : Motif(studio)
{
    private static readonly Colour Crust = 0xe8b060, Browned = 0xa85820;

    private readonly Fruit _fruit = new(studio);

    public void BerryTart(Spot spot)
    {
        var (centre, radius) = spot;
        // The scope must end before the fruit, whose places below are worked out from the real
        // centre and radius; inside it they would be moved and scaled twice.
        using (Place(spot))
        {
            Baked(Scalloped(Origin, 100, 32, 4), Crust);
            Canvas.Fill(Circle(Origin, 88), Gradient.Radial(Origin, 88, 0xfff4d0, 0xfff0c0, 0xfff0c0, 0xe0b870));
        }

        foreach (var angle in Around(15))
        {
            _fruit.Strawberry(new Spot(centre + Direction(angle) * radius * .7f, radius * .155f), angle + Chance.Spread(.15f));
            // PI / 15 is half the step between 15 strawberries, so these berries fill the gaps
            // near the rim.
            _fruit.Blueberry(new Spot(centre + Direction(angle + PI / 15) * radius * .83f, radius * .05f));
        }

        foreach (var angle in Around(22))
            _fruit.Blueberry(new Spot(centre + Direction(angle) * radius * .48f, radius * Chance.Between(.06f, .072f)));
        foreach (var angle in Around(8))
            _fruit.CitrusSlice(new Spot(centre + Direction(angle) * radius * .28f, radius * .125f), Fruit.Orange);
        foreach (var angle in Around(3))
            new Foliage(Studio).Leaf(centre, angle + 1, radius * .27f, radius * .075f, Green(.55f));
        foreach (var angle in Around(3))
            _fruit.Raspberry(new Spot(centre + Direction(angle) * radius * .08f, radius * .085f));
    }

    public void LatticePie(Spot spot)
    {
        using var placed = Place(spot);
        Canvas.Dot(Origin, 92, 0x580820);
        // Seeds are spread to 86, and berries of radius 6 then just reach the edge of the filling
        // at 92.
        foreach (var seed in Seeds(170))
            Canvas.Fill(Circle(seed * 86, 6), Gradient.Radial(seed * 86 - Xy(2, 2), 8, 0xff6060, 0xc01830, 0x700820));
        using (Canvas.Clipped(Circle(Origin, 92)))
        {
            // Each strip shows again at every other crossing, which weaves them.
            foreach (var offset in Steps(-75, 76, 30))
                Strip(Xy(offset, 0), .4f + Down, 92);
            foreach (var offset in Steps(-75, 76, 30))
                Strip(Xy(0, offset), .4f, 92);
            // Column i % 6 and row i / 6 give the 36 crossings of six strips by six, and those
            // with an even sum are painted again. Crossing 7 is column 1, row 1, at (-45, -45). A
            // half length of 11 covers the strip beneath, which is 8.5 either side, and stays
            // clear of the next crossing, 30 away.
            foreach (var crossing in Enumerable.Range(0, 36).Where(i => (i % 6 + i / 6) % 2 == 0))
                Strip(Xy(crossing % 6, crossing / 6) * 30 - Xy(75, 75), .4f + Down, 11);
        }

        // The pinched rim is centred on 92, where the strips were clipped, and hides their cut
        // ends.
        foreach (var angle in Around(34))
        {
            var pinch = Oval(Direction(angle) * 92, 12, 7.5f, angle + .8f);
            var highlight = Direction(angle) * 92 - Xy(2, 3);
            Canvas.Fill(pinch, Gradient.Radial(highlight, 14, Lit(Crust, .5f), Chance.Vary(Crust), Browned));
        }
    }

    public void Macaron(Spot spot, Colour colour)
    {
        using var placed = Place(spot);
        Canvas.Fill(Scalloped(Xy(4, 16), 98, 30, 5), Shaded(colour, .3f));
        Canvas.Dot(Xy(2, 8), 95, Palette.Light);
        Canvas.Fill(Scalloped(Origin, 98, 34, 6), Shaded(colour, .18f));
        Canvas.Fill(Circle(Origin, 88), Gradient.Radial(Xy(-25, -30), 130, Lit(colour, .5f), colour, Shaded(colour, .25f)));
        // The place's x serves as an angle, so macarons in different places have their drizzle
        // turned differently without a random draw. The zigzag narrows from 66 to 36 as it nears
        // the rim, which keeps it on the top shell.
        var drizzle = Trace(50, t => Xy(Lerp(-10, 66, t), Sin(t * 22) * Lerp(66, 36, t)).Rotated(spot.Centre.X));
        Canvas.Line(drizzle, Chance.Pick(White, Browned), 4);
    }

    public void Cupcake(Spot spot, Colour icing)
    {
        using (Place(spot))
        {
            Baked(Scalloped(Origin, 100, 22, -6), Browned);
            // The wide ring goes first and the smaller one over it. Using the reach as the
            // starting angle also sets the two rings about a quarter of a petal step apart.
            foreach (var reach in new[] { 100f, 70 })
            {
                foreach (var angle in Around(10, reach))
                {
                    var swirl = Petal(Origin, angle, reach * 1.22f, reach * .24f, 1.5f, 1.4f);
                    Canvas.Fill(swirl, Gradient.Radial(Origin, reach, Shaded(icing, .3f), icing, Lit(icing, .6f)));
                    Canvas.Outline(swirl, Shaded(icing, .35f), 1.5f);
                }
            }

            foreach (var seed in Seeds(26))
                Canvas.Line(seed * 78, seed * 78 + Direction(Chance.Angle()) * 8, Chance.Pick(Palette.Accents) * .9f, 4);
        }

        // Outside the scope again, so the berry is sized from the real radius.
        _fruit.Raspberry(spot with { Radius = spot.Radius * .3f });
    }

    public void JamBiscuit(Spot spot)
    {
        using var placed = Place(spot);
        Baked(Scalloped(Origin, 100, 10, 16), Lit(Crust, .3f));
        var jam = Chance.Pick<Colour>(0xd01830, 0xf08818, 0x782060);
        Canvas.Fill(Scalloped(Origin, 44, 5, 14), Gradient.Radial(Xy(10, 12), 56, Lit(jam, .25f), jam, Shaded(jam, .7f)));
        foreach (var angle in Around(10, PI / 10))
            Canvas.Dot(Direction(angle) * 70, 5, White);
    }

    public void Mooncake(Spot spot, Colour skin)
    {
        using var placed = Place(spot);
        Baked(Scalloped(Origin, 100, 12, 13), skin);
        Emboss(Scalloped(Origin, 86, 12, 11), skin);
        Emboss(Circle(Origin, 66), skin);
        // The starting angle is random, as is the choice of 5, 6 or 8 petals, so cakes from one
        // mould differ.
        foreach (var angle in Around(Chance.Pick(5, 6, 8), Chance.Angle()))
        {
            Emboss(Petal(Direction(angle) * 16, angle, 44, 13, belly: 1.5f, sharpness: .6f), skin);
            Canvas.Dot(Direction(angle) * 42, 3.5f, Lit(skin, .5f));
        }

        Emboss(Circle(Origin, 10), skin);
    }

    /// <summary>
    /// The shadow is painted before scaling, so its offset is the same for large and small cakes.
    /// The caller must dispose of the scope, or later painting would stay scaled.
    /// </summary>
    private Canvas.Scope Place(Spot spot)
    {
        DropShadow(Circle(spot.Centre, spot.Radius), Xy(6, 10), 6, .6f);
        return Canvas.Placed(spot.Centre, spot.Radius / 100);
    }

    /// <summary>
    /// The gradient's radius of 118 allows for its shifted centre: the far side of a circle of 100
    /// is about 116 away. Repeating the colour keeps the browning near the rim.
    /// </summary>
    private void Baked(Vector2[] shape, Colour colour) =>
        Canvas.Fill(
            shape,
            Gradient.Radial(Xy(-10, -12), 118, Lit(colour, .2f), colour, colour, colour * colour.Mix(White, .3f) * .85f));

    /// <summary>
    /// The dark line is moved down and right and painted first, so the light line leaves it showing
    /// along one side as a raised edge.
    /// </summary>
    private void Emboss(Vector2[] line, Colour skin)
    {
        Canvas.Outline(line.Moved(Xy(1.5f, 2.2f)), skin * skin * .62f, 6);
        Canvas.Outline(line, Lit(skin, .42f), 4);
    }

    /// <summary>
    /// The middle is given in the lattice's own upright grid and turned by .4 here, but the angle
    /// is used as it is. Callers therefore include the .4 in the angle, and all these values must
    /// change together.
    /// </summary>
    private void Strip(Vector2 middle, float angle, float halfLength)
    {
        using var placed = Canvas.Placed(middle.Rotated(.4f), angle: angle);
        var edge = Crust.Mix(Browned, .65f);
        var roundness = Gradient.Vertical(-8.5f, 8.5f, edge, Crust, Lit(Crust, .35f), Crust, edge);
        Canvas.Fill(Box(-halfLength, -8.5f, halfLength * 2, 17), roundness);
    }
}
