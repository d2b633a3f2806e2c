/*
 * Applies a picture effect, chosen by kind and steered by named numbers and textures, to a part of
 * an image on the CPU. Shade does the work: Fit scales and turns the part to the final size, the
 * pixels are read into a buffer, and the kind's effect then changes them in place. Setting a
 * different value moves State on, and ImageCache puts State in its keys, so a shaded copy made
 * with older properties is no longer found.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>A way of drawing a picture, with named numbers and textures. Any number of things may share one.</summary>
public sealed class Material(MaterialKind kind)
{
    /// <summary>
    /// Raised before each use, so the first state is 1; ImageCache uses 0 in its keys for no
    /// material.
    /// </summary>
    private static int _lastState;

    private readonly Dictionary<string, float> _numbers = [];
    private readonly Dictionary<string, Texture?> _textures = [];

    public MaterialKind Kind { get; } = kind;

    /// <summary>A number that no other material has, and that changes with every property.</summary>
    public int State { get; private set; } = ++_lastState;

    /// <summary>
    /// When this is false, ImageCache drops the material and draws the plain picture, which spares
    /// a shaded copy.
    /// </summary>
    internal bool ChangesPixels => Kind switch
    {
        MaterialKind.ColorTable => QuarterTurns != 0 || Number("_Intensity") != 0,
        MaterialKind.MaskedPicture => false,
        _ => true,
    };

    /// <summary>Whether it swaps a picture's width and height.</summary>
    internal bool IsSideways => QuarterTurns % 2 != 0;

    /// <summary>
    /// The mask wraps whole turns and negative values: 5 gives 1, and -1 gives 3.
    /// </summary>
    private int QuarterTurns => (int)Number("_FlipIdx") & 3;

    /// <summary>Reads a resource such as <c>&lt;Material kind="Dim" _Grey="0.5" /&gt;</c>; null when there is none.</summary>
    public static Material? Load(string path)
    {
        if (Resources.ReadText(path) is not { } xml)
            return null;

        var element = XElement.Parse(xml);
        // A missing or unknown kind throws here, as does an attribute below that is not a number.
        var material = new Material(Enum.Parse<MaterialKind>((string?)element.Attribute("kind") ?? ""));
        foreach (var attribute in element.Attributes().Where(attribute => attribute.Name != "kind"))
            material.Set(attribute.Name.LocalName, (float)attribute);
        return material;
    }

    /// <summary>
    /// The textures are shared, not duplicated, but the copy has a State of its own.
    /// </summary>
    public Material Copy()
    {
        var copy = new Material(Kind);
        foreach (var (name, number) in _numbers)
            copy.Set(name, number);
        foreach (var (name, texture) in _textures)
            copy.Set(name, texture);
        return copy;
    }

    /// <summary>Zero when it was never set.</summary>
    public float Number(string name) => _numbers.GetValueOrDefault(name);

    /// <summary>Null when it was never set, or has been disposed.</summary>
    public Texture? Picture(string name) => _textures.GetValueOrDefault(name) is { IsDisposed: false } texture ? texture : null;

    public void Set(string name, float value)
    {
        // An unset number reads as zero, so setting it to zero first leaves State alone.
        if (Number(name) != value)
            State = ++_lastState;
        _numbers[name] = value;
    }

    public void Set(string name, Texture? value)
    {
        if (_textures.GetValueOrDefault(name) != value)
            State = ++_lastState;
        _textures[name] = value;
    }

    /// <summary>A new texture of the given size, covered by the whole of <paramref name="source"/> in this material.</summary>
    public Texture Render(Texture source, int width, int height)
    {
        using var image = Shade(source.Image, source.Bounds, width, height);
        return Texture.FromImage(image);
    }

    internal SKImage Shade(SKImage image, SKRect source, int width, int height)
    {
        using var fitted = Fit(image, source, width, height);
        using var buffer = PixelBuffer.Read(fitted, fitted.AlphaType);
        // A kind whose texture is missing or disposed matches no case, and the picture stays as it
        // was fitted.
        switch (Kind)
        {
            case MaterialKind.ColorTable when Picture("_LUtTex") is { } table:
                ColorTable.Apply(buffer.Colors, table, Number("_Intensity"));
                break;
            case MaterialKind.Dim:
                Dim(buffer.Colors, Number("_Grey"), Number("_Brightness"));
                break;
            case MaterialKind.Watermark when Picture("_MarkTex") is { } mark:
                Stamp(buffer, mark, width / Math.Max(1, Number("_RatioU")), height / Math.Max(1, Number("_RatioV")));
                break;
        }
        return buffer.ToImage();
    }

    /// <summary>
    /// With grey 0.5 and brightness 1, the pixel 200, 100, 50 has level 62.1 and becomes 162, 112,
    /// 87.
    /// </summary>
    private static void Dim(Span<SKColor> pixels, float grey, float brightness)
    {
        var keep = (1 - grey) * brightness;
        foreach (ref var pixel in pixels)
        {
            var (r, g, b) = (pixel.Red, pixel.Green, pixel.Blue);
            var level = (0.299f * r + 0.587f * g + 0.114f * b) * grey * brightness;
            pixel = new SKColor((byte)(level + r * keep), (byte)(level + g * keep), (byte)(level + b * keep), pixel.Alpha);
        }
    }

    /// <summary>
    /// Draws straight into the buffer's memory. In a buffer 300 high, a mark 100 high starts at
    /// 200, since y grows downward.
    /// </summary>
    private static void Stamp(PixelBuffer buffer, Texture mark, float width, float height)
    {
        using var surface = SKSurface.Create(buffer.Info, buffer.Address, buffer.Info.RowBytes);
        surface.Canvas.DrawImage(mark.Image, SKRect.Create(0, buffer.Info.Height - height, width, height), Resampler.Linear);
    }

    private SKImage Fit(SKImage image, SKRect source, int width, int height)
    {
        if (QuarterTurns == 0)
            return Resampler.Scale(image, source, width, height);

        // The asked size is the one after the turn: for 300 by 200 and one quarter, it scales to
        // 200 by 300 first.
        using var scaled = Resampler.Scale(image, source, IsSideways ? height : width, IsSideways ? width : height);
        return Resampler.Turn(scaled, QuarterTurns);
    }
}
