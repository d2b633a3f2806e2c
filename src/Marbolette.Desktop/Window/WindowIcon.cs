namespace Marbolette.Desktop;

/// <summary>The window's icon: a gold puzzle piece on an indigo tile.</summary>
internal static class WindowIcon
{
    private const float Grid = 64;
    private const float CornerRadius = 14;

    // Knobs at the top and the right, sockets at the bottom and the left.
    private const string Piece = "M15 21 H25 A6.5 6.5 0 1 1 31 21 H41 Q43 21 43 23 V33 A6.5 6.5 0 1 1 43 39 V49 Q43 51 41 51 "
        + "H31 A5.5 5.5 0 1 0 25 51 H15 Q13 51 13 49 V39 A5.5 5.5 0 1 0 13 33 V23 Q13 21 15 21 Z";

    /// <summary>Paints the icon as BGRA pixels, not premultiplied.</summary>
    public static SKBitmap Paint(int size)
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size / Grid);

        using var indigo = Gradient(0xff493b84, 0xff1c153b);
        canvas.DrawRoundRect(SKRect.Create(Grid, Grid), CornerRadius, CornerRadius, indigo);

        using var gold = Gradient(0xffffd451, 0xfffabd05);
        using var piece = SKPath.ParseSvgPathData(Piece);
        canvas.DrawPath(piece, gold);
        return bitmap;
    }

    private static SKPaint Gradient(SKColor topLeft, SKColor bottomRight)
    {
        using var shader = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(Grid, Grid), [topLeft, bottomRight], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
