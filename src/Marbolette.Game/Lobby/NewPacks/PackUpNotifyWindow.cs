/*
 * Shows up to three new packs in a pop-up and offers to open the full list. OnInit fills the tiles
 * once from the game model and connects the buttons. Dismiss and Confirm both start the fade-out
 * and report the choice; the window itself closes in OnStandFadeOut.
 */
namespace Marbolette.Game.Lobby;

/// <summary>Tells of packs that the player has not viewed yet, and leads to them.</summary>
public sealed class PackUpNotifyWindow : WindowExtend<UIPackUpNotifyFrame>
{
    private const float ModalAlpha = 0.6f;

    public PackUpNotifyWindow() => UseModal(ModalAlpha);

    protected override void OnInit()
    {
        base.OnInit();
        ShowPacks(GameModel.inst.lstNewPackId);
        uiPanel.btnClose.OnClick(Dismiss);
        uiPanel.btnCancel.OnClick(Dismiss);
        uiPanel.btnConfirm.OnClick(Confirm);
    }

    protected override void OnShown()
    {
        StandScaleFadeIn();
        GlobalDef.HasOpenNewPackUpTip = true;
    }

    protected override void OnStandFadeOut() => Close();

    private void ShowPacks(List<int> packIds)
    {
        UIPackItem[] tiles = [uiPanel.itemPack0, uiPanel.itemPack1, uiPanel.itemPack2];
        uiPanel.itemPack0.Visible = packIds.Count > 0;
        // With no packs the first tile is hidden, and the page and the tip text stay as they were.
        if (packIds.Count == 0)
            return;

        // The page index is one less than the number of tiles: two packs give 1, five give 2. Zip
        // stops at the shorter side, so packs beyond the third are left out.
        uiPanel.ctrlPackNum.Index = Math.Min(packIds.Count, tiles.Length) - 1;
        foreach (var (tile, packId) in tiles.Zip(packIds))
        {
            tile.InitPackInfo(packId, theme: -1, idx: -1, pos: -1);
            tile.comMark.ctrlPg.Index = 0;
            tile.ctrlName.Index = 1;
        }

        uiPanel.lblTips.Value = GameText.TIPS_80.Replace("{0}", $"{GameModel.inst.cntPictureUnimpedInNewPack}");
    }

    private void Dismiss()
    {
        StandScaleFadeOut();
        AnalysticsUtil.OnPackUpNotifyOp(close: true);
    }

    private void Confirm()
    {
        GameSltInfo.CurSltThemeInfo = null;
        // Selected before the window opens, as UIMineItem does for its NEW tile.
        GameSltInfo.CurSltPackId = VirtualPackId.NEW_PACK;
        WindowManager.Open(WindowId.PACK_DETAIL);
        StandScaleFadeOut();
        AnalysticsUtil.OnPackUpNotifyOp(close: false);
    }
}
