using SkiaSharp;

namespace Marbolette.UI;

/// <summary>What an area or a line is painted with: one colour, or a gradient stretched over its box.</summary>
public sealed class Fill
{
    private readonly SKShader? _unitShader;
    private SKShader? _shader;
    private SKRect _shaderBox;

    public Fill(SKColor color)
    {
        Color = color;
        IsOpaque = color.Alpha == byte.MaxValue;
    }

    /// <summary>A gradient whose shader is laid out over the unit square, and which may run straight down or across it.</summary>
    internal Fill(SKShader unitShader, SKColor[] colors, bool isEvenAcross = false, bool isEvenDown = false)
    {
        _unitShader = unitShader;
        Color = colors[0];
        IsOpaque = Array.TrueForAll(colors, color => color.Alpha == byte.MaxValue);
        (IsEvenAcross, IsEvenDown) = (isEvenAcross, isEvenDown);
    }

    /// <summary>Stands for whatever colour the widget is given.</summary>
    public static Fill Tint { get; } = new(SKColors.Transparent);

    /// <summary>The colour, or a gradient's first.</summary>
    public SKColor Color { get; }

    public bool IsOpaque { get; }

    public bool IsGradient => _unitShader != null;

    /// <summary>Whether each row is one colour all along, as with a plain colour or a gradient that runs down.</summary>
    public bool IsEvenAcross { get; } = true;

    /// <summary>Whether each column is one colour all along.</summary>
    public bool IsEvenDown { get; } = true;

    /// <summary>A gradient's own shader laid over <paramref name="box"/>, for the caller to dispose; safe on any thread.</summary>
    internal SKShader? ShaderOver(SKRect box) =>
        _unitShader?.WithLocalMatrix(SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top));

    /// <summary>Sets <paramref name="paint"/> up to cover <paramref name="box"/> with this fill.</summary>
    public void Apply(SKPaint paint, SKRect box, SKColor tint, float alpha)
    {
        if (_unitShader != null && (_shader == null || box != _shaderBox))
        {
            _shader?.Dispose();
            _shader = ShaderOver(box);
            _shaderBox = box;
        }

        paint.Shader = _shader;
        paint.IsDither = IsGradient;
        paint.Color = (IsGradient ? SKColors.White : this == Tint ? tint : Color).Faded(alpha);
    }
}
