/*
 * Owns SDL's window from creation to Dispose, and asks SDL afresh for its size, density and state
 * at each read instead of keeping copies. The constructor leaves the window hidden, and Show gives
 * it an icon before making it visible. Handle is dead after Dispose, so nothing else here may be
 * used from then on.
 */
namespace Marbolette.Desktop;

/// <summary>The native window. It stays hidden until it is known to be the one the game will use.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 64;
    private const float LargestShareOfScreen = 0.9f;
    private static readonly SKSizeI _defaultSize = new(1280, 720);

    public GameWindow(LaunchOptions options, bool forGl)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (forGl)
            flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL;
        if (options.Fullscreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

        var size = options.Size ?? DefaultSize();
        // Check throws a StartupException on a null window, so Handle is not null once the
        // constructor returns.
        Handle = Sdl.Check(SDL_CreateWindow(Product.Name, size.Width, size.Height, flags), "open a window");
        SDL_SetWindowMinimumSize(Handle, LaunchOptions.SmallestSize.Width, LaunchOptions.SmallestSize.Height);
    }

    public SDL_Window* Handle { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels for each unit in which the desktop measures the window and the pointer.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Show()
    {
        using var icon = WindowIcon.Paint(IconSize);
        // The surface borrows the bitmap's pixels without copying them, so the icon must outlive
        // it. SDL keeps its own copy for the window, which lets both go when this method ends.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
        Sdl.Check(SDL_ShowWindow(Handle), "show the window");
    }

    /// <summary>Restores the window if it is minimised, raises it and asks for the focus.</summary>
    public void BringToFront()
    {
        if (IsMinimized)
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    public void Dispose() => SDL_DestroyWindow(Handle);

    /// <summary>
    /// Follows the display's content scale, but keeps within 0.9 of the usable area. With a scale
    /// of 2 and 1920 by 1040 usable, fit is about 1.44, scale drops to 1.3 and the window is about
    /// 1664 by 936. On a small screen the scale may fall below 1.
    /// </summary>
    private static SKSizeI DefaultSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            var fit = Math.Min((float)room.w / _defaultSize.Width, (float)room.h / _defaultSize.Height);
            scale = Math.Min(scale, fit * LargestShareOfScreen);
        }
        return new SKSizeI((int)(_defaultSize.Width * scale), (int)(_defaultSize.Height * scale));
    }
}
