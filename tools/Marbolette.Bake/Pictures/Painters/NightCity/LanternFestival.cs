/*
 * Paints everything above the water first, so that River can mirror the finished sky, waterfront
 * and bridge in one step. Boats and floating lanterns follow the mirroring and therefore lie on
 * the water. Hanging lanterns come later still, for the same reason. Street and Waterline are
 * shared by most of the layers: buildings stand on the one, and the embankment, arches and
 * reflection use the other.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Fireworks over an old waterfront with its pagoda and bridge; lanterns drift down the river.</summary>
internal sealed class LanternFestival(Studio studio) : NightPainter(studio, horizon: 860)
{
    private const int Waterline = 1060, Street = 1036;

    /// <summary>
    /// The order deals the kinds: eight bursts give each of the four shells twice. Only the first
    /// is over 220 and so has lamp colour on its outer trails.
    /// </summary>
    private static readonly Spot[] Bursts =
    [
        new(1060, 260, 280), new(740, 400, 175), new(1400, 380, 180), new(140, 540, 130),
        new(1800, 500, 165), new(1170, 560, 90), new(330, 60, 95), new(1800, 50, 85),
    ];

    public override void Paint()
    {
        Layer("sky", () => NightSky());
        Layer("fireworks", () => Array.ForEach(Bursts, Fireworks.Burst));
        Layer("towers", () => Towers.Row(x => 640 + 50 * Sin(x * .004f), Street, .85f, Palette.Sky.At(.45f)));
        Layer("waterfront", Waterfront);
        Layer("bridge", Bridge);
        Layer("river", River);
        Layer("lanterns", Overhead);
        Layer("touches", () => LightsOverQuietCells(Street));
    }

    private void Waterfront()
    {
        TeaHouses.Pagoda(Xy(440, Street), storeys: 6, scale: 1.12f);
        (float X, int Storeys)[] houses =
            [(50, 3), (235, 2), (650, 2), (850, 1), (1060, 1), (1260, 2), (1450, 3), (1650, 2), (1870, 4)];
        foreach (var (x, storeys) in houses)
            TeaHouses.House(Xy(x, Street), Chance.Between(150, 190), storeys);
        foreach (var x in new[] { 140, 330, 590, 1360, 1560, 1760, 1980 })
            BlossomTree(Xy(x, Street), Chance.Between(50, 68));
        Embankment(Waterline);
    }

    private void Bridge()
    {
        var deck = Curve(Xy(690, Street), Xy(1010, 830), Xy(1330, Street));
        Spot[] arches = [new(840, Waterline, 46), new(1010, Waterline, 84), new(1180, Waterline, 46)];
        // Darkens the openings before the stone goes on. The bridge gets the same list, so the
        // dark discs and the arches stay in line.
        foreach (var arch in arches)
            Canvas.Dot(arch.Centre, arch.Radius, Palette.Shade);
        Masonry.Bridge(deck, Waterline, arches, LamplitStone, course: 12);
        Canvas.Line(deck.Moved(Xy(0, -22)), Palette.Accents[0], 4);
        // One post rises from each point of the deck curve, so the spacing follows its sampling.
        // Posts are 26 high and pass just above the rail at 22.
        foreach (var post in deck)
            Canvas.Line(post, post - Xy(0, 26), Palette.Accents[0], 4);
        Garlands.Bulbs(deck.Moved(Xy(0, -34)), 4.5f);
    }

    private void River()
    {
        Water.Reflect(Waterline, tint: .04f, sway: 50, squash: 1.25f, smear: 12);
        // The radius serves twice: divided by 140 it is the boat's scale, so 220 gives about 1.57,
        // and it also keeps the scattered lanterns away.
        Spot[] boats = [new(1330, 1130, 80), new(1680, 1220, 130), new(480, 1310, 220)];
        foreach (var boat in boats)
            PleasureBoat(boat.Centre, boat.Radius / 140);
        foreach (var (at, _) in Spot.Scatter(110, _ => new Spot(Chance.Point(20, 1100, Width - 20, 1425), 48), taken: boats))
            Lanterns.Floating(at, Lerp(.35f, 1.2f, (at.Y - 1080) / 350));
    }

    private void Overhead()
    {
        Lanterns.Row(Curve(Xy(-30, 250), Xy(380, 200), Xy(720, -30)), count: 5, radius: 52);
        Lanterns.Row(Curve(Xy(1330, -30), Xy(1650, 170), Xy(2030, 190)), count: 5, radius: 52);
        // The test limits rising lanterns to cells above y 700, clear of the street and the river.
        FillQuietCells(Lively + 3, Lanterns.Rising, cell => cell.Y < 700);
    }
}
