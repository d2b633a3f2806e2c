using System.Runtime.CompilerServices;

namespace Marbolette.Tests.Harness;

/// <summary>Plays the running game from outside: moves its clock, works its window and looks at its screen.</summary>
public sealed partial class GameDriver
{
    public const double FrameSeconds = 1.0 / 60;

    private static readonly TimeSpan _jobLimit = TimeSpan.FromMinutes(1);

    internal GameDriver(HeadlessHost host)
    {
        Host = host;
        Mixer.Played += clip => Sounds.Add(clip.Name);
    }

    public HeadlessHost Host { get; }

    public LogWatch Log { get; } = new();

    /// <summary>The names of the clips that were started unmuted, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Drawing is the slow part of a frame, so it is left out unless this is set or the screen is looked at.</summary>
    public bool DrawsFrames { get; set; }

    /// <summary>Each frame first lets background work finish. Turn it off to hold a request open across frames.</summary>
    public bool WaitsForJobs { get; set; } = true;

    /// <summary>Runs one frame that comes the given time after the last.</summary>
    public void Frame(double seconds = FrameSeconds)
    {
        FinishJobs();
        Host.Advance(seconds);
        GameLoop.RunFrame(DrawsFrames);
        Log.Check();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails if that takes more game time than the limit.</summary>
    public void Until(Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(limit, condition))
            throw new HarnessException($"Waited {limit} s in vain for {what}");
    }

    /// <summary>Draws the screen as it is now, without moving the clock. The caller disposes the pixels.</summary>
    public SKBitmap Capture()
    {
        do
            Display.Draw();
        while (ImageCache.FinishDecoding());
        Log.Check();

        using var image = Host.Snapshot();
        return SKBitmap.FromImage(image);
    }

    public SKColor PixelAt(int x, int y)
    {
        using var screen = Capture();
        return screen.GetPixel(x, y);
    }

    /// <summary>Writes the screen to artifacts/screens/. The name may begin with a folder.</summary>
    public void Screenshot(string name)
    {
        using var screen = Capture();
        Repository.SaveScreenshot(name, screen);
    }

    internal void FinishJobs()
    {
        if (WaitsForJobs && !Jobs.WaitForAll(_jobLimit))
        {
            WaitsForJobs = false;
            throw new HarnessException("A background job does not finish.");
        }
    }

    private bool Within(double limit, Func<bool> condition)
    {
        var end = Host.Seconds + limit;
        while (!condition())
        {
            if (Host.Seconds >= end)
                return false;
            Frame();
        }
        return true;
    }
}
