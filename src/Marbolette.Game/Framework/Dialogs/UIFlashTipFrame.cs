/*
 * Gives FlashTipWindow its widgets and fades, each looked up on first use; the window moves tip
 * and measures imgBG to keep clear of dialogs.
 */
namespace Marbolette.Game.Framework;

/// <summary>A short tip that fades in and out.</summary>
public sealed class UIFlashTipFrame : Component
{
    public const string URL = "ui://qkml7bqkme2zwcl";

    public Widget tip => field ??= Child<Widget>();

    public Shape imgBG => field ??= Child<Shape>();

    public Text txtTips => field ??= Child<Text>();

    public Transition tlFadeIn => field ??= Transition();

    public Transition tFadeOut => field ??= Transition();
}
