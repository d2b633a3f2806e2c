/*
 * Fixes the order in which a window is made: the subclass paints its scene in Compose, the border
 * goes over its edges, and a ripple of noise then tints the whole. Paint is sealed, so a window
 * can change only what Compose does. Scenes may run out past the frame, since the border covers
 * the outer 64 of each side.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>What every window has in common: a jewelled border, and the ripple of hand-rolled glass.</summary>
internal abstract class WindowPainter(Studio studio) : Painter(studio)
{
    private const float BorderWidth = 64;

    protected Glazier Glass { get; } = new(studio);

    protected GlassPlants Plants { get; } = new(studio);

    public sealed override void Paint()
    {
        Compose();
        Layer("border", PaintBorder);
        // This must come last so that the border takes on the same ripple as the scene.
        Canvas.Recolour((x, y, colour) => colour * (.99f + Noise.At(x * .13f, y * .13f) * .11f));
    }

    protected abstract void Compose();

    private void PaintBorder()
    {
        var corners = Box(0, 0, Width, Height);
        for (var side = 0; side < corners.Length; side++)
        {
            // Each side is drawn as if it were the top one, from a corner turned by a further
            // quarter. Even sides take the width and odd ones the height, which relies on Box
            // listing its corners in order round the window.
            using var placed = Canvas.Placed(corners[side], angle: side * PI / 2);
            BorderSide(side % 2 == 0 ? Width : Height);
        }
    }

    private void BorderSide(float length)
    {
        const float Outer = BorderWidth - 16;
        // The count is always odd, so a side begins and ends with an accent pane. A length of 1000
        // gives 4 * 2 + 1 = 9 panes, each (1000 - 128) / 9 or about 97 wide.
        var panes = (int)(length / 220) * 2 + 1;
        var pitch = (length - 2 * BorderWidth) / panes;
        for (var i = 0; i < panes; i++)
        {
            var left = BorderWidth + i * pitch;
            var middle = Xy(left + pitch / 2, Outer / 2);
            Glass.Pane(Box(left, 0, pitch, Outer), i % 2 == 0 ? NextAccent() : Palette.Water[^1], 6);
            Glass.Pane(Box(left, Outer, pitch, BorderWidth - Outer), Lit(Glazier.Gold, .6f), 6);
            if (i % 2 == 0)
            {
                var lozenge = Points((-40, 0), (0, -19), (40, 0), (0, 19)).Moved(middle);
                Glass.Pane(lozenge, Chance.Pick(Glazier.Gold, Palette.Water[0]), 4);
            }
            else
            {
                Glass.Jewel(middle, 15, Lit(NextAccent(), .4f));
            }
        }

        // A side fills only the corner it starts from, so four sides give four corners with none
        // drawn twice.
        Glass.Pane(Box(0, 0, BorderWidth, BorderWidth), Palette.Water[^1], 6);
        Plants.Blossom(new Spot(BorderWidth / 2, BorderWidth / 2, 29), Glazier.Gold);
    }
}
