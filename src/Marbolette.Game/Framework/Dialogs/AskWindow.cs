/*
 * Puts a question in a modal window and reports the answer through one of two events. Close and
 * cancel both raise onCancel, confirm raises onConfirm, and the window itself closes through
 * OnStandFadeOut.
 */
namespace Marbolette.Game.Framework;

/// <summary>Asks a question. The pop-out takes no clicks, so there is only ever one answer.</summary>
public sealed class AskWindow : WindowExtend<UIAskFrame>
{
    private readonly string ubbContent;

    public AskWindow(string ubbContent = "")
    {
        this.ubbContent = ubbContent;
        UseModal();
    }

    public event calleeVoid? onConfirm, onCancel;

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.txtContent.Value = ubbContent;
        uiPanel.btnClose.Clicked += _ => Answer(onCancel);
        uiPanel.btnCancel.Clicked += _ => Answer(onCancel);
        uiPanel.btnConfirm.Clicked += _ => Answer(onConfirm);
        StandScaleFadeIn();
    }

    protected override void OnStandFadeOut() => Close();

    /// <summary>
    /// The answer is null when nobody subscribed to the event; the window still pops out.
    /// </summary>
    private void Answer(calleeVoid? answer)
    {
        StandScaleFadeOut();
        answer?.Invoke();
    }
}
