namespace Marbolette.Game.Ads;

/// <summary>The small mark on a native ad that opens its network's page on why the ad is shown.</summary>
public sealed class UIAdChoices : Button
{
    public const string URL = "ui://prefabsAdChoices";

    public ISocialNativeAd? Ad { get; set; }

    protected override void OnBuilt() => OnClick(() => Ad?.OpenAdChoices());
}
