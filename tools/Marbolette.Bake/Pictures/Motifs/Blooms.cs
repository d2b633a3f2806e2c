/*
 * Paints flower heads in a common space where a head is about Size in radius round Origin. A
 * public method calls Place to map that space onto its Spot, then works from the outer petals in
 * to the centre, since later shapes cover earlier ones. Whorl, CrumpledPetal, SeedHead and Stamens
 * use the same space, so they need the placed scope to be open when they are called.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Flower heads, seen from the front.</summary>
internal sealed class Blooms(Studio studio) : Motif(studio)
{
    /// <summary>The radius at which every head is drawn, before it is scaled to its spot.</summary>
    private const float Size = 100;

    private static readonly Colour Pollen = 0xf5b41e;

    public void Daisy(Spot spot)
    {
        using var placed = Place(spot);
        // The greyer whorl goes down first and shows between the white petals, which gives the
        // head depth.
        Whorl(15, Size, 11, 0xa8b4c8, 0xe4e6ea);
        Whorl(16, 98, 11, 0xc8ccd0, White);
        SeedHead(25, Pollen, 60);
    }

    public void Cosmos(Spot spot, Colour colour)
    {
        using var placed = Place(spot);
        // A belly of 2 passes t squared to the petal's shape, so half way along it has come only a
        // quarter of the way through its swelling. That leaves the breadth near the tip.
        Whorl(8, Size, 27, Shaded(colour, .6f), colour, belly: 2, sharpness: .4f);
        SeedHead(18, Pollen, 40);
    }

    public void Buttercup(Spot spot, Colour colour)
    {
        using var placed = Place(spot);
        Whorl(5, 95, 40, Shaded(colour, .35f), colour, belly: 1.7f);
        SeedHead(20, Pollen, 20);
    }

    public void Sunflower(Spot spot, Colour colour)
    {
        using var placed = Place(spot);
        Whorl(19, Size, 11, 0xa8480c, colour.Mix(0xe0780c, .45f), belly: 1.5f, sharpness: .9f);
        Whorl(21, 94, 10, 0xc8600c, colour, belly: 1.6f, sharpness: .9f);
        // The dark disc reaches 43 and the seeds less than 41, so the gaps between seeds show
        // dark.
        Canvas.Dot(Origin, 43, 0x3a1c10);
        Colour[] ripening = [0x8a8a28, 0x4a2a14, 0x5a3016, 0xa8601c, 0xe09a28];
        // The spot's real radius decides the detail: above 70 there are 340 fine seeds, otherwise
        // 60 coarse ones that still fill the disc.
        foreach (var seed in Seeds(spot.Radius > 70 ? 340 : 60))
        {
            // Distance from the middle, 0 to 1, picks the ripeness. The second term adds light by
            // position: .14 at (-.5, -.5) but -.02 at (.5, .5).
            var colourOfSeed = Lit(ripening.At(seed.Length()), -(seed.X + seed.Y) * .08f + .06f);
            Canvas.Dot(seed * 41, (spot.Radius > 70 ? 1.2f : 3) + seed.Length() * .7f, colourOfSeed);
        }
    }

    public void Cornflower(Spot spot, Colour colour)
    {
        using var placed = Place(spot);
        // The wide ring of nine florets is painted before the short ring of seven, which must lie
        // on top.
        foreach (var (count, reach, tone) in new[] { (9, 1f, .25f), (7, .58f, -.3f) })
        {
            foreach (var angle in Around(count))
            {
                // The colour is varied once for the floret, so that its stalk and five teeth
                // match.
                var floret = Toned(Chance.Vary(colour), tone);
                Canvas.Line(Origin, Direction(angle) * 50 * reach, floret, 7);
                for (var tooth = -2; tooth <= 2; tooth++)
                {
                    // The middle tooth is longest: 66, then 63 and 54 to either side, times reach.
                    // Angle and bend share the sign of tooth, so the fan opens outwards.
                    var length = (66 - tooth * tooth * 3) * reach;
                    Canvas.Fill(Petal(Direction(angle) * 38 * reach, angle + tooth * .2f, length, 5, tooth * .15f, 1.3f), floret);
                }
            }
        }

        SeedHead(20, 0x4a2a80, 20);
    }

    public void Poppy(Spot spot, Colour colour)
    {
        using var placed = Place(spot);
        // A petal spans 2.3 radians but they stand only 2.09 apart, so neighbours overlap. The
        // shorter front three are turned by 1.05, half that spacing, to cover the joints.
        foreach (var angle in Around(3))
            CrumpledPetal(angle, 106, 2.3f, colour);
        foreach (var angle in Around(3, 1.05f))
            CrumpledPetal(angle, 84, 2.3f, Lit(colour, .08f));
        Canvas.Fill(Chance.Blob(Origin, 27, 27), Ink);
        Stamens(40, 38, Ink, 0xf0d070);
        Canvas.Dot(Origin, 13, 0x9ab850);
        foreach (var angle in Around(8))
            Canvas.Line(Origin, Direction(angle) * 12, 0x2a5030, 1.6f);
    }

    public void Hibiscus(Spot spot, Colour colour)
    {
        using var placed = Place(spot);
        foreach (var angle in Around(5))
            CrumpledPetal(angle, Size, 1.55f, colour);
        // The last colour is partly transparent, so the tips of the star melt into the petals
        // below.
        Canvas.Fill(Star(Origin, 15, 42, 18), Gradient.Radial(Origin, 44, 0x4a0820, 0x9a1038, Colour.Hex(0xc81848).Alpha(.4f)));
        var style = Spine(Origin, 0, 78, .5f);
        Canvas.Fill(Taper(style, 5, 2.5f), Lit(colour, .6f));
        for (var i = 0; i < 22; i++)
            Canvas.Dot(style.At(Chance.Between(.68f, 1)) + Chance.Offset(8, 8), 2.4f, Chance.Vary(0xffd83a));
    }

    public void Rose(Spot spot, Colour colour)
    {
        using var placed = Place(spot);
        // Rings go from the outside in, each .76 of the one before: 100, 76, 58 and so on down to
        // about 25. Reversing the loop would bury the heart of the rose.
        for (var ring = 0; ring < 6; ring++)
        {
            var reach = Size * Pow(.76f, ring);
            var petals = ring < 3 ? 5 : 3;
            // The start angle moves on by .7 a ring, so petals don't line up with those beneath.
            foreach (var angle in Around(petals, ring * .7f))
            {
                var petal = Chance.Blob(Direction(angle) * reach * .46f, reach * .52f, reach * .6f, .08f, 7, angle);
                var face = Toned(colour, -ring * .02f);
                var deep = face * face;
                Canvas.Fill(petal, Gradient.Radial(Origin, reach, deep * .6f, deep * .85f, face, Lit(face, .5f)));
                Canvas.Outline(petal, (deep * .7f).Alpha(.6f), 1.4f);
            }
        }
    }

    /// <summary>The five petals of a fruit tree's flower.</summary>
    public void Blossom(Spot spot, Colour colour)
    {
        using var placed = Place(spot);
        // The gradient is centred on Origin and not on a petal, so one serves all five and their
        // colours meet in the middle.
        var blush = Gradient.Radial(Origin, Size, colour * colour, colour, Lit(colour, .6f), Lit(colour, .8f));
        foreach (var angle in Around(5))
        {
            var petal = Petal(Origin, angle, Size, 38, Chance.Spread(.2f), 1.7f, .55f);
            Canvas.Fill(petal, blush);
            Canvas.Outline(petal, Shaded(colour, .5f).Alpha(.5f), 2.5f);
        }

        Stamens(8, 42, colour * colour * .8f, Pollen, 5);
    }

    public void WaterLily(Spot spot, Colour colour)
    {
        // Painted before Place, in picture coordinates, so the shadow falls the same way and at
        // the same distance however the flower is turned or scaled.
        DropShadow(Circle(spot.Centre, spot.Radius * .85f), Xy(10, 14), 10, .5f);
        using var placed = Place(spot);
        // Going inwards, the rings have 13, 11, 9 and 7 petals, with lengths 100, 82, 64 and 46.
        for (var ring = 0; ring < 4; ring++)
        {
            var length = Size * (1 - ring * .18f);
            Whorl(13 - ring * 2, length, length * .21f, Lit(colour, .9f), Lit(colour, ring * .1f), 1.3f, .85f);
        }

        Canvas.Dot(Origin, 17, 0xe08a14);
        Stamens(50, 26, 0xffcf3a, 0xffe27a);
    }

    /// <summary>
    /// A spot of radius 50 gives a scale of .5. The caller must hold the scope until its last
    /// stroke, as the drawing that follows depends on it.
    /// </summary>
    private Canvas.Scope Place(Spot spot) => Canvas.Placed(spot.Centre, spot.Radius / Size, Chance.Angle());

    private void Whorl(
        int petals, float length, float halfWidth, Colour heart, Colour tip, float belly = 1.4f, float sharpness = .5f)
    {
        // Sorting by a random key shuffles the painting order but not the spacing, so petals
        // overlap unevenly instead of winding round in sequence.
        foreach (var angle in Around(petals, Chance.Angle()).OrderBy(_ => Chance.Next()))
        {
            var reach = length * Chance.Between(.9f, 1.05f);
            var petal = Petal(Origin, angle, reach, halfWidth, Chance.Spread(.25f), belly, sharpness);
            // Sized by length and not by the petal's own reach, so the colour bands of
            // neighbouring petals fall at the same radius.
            var shading = Gradient.Radial(Origin, length, heart, heart.Mix(tip, .5f), tip, Lit(tip, Chance.Between(0, .25f)));
            Canvas.Fill(petal, shading);
            Canvas.Outline(petal, Shaded(tip, .6f).Alpha(.5f), 1);
            Canvas.Line(Origin, Direction(angle) * length * .7f, Shaded(tip, .5f).Alpha(.25f), 1.2f);
        }
    }

    /// <summary>
    /// The petal is a fan about Origin: t runs across its edge, from half of span (in radians)
    /// before angle to half after it.
    /// </summary>
    private void CrumpledPetal(float angle, float length, float span, Colour colour)
    {
        // One offset for the whole petal: petals read different stretches of the noise, yet the
        // edge stays unbroken.
        var crumple = Chance.Between(0, 99);
        var edge = Trace(40, t => Direction(angle + (t - .5f) * span) * length * Reach(t));
        var shading = Gradient.Radial(Origin, length, Shaded(colour, 1), Shaded(colour, .3f), colour, Lit(colour, .2f));
        Canvas.Fill([Origin, .. edge], shading);
        Canvas.Line(edge, Shaded(colour, .7f).Alpha(.45f), 1.4f);
        // The edge has 41 points, and stopping at 36 keeps the creases off both corners. Origin is
        // zero, so scaling an edge point slides it along its own ray.
        for (var i = 3; i < 38; i += 3)
        {
            var crease = Toned(colour, Chance.Spread(.6f)).Alpha(.4f);
            Canvas.Line(edge[i] * Chance.Between(.2f, .5f), edge[i] * Chance.Between(.7f, .97f), crease, 1.3f);
        }

        // The low sharpness keeps the edge full almost to its corners, and the noise ruffles it.
        float Reach(float t) => Hump(t, .27f) * (.9f + .17f * Noise.At(crumple + t * 9, 0));
    }

    private void SeedHead(float radius, Colour colour, int seeds)
    {
        // The light sits up and to the left. The far rim is about 1.42 radii from there, so the
        // darkest colour is reached just about at that rim.
        var roundness = Gradient.Radial(Xy(-.3f, -.3f) * radius, radius * 1.4f, Lit(colour, .3f), colour, Shaded(colour, .7f));
        Canvas.Fill(Circle(Origin, radius), roundness);
        // Seeds lie within the unit disc, so the furthest dot ends below .92 + .065 = .985 of the
        // radius and stays inside the head.
        foreach (var seed in Seeds(seeds))
            Canvas.Dot(seed * radius * .92f, radius * .065f, Toned(colour, Chance.Side() * .45f));
    }

    /// <summary>
    /// Filaments start at .3 of the way to their tips, which leaves the middle open.
    /// </summary>
    private void Stamens(int count, float length, Colour filament, Colour anther, float antherRadius = 2)
    {
        foreach (var angle in Around(count))
        {
            var tip = Direction(angle + Chance.Spread(.2f)) * length * Chance.Between(.6f, 1);
            Canvas.Line(tip * .3f, tip, filament, antherRadius * .7f);
            Canvas.Dot(tip, antherRadius, anther);
        }
    }
}
