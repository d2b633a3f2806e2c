using System.Collections.Concurrent;

namespace Marbolette.Local;

/// <summary>
/// The stand-ins for the outside services. They keep what they need in the data folder, and nothing leaves the machine.
/// </summary>
public sealed class LocalServices
{
    private LocalServices()
    {
        Attribution = new LocalAttribution(Analytics);
        RegionAnalytics = new LocalRegionAnalytics(Analytics);
        (string Name, StandIn Service)[] noted =
            [("social", Social), ("cloud", Cloud), ("attribution", Attribution), ("remote configuration", RemoteConfig)];
        foreach (var (name, service) in noted)
        {
            service.Started += () => Starts.Enqueue(name);
        }
    }

    /// <summary>The services in the order in which the game started them, each as often as it did.</summary>
    public ConcurrentQueue<string> Starts { get; } = new();

    public static LocalServices? Installed { get; private set; }

    public LocalCloud Cloud { get; } = new();

    public LocalLogin Login { get; } = new();

    public LocalAnalytics Analytics { get; } = new();

    public LocalRemoteConfig RemoteConfig { get; } = new();

    public LocalSocial Social { get; } = new();

    public LocalAttribution Attribution { get; }

    public LocalRegionAnalytics RegionAnalytics { get; }

    public LocalNotifications Notifications { get; } = new();

    public LocalDevice Device { get; } = new();

    /// <summary>Gives the game the stand-ins as its outside services. The data folder must be open.</summary>
    public static LocalServices Install()
    {
        var all = Installed ??= new LocalServices();
        OutsideServices.Current = new OutsideServices(
            all.Cloud, all.Login, all.Analytics, all.RemoteConfig, all.Social, all.Attribution, all.RegionAnalytics,
            all.Notifications, all.Device);
        return all;
    }
}
