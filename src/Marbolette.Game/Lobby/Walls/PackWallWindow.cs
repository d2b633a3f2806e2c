/*
 * Lists a theme's packs, sorted once in the constructor, and fills the wall in OnInit; a theme
 * that isn't found gives no ids and so an empty wall.
 */
namespace Marbolette.Game.Lobby;

/// <summary>Every pack of a theme, the newest first.</summary>
public sealed class PackWallWindow : WallWindow<UIPackFrame>
{
    private readonly ThemeInfo? _info;
    private readonly int[] _packIds;

    public PackWallWindow(int themeId) : base(UI_STATE.PACK)
    {
        _info = GameModel.inst.FetchThemeInfo(themeId);
        _packIds = _info?.arrPackId ?? [];
        GameDataUtil.SortPackId(_packIds);
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.List.Renderer = RenderCell;
        Title = _info?.name ?? "";
        // Raised before Fill, since tiles read it when they enter their cells.
        UIAnmCfg.packItemAnm = true;
        Fill(_packIds.Length);
        this.After(WallTile.EntranceSeconds, () => UIAnmCfg.packItemAnm = false);
    }

    private void RenderCell(int index, Widget cell) =>
        WallTile.Render<UIPackItemAnm>(cell, index, UIPackItemAnm.STAND_SIZE, WallTile.DelayOf(index), ShowPack);

    /// <summary>
    /// _info can't be null here: without it _packIds is empty and no cell is rendered.
    /// </summary>
    private void ShowPack(UIPackItemAnm tile, int index) => tile.Init(_packIds[index], _info!.id, index, index);
}
