namespace Marbolette.Game.Economy.Dormant;

/// <summary>The frame of <see cref="VideoFarmCoinWindow"/>, which nothing opens.</summary>
public sealed class UIVideoFarmCoinFrame : VideoWaitFrame
{
    public const string URL = "ui://37b09f24VideoFarmCoinFrame";

    public Text lblCoinCnt => field ??= Child<Text>();
}
