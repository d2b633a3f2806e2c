namespace Marbolette.Game.Ads;

/// <summary>A group of the ad configuration.</summary>
public sealed class AdGroupRawData
{
    public string code = "";
    public int policy;
    public int limits;

    /// <summary>Seconds between two shows of all groups that have this same value.</summary>
    public int cooldown;

    /// <summary>In the order in which they load and show.</summary>
    public AdUnitBrief[] units = [];
}

/// <summary>A unit as one group lists it.</summary>
public sealed class AdUnitBrief
{
    public string unit = "";
    public int weight;
}
