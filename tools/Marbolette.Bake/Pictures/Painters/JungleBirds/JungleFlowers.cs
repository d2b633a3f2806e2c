/*
 * Paints flowers together with their greenery, for the scenes to place where they like. Hibiscus
 * surrounds a bloom with leaves, while Heliconia and FuchsiaSpray walk along a stem and hang
 * flowers from it at even steps. Single fuchsias are painted by Fuchsia in units of their own,
 * with the top at (0, 0).
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Tropical flowers with their leaves.</summary>
internal sealed class JungleFlowers(Studio studio) : Motif(studio)
{
    private readonly Foliage _foliage = new(studio);
    private readonly Blooms _blooms = new(studio);

    public void Hibiscus(Spot spot, Colour colour)
    {
        // The leaves start at the flower's centre and are 1.6 radii long, so the bloom painted
        // last hides their inner part.
        foreach (var angle in Around(4, Chance.Angle()))
        {
            var green = Green(Chance.Between(.4f, .9f));
            _foliage.Leaf(spot.Centre, angle + Chance.Spread(.4f), spot.Radius * 1.6f, spot.Radius * .36f, green, .3f);
        }

        DropShadow(Circle(spot.Centre, spot.Radius * .9f), Xy(6, 12), 10, .5f);
        _blooms.Hibiscus(spot, colour);
    }

    /// <summary>A hanging chain of red claws with yellow tips.</summary>
    public void Heliconia(Vector2 top, float length)
    {
        var stalk = Spine(top, Down, length, Chance.Spread(.3f));
        Canvas.Line(stalk, 0xb01828, 9);
        // Sets the claws 52 apart along the stalk: a length of 520 steps t by .1 from .15 to .95,
        // which makes nine. The facing is -1 for even i and 1 for odd, so they alternate.
        foreach (var (i, t) in Steps(.15f, 1.01f, 52 / length).Index())
        {
            using var placed = Canvas.Placed(stalk.At(t), Lerp(1.15f, .7f, t), facing: i % 2 * 2 - 1);
            var claw = SmoothLoop(Points((-4, -20), (44, -10), (92, 22), (122, 66), (70, 54), (16, 34)));
            Canvas.Fill(claw, Gradient.Linear(Origin, Xy(110, 70), 0xb81028, 0xf03028, 0xff5028, 0xffd030, 0x88c030));
            // These ranges count points of the smoothed loop, so another outline or smoothing
            // moves the highlights, and fewer than 24 points would throw.
            Canvas.Line(claw[24..], 0xffd848, 4);
            Canvas.Line(claw[3..14].Moved(Xy(0, 9)), White.Alpha(.4f), 4);
        }
    }

    public void FuchsiaSpray(Vector2[] stem)
    {
        Canvas.Fill(Taper(stem, 8, 3), 0x8a3038);
        // Length is the number of points, not a distance, so a finely smoothed stem gets more
        // leaves and flowers.
        foreach (var t in Steps(0, 1.01f, .7f / stem.Length))
        {
            var angle = stem.HeadingAt(t) + Chance.Side() * Chance.Between(.4f, 1.4f);
            _foliage.Leaf(stem.At(t), angle, Chance.Between(90, 150), 31, Green(Chance.Between(.2f, .9f)), Chance.Spread(.6f));
        }

        // A stem of 36 points steps t by .1 and gets nine flowers; four raw points would step by
        // .9 and get one.
        foreach (var (i, t) in Steps(.2f, 1.01f, 3.6f / stem.Length).Index())
        {
            // Flowers hang by turns about 60 and 170 below the stem, which keeps neighbours from
            // crowding.
            var flower = stem.At(t) + Xy(Chance.Spread(24), 60 + i % 2 * 110 + Chance.Spread(30));
            Canvas.Line(Curve(stem.At(t), Xy(flower.X, stem.At(t).Y), flower), 0x8a3038, 3);
            Fuchsia(flower, Chance.Pick<Colour>(0xf02860, 0xff5888, 0xffd8e0), Chance.Pick<Colour>(0x7828b8, 0xb028a8, 0x5838c8));
        }
    }

    private void Fuchsia(Vector2 top, Colour sepals, Colour skirt)
    {
        using var placed = Canvas.Placed(top, Chance.Between(.85f, 1.15f), Chance.Spread(.2f));
        for (var i = -2; i <= 2; i++)
        {
            var stamen = Spine(Xy(0, 90), Down + i * .1f, Chance.Between(80, 115), 0);
            Canvas.Line(stamen, 0xf03870, 2);
            Canvas.Dot(stamen[^1], 4, 0xfff0c0);
        }

        // The middle petal comes last, to lie over the side ones, and is lit by .3 against their
        // .07.
        foreach (var lean in new[] { -.38f, .38f, 0 })
        {
            var shading = Gradient.Vertical(60, 140, Shaded(skirt, .6f), Lit(skirt, .3f - Abs(lean) * .6f));
            Canvas.Fill(Petal(Xy(0, 52), Down + lean, 84, 22, 0, 2, .4f), shading);
        }

        Canvas.Fill(Petal(Origin, Down, 76, 12, 0, 1.3f, .5f), sepals);
        foreach (var lean in new[] { -1.05f, 1.05f, -.5f, .5f })
        {
            var sepal = Petal(Xy(0, 48), Down + lean, Abs(lean) > 1 ? 92 : 66, 13, lean * 1.1f);
            Canvas.Fill(sepal, Gradient.Radial(Xy(0, 48), 90, sepals, Lit(sepals, .35f)));
            Canvas.Outline(sepal, Shaded(sepals, .5f), 1);
        }

        Canvas.Fill(Oval(Origin, 7, 11), Green(.7f));
    }
}
