using System.Globalization;
using SkiaSharp;

namespace Marbolette.Game.Custom;

/// <summary>Pixel operations on textures. The rectangles and offsets given to it count from the bottom left.</summary>
public static class PhotoUtil
{
    /// <summary>The border width of a picture of the standard width.</summary>
    public const int STAND_BORDER_SIZE = 20;

    private static readonly SKColorF _borderLight = new(0.2f, 0.2f, 0.2f, 1);
    private static readonly SKSize _watermarkSize = new(353, 82);
    private static Material? _matWatermark;

    public static Texture CloneTex(Texture tex)
    {
        var clone = new Texture(tex.Width, tex.Height);
        tex.Pixels.CopyTo(clone.Pixels);
        return clone;
    }

    public static Texture CloneTex(Texture tex, SKRectI rect) => tex.Crop(FromTop(tex, rect));

    /// <summary>A copy of a rectangle given in fractions of the texture.</summary>
    public static Texture GenSubTex(Texture tex, SKRect rect) => CloneTex(tex, SKRectI.Create(
        (int)(rect.Left * tex.Width),
        (int)(rect.Top * tex.Height),
        (int)MathF.Ceiling(rect.Width * tex.Width),
        (int)MathF.Ceiling(rect.Height * tex.Height)));

    /// <summary>A copy whose shorter side is no longer than <paramref name="shortSide"/>.</summary>
    public static Texture GenPreview(Texture tex, int shortSide)
    {
        var scale = Math.Min(1, (float)shortSide / Math.Min(tex.Width, tex.Height));
        return tex.Resize((int)MathF.Round(tex.Width * scale), (int)MathF.Round(tex.Height * scale));
    }

    public static int CalBorderSize(int texWidth) => Math.Max(1, texWidth * STAND_BORDER_SIZE / GlobalDef.SIZE_STAND_TEX.Width);

    /// <summary>Lightens a frame of <paramref name="line"/> pixels, each of them once.</summary>
    public static void DrawBorder(Texture tex, int line)
    {
        var (width, height) = (tex.Width, tex.Height);
        AddColor(tex, SKRectI.Create(0, 0, width, line), _borderLight);
        AddColor(tex, SKRectI.Create(0, height - line, width, line), _borderLight);
        AddColor(tex, SKRectI.Create(0, line, line, height - 2 * line), _borderLight);
        AddColor(tex, SKRectI.Create(width - line, line, line, height - 2 * line), _borderLight);
        tex.Apply();
    }

    /// <summary>Adds to every channel, rounded to a whole step and saturating. The caller applies the texture.</summary>
    public static void AddColor(Texture tex, SKRectI rect, SKColorF delta)
    {
        var area = FromTop(tex, rect);
        var (r, g, b, a) = (Step(delta.Red), Step(delta.Green), Step(delta.Blue), Step(delta.Alpha));
        var up = new SKColor(Positive(r), Positive(g), Positive(b), Positive(a));
        var down = new SKColor(Positive(-r), Positive(-g), Positive(-b), Positive(-a));
        for (var y = area.Top; y < area.Bottom; y++)
            Saturating.Add(tex.Row(y)[area.Left..area.Right], up, down);

        static int Step(float channel) => (int)Math.Clamp(MathF.Floor(channel * 255 + 0.5f), -255, 255);
        static byte Positive(int step) => (byte)Math.Max(0, step);
    }

    /// <summary>Draws a texture through a material at <paramref name="size"/>, and returns a rectangle of the result.</summary>
    public static Texture Blit2Tex(Texture src, Material mat, Vector2 size, SKRect rect)
    {
        using var whole = mat.Render(src, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));

        // Rounding may push the rectangle a pixel over an edge.
        var width = Math.Clamp((int)rect.Width, 1, whole.Width);
        var height = Math.Clamp((int)rect.Height, 1, whole.Height);
        var x = Math.Clamp((int)rect.Left, 0, whole.Width - width);
        var y = Math.Clamp((int)rect.Top, 0, whole.Height - height);
        return CloneTex(whole, SKRectI.Create(x, y, width, height));
    }

    /// <summary>Blends the mark into the bottom-left corner of <paramref name="back"/>, if it fits, and returns that.</summary>
    public static Texture GenWatermarkPicture(Texture back, Texture mark)
    {
        if (back.Width < mark.Width || back.Height < mark.Height)
            return back;

        for (var y = 0; y < mark.Height; y++)
        {
            var over = mark.Row(y);
            var under = back.Row(back.Height - mark.Height + y);
            for (var x = 0; x < over.Length; x++)
                under[x] = Pack(Vector4.Lerp(Unpack(under[x]), Unpack(over[x]), over[x].Alpha / 255f));
        }
        back.Apply();
        return back;
    }

    public static Texture GenWatermarkPicture(Texture src, SKRect rect)
    {
        _matWatermark ??= Material.Load("Material/WatermarkMatTmp");
        if (_matWatermark is null)
            return src;

        _matWatermark.Set("_RatioU", rect.Width / _watermarkSize.Width);
        _matWatermark.Set("_RatioV", rect.Height / _watermarkSize.Height);
        return Blit2Tex(src, _matWatermark, new Vector2(rect.Width, rect.Height), rect);
    }

    /// <summary>A copy of the sprites' mask sheet in which every piece carries its part of the photo.</summary>
    public static Texture MixPhoto2Jigsaw(IReadOnlyList<Sprite> sprites, Texture photo)
    {
        var sheet = CloneTex(sprites[0].Sheet);
        foreach (var sprite in sprites)
        {
            var idx = int.Parse(sprite.Name.Replace("mask", ""), CultureInfo.InvariantCulture);
            var area = sprite.Area;
            var rect = SKRectI.Create(area.Left, sheet.Height - area.Bottom, area.Width, area.Height);
            MixPixes(rect, JigsawUtil.CalPieceOffsetInPix(idx), photo, sheet);
        }
        sheet.Apply();
        return sheet;
    }

    /// <summary>Lays the photo into one piece of a sheet, whose green lightens it and whose blue darkens it.</summary>
    public static void MixPixes(SKRectI rect, SKPointI offset, Texture photo, Texture sheet)
    {
        var from = FromTop(photo, SKRectI.Create(FixOffset(offset, rect), rect.Size));
        var to = FromTop(sheet, rect);
        for (var y = 0; y < Math.Min(from.Height, to.Height); y++)
        {
            var colors = photo.Row(from.Top + y)[from.Left..from.Right];
            var mask = sheet.Row(to.Top + y)[to.Left..to.Right];
            for (var x = 0; x < Math.Min(colors.Length, mask.Length); x++)
            {
                if (mask[x].Alpha != 0)
                    mask[x] = Pack(Unpack(colors[x]) + new Vector4(mask[x].Green - mask[x].Blue)).WithAlpha(mask[x].Alpha);
            }
        }
    }

    /// <summary>Pulls a piece's rectangle back from beyond the picture's right and top edges.</summary>
    public static SKPointI FixOffset(SKPointI offset, SKRectI rect) =>
        new(Math.Min(offset.X, GlobalDef.illuW - rect.Width), Math.Min(offset.Y, GlobalDef.illuH - rect.Height));

    /// <summary>The rows and columns of the texture that a rectangle covers.</summary>
    private static SKRectI FromTop(Texture tex, SKRectI rect) => SKRectI.Intersect(
        new SKRectI(rect.Left, tex.Height - rect.Bottom, rect.Right, tex.Height - rect.Top),
        SKRectI.Create(tex.Width, tex.Height));

    private static Vector4 Unpack(SKColor color) => new(color.Red, color.Green, color.Blue, color.Alpha);

    private static SKColor Pack(Vector4 color)
    {
        color = Vector4.Clamp(color + new Vector4(0.5f), Vector4.Zero, new Vector4(255));
        return new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
    }
}
