using SDL;
using static SDL.SDL3;

namespace Marbolette.Bench;

/// <summary>A program that only opens a window and shows one frame: the least that any windowed start can cost.</summary>
internal static unsafe class BareWindow
{
    public const string Option = "--bare-window";

    /// <summary>Written to the standard output once the frame is on the screen.</summary>
    public const string Shown = "shown";

    public static int Run(SKSizeI size)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;
        var window = SDL_CreateWindow("Marbolette", size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return 1;
        SDL_FillSurfaceRect(surface, null, 0xff120d26);
        SDL_UpdateWindowSurface(window);
        Console.WriteLine(Shown);

        // The parent ends the program when it has its answer.
        Console.ReadLine();
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }
}
