namespace Marbolette.Bake.Pictures;

/// <summary>Rows of lavender that sweep uphill to a farmhouse, with sprigs and butterflies close by.</summary>
internal sealed class LavenderRows(Studio studio) : MeadowPainter(studio, horizon: 430)
{
    private const float FieldEnd = 500;

    private static readonly Vector2 VanishingPoint = Xy(1380, 350);

    private readonly Lavender _lavender = new(studio);

    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(420, 210), largestCloud: 200));
        Layer("hills", () => FarHills(skyline: 310, foot: 450, roughness: 160));
        Layer("wheat", () => Slope(x => 430 + 20 * Sin(x * .003f), depth: 90));
        Layer("farm", PaintFarm);
        Layer("rows", PaintRows);
        Layer("sprigs", PaintSprigs);
        Layer("butterflies", PaintButterflies);
    }

    private void PaintFarm()
    {
        foreach (var (x, radius) in new[] { (170, 46), (700, 40), (790, 60), (1120, 84), (1800, 96), (1950, 66) })
            Trees.Broadleaf(Xy(x, FieldEnd), radius, Green(Chance.Between(.4f, .8f)));
        var cottage = new Cottage(Studio);
        cottage.Draw(Xy(1580, FieldEnd - 6), 1.4f, 0xe8c088, 0xc45a38);
        cottage.Draw(Xy(1340, FieldEnd), 2.1f, 0xf6dcac, 0xd0683c);
        foreach (var (x, height) in new[] { (960, 240), (1020, 320), (1720, 300) })
            Trees.Cypress(Xy(x, FieldEnd + 4), height);
    }

    private void PaintRows()
    {
        Canvas.Fill(Box(0, FieldEnd, Width, Height), Gradient.Vertical(FieldEnd, Height, 0xe8c070, 0xb08048));
        for (var i = 0; i < 2200; i++)
        {
            var root = Chance.Point(0, FieldEnd + 20, Width, Height);
            Foliage.GrassTuft(root, (root.Y - VanishingPoint.Y) * .045f, Chance.Pick(Green(.5f), Green(.9f), NextAccent()), blades: 3);
        }

        for (var drop = FieldEnd - VanishingPoint.Y + 10; drop < 1250; drop *= 1.04f)
        {
            var sweep = Sin(drop * .0042f) * 170;
            for (var row = -26; row <= 12; row++)
            {
                var foot = VanishingPoint + Xy(row * .43f + Chance.Spread(.012f), 1) * drop + Xy(sweep, 0);
                if (foot.X is > -170 and < Width + 170)
                    _lavender.Shrub(foot, drop * .15f);
            }
        }
    }

    private void PaintSprigs()
    {
        foreach (var (corner, lean) in new[] { (Xy(90, Height + 90), .3f), (Xy(Width - 20, Height + 170), -.35f) })
        {
            Foliage.Bush(corner - Xy(0, 150), 330, 300, Green(.35f), 46);
            foreach (var t in Steps(0, 1, 1 / 46f))
                _lavender.Sprig(corner + Chance.Offset(150, 30), Up + lean + Chance.Spread(.6f), Lerp(800, 400, t));
        }

        foreach (var spot in Spot.Scatter(22, _ => new Spot(Chance.Point(420, 1270, 1000, Height), Chance.Between(40, 66))))
            Wildflower(spot, Chance.Odds(.5f) ? Blooms.Daisy : head => Blooms.Poppy(head, 0xe8352a));
    }

    private void PaintButterflies()
    {
        foreach (var spot in new Spot[] { new(560, 830, 115), new(1640, 950, 80), new(1080, 1100, 58) })
            Insects.Butterfly(spot);
        Insects.Bee(Xy(260, 720));
        InsectsOverQuietCells();
    }
}
