/*
 * Binds the X client functions that the harness calls directly. A caller gets a connection from
 * Open, hands it to the other functions as their first argument, and gives it back with
 * XCloseDisplay when done. Masks, atoms and window ids travel as nint, because they are C longs in
 * the library.
 */
using System.Runtime.InteropServices;

namespace Marbolette.Tests.Harness;

/// <summary>The calls of the X client library that the harness makes itself, where xdotool has no command for them.</summary>
internal static class Xlib
{
    private const string Library = "libX11.so.6";

    /// <summary>A connection to the named display, to be closed with <see cref="XCloseDisplay"/>.</summary>
    public static nint Open(string name)
    {
        // XOpenDisplay answers 0 when it cannot connect. Throwing here keeps that 0 from reaching
        // the other calls, which would dereference it.
        var display = XOpenDisplay(name);
        return display != 0 ? display : throw new HarnessException($"Cannot reach the X server {name}.");
    }

    [DllImport(Library)]
    public static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    public static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    public static extern int XSelectInput(nint display, nint window, nint mask);

    [DllImport(Library)]
    public static extern int XPending(nint display);

    /// <summary>
    /// Blocks while no event is queued, so FocusRequests asks XPending first. The library fills the
    /// caller's array in place and needs room for its largest event, 24 longs.
    /// </summary>
    [DllImport(Library)]
    public static extern int XNextEvent(nint display, nint[] message);

    [DllImport(Library)]
    public static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [DllImport(Library)]
    public static extern void XSetWMNormalHints(nint display, nint window, int[] hints);

    [DllImport(Library)]
    public static extern int XMapRaised(nint display, nint window);

    [DllImport(Library)]
    public static extern int XDestroyWindow(nint display, nint window);

    [DllImport(Library)]
    public static extern int XTranslateCoordinates(
        nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    /// <summary>
    /// Sends what is buffered and waits until the server has handled it. A discard of 0 keeps the
    /// events already queued.
    /// </summary>
    [DllImport(Library)]
    public static extern int XSync(nint display, int discard);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);
}
