using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>The layers of a frame, from back to front.</summary>
public enum DrawOrder
{
    Backdrop,
    World,
    Interface,
}

/// <summary>Something that <see cref="Display"/> draws, in pixels of the frame.</summary>
public interface IDrawLayer
{
    /// <summary>Once before a frame is drawn: invalidates the old and the new bounds of whatever has changed.</summary>
    void ReportDamage();

    /// <summary>Once for each damaged area, to which the canvas is clipped: draws what touches <paramref name="area"/>.</summary>
    void Draw(SKCanvas canvas, SKRect area);
}
