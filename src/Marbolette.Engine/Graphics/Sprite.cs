using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>A named rectangle of a sheet, in pixels from its top left.</summary>
public sealed record Sprite(string Name, Texture Sheet, SKRectI Area)
{
    public const float PixelsPerUnit = 100;
}
