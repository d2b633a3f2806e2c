/*
 * Layers a poppy meadow from the sky down to flowers close to the viewer. Skyline is the shared
 * ground line: trees, cottage and mill stand slightly below it, and the slope painted after them
 * covers their feet. Far and near flowers use the same steps, Scatter, a sort by depth, then
 * Wildflower, but differ in size and choice of heads.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Poppies and their companions close up, and a windmill on the rise behind them.</summary>
internal sealed class PoppyField(Studio studio) : MeadowPainter(studio, horizon: 520)
{
    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(330, 150)));
        Layer("hills", () => FarHills(skyline: 400, foot: 560));
        Layer("mill", PaintMill);
        Layer("slope", () => Slope(Skyline, depth: 460));
        Layer("far flowers", PaintFarFlowers);
        Layer("near flowers", PaintNearFlowers);
        Layer("butterflies", PaintButterflies);
    }

    private static float Skyline(float x) => 560 - 90 * Hump(x / 3000, 4);

    private void PaintMill()
    {
        // The noise test leaves clumps of trees with gaps between them, not an even row.
        foreach (var x in Steps(30, Width, 85).Where(x => Noise.At(x * .005f, 3) > .4f))
            Trees.Broadleaf(Xy(x, Skyline(x) + 14), Chance.Between(26, 52), Green(Chance.Between(.3f, .8f)));
        new Cottage(Studio).Draw(Xy(1700, Skyline(1700) + 6), 1, 0xf6e4c0, 0xc85838);
        new Windmill(Studio).Paint(Xy(1480, Skyline(1480) + 12), 1.12f);
    }

    private void PaintFarFlowers()
    {
        foreach (var spot in Spot.Scatter(900, _ => Far(Chance.Next()), .95f).OrderBy(spot => spot.Centre.Y))
            Wildflower(spot, head => Flowers.Bloom(head.Centre, head.Radius, NextAccent()));

        // Nearness ties place to size: 0 gives y = 660 and radius 11, 1 gives y = 1040 and radius
        // 32.
        Spot Far(float nearness) => new(Chance.Between(0, Width), 660 + nearness * 380, Lerp(11, 32, nearness));
    }

    private void PaintNearFlowers()
    {
        Action<Spot>[] large = [Poppy, Poppy, Poppy, Poppy, Blooms.Daisy];
        Action<Spot>[] small =
        [
            Poppy, Blooms.Daisy, Cornflower,
            Cornflower, head => Blooms.Buttercup(head, 0xf7c020), head => Blooms.Cosmos(head, 0xf078b0),
        ];
        // This grass stands behind the near flowers; the 40 blades after the loop cross in front
        // of them.
        LongGrass(520, 860, 1380, 400);
        // Large heads count as nearer. One at y = 900 with radius 100 sorts as 1200 and covers one
        // at y = 1100 with radius 20, which sorts as 1160.
        foreach (var spot in Spot.Scatter(900, Near, .88f).OrderBy(spot => spot.Centre.Y + spot.Radius * 3))
            Wildflower(spot, Chance.Deal(spot.Radius > 76 ? large : small));
        LongGrass(40, 1260, 1400, 380);

        void Poppy(Spot head) => Blooms.Poppy(head, Chance.Vary(Chance.Odds(.15f) ? 0xf47a24 : Palette.Accents[0]));

        void Cornflower(Spot head) => Blooms.Cornflower(head, Palette.Accents[3]);

        Spot Near(float t)
        {
            var x = Chance.Between(0, Width);
            // The upper limit sinks from 600 on the left to 880 from x = 1200 on, which keeps tall
            // flowers out of the view of the mill.
            var y = Chance.Between(Lerp(600, 880, SmoothStep(200, 1200, x)), Height);
            // The power makes big heads rare: the base size falls from 140 at t = 0 to about 88 at
            // t = .125 and 36 at t = 1. The second factor then enlarges those lower in the
            // picture.
            return new Spot(x, y, Lerp(140, 36, Pow(t, .33f)) * Lerp(.5f, 1.15f, y / Height));
        }
    }

    private void PaintButterflies()
    {
        foreach (var spot in new Spot[] { new(720, 400, 125), new(1090, 650, 66), new(200, 400, 60) })
            Insects.Butterfly(spot);
        InsectsOverQuietCells();
    }
}
