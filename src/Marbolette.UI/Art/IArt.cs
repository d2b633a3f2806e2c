using SkiaSharp;

namespace Marbolette.UI;

/// <summary>A vector drawing that fills a box. It never changes, and equal drawings share their cached pixels.</summary>
public interface IArt
{
    /// <summary>True if the drawing covers its whole box with solid colour.</summary>
    bool IsOpaque => false;

    /// <summary>True if the drawing runs along the sides of its box, and so must meet its neighbours without a gap.</summary>
    bool IsSquare => false;

    /// <summary>False if drawing afresh is as quick as copying pixels.</summary>
    bool IsCostly => true;

    /// <summary>All that the drawing touches.</summary>
    SKRect Bounds(SKRect box) => box;

    /// <summary>An area within the bounds that stays blank, and need not be copied.</summary>
    SKRect Hollow(SKRect box) => SKRect.Empty;

    /// <summary>
    /// How far in from its left and right sides, and from its top and bottom, the drawing changes; further in, it repeats
    /// its middle column, or its middle row. Infinite where it changes all over, as a gradient does.
    /// </summary>
    SKSize EdgeReach => Unbounded;

    /// <summary>The <see cref="EdgeReach"/> of a drawing that never repeats.</summary>
    static SKSize Unbounded => new(float.PositiveInfinity, float.PositiveInfinity);

    void Paint(SKCanvas canvas, SKRect box, SKColor tint, float alpha);
}
