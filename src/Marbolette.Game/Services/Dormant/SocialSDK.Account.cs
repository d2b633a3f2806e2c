/*
 * Passes login, sharing and inviting on to the social service and turns its answers into events,
 * so a caller gets no result back and has to listen for the outcome. A cancelled login is only
 * logged and raises no event.
 */
namespace Marbolette.Game.Services;

// Logging in to the social service, sharing and inviting. No screen offers them.
public sealed partial class SocialSDK
{
    public void Login() => Service.LogIn(["public_profile", "email"], accessToken =>
    {
        if (accessToken is null)
            Log.Info("User cancelled login");
        else
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_LOGIN_SUCCESS, accessToken);
    });

    public void Share(string link, string title, string description, string pictureUrl) =>
        Service.Share(link, title, description, pictureUrl, sent =>
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_SHARE, sent));

    public void Invite(string message) =>
        Service.Invite(message, sent => ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_INVITE, sent));

    /// <summary>
    /// Checks for initialization before login, and does nothing unless both hold, so a cloud logout
    /// without a social session is harmless here.
    /// </summary>
    private static void OnCloudLogout(object? _)
    {
        if (Service is { IsInitialized: true, IsLoggedIn: true })
            Service.LogOut();
    }
}
