/*
 * Fills a frame with the selected picture and runs its opening and closing. The close button leads
 * to Dismiss, which calls the subclass's OnDismissed first and closes the window after the fade.
 */
namespace Marbolette.Game.Selection;

/// <summary>A dialog about the selected picture, over the dimmed carousel.</summary>
public abstract class PictureDialog<TFrame> : WindowExtend<TFrame>
    where TFrame : Component
{
    private const float ModalAlpha = 0.65f;
    private const float CloseSeconds = 0.5f;

    protected PictureDialog() => UseModal(ModalAlpha);

    /// <summary>
    /// Read once at construction, so a later change of selection leaves the dialog on its picture.
    /// </summary>
    protected PictureInfo Picture { get; } =
        GameSltInfo.CurSltPictureInfo ?? throw new InvalidOperationException("No picture is selected.");

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.Child<UIAsyncIconCom>("imgPicture").icon = GameDataUtil.IconPicker(Picture, priHD: true);
        uiPanel.Child("btnClose").OnClick(Dismiss);
    }

    protected override void OnShown() => uiPanel.Transition("tlFadeIn").Play();

    /// <summary>The player has turned the dialog down.</summary>
    protected abstract void OnDismissed();

    private void Dismiss()
    {
        OnDismissed();
        // Keeps a second click from dismissing again in the half second before Close.
        uiPanel.Touchable = false;
        uiPanel.Transition("tlFadeOut").Play();
        this.After(CloseSeconds, Close);
    }
}
