namespace Marbolette.Desktop;

/// <summary>Keeps the last frame and puts it in a window, which it owns.</summary>
internal abstract class Renderer(GameWindow window) : IDisposable
{
    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);
    private readonly SKPaint _replace = new() { BlendMode = SKBlendMode.Src };

    public GameWindow Window => window;

    /// <summary>The renderer asked for. Left to choose, it takes OpenGL only where there is hardware behind it.</summary>
    public static Renderer Create(LaunchOptions options)
    {
        if (options.Renderer == RendererKind.Gl)
            return GlRenderer.Open(options, needsHardware: false);

        if (options.Renderer == RendererKind.Auto && GlRenderer.MayHaveHardware)
        {
            try
            {
                return GlRenderer.Open(options, needsHardware: true);
            }
            catch (StartupException error)
            {
                Log.Info($"Not using OpenGL: {error.Message}");
            }
        }

        Log.Info("Drawing on the CPU");
        return new CpuRenderer(new GameWindow(options, forGl: false));
    }

    /// <summary>Gets ready for the first frame while the window is hidden. What it starts, <see cref="Settle"/> waits for.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>
    /// Waits for what <see cref="Prepare"/> started. It comes before SDL may change the window's pixels: before events are
    /// read, which may resize it, and before a frame is drawn. Showing the window leaves them be.
    /// </summary>
    public virtual void Settle()
    {
    }

    public abstract SKCanvas BeginFrame(SKSizeI size, out bool keptLastFrame);

    public abstract void Present(ReadOnlySpan<SKRectI> damage);

    public virtual void Dispose()
    {
        _replace.Dispose();
        window.Dispose();
    }

    protected static SKSizeI SizeOf(SKSurface? surface) => surface?.Canvas.DeviceClipBounds.Size ?? SKSizeI.Empty;

    /// <summary>Stretches the frame over the screen, within the screen's clip.</summary>
    protected void Stretch(SKSurface frame, SKSurface screen, SKSizeI screenSize)
    {
        using var image = frame.Snapshot();
        screen.Canvas.DrawImage(image, SKRect.Create(screenSize), _smooth, _replace);
    }
}
