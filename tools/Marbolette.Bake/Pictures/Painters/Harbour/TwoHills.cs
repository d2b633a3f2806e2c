/*
 * Paints a strait at sunset in layers from back to front, with a town on either bank and a bridge
 * between them. Sun.X, the middle arch and the middle of the deck all lie at x = 1010, so moving
 * one means moving the others. The water layer comes after the towns and the bridge but before the
 * boats, so that the boats lie over the reflection.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The sun sets between two hills of houses, over the bridge that joins them.</summary>
internal sealed class TwoHills(Studio studio) : HarbourPainter(studio, horizon: 780)
{
    private const int Waterline = 1040, Street = 1000;
    private static readonly Vector2 Sun = Xy(1010, 560);

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun, sunRadius: 92));
        Layer("strait", Strait);
        Layer("towns", Towns);
        Layer("bridge", Bridge);
        Layer("water", () => Water.Reflect(Waterline, tint: .08f, sway: 34, squash: 1.45f));
        Layer("boats", Fleet);
        Layer("wisteria", Wisteria);
        Layer("gulls", BirdsOverQuietCells);
    }

    private void Strait()
    {
        FarHills(skyline: 690, foot: 790, ranges: 2, roughness: 130);
        Water.Expanse(770, Waterline, Sun.X);
        Boats.Sailing(Xy(812, 800), .3f);
        Boats.Sailing(Xy(1010, 1005), .34f);
    }

    private void Towns()
    {
        Church.Draw(Xy(1745, 430), 1.05f, dome: 0xd9962e);
        Town(Hill(Xy(60, 440), Street, reach: 540), Street, scale: 1.1f);
        Town(Hill(Xy(1850, 380), Street, reach: 450), Street, scale: 1.1f);
        Quay(-10, 640, Waterline, Waterline - Street);
        Quay(1380, Width + 10, Waterline, Waterline - Street);
    }

    private void Bridge()
    {
        // The deck runs from 530 to 1490, while the quays stop at 640 and start again at 1380, so
        // each end reaches 110 over its bank.
        var deck = Curve(Xy(530, 940), Xy(1010, 710), Xy(1490, 940));
        Spot[] arches = [new(730, 1010, 82), new(1010, 1020, 145), new(1290, 1010, 82)];
        Masonry.Bridge(deck, Waterline, arches, 0xe0b090, course: 15);
        // Seven lamps, at .08, .22 and so on to .92, stand evenly about the middle at .5.
        foreach (var t in Steps(.08f, 1, .14f))
        {
            var lamp = deck.At(t) - Xy(0, 62);
            Canvas.Line(deck.At(t), lamp, Ink, 3.5f);
            Canvas.Glow(lamp, 46, 0xffc060, .9f);
            Canvas.Dot(lamp, 8, White);
        }
    }

    private void Fleet()
    {
        // The last spot gets no large boat; here it serves only as an argument to Moorings.
        Spot[] near = [new(560, 1380, 230), new(1620, 1340, 190), new(1010, 1150, 190)];
        Moorings(far: 1090, near: 1340, largest: 1, near);
        Boats.Sailing(near[0].Centre, 1.6f);
        Boats.Fishing(near[1].Centre, 1.4f);
    }

    private void Wisteria()
    {
        Boughs.Wisteria(Xy(-30, 90), .15f, 430);
        Boughs.Wisteria(Xy(-30, 0), .02f, 820);
        Boughs.Wisteria(Xy(560, -50), .1f, 600);
        Boughs.Wisteria(Xy(1560, -70), PI - .15f, 420);
    }
}
