namespace Marbolette.Game.Framework;

/// <summary>A short tip that takes no clicks and goes away by itself.</summary>
public sealed class FlashTipWindow : WindowExtend<UIFlashTipFrame>
{
    private const float ShownSeconds = 1.3f;
    private const float FadingSeconds = 1.2f;

    /// <summary>In front of the windows, also those that open after it, so that it is read to its end.</summary>
    private const int InFrontOfWindows = 2;

    private readonly string content;

    public FlashTipWindow(string content)
    {
        this.content = content;
        fitType = FitScreen.FullScreen;
        SortOrder = InFrontOfWindows;
        Touchable = false;
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.Touchable = false;
        uiPanel.txtTips.Value = content;
        uiPanel.tlFadeIn.Play();
        this.After(ShownSeconds, () =>
        {
            uiPanel.tFadeOut.Play();
            this.After(FadingSeconds, Close);
        });
    }
}
