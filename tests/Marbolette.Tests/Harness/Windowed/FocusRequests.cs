using System.Runtime.InteropServices;

namespace Marbolette.Tests.Harness;

/// <summary>
/// Hears the requests that programs send the window manager to raise and focus one of their windows. Whether the manager
/// grants one is its own choice: this tells that the game asked, as desktops expect.
/// </summary>
public sealed class FocusRequests : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const nint SubstructureNotifyMask = 1 << 19;
    private const int EventWords = 24;

    private readonly nint _display;
    private readonly nint _activate;

    public FocusRequests(VirtualScreen screen)
    {
        _display = XOpenDisplay(screen.Name);
        if (_display == 0)
            throw new HarnessException($"Cannot reach the X server {screen.Name}.");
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

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSelectInput(nint display, nint window, nint mask);

    [DllImport(Library)]
    private static extern int XPending(nint display);

    [DllImport(Library)]
    private static extern int XNextEvent(nint display, nint[] message);

    [DllImport(Library)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
