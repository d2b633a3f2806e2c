namespace Marbolette.Game.Framework;

/// <summary>The sign shown while catalogue data or a picture is fetched.</summary>
public sealed class UIFullLoadingTipFrame : Component
{
    public const string URL = "ui://37b09f24c2pfwfo";

    public Transition tlLoading => field ??= Transition();
}
