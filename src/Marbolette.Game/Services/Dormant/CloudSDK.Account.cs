namespace Marbolette.Game.Services;

// Signing in with a social account, and signing out. No screen offers them.
public sealed partial class CloudSDK
{
    public void SignOut(bool force)
    {
        if (User is not null)
            _auth!.SignOut();
        if (force)
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGOUT);
    }

    private void OnSocialLogin(object? accessToken)
    {
        if (accessToken is string credential)
            _auth?.SignIn(credential, _ => ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_UPDATE));
    }
}
