/*
 * Holds the widgets that SettleWindow fills and SettleLayout positions, each looked up on first
 * read and then kept.
 */
namespace Marbolette.Game.Play;

/// <summary>The completion screen, laid about the finished picture.</summary>
public sealed class UISettleFrame : Component
{
    public const string URL = "ui://36y9pv8tirgo1d";

    public Controller ctrlState => field ??= Controller();

    public Controller ctrlIap => field ??= Controller();

    public Widget heading => field ??= Child<Widget>();

    public Text lblName => field ??= Child<Text>();

    public UICoinCom comTitle => field ??= Child<UICoinCom>();

    public UISettleResultCom comResult => field ??= Child<UISettleResultCom>();

    /// <summary>
    /// The kept reference outlives the widget's disposal, which lets SettleWindow test IsDisposed
    /// after the ad is removed.
    /// </summary>
    public UIAdaptiveAdFrame comNativeAD => field ??= Child<UIAdaptiveAdFrame>();

    public UISettleRwdCom comSettle => field ??= Child<UISettleRwdCom>();
}
