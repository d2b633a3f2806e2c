using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>A host without a window. Its owner moves the clock, sends the events and reads the pixels.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly Queue<HostEvent> _events = new();
    private SKSurface? _surface;
    private SKSizeI _surfaceSize;

    public HeadlessHost() => Calendar = new SteppedCalendar(this);

    public double Seconds { get; private set; }

    public TimeProvider Calendar { get; }

    /// <summary>The wall clock. It moves with <see cref="Advance"/> and may be set at any time.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2026, 6, 15, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public string Locale { get; set; } = "en-US";

    public SKSizeI WindowSize { get; set; } = new(1136, 640);

    public int FramesDrawn { get; private set; }

    /// <summary>All that the frames drawn since it was last set to empty covered.</summary>
    public SKRectI Drawn { get; set; }

    public SKRect? TextInputArea { get; private set; }

    public bool CanOpenLinks { get; set; } = true;

    /// <summary>A clipboard of its own, which nothing outside sees.</summary>
    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public int TimesBroughtToFront { get; private set; }

    public void Advance(double seconds)
    {
        Seconds += seconds;
        UtcNow = UtcNow.AddSeconds(seconds);
    }

    public void Send(HostEvent hostEvent) => _events.Enqueue(hostEvent);

    /// <summary>The last frame drawn.</summary>
    public SKImage Snapshot() => _surface?.Snapshot() ?? throw new InvalidOperationException("No frame has been drawn.");

    public bool TryTakeEvent(out HostEvent hostEvent) => _events.TryDequeue(out hostEvent);

    public SKCanvas BeginFrame(SKSizeI size, out bool keptLastFrame)
    {
        keptLastFrame = _surface is not null && size == _surfaceSize;
        if (!keptLastFrame)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            _surfaceSize = size;
        }
        return _surface!.Canvas;
    }

    public void EndFrame(ReadOnlySpan<SKRectI> damage)
    {
        FramesDrawn++;
        foreach (var area in damage)
            Drawn = Drawn.IsEmpty ? area : SKRectI.Union(Drawn, area);
    }

    public void SetTextInput(SKRect? area) => TextInputArea = area;

    public void KeepScreenAwake()
    {
        // There is no screen to fall asleep.
    }

    public bool OpenLink(string url)
    {
        if (CanOpenLinks)
            OpenedLinks.Add(url);
        return CanOpenLinks;
    }

    public void BringToFront() => TimesBroughtToFront++;

    public void Dispose() => _surface?.Dispose();

    private sealed class SteppedCalendar(HeadlessHost host) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => host.TimeZone;

        public override DateTimeOffset GetUtcNow() => host.UtcNow;
    }
}
