namespace Marbolette.Game.Lobby;

/// <summary>The newest packs, each as a row of its pictures. Showing them marks them as viewed.</summary>
public sealed class PacksDetailWindow() : WallWindow<UIPacksDetailFrame>(UI_STATE.PACK_DETAIL)
{
    private List<int> _lstPacks = [];

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.List.Renderer = (index, row) => ((UIPackDetailItem)row).InitPack(_lstPacks[index], index);
        Title = GameText.TIPS_27;
        ShowNewPictures();
        this.Listen(MsgType.LOBBY_NEW_PACKS_UPDATE, ShowNewPictures);
    }

    /// <summary>Unlike the other walls, it does not offer the free picture of the day.</summary>
    protected override void OnUncovered()
    {
    }

    private void ShowNewPictures()
    {
        _lstPacks = [.. GameModel.inst.lstNewPackId];
        Fill(_lstPacks.Count);
        if (_lstPacks.Count > 0 && GameModel.inst.strNewPackUpTime is not "" and var uploadTime)
            MyCareerModel.inst.OnNewPackClick(uploadTime);
    }
}
