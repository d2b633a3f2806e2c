/*
 * Turns clicks on the menu's buttons into calls on the game's shared objects. The border and mute
 * buttons take their marks from messages, the preview button from its own click.
 */
namespace Marbolette.Game.Play;

/// <summary>The menu of the play screen.</summary>
public sealed class UIInGameMenuFrame : Component
{
    public const string URL = "ui://36y9pv8tu68ox";

    public Button btnExit => field ??= Child<Button>();

    public Button btnBorder => field ??= Child<Button>();

    public Button btnMute => field ??= Child<Button>();

    public Button btnPreview => field ??= Child<Button>();

    public Button btnSweepBack => field ??= Child<Button>();

    public Transition tlShow => field ??= Transition();

    public void Show()
    {
        Visible = true;
        tlShow.Play();
    }

    public void Hide() => Visible = false;

    protected override void OnBuilt()
    {
        btnExit.OnClick(() => JigsawUtil.ExistGame(fromSettle: false));
        AddEntry(btnBorder, () => JigsawModel.inst.FilterBorder(!JigsawModel.inst.IsFilterBorder));
        AddEntry(btnMute, SoundTool.inst.SwitchMute);
        AddEntry(btnPreview, SwitchPreview);
        AddEntry(btnSweepBack, () => JigsawPool.inst.SweepBackSinglePieceOnStage(sortByMatchSec: false));
        // A payload other than true, null included, leaves the button unselected.
        this.Listen(MsgType.GAME_BORDER_FILTER, filtered => btnBorder.Selected = filtered is true);
        this.Listen(SoundTool.inst, SoundEvent.MUTE_UPDATE, ShowMute);
        // Listening shows nothing until a message arrives, so the starting states are read here.
        btnBorder.Selected = JigsawModel.inst.IsFilterBorder;
        ShowMute();
    }

    /// <summary>
    /// The combined delegate runs Hide first, then the effect; btnExit bypasses this.
    /// </summary>
    private void AddEntry(Button entry, Action effect) => entry.OnClick(Hide + effect);

    private void ShowMute() => btnMute.Selected = SoundTool.inst.IsMute();

    private void SwitchPreview()
    {
        // The flag flips before the message goes out, so a listener reading it finds the new
        // value.
        btnPreview.Selected = GlobalDef.ShowPreview = !GlobalDef.ShowPreview;
        Message.Send(MsgType.GAME_PREVIEW_UPDATE);
    }
}
