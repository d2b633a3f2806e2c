using System.Buffers.Binary;
using System.Globalization;
using static Marbolette.Tests.Harness.Xlib;

namespace Marbolette.Tests.Harness;

/// <summary>
/// An X server of the test's own, with the window manager of a light desktop to frame, place and focus windows as a
/// player's would, and a mouse and keyboard to work it.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private const string ManagerReady = "managing";

    // Where the header of the server's frame file, in the XWD format, keeps its numbers.
    private const int HeaderSizeAt = 0;
    private const int RowBytesAt = 48;
    private const int ColorCountAt = 76;
    private const int BytesPerColor = 12;
    private const int BytesPerPixel = 4;

    private readonly TempFolder _frames = new();
    private readonly ChildProcess _server;
    private readonly ChildProcess _manager;

    /// <param name="size">The screen's size; a window as large needs more, for the frame that the manager puts around it.</param>
    public VirtualScreen(SKSizeI? size = null)
    {
        var (width, height) = size is { } asked ? (asked.Width, asked.Height) : (1920, 1080);
        _server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _frames.Root, "-nocursor", "-noreset"]);
        Name = ":" + _server.ReadLine();

        // The manager runs its start-up command once it manages the screen, and says what it cannot read before that.
        _manager = new ChildProcess("openbox", ["--startup", $"echo {ManagerReady}"], new Dictionary<string, string?> { ["DISPLAY"] = Name });
        while (_manager.ReadLine() != ManagerReady)
        {
        }
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(params object[] words)
    {
        var outcome = ChildProcess.Run(
            "xdotool",
            [.. words.Select(word => Convert.ToString(word, CultureInfo.InvariantCulture)!)],
            new Dictionary<string, string?> { ["DISPLAY"] = Name });
        return outcome.ExitCode == 0 ? outcome.Output.Trim() : throw new HarnessException($"xdotool {words[0]}: {outcome}");
    }

    /// <summary>Stops the window manager while the action runs, as a busy machine may keep it from its work.</summary>
    public void WhileManagerStalls(Action action)
    {
        _manager.Signal("STOP");
        try
        {
            action();
        }
        finally
        {
            _manager.Signal("CONT");
        }
    }

    /// <summary>Asks the window manager to close a window, as its close button does.</summary>
    public void Close(long window)
    {
        var outcome = ChildProcess.Run("wmctrl", ["-i", "-c", $"0x{window:x}"], new Dictionary<string, string?> { ["DISPLAY"] = Name });
        if (outcome.ExitCode != 0)
            throw new HarnessException($"wmctrl: {outcome}");
    }

    /// <summary>Where a window's own pixels begin on the screen, inside any frame that the manager put around it.</summary>
    public SKPointI OriginOf(long window)
    {
        var display = Open(Name);
        XTranslateCoordinates(display, (nint)window, XDefaultRootWindow(display), 0, 0, out var x, out var y, out _);
        XCloseDisplay(display);
        return new SKPointI(x, y);
    }

    /// <summary>What is on the screen in an area. The caller disposes the pixels.</summary>
    public SKBitmap Capture(SKPointI origin, SKSizeI size)
    {
        var file = File.ReadAllBytes(_frames.PathOf("Xvfb_screen0"));
        int Number(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));

        var screen = file.AsSpan(Number(HeaderSizeAt) + Number(ColorCountAt) * BytesPerColor);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < size.Height; y++)
            screen.Slice((origin.Y + y) * Number(RowBytesAt) + origin.X * BytesPerPixel, bitmap.RowBytes).CopyTo(pixels[(y * bitmap.RowBytes)..]);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        _manager.Dispose();

        // Asked politely, the server removes its socket.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _frames.Dispose();
    }
}
