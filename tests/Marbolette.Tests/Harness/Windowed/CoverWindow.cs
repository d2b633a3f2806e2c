using static Marbolette.Tests.Harness.Xlib;

namespace Marbolette.Tests.Harness;

/// <summary>A plain window of another program, laid over the top left of the screen and so over the game's.</summary>
public sealed class CoverWindow : IDisposable
{

    // The size hints of Xlib: a long of flags, then the place and size and the rest as ints.
    private const int SizeHintsWords = 20;
    private const int AskedPlace = 1 << 0;
    private const int AskedSize = 1 << 1;

    private readonly nint _display;

    public CoverWindow(VirtualScreen screen, SKSizeI size)
    {
        _display = Open(screen.Name);
        var pixel = (nuint)(uint)Color & 0xffffff;
        Id = XCreateSimpleWindow(_display, XDefaultRootWindow(_display), 0, 0, (uint)size.Width, (uint)size.Height, 0, 0, pixel);

        // Placed where its program asks, as the game's window is, the manager frames it alike and so over the game.
        var hints = new int[SizeHintsWords];
        hints[0] = AskedPlace | AskedSize;
        (hints[4], hints[5]) = (size.Width, size.Height);
        XSetWMNormalHints(_display, Id, hints);
        XMapRaised(_display, Id);
        XSync(_display, 0);
    }

    public static SKColor Color { get; } = new(0xc0, 0x20, 0xc0);

    public nint Id { get; }

    public void Dispose()
    {
        XDestroyWindow(_display, Id);
        XCloseDisplay(_display);
    }
}
