/*
 * Puts the settings panel into a dimmed window: InitSetting fills the panel before it is shown,
 * and the close button fades it out before the window goes.
 */
namespace Marbolette.Game.Economy;

/// <summary>The window around the settings.</summary>
public sealed class SettingWindow : WindowExtend<UISettingFrame>
{
    private const float CloseSeconds = 0.5f;

    public SettingWindow() => UseModal(0.7f);

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.InitSetting();
        uiPanel.btnClose.Clicked += OnCloseBtnClick;
    }

    protected override void OnShown() => uiPanel.tlFadeIn.Play();

    protected override void OnCloseBtnClick(PointerEvent click)
    {
        // Touch goes off first, so a second click cannot schedule another Close.
        uiPanel.Touchable = false;
        uiPanel.tlFadeOut.Play();
        this.After(CloseSeconds, Close);
    }
}
