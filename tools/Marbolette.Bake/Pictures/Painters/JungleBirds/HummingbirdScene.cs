/*
 * Builds a garden from a blurred background, a hedge and hanging sprays, with the birds and
 * butterflies on top. The layers are mostly lists of fixed places handed to other painters; in
 * this class itself, chance enters only through the pale dots of the background.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Hummingbirds between hanging fuchsias and a hedge of hibiscus.</summary>
internal sealed class HummingbirdScene(Studio studio) : JunglePainter(studio)
{
    public override void Paint()
    {
        Layer("depths", PaintBlurredGarden);
        Layer("hedge", PaintHedge);
        Layer("fuchsias", PaintFuchsias);
        Layer("birds", PaintBirds);
        Layer("butterflies", () => PaintButterflies(new Spot(1130, 1010, 56)));
    }

    private void PaintBlurredGarden()
    {
        PaintDepths(Xy(900, 600));
        // The blur comes before the dots, so it softens the depths and leaves the dots crisp.
        Canvas.Blur(2.5f);
        for (var i = 0; i < 110; i++)
            Canvas.Dot(Chance.Point(0, 0, Width, Height), Chance.Between(10, 38), Palette.Light.Alpha(Chance.Between(.12f, .4f)));
    }

    private void PaintHedge()
    {
        PaintFringe(Points((2070, 520), (2040, 1300), (1500, 1500), (400, 1540), (-60, 1400), (-70, 1000)), 44, 430);
        PaintHibiscus(
            new(1840, 760, 140), new(1560, 1020, 200), new(1860, 1250, 150), new(1250, 1290, 135),
            new(860, 1330, 105), new(170, 1180, 150), new(480, 1320, 120));
    }

    private void PaintFuchsias()
    {
        // The first point is the thick end of the stem, so each spray is listed from the side of
        // the picture inwards.
        Flowers.FuchsiaSpray(SmoothLine(Points((2050, 160), (1750, 70), (1420, 80), (1130, 180))));
        Flowers.FuchsiaSpray(SmoothLine(Points((-50, 110), (250, 30), (560, 30), (860, 60))));
        Flowers.FuchsiaSpray(SmoothLine(Points((-60, 330), (90, 380), (230, 520))));
    }

    private void PaintBirds()
    {
        var bird = new Hummingbird(Studio);
        // The first two birds face each other. Before the tilt, their bills end near x = 1151 and
        // 1281.
        bird.Paint(new Pose(770, 650, 1.75f, 1, -.1f), 0x14a868, 0xe81850);
        bird.Paint(new Pose(1510, 590, 1.05f, -1, .2f), 0x1878d8, 0x9838e0);
        bird.Paint(new Pose(470, 1000, .9f, -1, -.35f), 0xd87820, 0xff4828);
    }
}
