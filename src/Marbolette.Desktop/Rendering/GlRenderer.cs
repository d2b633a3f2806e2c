namespace Marbolette.Desktop;

/// <summary>Draws with OpenGL into a texture that keeps the frame, since a swap leaves the back buffer undefined.</summary>
internal sealed unsafe class GlRenderer : Renderer
{
    private const uint RendererName = 0x1f01;
    private const uint Rgba8 = 0x8058;
    private const long ResourceCacheBytes = 96 << 20;
    private static readonly string[] _softwareDrivers = ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic"];

    private SDL_GLContextState* _context;
    private GRGlInterface? _functions;
    private GRContext? _gpu;
    private SKSurface? _frame;
    private SKSurface? _screen;

    private GlRenderer(GameWindow window)
        : base(window)
    {
    }

    /// <summary>False where there is plainly no graphics card: loading a software driver only to reject it is slow.</summary>
    public static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    public static GlRenderer Open(LaunchOptions options, bool needsHardware)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var renderer = new GlRenderer(new GameWindow(options, forGl: true));
        try
        {
            renderer.CreateContext(needsHardware);
            return renderer;
        }
        catch (StartupException)
        {
            renderer.Dispose();
            throw;
        }
    }

    public override SKCanvas BeginFrame(SKSizeI size, out bool keptLastFrame)
    {
        keptLastFrame = size == SizeOf(_frame);
        if (!keptLastFrame)
        {
            _frame?.Dispose();
            _frame = SKSurface.Create(_gpu, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888))
                ?? throw new StartupException("Cannot draw a frame of this size with OpenGL; try --renderer cpu");
        }
        return _frame!.Canvas;
    }

    public override void Present(ReadOnlySpan<SKRectI> damage)
    {
        var size = Window.PixelSize;
        if (size != SizeOf(_screen))
        {
            _screen?.Dispose();
            using var backBuffer = new GRBackendRenderTarget(size.Width, size.Height, 0, 0, new GRGlFramebufferInfo(0, Rgba8));
            _screen = SKSurface.Create(_gpu, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        Stretch(_frame!, _screen!, size);
        _gpu!.Flush();
        SDL_GL_SwapWindow(Window.Handle);
    }

    public override void Dispose()
    {
        _frame?.Dispose();
        _screen?.Dispose();
        _gpu?.Dispose();
        _functions?.Dispose();
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        base.Dispose();
    }

    // The driver hands out an address for any name at all, and calling those of EGL crashes.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void CreateContext(bool needsHardware)
    {
        _context = Sdl.Check(SDL_GL_CreateContext(Window.Handle), "start OpenGL");
        var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        var driver = PtrToStringUTF8(getString(RendererName)) ?? "";
        if (needsHardware && _softwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase)))
            throw new StartupException($"{driver} is a software driver");

        _functions = GRGlInterface.Create(FindFunction);
        _gpu = (_functions is null ? null : GRContext.CreateGl(_functions))
            ?? throw new StartupException($"Cannot draw with {driver}; try --renderer cpu");
        _gpu.SetResourceCacheLimit(ResourceCacheBytes);

        // The frame pacer sets the rate.
        SDL_GL_SetSwapInterval(0);
        Log.Info($"Drawing with OpenGL on {driver}");
    }
}
