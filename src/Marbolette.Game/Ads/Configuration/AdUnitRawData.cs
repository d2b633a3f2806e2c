namespace Marbolette.Game.Ads;

/// <summary>A unit of the ad configuration: one placement id of one network, in one kind of ad.</summary>
public sealed class AdUnitRawData
{
    /// <summary>Seconds for which the unit is not asked again after an error.</summary>
    public float reqcd;

    public string code = "";

    /// <summary>The network's placement id.</summary>
    public string unit = "";

    public float delay;
    public float delayRatio;

    /// <summary>Of the units that wait to load, the heaviest goes first.</summary>
    public int weight;

    public string platform = "";
    public string format = "";

    public AD_CHANNEL adChannel { get; private set; }

    public AD_TYPE adType { get; private set; }

    public static void FormatInfo(AdUnitRawData info)
    {
        info.adChannel = ADUtil.Name2AD_CHANNEL(info.platform);
        info.adType = ADUtil.Name2AD_TYPE(info.format);
        if (info is { adChannel: AD_CHANNEL.FACEBOOK, reqcd: 0 })
            info.reqcd = ADUtil.FACEBOOK_ERROR_REQ_CD;
    }
}
