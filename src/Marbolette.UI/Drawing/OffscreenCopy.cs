using System.Numerics;
using System.Runtime.InteropServices;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>Keeps a texture of what a widget's box shows, as for a mirror image, until it or the widget is disposed.</summary>
public sealed class OffscreenCopy : IDisposable
{
    private readonly Widget _widget;
    private readonly float _resolution;
    private readonly bool _wasCached;
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;
    private int _revision = -1;

    /// <param name="resolution">Pixels for each unit. A copy that is to be blurred needs few.</param>
    public OffscreenCopy(Widget widget, float resolution = 0.5f)
    {
        (_widget, _resolution, _wasCached) = (widget, resolution, widget.Cached);
        widget.Cached = true;
        GameLoop.On(FramePhase.Commit, Follow);
    }

    /// <summary>Raised when <see cref="Texture"/> has become another object: at first, and when the widget is resized.</summary>
    public event Action? Replaced;

    /// <summary>Null until the widget has first been shown.</summary>
    public Texture? Texture { get; private set; }

    public void Dispose()
    {
        GameLoop.Off(FramePhase.Commit, Follow);
        _widget.Cached = _wasCached;
        Release();
    }

    private void Follow()
    {
        if (_widget.IsDisposed)
            Dispose();
        if (!_widget.IsShownOnStage)
            return;

        // Ahead of the display's own turn, so that the copy is not a frame behind.
        Stage.Refresh();
        if (_widget.Cache is not { } cache || cache.Revision == _revision)
            return;
        _revision = cache.Revision;

        var size = Vector2.Max(Vector2.One, Vector2.Round(_widget.Size * _resolution));
        var resized = Texture is null || new Vector2(Texture.Width, Texture.Height) != size;
        if (resized)
            Allocate((int)size.X, (int)size.Y);
        Copy(cache);
        if (resized)
            Replaced?.Invoke();
    }

    private void Copy(BitmapCache cache)
    {
        _canvas!.Clear();
        _canvas.SetMatrix(SKMatrix.CreateScale(_resolution, _resolution));
        cache.Draw(new DrawContext(_canvas, 1, null, _resolution, false));
        _bitmap!.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(Texture!.Pixels));
        Texture.Apply();
    }

    private void Allocate(int width, int height)
    {
        Release();
        _bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        _canvas = new SKCanvas(_bitmap);
        Texture = new Texture(width, height);
    }

    private void Release()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
        Texture?.Dispose();
        (_canvas, _bitmap, Texture) = (null, null, null);
    }
}
