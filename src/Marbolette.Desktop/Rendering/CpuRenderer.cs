using static SDL.SDL_PixelFormat;

namespace Marbolette.Desktop;

/// <summary>Draws straight into the window's own pixels, and sends only the damaged areas to the screen.</summary>
internal sealed unsafe class CpuRenderer(GameWindow window) : Renderer(window)
{
    private const int Bands = 4;

    private (nint Address, SKSizeI Size) _pixels;
    private SKSizeI _frameSize;
    private SKSurface? _screen;

    /// <summary>Holds the frame while it is not of the window's size.</summary>
    private SKSurface? _frame;

    private Task? _touching;

    /// <summary>
    /// Writes the window's pixels once on a worker while the window shows and the game builds its first screen. The
    /// system hands the pixels over page by page as they are first written, which would otherwise hold up the first frame
    /// by some milliseconds.
    /// </summary>
    public override void Prepare()
    {
        var surface = SDL_GetWindowSurface(Window.Handle);
        if (surface is null)
            return;
        var (pixels, length) = ((nint)surface->pixels, surface->pitch * surface->h);
        // Each worker takes a band: the system hands out the pages of one band while it hands out those of another.
        var band = (length / Bands + 4095) & ~4095;
        _touching = Task.WhenAll(Enumerable.Range(0, Bands).Select(i => Task.Run(() =>
        {
            var start = Math.Min(length, i * band);
            new Span<byte>((void*)(pixels + start), Math.Min(band, length - start)).Clear();
        })));
    }

    public override void Settle()
    {
        _touching?.Wait();
        _touching = null;
    }

    public override SKCanvas BeginFrame(SKSizeI size, out bool keptLastFrame)
    {
        Settle();
        var surface = Sdl.Check(SDL_GetWindowSurface(Window.Handle), "draw in the window");
        var pixels = (surface->pixels, new SKSizeI(surface->w, surface->h));
        keptLastFrame = pixels == _pixels && size == _frameSize;
        if (!keptLastFrame)
        {
            ReleaseSurfaces();
            (_pixels, _frameSize) = (pixels, size);
            var info = new SKImageInfo(surface->w, surface->h, ColorTypeOf(surface->format), SKAlphaType.Premul);
            _screen = SKSurface.Create(info, surface->pixels, surface->pitch);
            _frame = size == _pixels.Size ? null : SKSurface.Create(info.WithSize(size));
        }
        return (_frame ?? _screen!).Canvas;
    }

    public override void Present(ReadOnlySpan<SKRectI> damage)
    {
        var areas = stackalloc SDL_Rect[damage.Length];
        for (var i = 0; i < damage.Length; i++)
            areas[i] = (_frame is null ? damage[i] : Enlarge(_frame, damage[i])).ToSdl();

        // This fails only when the window has just been resized, and then a whole new frame follows.
        SDL_UpdateWindowSurfaceRects(Window.Handle, areas, damage.Length);
    }

    public override void Dispose()
    {
        Settle();
        ReleaseSurfaces();
        base.Dispose();
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PIXELFORMAT_XBGR8888 or SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PIXELFORMAT_XRGB2101010 or SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"Cannot draw on a screen of the format {format}; try --renderer gl"),
    };

    /// <summary>Scales an area of the frame up onto the screen, and returns where it went.</summary>
    private SKRectI Enlarge(SKSurface frame, SKRectI area)
    {
        // Smoothing spreads each pixel into its neighbours.
        area.Inflate(1, 1);
        var scale = SKMatrix.CreateScale(
            (float)_pixels.Size.Width / _frameSize.Width, (float)_pixels.Size.Height / _frameSize.Height);
        var enlarged = SKRectI.Intersect(SKRectI.Ceiling(scale.MapRect(area), outwards: true), SKRectI.Create(_pixels.Size));

        _screen!.Canvas.Save();
        _screen.Canvas.ClipRect(enlarged);
        Stretch(frame, _screen, _pixels.Size);
        _screen.Canvas.Restore();
        return enlarged;
    }

    private void ReleaseSurfaces()
    {
        _frame?.Dispose();
        _screen?.Dispose();
    }
}
