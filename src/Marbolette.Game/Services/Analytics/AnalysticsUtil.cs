namespace Marbolette.Game.Services;

/// <summary>
/// The one place that fixes the names and keys of analytics events. An event raised before <see cref="Init"/> is lost.
/// </summary>
public static partial class AnalysticsUtil
{
    /// <summary>The user id of the cloud login; empty until it has succeeded.</summary>
    public static string uid = "";

    /// <summary>Uses the test content roots and holds back the unlock log.</summary>
    public static bool isTest;

    /// <summary>The only events that the attribution service may hear of.</summary>
    private static readonly List<string> LST_ATTRIBUTION = ["PURCHASE", "SUBSCRIBE"];

    private static readonly Dictionary<string, object?> _dictParams = [];
    private static ThirdSDK? _sdk;

    public static void Init()
    {
        _sdk = ThirdSDK.inst;
        _sdk.SetAttributionCheckEventCallback(NeedSend2Attribution);
    }

    public static bool NeedSend2Attribution(string name) => LST_ATTRIBUTION.Contains(name);

    /// <summary>Sends an event that has no parameters.</summary>
    public static void CollectEvent(string strEvent) => Send(strEvent);

    /// <param name="fromNt">The game was opened from a reminder.</param>
    /// <param name="ntId">The picture that the reminder offered.</param>
    public static void OnAppStart(bool fromNt, int ntId) => Send("APP_START", ("source", TwoIf(fromNt)), ("message_id", ntId));

    public static void CollectSocialDeepLink(string url)
    {
        CLog.Log($"FROM_AD {url} ");
        Send("FROM_AD", ("source", url));
    }

    public static void CollectAttributionDeepLink(string url) => Send("TRESSIK_TEST", ("source", url));

    /// <summary>Reports that a state which should not occur has occurred.</summary>
    public static void OnCodeException(string log) => Send("CODE_EXCEPTION", ("clog", log));

    /// <summary>The sink of the ad layer's events. A value that stands for "unknown" is left out.</summary>
    public static void CollectAD(
        string strEvent, string? source, string? unit, string? reason, double loadSec, long game, long fcnt, long ftotal,
        string? scene, string? group)
    {
        CLog.Log($"CollectAdInfo e : [{strEvent}] source : [{source}] unit : [{unit}] r : [{reason}] loadSec : [{loadSec}] " +
            $"game : [{game}] fcnt : [{fcnt}] ftotal : [{ftotal}] scene : [{scene}] group : [{group}]");
        Send(strEvent,
        [
            ("source", source),
            ("unit", unit),
            .. If(reason != "", ("reason", reason)),
            .. If(loadSec != -1, ("load_sec", loadSec)),
            .. If(game != -1, ("game_name", game)),
            .. If(fcnt != 0, ("fcnt", fcnt)),
            .. If(ftotal != 0, ("ftotal", ftotal)),
            .. If(!string.IsNullOrEmpty(scene), ("scene", scene)),
            .. If(!string.IsNullOrEmpty(group), ("group", group)),
        ]);
    }

    // The reports read flags in three ways, key by key: 2 or 1, 1 or 2, and 1 or 0.

    private static int TwoIf(bool flag) => flag ? 2 : 1;

    private static int OneIf(bool flag) => flag ? 1 : 2;

    private static int Bit(bool flag) => flag ? 1 : 0;

    private static (string, object?)[] If(bool condition, params (string, object?)[] values) => condition ? values : [];

    private static void Send(string name, params ReadOnlySpan<(string, object?)> values)
    {
        if (_sdk is null)
            return;
        try
        {
            _dictParams.Clear();
            foreach (var (key, value) in values)
                _dictParams.Add(key, value);
            _sdk.SendAnalyticsEvent(name, values.IsEmpty ? null : _dictParams);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
