/*
 * Works out where the scroll mark lies along a view and paints it with one shared piece of art.
 */
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>The thin mark that shows how far a view has scrolled.</summary>
internal sealed class ScrollBar
{
    public const float Thickness = 4;
    public const float Margin = 4;

    private const float EndMargin = 12;
    private const float ShortestThumb = 32;

    private static readonly ShapeArt _art =
        new(new Figure(FigureKind.Rect, Theme.Radius("pill"))) { Fill = Theme.Fill("scrollBar") };

    private readonly ArtPainter _painter = new();

    /// <summary>Where the mark lies along the view.</summary>
    public static (float Start, float Length) Thumb(Scroller scroll)
    {
        var track = scroll.ViewLength - 2 * EndMargin;
        // For a view of 324 and content of 972 the track is 300 and the mark 100, starting at 112
        // when half scrolled. The clamp keeps it on the track while a bounce overshoots.
        var length = MathF.Min(track, MathF.Max(ShortestThumb, track * scroll.ViewLength / scroll.ContentLength));
        return (EndMargin + (track - length) * Math.Clamp(scroll.Position / scroll.Max, 0, 1), length);
    }

    public void Draw(DrawContext context, SKRect thumb) => _painter.Draw(context, _art, thumb, default);
}
