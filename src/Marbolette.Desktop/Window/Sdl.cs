namespace Marbolette.Desktop;

/// <summary>Help with calling SDL. A failed call becomes an exception that says what could not be done, and why.</summary>
internal static unsafe class Sdl
{
    public static void Check(bool succeeded, string task)
    {
        if (!succeeded)
            throw new StartupException($"Cannot {task}: {SDL_GetError()}");
    }

    public static T* Check<T>(T* result, string task)
        where T : unmanaged
    {
        Check(result is not null, task);
        return result;
    }

    public static SDL_Rect ToSdl(this SKRectI rect) => new() { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
}
