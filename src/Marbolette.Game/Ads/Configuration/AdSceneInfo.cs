namespace Marbolette.Game.Ads;

/// <summary>A scene of the ad configuration, or what replaces its settings in one country.</summary>
public sealed class AdSceneInfo
{
    /// <summary>The placement's name; in a country's entry, the country code.</summary>
    public string code = "";

    public int interval;

    /// <summary>In order of preference.</summary>
    public AdGroupBrief[] groups = [];

    /// <summary>1 keeps the scene working in the no-ads mode.</summary>
    public int ignorePurchase;

    public AdSceneInfo[]? countries;

    public static void CvtDiff(AdSceneInfo raw, AdSceneInfo diff)
    {
        raw.interval = diff.interval;
        raw.groups = diff.groups;
        raw.ignorePurchase = diff.ignorePurchase;
        raw.countries = null;
    }
}

/// <summary>A group as one scene uses it.</summary>
public sealed class AdGroupBrief
{
    public string group = "";
    public GROUP_POLICY policy;

    /// <summary>With <see cref="GROUP_POLICY.DAILY_CNT_LIMIT"/>, the group's shows a day in this scene.</summary>
    public int weight;
}

/// <summary>How a scene uses a group. Only the daily limit changes anything.</summary>
public enum GROUP_POLICY
{
    NONE,
    SEQUENCE,
    DAILY_CNT_LIMIT,
    END,
}
