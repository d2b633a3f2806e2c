namespace Marbolette.Game.Framework;

/// <summary>The surface of a panel.</summary>
public sealed class UICommonWinBgImg : Component
{
    public const string URL = "ui://qkml7bqku68oq";

    public Controller ctrlBg => field ??= Controller();
}
