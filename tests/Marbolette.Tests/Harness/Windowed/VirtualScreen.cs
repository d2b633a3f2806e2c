using System.Buffers.Binary;
using System.Globalization;

namespace Marbolette.Tests.Harness;

/// <summary>An X server of the test's own, with no window manager, and a mouse and keyboard to work it.</summary>
public sealed class VirtualScreen : IDisposable
{
    // Where the header of the server's frame file, in the XWD format, keeps its numbers.
    private const int HeaderSizeAt = 0;
    private const int RowBytesAt = 48;
    private const int ColorCountAt = 76;
    private const int BytesPerColor = 12;

    private readonly TempFolder _frames = new();
    private readonly ChildProcess _server;

    public VirtualScreen()
    {
        _server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-fbdir", _frames.Root, "-nocursor", "-noreset"]);
        Name = ":" + _server.ReadLine();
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

    /// <summary>What is on the screen, from its top left corner. The caller disposes the pixels.</summary>
    public SKBitmap Capture(SKSizeI size)
    {
        var file = File.ReadAllBytes(_frames.PathOf("Xvfb_screen0"));
        int Number(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));

        var screen = file.AsSpan(Number(HeaderSizeAt) + Number(ColorCountAt) * BytesPerColor);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < size.Height; y++)
            screen.Slice(y * Number(RowBytesAt), bitmap.RowBytes).CopyTo(pixels[(y * bitmap.RowBytes)..]);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _frames.Dispose();
    }
}
