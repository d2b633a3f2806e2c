/*
 * Paints a quay front close up, working forward from church and hill to houses, bunting, water and
 * boats. Water.Reflect follows the buildings and comes before the boats, so it can pick up the
 * first but not the second. The street and waterline heights are shared by the town, the houses
 * and the quay wall, which fills the 70 between them.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Tall houses close up, dressed for a feast day, with big boats moored before them.</summary>
internal sealed class FishermensQuay(Studio studio) : HarbourPainter(studio, horizon: 620)
{
    private const int Waterline = 1020, Street = 950;
    private const float Scale = 2.7f;

    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(260, 130), largestCloud: 240));
        Layer("upper town", UpperTown);
        Layer("houses", Waterfront);
        Layer("bunting", Bunting);
        Layer("water", () => Water.Reflect(Waterline, tint: .1f, sway: 60, squash: 1.3f));
        Layer("boats", Fleet);
        Layer("gulls", BirdsOverQuietCells);
    }

    private void UpperTown()
    {
        // The church goes first because its walls reach down to about 512, and the hill, which
        // starts near 466 there, has to cover them.
        Church.Draw(Xy(1000, 400), 1.25f, dome: 0x1f7a78);
        Town(Hill(Xy(1000, 430), Street, reach: 1500), Street, scale: 1.2f);
    }

    private void Waterfront()
    {
        (float Width, int Storeys)[] plots = [(100, 4), (76, 3), (104, 2), (84, 1), (102, 2), (78, 4), (110, 3)];
        var x = -30f;
        foreach (var (width, storeys) in plots)
        {
            House.Draw(Xy(x, Street), width, storeys, Scale, shop: true);
            // Each plot takes its width plus a gap of 14, scaled: the first moves x from -30 to
            // about 278. The seven plots together end near 2000.
            x += (width + 14) * Scale;
            Flowers.Cushion(Xy(x - 20, Street - 36), 44, Chance.Pick<Colour>(0xe8303c, 0xf078b0, White), bloom: 9);
        }

        Quay(-10, Width + 10, Waterline, Waterline - Street);
    }

    private void Bunting()
    {
        Garlands.Bunting(Garlands.Slack(Xy(-20, 40), Xy(1000, -30), 95), 62);
        Garlands.Bunting(Garlands.Slack(Xy(1160, -30), Xy(Width + 20, 90), 70), 62);
        Garlands.Bunting(Garlands.Slack(Xy(470, 450), Xy(1440, 380), 75), 34);
    }

    private void Fleet()
    {
        Boats.Rowing(Xy(170, 1110), 1.3f);
        Boats.Fishing(Xy(1080, 1130), 1.5f);
        Boats.Rowing(Xy(1830, 1100), 1.25f);
        Boats.Fishing(Xy(480, 1365), 2.7f);
        Boats.Rowing(Xy(1560, 1340), 2.3f);
    }
}
