/*
 * Draws one pack as a title above a grid of pictures. PacksDetailWindow calls InitPack with the
 * pack and its row index; the list then draws its cells through RenderCell and ShowPicture, and
 * Fit makes the row as tall as its zoomed grid, again after each resize. The first row also turns
 * on the shared flag UIAnmCfg.pictureItemAnm for the length of the entrance.
 */
using System.Globalization;

namespace Marbolette.Game.Lobby;

/// <summary>The row of a new pack: its name, the day it came, and all its pictures.</summary>
public sealed class UIPackDetailItem : Component
{
    public const string URL = "ui://37b09f24nbjlwlp";

    private const int TilesPerLine = 4;

    private PackageInfo? _info;
    private int _idx;
    /// <summary>
    /// A copy of the pack's ids, so the cells and the click handler index the same list even if the
    /// pack's own changes.
    /// </summary>
    private List<int> _lstPictures = [];

    public Text lblPackName => field ??= Child<Text>();

    public Text lblDateDec => field ??= Child<Text>();

    public ListView lstPack => field ??= Child<ListView>();

    public Transition tlTitleFadeIn => field ??= Transition();

    /// <summary>A pack that the catalogue lacks leaves the row as it is.</summary>
    public void InitPack(int packId, int idx)
    {
        if (GameModel.inst.FetchPackageInfo(packId) is not { } info)
            return;
        (_info, _idx, _lstPictures) = (info, idx, [.. info.arrPictureId]);
        lblPackName.Value = info.name;
        lblDateDec.Value = TimeUtils.FromStrTimeDec(info.upload).ToString(GameText.TIPS_50, CultureInfo.InvariantCulture);
        if (idx == 0)
        {
            UIAnmCfg.pictureItemAnm = true;
            this.After(WallTile.EntranceSeconds, () => UIAnmCfg.pictureItemAnm = false);
        }

        lstPack.Count = _lstPictures.Count;
        Fit();
        tlTitleFadeIn.Play();
    }

    protected override void OnBuilt()
    {
        lstPack.Renderer = RenderCell;
        lstPack.ItemClicked += OnPictureClicked;
        Resized += Fit;
    }

    private void Fit()
    {
        // The list's height is in its own unzoomed units, so it is scaled before it counts towards
        // the row: Y 60, content 500 and zoom 0.8 give a height of 460.
        var zoom = TileGrid.Zoom(lstPack, Width, TilesPerLine, UIPictureItemAnm.STAND_SIZE, endMargin: 0);
        lstPack.Height = lstPack.Scroll.ContentLength;
        Height = lstPack.Y + lstPack.Height * zoom;
    }

    // Each later row waits a second longer, and then spreads its tiles over one second.
    private void RenderCell(int index, Widget cell)
    {
        // In row 2 with 8 pictures, tile 4 waits 2 + 4/8 = 2.5 seconds. Without the cast to float
        // the division would give 0 for every tile.
        var delay = _idx == 0 ? WallTile.DelayOf(index) : _idx + (float)index / _lstPictures.Count;
        WallTile.Render<UIPictureItemAnm>(cell, index, UIPictureItemAnm.STAND_SIZE, delay, ShowPicture);
    }

    private void ShowPicture(UIPictureItemAnm tile, int index)
    {
        tile.comPicture.comPictureMark.InitUIIgnore(ignoreNew: true, ignoreEditor: false);
        tile.Init(_lstPictures[index], index);
    }

    private void OnPictureClicked(int index, Widget cell)
    {
        SoundCache.Play(SoundCache.click);
        // _info is set by then, since InitPack stores it before it gives the list any cells to
        // click.
        GameUtil.OpenPictures(_lstPictures, _lstPictures[index], _info!.name);
    }
}
