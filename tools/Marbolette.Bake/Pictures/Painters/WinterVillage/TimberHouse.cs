/*
 * Draws one town house, centred on its foot, with y negative upwards. Draw picks a single plaster
 * colour, paints the gable and then stacks the floors from the street up, each drawn over the top
 * of the last. Floor and Gable both call Window, which moves the origin to the sill. Colours,
 * braces and lit windows vary by chance, so one instance can draw a whole row of different houses.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A half-timbered town house with a steep, snowy gable; each floor juts over the one below.</summary>
internal sealed class TimberHouse(Studio studio) : Motif(studio)
{
    /// <summary>
    /// WinterMarket.Houses spaces its houses by 40 a bay, so a change to Bay must be made there
    /// too, or the row will gap or overlap.
    /// </summary>
    private const float Storey = 70, Bay = 40;
    private static readonly Colour Beam = 0x4c2c28, Lamp = 0xffc850;

    private readonly Garlands _garlands = new(studio);

    public void Draw(Vector2 foot, int bays, int storeys, float scale)
    {
        using var placed = Canvas.Placed(foot, scale);
        var plaster = NextAccent();
        var half = bays * Bay / 2;
        Gable(half + 6, -storeys * Storey, plaster);
        // Each floor is 2 wider on either side than the one below. Four bays and five storeys go
        // from a half width of 80 to 88.
        for (var storey = 0; storey < storeys; storey++)
            Floor(half + storey * 2, -storey * Storey, bays, plaster);
    }

    private void Floor(float half, float level, int bays, Colour plaster)
    {
        var (top, bay) = (level - Storey, half * 2 / bays);
        var walls = Box(-half, top, half * 2, Storey);
        Canvas.Fill(walls, Gradient.Vertical(top, level, Shaded(plaster, .5f), Shaded(plaster, .1f), plaster));
        // Tossed once a floor, so that all its bays have the same braces.
        var crossed = Chance.Odds(.5f);
        // Ending 1 short of the right wall keeps a rounding error from starting an extra bay
        // there.
        foreach (var left in Steps(-half, half - 1, bay))
        {
            var (right, sill) = (left + bay, level - 22);
            // The cross is one stroke: up to the right, back along the sill and down to the right
            // again.
            var brace = crossed
                ? Points((left, level), (right, sill), (left, sill), (right, level))
                : Points((left, level), (left + bay / 2, sill), (right, level));
            Canvas.Line(brace, Beam, 2.6f);
            Canvas.Outline(Box(left, top, bay, Storey - 22), Beam, 3.6f);
            Window(Xy(left + bay / 2, sill - 3));
        }

        Canvas.Outline(walls, Beam, 5);
    }

    private void Gable(float half, float eaves, Colour plaster)
    {
        var height = half * Chance.Between(1.35f, 1.75f);
        var gable = Points((-half - 6, eaves), (0, eaves - height), (half + 6, eaves));
        // The chimney comes before the gable, which hides its lower part.
        Canvas.Rect(half * .45f, eaves - height * .86f, 16, height * .5f, 0x9c4c3c);
        Canvas.Line(Xy(half * .45f, eaves - height * .86f), Xy(half * .45f + 16, eaves - height * .86f), White, 8);
        Canvas.Fill(gable, Shaded(plaster, .22f));
        // Posts and collar run past the slopes and are cut off here. The clip has to end before
        // the snow and roof beams, which lie partly outside the gable.
        using (Canvas.Clipped(gable))
        {
            foreach (var side in Sides)
            {
                var (post, collar) = (side * 18, eaves - 50);
                Canvas.Line(Points((post, eaves - height), (post, eaves), (side * half, collar), (0, collar)), Beam, 3.6f);
            }
        }

        Window(Xy(0, eaves - 8));
        Canvas.Dot(Xy(0, eaves - 66), 8, Beam);
        Canvas.Dot(Xy(0, eaves - 66), 5.5f, Lamp);
        Canvas.Line(gable, Beam, 11);
        Canvas.Line(gable.Moved(Xy(0, -10)), White, 12);
        _garlands.Bulbs(gable.Moved(Xy(0, 3)), 2);
    }

    private void Window(Vector2 sill)
    {
        using var placed = Canvas.Placed(sill);
        // Four windows in five are lit; the others take the colour of the sky.
        var glass = Chance.Odds(.8f) ? Chance.Vary(Lamp, .06f) : Palette.Sky[1];
        Canvas.Glow(Xy(0, -16), 36, glass, .4f);
        Canvas.Fill(Box(-11, -33, 22, 32), Gradient.Vertical(-33, 0, glass.Mix(0xf07828, .5f), Lit(glass, .5f)));
        Canvas.Outline(Box(-11, -33, 22, 32), Beam, 2);
        // One stroke draws both glazing bars: up the middle, back down to the crossbar, then left
        // and right.
        Canvas.Line(Points((0, 0), (0, -33), (0, -21), (-11, -21), (11, -21)), Beam, 1.4f);
        Canvas.Line(Xy(-12, 0), Xy(12, 0), White, 4.5f);
    }
}
