/*
 * Rotates pixels one index at a time. Init copies the source and sizes the target, ProcessPixel
 * moves each pixel, and GenTex then builds the texture, which must happen before Dispose empties
 * both arrays.
 */
using SkiaSharp;

namespace Marbolette.Game.Custom.Dormant;

/// <summary>Turns a picture a quarter clockwise. Nothing starts it: the editor uses a material.</summary>
public sealed class AsyncRotBigTexProcesser : SlicedPixelJob
{
    private SKColor[] _colorRaw = [];
    private SKColor[] _colorTmp = [];
    private SKSizeI _texSize;

    protected override int PixelCount => _colorRaw.Length;

    public void Init(Texture texture, calleeBool2Void? calleeEnd)
    {
        CallAtEnd(calleeEnd);
        _colorRaw = texture.Pixels.ToArray();
        _colorTmp = new SKColor[_colorRaw.Length];
        _texSize = new SKSizeI(texture.Width, texture.Height);
    }

    /// <summary>A new texture of the turned picture.</summary>
    public Texture GenTex()
    {
        // Width and height swap: a 3 by 2 picture becomes 2 by 3.
        var turned = new Texture(_texSize.Height, _texSize.Width);
        _colorTmp.CopyTo(turned.Pixels);
        turned.Apply();
        return turned;
    }

    public override void Dispose()
    {
        _colorRaw = _colorTmp = [];
        base.Dispose();
    }

    protected override void ProcessPixel(int index)
    {
        var (y, x) = Math.DivRem(index, _texSize.Width);
        // In a 3 by 2 picture, index 1 is x 1, y 0 and goes to 1 * 2 + 2 - 1 - 0 = 3, which is row
        // 1, column 1 of the turned one.
        _colorTmp[x * _texSize.Height + _texSize.Height - 1 - y] = _colorRaw[index];
    }
}
