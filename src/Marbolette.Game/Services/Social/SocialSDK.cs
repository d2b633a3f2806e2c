/*
 * Reports an activation and requests the deferred link on each path that finds the social service
 * initialized. Init starts the service if needed and OnInitialized then carries on to Activate,
 * while OnActive repeats the same steps later. Results leave as ThirdEvent events, so callers get
 * no return value.
 */
namespace Marbolette.Game.Services;

/// <summary>Tells the social service whenever the game becomes active, and asks it for the link that led here.</summary>
public sealed partial class SocialSDK
{
    private SocialSDK() => ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_CLOUD_LOGOUT, OnCloudLogout);

    public static SocialSDK inst { get; } = new();

    private static ISocialService Service => OutsideServices.Current.Social;

    public void Init()
    {
        if (Service.IsInitialized)
            Activate();
        else
            Service.Initialize(OnInitialized);
    }

    public void OnActive()
    {
        // A return to the game before the service is ready does nothing, because OnInitialized
        // activates once the start succeeds.
        if (Service.IsInitialized)
            Activate();
    }

    private static void OnInitialized()
    {
        if (Service.IsInitialized)
            Activate();
        else
            Log.Warn("The social service cannot start");
    }

    private static void Activate()
    {
        Service.ReportActivation();
        Service.FetchDeferredLink(DeepLinkCallback);
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_INIT_COMPLETE);
    }

    private static void DeepLinkCallback(string? url)
    {
        // No link, null or empty, sends no event.
        if (!string.IsNullOrEmpty(url))
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_DEEP_LINK_URL, url);
    }
}
