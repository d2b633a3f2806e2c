/*
 * Composes a stormy coast from back to front: sky, sea, rock with its lighthouse, breaking waves,
 * rain, gulls. Paint fixes that order, and each later layer may cover the earlier ones. The
 * horizon constant goes both to the base painter and to the swell calls, so waves in separate
 * layers grow by one perspective.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A tower on a bare rock holds its beam over great waves that close in from both sides.</summary>
internal sealed class Storm(Studio studio) : CoastPainter(studio, Horizon)
{
    private const int Horizon = 800;
    private const float TowerScale = 2.75f;
    private static readonly Vector2 TowerFoot = Xy(1190, 900);

    public override void Paint()
    {
        Layer("sky", Clouds);
        Layer("sea", () => Surf.Swells(Horizon, Horizon, 1090, roughness: 1.6f));
        Layer("rock", Rock);
        Layer("waves", Waves);
        Layer("rain", Rain);
        Layer("gulls", Gulls);
    }

    private void Clouds()
    {
        Sky.Wash();
        Canvas.Glow(Xy(700, Horizon), 700, 0xffb060, .7f);
        foreach (var level in Steps(20, 690, 92))
        {
            var body = Sky.ColourAt(level * .9f);
            // The rim leans from cold blue to warm orange as level grows, so the banks near the
            // low glow look lit by it.
            var rim = body.Mix(Colour.Hex(0xb8d0f0).Mix(0xffd0a0, level / 600), .55f);
            Sky.CloudBank(level, Lerp(110, 48, level / 640), [rim, body.Mix(rim, .42f), body, Shaded(body, .3f)]);
        }
    }

    private void Rock()
    {
        // This splash comes before the cliff, which hides its lower part; the two at the end fall
        // over the foot of the rock. The beams precede the tower so that it covers their source.
        Surf.Splash(Xy(1390, 1090), 230, 520);
        Cliff(Points((860, 1140), (950, 990), (1040, 890), (1330, 885), (1440, 1000), (1540, 1140)), 0x70687c, block: 48);
        Beams(TowerFoot, TowerScale, PI + .05f, .05f);
        Lighthouse.Draw(TowerFoot, TowerScale, band: 0xc82830, twist: 26);
        Surf.Splash(Xy(960, 1110), 170, 190);
        Surf.Splash(Xy(1330, 1120), 240, 110);
    }

    private void Waves()
    {
        Surf.Breaker(Xy(1870, 1150), .72f, facing: -1);
        // These rows hide the flat underside of the breaker before them. That body ends 260 * .72
        // = 187 below its foot, at 1337, while the last row here, near 1220, fills down to about
        // 1391.
        Surf.Swells(Horizon, 1130, 1230, roughness: 1.8f);
        Surf.Breaker(Xy(400, 1290), 1.38f, facing: 1);
        Surf.Swells(Horizon, 1320, 1380, roughness: 1.8f);
        Surf.Breaker(Xy(1420, 1480), .6f, facing: 1);
        Surf.Swells(Horizon, 1440, 1540, roughness: 1.6f);
    }

    private void Rain()
    {
        for (var i = 0; i < 420; i++)
        {
            var drop = Chance.Point(0, -40, Width, 900);
            // The shared direction (.4, 1) keeps the streaks parallel; only length and strength
            // vary.
            Canvas.Line(drop, drop + Xy(.4f, 1) * Chance.Between(24, 70), White.Alpha(Chance.Between(.08f, .3f)), 1.3f);
        }
    }

    private void Gulls()
    {
        Birds.Gull(Xy(1680, 520), 1.1f, facing: -1);
        Birds.Gull(Xy(800, 440), .75f, facing: 1);
        BirdsOverQuietCells();
    }
}
