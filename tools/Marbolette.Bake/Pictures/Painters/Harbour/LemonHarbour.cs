/*
 * Paints one harbour picture as a stack of layers, back to front. Paint sets the order, and each
 * private method fills one layer through the helpers of HarbourPainter. Waterline and Street tie
 * the layers together, since the quay, the open water and the reflection must meet at the same
 * heights.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A town climbs to its church on the left; on the right, a lighthouse, the open bay and a lemon bough.</summary>
internal sealed class LemonHarbour(Studio studio) : HarbourPainter(studio, horizon: 800)
{
    private const int Waterline = 1010, Street = 966;
    private static readonly Vector2 Sun = Xy(1640, 520);

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun));
        Layer("bay", Bay);
        Layer("town", Waterfront);
        Layer("water", () => Water.Reflect(Waterline, tint: .14f, sway: 40, squash: 1.15f));
        Layer("boats", Fleet);
        Layer("lemons", LemonTree);
        Layer("gulls", BirdsOverQuietCells);
    }

    private void Bay()
    {
        FarHills(skyline: 620, foot: 860);
        Water.Expanse(835, Waterline, Sun.X);
        Boats.Sailing(Xy(1570, 880), .24f);
        Boats.Sailing(Xy(1700, 925), .33f);
        Boats.Sailing(Xy(1955, 890), .26f);
    }

    private void Waterfront()
    {
        Church.Draw(Xy(430, 325), 1, dome: 0x2f8f96);
        Town(Hill(Xy(420, 280), Street, reach: 1080), Street, scale: 1);
        Lighthouse.Draw(Xy(1840, Street), 1.05f, band: 0xd23f34);
        Quay(-10, Width + 10, Waterline, Waterline - Street);
    }

    private void Fleet()
    {
        // The same spots go to Moorings and then place the large boats, so the two cannot drift
        // apart.
        Spot[] near = [new(330, 1360, 170), new(1000, 1345, 180), new(1660, 1375, 210)];
        Moorings(far: 1060, near: 1220, largest: .9f, near);
        Boats.Rowing(near[0].Centre, 1.5f);
        Boats.Fishing(near[1].Centre, 1.55f);
        Boats.Sailing(near[2].Centre, 1.45f);
    }

    private void LemonTree()
    {
        // The boughs start 90 apart, from 20 beyond the right edge to 430 inside it. Only the
        // first starts lower, at 90.
        for (var i = 0; i < 6; i++)
            Boughs.Lemons(Xy(Width + 20 - i * 90, i == 0 ? 90 : -30), 2.3f + i * .12f, Chance.Between(320, 440));
    }
}
