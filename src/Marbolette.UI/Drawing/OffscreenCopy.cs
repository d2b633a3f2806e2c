using System.Numerics;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>
/// Keeps a texture of what a widget's box, or a part of it, shows, as for a mirror image, until it or the widget is disposed.
/// </summary>
public sealed class OffscreenCopy : IDisposable
{
    private readonly Widget _widget;
    private readonly float _resolution;
    private SKBitmap? _bitmap;
    private SKPixmap? _drawn;
    private SKCanvas? _canvas;
    private int _revision = -1;
    private SKRect _area;

    /// <param name="resolution">Pixels for each unit. A copy that is to be blurred needs few.</param>
    public OffscreenCopy(Widget widget, float resolution = 0.5f)
    {
        (_widget, _resolution) = (widget, resolution);
        GameLoop.On(FramePhase.Commit, Follow);
    }

    /// <summary>Raised when <see cref="Texture"/> has become another object: at first, and when the widget is resized.</summary>
    public event Action? Replaced;

    /// <summary>Null until the widget has first been shown.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>The part of the widget's box that is copied, in its units. Empty copies the whole box.</summary>
    public SKRect Area
    {
        get => _area;
        set
        {
            if (_area != value)
                (_area, _revision) = (value, -1);
        }
    }

    public void Dispose()
    {
        GameLoop.Off(FramePhase.Commit, Follow);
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
        if (_widget.Revision == _revision)
            return;
        _revision = _widget.Revision;

        var area = _area.HasArea() ? _area : _widget.LocalBounds;
        var size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(area.Width, area.Height) * _resolution));
        var resized = Texture is null || new Vector2(Texture.Width, Texture.Height) != size;
        if (resized)
            Allocate((int)size.X, (int)size.Y);
        Copy(area);
        if (resized)
            Replaced?.Invoke();
    }

    private void Copy(SKRect area)
    {
        _canvas!.Clear();
        _widget.RenderCopy(_canvas, area, _resolution);
        Texture!.CopyFrom(_drawn!);
    }

    private void Allocate(int width, int height)
    {
        Release();
        _bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _drawn = _bitmap.PeekPixels();
        _canvas = new SKCanvas(_bitmap);
        Texture = Texture.Drawn(width, height);
    }

    private void Release()
    {
        _canvas?.Dispose();
        _drawn?.Dispose();
        _bitmap?.Dispose();
        Texture?.Dispose();
        (_canvas, _drawn, _bitmap, Texture) = (null, null, null, null);
    }
}
