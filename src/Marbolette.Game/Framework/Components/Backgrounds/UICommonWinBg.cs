namespace Marbolette.Game.Framework;

/// <summary>The panel of the common dialogs.</summary>
public sealed class UICommonWinBg : Component
{
    public const string URL = "ui://qkml7bqku68oo";

    public UICommonWinBgImg imgBg => field ??= Child<UICommonWinBgImg>();
}
