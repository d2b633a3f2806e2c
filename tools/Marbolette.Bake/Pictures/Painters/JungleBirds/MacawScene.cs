/*
 * Composes the picture of two macaws as a stack of layers, each painted over the one before. The
 * shared steps come from JunglePainter, and a single Macaw object draws both birds with different
 * poses and colours.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A scarlet macaw and a blue and gold one, face to face on a branch.</summary>
internal sealed class MacawScene(Studio studio) : JunglePainter(studio)
{
    public override void Paint()
    {
        Layer("depths", () => PaintDepths(Xy(1020, 380)));
        Layer("vines", () => Leaves.Vines(9, 520));
        Layer("fringe", PaintFrame);
        // The birds' poses do not read this line. Their feet at (730, 850) and (1330, 885) match
        // it by hand, so move them together.
        var perch = SmoothLine(Points((-60, 990), (400, 890), (760, 862), (1300, 900), (2060, 790)));
        Layer("branch", () => Leaves.Branch(perch, 44));
        Layer("flowers", PaintFlowers);
        Layer("birds", PaintBirds);
        Layer("butterflies", () => PaintButterflies(new(1030, 170, 66), new(330, 560, 80), new(1730, 600, 60)));
    }

    private void PaintFrame()
    {
        PaintFringe(Points((-40, 1400), (-50, 600), (-30, -40), (520, -70)), 20, 440);
        PaintFringe(Points((1560, -70), (2040, -40), (2050, 700), (2040, 1400)), 20, 440);
        // Runs from right to left, because leaves grow to the right of the line's direction, which
        // here is up.
        PaintFringe(Points((2000, 1500), (0, 1500)), 26, 470);
    }

    private void PaintFlowers()
    {
        Flowers.Heliconia(Xy(190, -20), 560);
        Flowers.Heliconia(Xy(1840, -20), 480);
        PaintHibiscus(new(190, 1010, 125), new(1800, 920, 130), new(1020, 1200, 140), new(1700, 1250, 105), new(260, 1300, 100));
    }

    private void PaintBirds()
    {
        var macaw = new Macaw(Studio);
        macaw.Paint(new Pose(730, 850, 1.42f), Macaw.Scarlet);
        macaw.Paint(new Pose(1330, 885, 1.34f, -1, -.04f), Macaw.BlueAndGold);
    }
}
