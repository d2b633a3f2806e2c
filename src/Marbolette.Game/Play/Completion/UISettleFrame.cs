namespace Marbolette.Game.Play;

/// <summary>The completion screen, laid about the finished picture.</summary>
public sealed class UISettleFrame : Component
{
    public const string URL = "ui://36y9pv8tirgo1d";

    public Controller ctrlState => field ??= Controller();

    public Controller ctrlIap => field ??= Controller();

    public UICoinCom comTitle => field ??= Child<UICoinCom>();

    public UIAdaptiveAdFrame comNativeAD => field ??= Child<UIAdaptiveAdFrame>();

    public UISettleRwdCom comSettle => field ??= Child<UISettleRwdCom>();
}
