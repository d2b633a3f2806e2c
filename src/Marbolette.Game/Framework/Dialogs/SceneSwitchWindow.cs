namespace Marbolette.Game.Framework;

/// <summary>Covers the screen while a scene is switched. It gives up if the switch never completes.</summary>
public sealed class SceneSwitchWindow : WindowExtend<UISceneSplashFrame>
{
    private const float TimeoutSeconds = 30;

    public SceneSwitchWindow()
    {
        fitType = FitScreen.FullScreen;
        UseModal(0.7f);
    }

    protected override void OnInit()
    {
        base.OnInit();
        this.AfterGameTime(TimeoutSeconds, Close);
    }
}
