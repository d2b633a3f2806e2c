using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>What the engine needs of the machine: a desktop window, or <see cref="HeadlessHost"/>.</summary>
public interface IHost
{
    /// <summary>A steady clock with any origin.</summary>
    double Seconds { get; }

    /// <summary>The wall clock and the time zone.</summary>
    TimeProvider Calendar { get; }

    /// <summary>The user's language and country, such as "en-US" or "zh-CN".</summary>
    string Locale { get; }

    /// <summary>The window's size in pixels.</summary>
    SKSizeI WindowSize { get; }

    bool TryTakeEvent(out HostEvent hostEvent);

    /// <summary>The canvas of a frame of the given size, which the host stretches over its window.</summary>
    /// <param name="keptLastFrame">The canvas still shows the last frame, so only what changed needs drawing.</param>
    SKCanvas BeginFrame(SKSizeI size, out bool keptLastFrame);

    /// <summary>Shows the frame, of which only <paramref name="damage"/> has changed.</summary>
    void EndFrame(ReadOnlySpan<SKRectI> damage);

    /// <summary>Starts text input for a box at <paramref name="area"/>, in pixels of the window, or stops it with null.</summary>
    void SetTextInput(SKRect? area);

    /// <summary>The text on the desktop's clipboard; empty when it holds none.</summary>
    string Clipboard { get; set; }

    void KeepScreenAwake();

    /// <summary>Hands a link to the desktop; false if nothing can open it.</summary>
    bool OpenLink(string url);

    /// <summary>Restores the window if it is minimised, raises it above the others and gives it the focus.</summary>
    void BringToFront();
}
