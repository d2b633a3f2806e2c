namespace Marbolette.Game.Framework;

/// <summary>The logo shown while a scene is switched.</summary>
public sealed class UISceneSplashFrame : Component
{
    public const string URL = "ui://37b09f24fo8a1r";

    public Widget imgLogo => field ??= Child<Widget>();
}
