using static Marbolette.Tests.Harness.Xlib;

namespace Marbolette.Tests.Harness;

/// <summary>
/// Hears the requests that programs send the window manager to raise and focus one of their windows. Whether the manager
/// grants one is its own choice: this tells that the game asked, as desktops expect.
/// </summary>
public sealed class FocusRequests : IDisposable
{
    private const int ClientMessage = 33;
    private const nint SubstructureNotifyMask = 1 << 19;
    private const int EventWords = 24;

    private readonly nint _display;
    private readonly nint _activate;

    public FocusRequests(VirtualScreen screen)
    {
        _display = Open(screen.Name);
        _activate = XInternAtom(_display, "_NET_ACTIVE_WINDOW", 0);
        XSelectInput(_display, XDefaultRootWindow(_display), SubstructureNotifyMask);
        XSync(_display, 0);
    }

    /// <summary>Whether the window has been asked for since this began to listen.</summary>
    public bool Include(long window)
    {
        var seen = false;
        var message = new nint[EventWords];
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, message);
            // The words of a client message: type, serial, sent, display, window, message type, format, data. The type
            // fills only half of its word, and Xlib leaves the other half as its queue's memory happened to be.
            seen |= (int)message[0] == ClientMessage && message[5] == _activate && message[4] == window;
        }
        return seen;
    }

    public void Dispose() => XCloseDisplay(_display);
}
