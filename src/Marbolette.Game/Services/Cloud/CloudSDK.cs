/*
 * Wraps the cloud service so that callers may use it before it is ready. Init checks the
 * dependencies, and OnDependenciesChecked then either runs Start or announces the failure. Start
 * connects the login, analytics and remote configuration and sets _cloudInitComplete last, which
 * opens the methods that test it. Until then those methods do nothing or return a default. Login
 * and token changes arrive later through the handlers that Start attaches.
 */
namespace Marbolette.Game.Services;

/// <summary>Starts the cloud service and speaks to its login, analytics and remote configuration.</summary>
public sealed partial class CloudSDK
{
    private const string SignUpMethodProperty = "signUpMethod";

    private readonly RemoteConfig _remoteConfig = new();

    // Worker threads write these.
    private volatile bool _cloudInitComplete;
    /// <summary>
    /// Starts empty and is filled by the callback in OnIdTokenChanged, so GetUserToken can return
    /// an empty text even after a sign-in.
    /// </summary>
    private volatile string _authIdToken = "";
    private volatile ILoginService? _auth;

    private CloudSDK() => ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_SOCIAL_LOGIN_SUCCESS, OnSocialLogin);

    public static CloudSDK inst { get; } = new();

    /// <summary>
    /// Null before Start has assigned the login service, and also while that service has no user.
    /// </summary>
    public CloudUser? User => _auth?.User;

    private static IAnalyticsService Analytics => OutsideServices.Current.Analytics;

    public void Init() => OutsideServices.Current.Cloud.CheckDependencies(OnDependenciesChecked);

    public bool IsCloudAvailable() => _cloudInitComplete;

    public string GetUserId() => User?.Id ?? "";

    public string GetUserToken() => _authIdToken;

    public void LoginAnonymous()
    {
        // The flag also guards _auth: Start assigns the service before it sets the flag, so _auth
        // is not null here.
        if (_cloudInitComplete)
            _auth!.SignIn(credential: null, OnAnonymousSignIn);
    }

    public void SetUserProperty(string name, string value)
    {
        if (_cloudInitComplete)
            Analytics.SetUserProperty(name, value);
    }

    public void SetAnalyticsCurrentScreen(string screenName, string screenClass)
    {
        if (_cloudInitComplete)
            Analytics.SetScreen(screenName, screenClass);
    }

    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? values)
    {
        if (!_cloudInitComplete)
            return;
        // A failure while converting or reporting is only logged, so analytics cannot interrupt
        // the caller.
        try
        {
            Analytics.Report(name, values?.ToDictionary(entry => entry.Key, entry => ToParameter(name, entry.Key, entry.Value)));
        }
        catch (Exception error)
        {
            Log.Warn($"The event {name} was not reported: {error.Message}");
        }
    }

    public void SetRemoteConfig(Dictionary<string, object> defaults) => _remoteConfig.SetRemoteConfig(defaults);

    public void AddRemoteConfig(string key, object value) => _remoteConfig.AddRemoteConfig(key, value);

    public void FetchRemoteConfig() => _remoteConfig.FetchRemoteConfig();

    public bool HasRemoteConfig(string key) => _cloudInitComplete && _remoteConfig.HasRemoteConfig(key);

    /// <summary>
    /// Before the start this gives the type's default, such as 0 or null, and not a default
    /// registered through SetRemoteConfig.
    /// </summary>
    public T? GetRemoteConfigValue<T>(string key) => _cloudInitComplete ? _remoteConfig.GetRemoteConfigValue<T>(key) : default;

    /// <summary>
    /// Narrows values to long, double or string: an int 5 becomes 5L and a float 1.5 becomes the
    /// double 1.5. Null is replaced by a fixed text. Other types, among them bool and enums, are
    /// logged and lose their value, so callers must convert them to numbers or text first.
    /// </summary>
    private static object ToParameter(string name, string key, object? value)
    {
        switch (value)
        {
            case null:
                return "is null value";
            case long or int or uint:
                return Convert.ToInt64(value);
            case double or float:
                return Convert.ToDouble(value);
            case string:
                return value;
            default:
                Log.Info($"error analytics type:{name}:{key}");
                return "is other type";
        }
    }

    private static void OnAnonymousSignIn(SignInResult result)
    {
        if (result.Canceled)
            Log.Warn("SignInAnonymouslyAsync was canceled.");
        else if (result.Error is not null)
            Log.Warn($"SignInAnonymouslyAsync encountered an error: {result.Error}");
        else
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_SUCCESS);
    }

    private void OnDependenciesChecked(string? problem)
    {
        if (problem is null)
        {
            Start();
        }
        else
        {
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_INIT_FAILURE);
            Log.Warn($"The cloud service cannot start: {problem}");
        }
        // Sent after success and failure alike, so a listener waiting on the login state hears of
        // either outcome.
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_UPDATE);
    }

    private void Start()
    {
        Log.Info("The cloud service starts");
        _auth = OutsideServices.Current.Login;
        _auth.StateChanged += OnLoginStateChanged;
        _auth.IdTokenChanged += OnIdTokenChanged;
        Analytics.EnableCollection();
        _remoteConfig.OnCloudInit();
        // Must stay after the assignment of _auth and the setup of the remote configuration,
        // because other threads may use both as soon as they see the flag. It must also precede
        // the completion event, or listeners that call back at once would be ignored.
        _cloudInitComplete = true;
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_INIT_COMPLETE);
    }

    private void OnLoginStateChanged()
    {
        // Without a user the analytics calls are skipped, but the update event below still goes
        // out.
        if (User is { } user)
        {
            Log.Info($"Signed in {user.Id}");
            Analytics.SetUser(user.Id);
            Analytics.SetUserProperty(SignUpMethodProperty, user.ProviderId);
        }
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_LOGIN_UPDATE);
    }

    private void OnIdTokenChanged()
    {
        // The token arrives through a callback, so the old one stays in use until then.
        if (User is not null)
            _auth!.FetchIdToken(token => _authIdToken = token);
    }
}
