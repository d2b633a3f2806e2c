/*
 * Builds timber houses and pagodas from one repeated piece, Storey, which paints a wall, its
 * windows, a railing and a roof. House and Pagoda place the canvas at the foot and call Stack,
 * which piles storeys upwards from y = 0. Storey is also open to callers that have already placed
 * the canvas, and draws in whatever space is current. Within a storey the roof comes last and
 * hangs over the wall.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Timber houses and pagodas with latticed windows and upswept eaves.</summary>
internal sealed class TeaHouses(Studio studio) : Motif(studio)
{
    /// <summary>
    /// Tied to the sizes in Storey and Eaves: a roof ridge lies 86 above its floor, and the next
    /// wall begins 82 above it, so the upper storey hides the ridge below.
    /// </summary>
    private const float StoreyHeight = 84;
    private static readonly Colour Lamp = NightPainter.Lamp;
    private static readonly Colour[] Woodwork = [0x8a2436, 0x5a2858, 0x1c4a68, 0xa8402c];
    private static readonly Colour[] Tiles = [0x206888, 0x30448c, 0x1c7470, 0x64388a];

    public void House(Vector2 foot, float width, int storeys, float scale = 1)
    {
        using var placed = Canvas.Placed(foot, scale);
        Stack(width, storeys, setback: 9, Chance.Deal(Woodwork), Chance.Deal(Tiles));
    }

    public void Pagoda(Vector2 foot, int storeys, float scale)
    {
        using var placed = Canvas.Placed(foot, scale);
        var top = -storeys * StoreyHeight;
        Canvas.Glow(Xy(0, top * .6f), 360, 0xff7a40, .35f);
        Canvas.Line(Xy(0, top), Xy(0, top - 64), Lamp, 3);
        for (var ring = 1; ring <= 4; ring++)
            Canvas.Fill(Oval(Xy(0, top - ring * 11), 13 - ring * 2, 3), Lamp);
        // The width grows by 22 for each storey and Stack takes 22 off per level, so the top floor
        // is 72 wide whatever the number of storeys. Drawing the stack last covers the foot of the
        // spire.
        Stack(width: 50 + storeys * 22, storeys, setback: 11, woodwork: 0xd84828, tile: 0x1c5060);
    }

    /// <summary>One lit floor and the roof over it.</summary>
    public void Storey(float left, float width, float floor, Colour woodwork, Colour tile)
    {
        Canvas.Fill(Box(left, floor - 70, width, 72), Gradient.Vertical(floor - 70, floor, Shaded(woodwork, .6f), woodwork));
        // A width of 140 gives 4 bays of 32.5, each with a window 26.5 wide. The minimum of one
        // keeps narrow storeys from dividing by zero.
        var bays = Math.Max(1, (int)(width / 32));
        var bay = (width - 10) / bays;
        // Chosen once per storey so that its windows match.
        var shape = Chance.Below(3);
        for (var i = 0; i < bays; i++)
            Window(left + 8 + i * bay, floor - 44, bay - 6, shape, woodwork);
        Canvas.Rect(left - 5, floor - 12, width + 10, 2.2f, Ink);
        foreach (var x in Steps(left - 5, left + width + 5, 7))
            Canvas.Rect(x, floor - 12, 1.4f, 13, Ink);
        Eaves(left, left + width, floor - 48, tile);
    }

    private void Stack(float width, int storeys, float setback, Colour woodwork, Colour tile)
    {
        // Works from the bottom up because each wall must cover the roof beneath it. The width
        // must exceed twice the setback for each level above the first, or the upper walls would
        // have no width left.
        for (var storey = 0; storey < storeys; storey++)
            Storey(storey * setback - width / 2, width - 2 * storey * setback, -storey * StoreyHeight, woodwork, tile);
    }

    private void Window(float left, float top, float width, int shape, Colour lattice)
    {
        var centre = Xy(left + width / 2, top + 16);
        // About one window in eight is dark and shows the sky colour; of the others, most are lamp
        // yellow and the rest take an accent.
        var glass = Chance.Odds(.12f) ? Palette.Sky[2] : Chance.Vary(Chance.Odds(.85f) ? Lamp : Lit(NextAccent(), .3f), .06f);
        var opening = shape switch
        {
            0 => Arch(left, top, width, 40),
            1 => Oval(centre, 13, 13),
            _ => Box(left, top, width, 40),
        };
        Canvas.Glow(centre, 40, 0xff8a30, .25f);
        Canvas.Fill(opening, Gradient.Vertical(top, top + 40, Lit(glass, .6f), glass.Mix(0xf07020, .3f)));
        for (var bar = 1; bar < 3; bar++)
        {
            Canvas.Rect(left + width * bar / 3, top, 1.1f, 40, lattice);
            Canvas.Rect(left, top + bar * 11, width, 1.1f, lattice);
        }
    }

    private void Eaves(float left, float right, float level, Colour tile)
    {
        var hem = Curve(Xy(left - 22, level - 13), Xy((left + right) / 2, level + 14), Xy(right + 22, level - 13));
        var ridge = Points((left + 18, level - 38), (right - 18, level - 38));
        var rightHip = Curve(hem[^1], Xy(right - 8, level - 12), ridge[1]);
        var leftHip = Curve(ridge[0], Xy(left + 8, level - 12), hem[0]);
        // The outline follows the hem to the right, climbs the right hip, crosses the ridge when
        // the hips are joined, and comes down the left hip to its start.
        Vector2[] roof = [.. hem, .. rightHip, .. leftHip];
        Canvas.Fill(roof, Gradient.Vertical(level - 38, level, Lit(tile, .12f), Shaded(tile, .6f)));
        using (Canvas.Clipped(roof))
        {
            // Dividing by the width keeps the tile lines about 7 units apart at any size. They fan
            // out from the ridge because the hem is longer.
            foreach (var t in Steps(0, 1, 7 / (right - left)))
                Canvas.Line(hem.At(t), ridge.At(t), Ink.Alpha(.4f), 2);
        }

        Canvas.Line(hem, Lamp.Mix(tile, .25f), 2.5f);
        Canvas.Line(ridge, Lit(tile, .25f), 4);
        // The lanterns hang one curve point in from each upswept tip.
        foreach (var hook in new[] { hem[1], hem[^2] })
        {
            Canvas.Glow(hook + Xy(0, 13), 28, 0xff4a4a, .8f);
            Canvas.Fill(Oval(hook + Xy(0, 12), 6, 8), Gradient.Radial(hook + Xy(0, 12), 9, Lamp, 0xff3a30));
        }
    }
}
