/*
 * Shows one kind of picture list at a time and reloads it in place when the kind changes.
 * LoadPictures goes one of two ways: the player's own lists are read at once, while a virtual pack
 * may first have to be fetched behind a loading window. Both end in ShowPictures, which copies the
 * ids into _lstPictures and fills the grid; rendering and clicks then look ids up there by index.
 * Coming back into view checks the player's own lists again.
 */
namespace Marbolette.Game.Lobby;

/// <summary>One of the player's lists of pictures, as a grid. A click on a tile opens the picture selection on it.</summary>
public sealed class PictureWallWindow(MINE_THEME_ITEM type) : WallWindow<UIPictureFrame>(UI_STATE.PICTURE)
{
    private const float FetchTimeout = 10;

    private MINE_THEME_ITEM _myWallType = type;
    private List<int> _lstPictures = [];

    /// <summary>Brings the wall to the front with another list, since there is only ever one wall.</summary>
    public void SwitchTo(MINE_THEME_ITEM kind)
    {
        // Only a visible wall is left alone; a covered one of the same kind is still reloaded and
        // brought up.
        if (kind == _myWallType && Visible)
            return;
        var wasOnTop = Visible;
        _myWallType = kind;
        // Emptied before loading, so that the old tiles don't stand under the new title while a
        // pack is fetched.
        ClearList();
        LoadPictures();
        Show();
        UIStacker.OcclusionFullWinUpdate(hiddenAll: false);
        // Coming on top names the screen; a wall that was already there shows another list all the same.
        if (wasOnTop)
            NameScreen();
    }

    protected override void OnUncovered()
    {
        RefreshOwnList();
        base.OnUncovered();
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.List.Renderer = RenderCell;
        uiPanel.List.ItemClicked += OnPictureClicked;
        LoadPictures();
    }

    private static string TitleOf(MINE_THEME_ITEM kind) => kind switch
    {
        MINE_THEME_ITEM.GOING => GameText.TIPS_25,
        MINE_THEME_ITEM.FREE => GameText.TIPS_26,
        MINE_THEME_ITEM.NEW => GameText.TIPS_27,
        MINE_THEME_ITEM.EDITOR => GameText.TIPS_28,
        MINE_THEME_ITEM.FINISHED => GameText.TIPS_29,
        MINE_THEME_ITEM.CLT => GameText.TIPS_52,
        MINE_THEME_ITEM.FEATURED => GameText.TIPS_81,
        _ => "",
    };

    /// <summary>
    /// Null marks a kind without a pack, which is read without a fetch and compared again when the
    /// wall is uncovered.
    /// </summary>
    private static int? VirtualPackOf(MINE_THEME_ITEM kind) => kind switch
    {
        MINE_THEME_ITEM.NEW => VirtualPackId.NEW_PACK,
        MINE_THEME_ITEM.EDITOR => VirtualPackId.EDITOR_PACK,
        MINE_THEME_ITEM.FEATURED => VirtualPackId.VIP_FEATURED,
        _ => null,
    };

    private static IList<int> OwnPicturesOf(MINE_THEME_ITEM kind) => kind switch
    {
        MINE_THEME_ITEM.GOING => GameModel.inst.FetchGoingPictures(),
        MINE_THEME_ITEM.FINISHED => GameDataUtil.FetchFinishedPicture(),
        MINE_THEME_ITEM.CLT when GameDataUtil.calleeCltCnt() > 0 => MyCareerModel.inst.FetchMyCltPicture(),
        _ => [],
    };

    private static IList<int> SortedPicturesOf(int packId)
    {
        if (GameModel.inst.FetchPackageInfo(packId) is not { } pack)
            return [];
        IList<int> ids = packId == VirtualPackId.NEW_PACK ? GameDataUtil.FetchTodayNewPicture(pack, useCache: true) : pack.arrPictureId;
        // Sorts in place: the call's result isn't used, and pack.arrPictureId is passed without a
        // copy.
        GameDataUtil.SortPictures(ids);
        return ids;
    }

    private void LoadPictures()
    {
        // Kept for the callback, since the kind may change during the fetch. If EDITOR is being
        // fetched and SwitchTo(GOING) comes in, the answer carries EDITOR, differs from
        // _myWallType and is dropped.
        var kind = _myWallType;
        Title = TitleOf(kind);
        if (VirtualPackOf(kind) is not { } packId)
        {
            ShowPictures(OwnPicturesOf(kind));
        }
        else if (GameModel.inst.HasPackageInfo(packId))
        {
            OnPackFetched(kind, packId);
        }
        else
        {
            WindowManager.Open(WindowId.FULL_LOADING, FetchTimeout);
            AsyncGameDataUtil.AsyncCacheVitrualPackDetail(packId, _ => OnPackFetched(kind, packId));
        }
    }

    private void OnPackFetched(MINE_THEME_ITEM kind, int packId)
    {
        WindowManager.Close(WindowId.FULL_LOADING);
        if (!IsDisposed && kind == _myWallType)
            ShowPictures(SortedPicturesOf(packId));
    }

    private void ShowPictures(IList<int> ids, bool entrance = true)
    {
        // A copy, made before Fill because rendering reads it. If the model's own list were held
        // instead, a later change to it would show on both sides of RefreshOwnList's comparison
        // and go unnoticed.
        _lstPictures = [.. ids];
        UIAnmCfg.pictureItemAnm = entrance;
        Fill(ids.Count, isCollection: _myWallType == MINE_THEME_ITEM.CLT);
        if (entrance)
            this.After(WallTile.EntranceSeconds, () => UIAnmCfg.pictureItemAnm = false);
    }

    // A game finished or begun, or a heart given, while the wall lay under other windows changes what it lists.
    private void RefreshOwnList()
    {
        if (VirtualPackOf(_myWallType) is not null)
            return;
        var ids = OwnPicturesOf(_myWallType);
        // Order counts too: [3, 7] against [7, 3] refills the wall, while an equal list leaves the
        // tiles as they are.
        if (!ids.SequenceEqual(_lstPictures))
            ShowPictures(ids, entrance: false);
    }

    private void RenderCell(int index, Widget cell) =>
        WallTile.Render<UIPictureItemAnm>(cell, index, UIPictureItemAnm.STAND_SIZE, WallTile.DelayOf(index), ShowPicture);

    private void ShowPicture(UIPictureItemAnm tile, int index)
    {
        // A mark that every tile of the wall would carry says nothing.
        var mark = tile.comPicture.comPictureMark;
        mark.InitUIIgnore(ignoreNew: _myWallType == MINE_THEME_ITEM.NEW, ignoreEditor: _myWallType == MINE_THEME_ITEM.EDITOR);
        tile.Init(_lstPictures[index], index);
        mark.RefreshInfo();
    }

    private void OnPictureClicked(int index, Widget cell)
    {
        SoundCache.Play(SoundCache.click);
        // The tiles were drawn from this same list, so the index finds the picture that was
        // clicked.
        GameUtil.OpenPictures(_lstPictures, _lstPictures[index], Title);
    }
}
