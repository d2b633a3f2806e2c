/*
 * Sends a window the WM_DELETE_WINDOW client message over a short-lived X connection of its own,
 * so the program that owns the window handles the closing itself.
 */
using System.Runtime.InteropServices;

namespace Marbolette.Tests.Harness;

/// <summary>Asks a window to close as a window manager's close button does, which xdotool cannot do without one.</summary>
internal static class CloseButton
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int EventWords = 24;
    private const int BitsPerItem = 32;

    public static void Press(long window)
    {
        var display = XOpenDisplay(0);
        // Laid out as a 64-bit XClientMessageEvent, where padding gives each field a whole word:
        // type 0, window 4, message type 5, format 6, data from 7.
        var message = new nint[EventWords];
        message[0] = ClientMessage;
        message[4] = (nint)window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[6] = BitsPerItem;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        // With an empty mask, the event goes to the client that created the window.
        XSendEvent(display, (nint)window, 0, 0, message);
        // Closing also flushes the queued event to the server.
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
