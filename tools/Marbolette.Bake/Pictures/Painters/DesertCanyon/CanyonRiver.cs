/*
 * Paints a canyon river in layers from the sky to the overlook in front. The table of spurs drives
 * the walls: for each one, Walls sets the fog, traces a waterline and passes it to Mirrored,
 * Terraces and Thicket, so reflection, rock and bushes meet along the same curve. The height of a
 * spur also serves as its measure of nearness, scaling strokes, shrubs and clarity. Layers and
 * spurs must stay in order, since nearer things simply cover farther ones.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A river comes towards us round one spur after another, at the bottom of a canyon.</summary>
internal sealed class CanyonRiver(Studio studio) : DesertPainter(studio, horizon: 520)
{
    /// <summary>
    /// The y at which the water begins. River also measures nearness from it.
    /// </summary>
    private const int Far = 640;

    /// <summary>Where each spur meets the water, how high it stands and from which side it comes; the farthest first.</summary>
    private static readonly (Vector2 Toe, float Height, int Side)[] Spurs =
    [
        (Xy(1120, 680), 250, -1),
        (Xy(1060, 740), 350, 1),
        (Xy(1020, 850), 520, -1),
        (Xy(1170, 1010), 760, 1),
        (Xy(640, 1250), 1130, -1),
    ];

    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(900, 170)));
        Layer("mesas", () => FarMesas(Far, height: 300));
        Layer("river", River);
        Layer("walls", Walls);
        Layer("boats", Paddlers);
        Layer("garden", Overlook);
        Layer("birds", BirdsOverQuietCells);
    }

    private void River()
    {
        // The fill starts 4 above Far, so that it overlaps the foot of the mesas.
        Canvas.Fill(Box(0, Far - 4, Width, Height), Gradient.Vertical(Far, Height, Palette.Water));
        for (var i = 0; i < 2600; i++)
        {
            var at = Chance.Point(0, Far, Width, Height);
            // Perspective: eddies are .3 of full size at the far edge and 1.3 at y = 1160.
            var size = .3f + (at.Y - Far) / 520;
            // A quarter of the eddies are white. The noise is sampled four times as finely down as
            // across, which stretches its patches sideways.
            var colour = Chance.Odds(.25f) ? White : Palette.Water.At(Noise.At(at.X * .005f, at.Y * .02f) + Chance.Spread(.4f));
            var eddy = Petal(at, -.06f, Chance.Between(30, 110) * size, Chance.Between(1, 3.4f) * size, Chance.Spread(.4f));
            Canvas.Fill(eddy, colour.Alpha(.8f));
        }
    }

    private void Walls()
    {
        Canvas.Haze = Palette.Sky[2].Mix(0x6848a8, .6f);
        foreach (var (toe, height, side) in Spurs)
        {
            // Taller spurs are nearer and clearer: height 250 gives a fog of about .6, 520 about
            // .37, and 950 or more none. The last spur, at 1130, therefore leaves Fog at 0.
            Canvas.Fog = Lerp(.68f, 0, Saturate((height - 150) / 800));
            // Runs from the toe outwards to the spur's own side; Terraces takes the last point as
            // its outer end.
            var waterline = Curve(toe, toe + Xy(0, height * .07f), Xy(Width / 2 + side * 1100, toe.Y + height * .13f), 60);
            Mirrored(waterline, height);
            Canvas.Line(waterline, Lit(Sand, .5f), height * .04f);
            Terraces(toe, height, side, waterline);
            Thicket(waterline, height);
        }
    }

    private void Mirrored(Vector2[] waterline, float height)
    {
        foreach (var t in Steps(0, .8f, .002f))
        {
            var below = Chance.Next();
            // Glints farther below the waterline are fainter, so the reflection fades downwards.
            var colour = Toned(RedRock.Rust, Chance.Spread(.5f)).Alpha(.8f - below * .6f);
            Water.Glint(waterline.At(t) + Xy(0, below * height * .17f), height * .12f, height * .004f, colour);
        }
    }

    /// <summary>A spur climbs from the water in three cliffs, each set back behind the one below.</summary>
    private void Terraces(Vector2 toe, float height, int side, Vector2[] waterline)
    {
        // The top tier is set back farthest and must come first, for the lower ones to stand in
        // front.
        for (var tier = 3; tier >= 1; tier--)
        {
            // For height 760 on side 1 the noses lie 38, 167 and 296 beyond the toe, from the
            // bottom tier to the top.
            var (nose, top) = (toe.X + side * height * (tier * .17f - .12f), toe.Y - height * tier / 3);
            var corners = Points(
                (nose, top + height * .34f),
                (nose + side * height * .045f, top + height * .25f),
                (nose + side * height * .06f, top),
                (waterline[^1].X, top - height * .04f));
            var rim = RedRock.Weathered(corners, height * .014f);
            // The rim runs outwards, so the waterline is reversed to lead back and close the face.
            // Multiplying by side lets one test keep the points beyond the nose on either side.
            RedRock.Face([.. rim, .. waterline.Where(point => (point.X - nose) * side > 0).Reverse()], 5 + height * .017f);
            // Leaves the last 22 points unlit, so Weathered must return at least that many.
            Canvas.Fill(Taper(rim[..^22], height * .004f, height * .002f), Palette.Light.Alpha(.7f));
            // The step grows with height, giving near spurs fewer but larger shrubs: about 100
            // places at 250 and 23 at 1130, of which some 35% are used.
            foreach (var t in Steps(0, 1, height * .00004f).Where(_ => Chance.Odds(.35f)))
            {
                var shrub = Vector2.Lerp(corners[2], corners[3], t);
                Foliage.Bush(shrub, height * .03f, height * .018f, Green(Chance.Next()), 3 + height * .004f);
            }
        }
    }

    private void Thicket(Vector2[] waterline, float height)
    {
        // Starting at .16 leaves the sandy toe bare. Farther along, the bushes hide the seam
        // between rock and water.
        foreach (var t in Steps(.16f, 1, .022f))
        {
            var colour = Chance.Odds(.25f) ? 0xf0c030 : Green(Chance.Between(.5f, 1));
            var radius = height * Chance.Between(.02f, .05f);
            Foliage.Bush(waterline.At(t) - Xy(0, radius * .7f), radius, radius * .85f, colour, 3 + radius * .14f);
        }
    }

    private void Paddlers()
    {
        Boats.Canoe(Xy(930, 1090), .6f, 0xf8c020);
        Boats.Canoe(Xy(1060, 1290), 1.15f, 0xe83828);
    }

    private void Overlook()
    {
        var brink = RedRock.Weathered(Points((1280, 1460), (1480, 1300), (1750, 1240), (2040, 1160)), 14);
        RedRock.Face([.. brink, Xy(2040, 1460)], grain: 20, dip: -.15f);
        // The edges are given in reverse, so the ground drops towards the left: y is 1270 at x =
        // 1750, 1470 at 1450 and 1670 at 1150.
        Garden(x => 1270 + 400 * SmoothStep(1750, 1150, x));
    }
}
