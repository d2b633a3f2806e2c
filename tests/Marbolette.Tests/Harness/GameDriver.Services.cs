using System.Collections.Concurrent;
using Marbolette.Local;

namespace Marbolette.Tests.Harness;

public sealed partial class GameDriver
{
    private readonly ConcurrentQueue<string> _analyticsLines = new();

    /// <summary>The stand-ins for the outside services, to be told to fail, delay or stay silent.</summary>
    public LocalServices Services { get; private set; } = null!;

    public StandInGallery Gallery { get; } = new();

    public StandInCamera Camera { get; } = new();

    /// <summary>The game's analytics events of this run, oldest first: all of them, or those with the name.</summary>
    public List<AnalyticsEvent> Events(string? name = null) =>
    [
        .. _analyticsLines.Select(AnalyticsEvent.Parse).Where(line =>
            name is null ? line.Name is not (LocalAnalytics.ScreenLine or LocalAnalytics.UserLine) : line.Name == name),
    ];

    public void ForgetEvents() => _analyticsLines.Clear();

    /// <summary>Starts the outside services now, with or without the rest of the game, and runs until the login has arrived.</summary>
    public void StartServices()
    {
        BeginServices();
        Until(() => AnalysticsUtil.uid != "");
    }

    /// <summary>Asks the outside services to start, and does not wait for them.</summary>
    public void BeginServices()
    {
        // A game that was booted makes these in its first frame.
        Frame();
        if (Core.inst is null)
            new Entity("Core").Add<Core>();
        if (ThirdInit.inst is null)
            Core.inst!.Entity.Add<ThirdInit>();
        CodePipeline.Init();
        ThirdInit.inst!.Init();
    }

    internal void InstallServices()
    {
        Services = LocalServices.Install();
        PhotoSources.Current = new PhotoSources(Gallery, Camera);
        Services.Analytics.Written += _analyticsLines.Enqueue;
    }
}
