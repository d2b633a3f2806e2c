namespace Marbolette.Game.Framework;

/// <summary>The ground of a full-screen window.</summary>
public sealed class UICommonFullBgImg : Component
{
    public const string URL = "ui://qkml7bqkmp5s1p";

    public Controller ctrlBg => field ??= Controller();

    public Transition tlBreathe => field ??= Transition();
}
