/*
 * Shows a message in a modal window whose confirm and close buttons share the inherited
 * OnCloseBtnClick, so the opener is not told which was pressed.
 */
namespace Marbolette.Game.Framework;

/// <summary>Tells the player something. Without a title it keeps the frame's own.</summary>
public sealed class ConfirmWindow : WindowExtend<UIConfirmFrame>
{
    /// <summary>
    /// Held from the constructor until OnInit writes it into the frame.
    /// </summary>
    private readonly string ubbContent;
    private readonly string? title;

    public ConfirmWindow(string ubbContent = "", string? title = null)
    {
        this.ubbContent = ubbContent;
        this.title = title;
        UseModal();
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.txtContent.Value = ubbContent;
        if (!string.IsNullOrEmpty(title))
            uiPanel.txtTitle.Value = title;
        uiPanel.btnConfirm.Clicked += OnCloseBtnClick;
        uiPanel.btnClose.Clicked += OnCloseBtnClick;
    }
}
