/*
 * Paints a riverside fair from back to front: evening sky and distant towers, big rides, tents,
 * river, then strings of flags and bulbs across the top. Rides draws the attractions, and this
 * class decides where they stand. Everything on the ground shares Street, which lies 24 above
 * Waterline to match the height of the embankment wall.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A great wheel fills the sky over a row of tents, with a roller coaster behind them.</summary>
internal sealed class RiversideFair(Studio studio) : NightPainter(studio, horizon: 1000)
{
    private const int Waterline = 1160, Street = 1136;

    private readonly Rides _rides = new(studio);

    public override void Paint()
    {
        Layer("sky", Twilight);
        Layer("rides", BigRides);
        Layer("tents", Tents);
        Layer("river", () => Water.Reflect(Waterline, tint: .04f, sway: 44, squash: 1.7f, smear: 12));
        Layer("bulbs", Festoons);
        Layer("touches", () => LightsOverQuietCells(Street));
    }

    private void Twilight()
    {
        NightSky();
        foreach (var burst in new Spot[] { new(640, 270, 190), new(220, 300, 130), new(1910, 150, 120) })
            Fireworks.Burst(burst);
        Canvas.Haze = Palette.Sky[2];
        Canvas.Fog = .3f;
        // A flat skyline of 760 leaves the variety to Towers.Row, whose random factor makes these
        // towers about 233 to 395 high. They follow the fireworks and so stand in front of them.
        Towers.Row(_ => 760, Street, .7f, Palette.Sky[1].Mix(Palette.Shade, .5f));
    }

    private void BigRides()
    {
        // The points must keep increasing in x, because Coaster sets its posts from the first to
        // the last.
        var track = Points((-40, 780), (110, 570), (250, 500), (430, 760), (560, 790), (720, 620), (900, 800), (1080, 980));
        _rides.Coaster(SmoothLine(track), Street);
        _rides.Wheel(new Spot(1350, 500, 440), Street);
    }

    private void Tents()
    {
        foreach (var x in Steps(20, Width, 130))
            Trees.Broadleaf(Xy(x, Street), Chance.Between(60, 90), Green(Chance.Between(.5f, .9f)));
        _rides.Tent(Xy(1130, Street), 1.15f, 0x8a48d0);
        _rides.Tent(Xy(1490, Street), 1.05f, 0xf0a020);
        _rides.Tent(Xy(170, Street), 1.6f, 0x2870d0);
        _rides.Tent(Xy(1830, Street), 2.1f, 0xe02c38);
        _rides.Carousel(Xy(680, Street), 2.5f, 0xe83c78);
        // These are the gaps between stalls: the first tent ends at 330 and the carousel begins at
        // 430, so 385 falls between them. Recheck them if a stall moves or changes scale.
        foreach (var x in new[] { 385, 985, 1310 })
            ToyBalloons(Xy(x, Street));
        Embankment(Waterline);
    }

    private void ToyBalloons(Vector2 tether)
    {
        for (var i = 0; i < 11; i++)
        {
            var centre = tether + Xy(0, -130) + Chance.InDisc() * 40;
            var colour = NextAccent();
            // The string goes first so that its own balloon hides the end.
            Canvas.Line(tether, centre, White.Alpha(.5f), 1);
            Canvas.Ball(centre, 16, Lit(colour, .7f), colour, Shaded(colour, .5f));
        }
    }

    private void Festoons()
    {
        Garlands.Bunting(Garlands.Slack(Xy(-20, 20), Xy(1060, -30), 50), 54);
        Garlands.Bulbs(Garlands.Slack(Xy(-20, 130), Xy(760, -20), 50), 10, Palette.Accents);
    }
}
