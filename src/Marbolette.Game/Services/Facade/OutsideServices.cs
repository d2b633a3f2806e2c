/*
 * Bundles one implementation of each service interface and holds the bundle in a static property,
 * which has to be set before anything reads it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marbolette.Game.Services;

/// <summary>The services behind <see cref="ThirdSDK"/>. Whoever starts the game supplies them.</summary>
public sealed record OutsideServices(
    ICloudService Cloud,
    ILoginService Login,
    IAnalyticsService Analytics,
    IRemoteConfigService RemoteConfig,
    ISocialService Social,
    IAttributionService Attribution,
    IRegionAnalyticsService RegionAnalytics,
    INotificationService Notifications,
    IDeviceInfo Device)
{
    [field: MaybeNull]
    public static OutsideServices Current
    {
        // Throwing here names the cause, where a null would only fail later in some caller.
        get => field ?? throw new InvalidOperationException("The outside services have not been supplied.");
        set;
    }
}
