namespace Marbolette.Game.Lobby.Dormant;

/// <summary>
/// An older list of picture tiles under a title: hot pictures, the editor's picks, the player's, the passed ones, a pack's
/// locked ones or those in progress. No window holds it.
/// </summary>
public sealed class UIPictureListFrame : Component
{
    public const string URL = "ui://37b09f24h0vz38";

    /// <summary>How many of a long list are shown before its more cell.</summary>
    public const int topCntInMine = 6;

    private List<int> _ids = [];
    private Action<UIPictureItem, int, int> _fill = (_, _, _) => { };

    /// <summary>How many hot pictures are shown first.</summary>
    public static int topCntInHot { get; set; } = 6;

    /// <summary>0: a plain list. 1: the editor's picks, with their refresh button.</summary>
    public Controller ctrlPicture => field ??= Controller();

    public Widget gpAdapt => field ??= Child<Widget>();

    public ListView lstPackage => field ??= Child<ListView>();

    public Text lblPackageName => field ??= Child<Text>();

    public UIEditorTitleCom comEditorTitle => field ??= Child<UIEditorTitleCom>();

    public Picture imgIcon => field ??= Child<Picture>();

    /// <summary>The ids now listed.</summary>
    public IReadOnlyList<int> Pictures => _ids;

    /// <summary>The catalogue's hot pictures: the first few, or the rest.</summary>
    public void ShowHot(bool first)
    {
        var hot = GameModel.inst.FetchHotPictureList() ?? [];
        Fill("", Part(hot, topCntInHot, first), (tile, id, index) => Lock(tile, id, index, fromEditor: false));
    }

    /// <summary>The editor's picks, with blue borders; the refresh button draws new ones.</summary>
    public void ShowRcmd(bool force = false)
    {
        var model = GameModel.inst;
        if (model.FetchPackageInfo(model.rcmdPackId) is null && model.rcmdThemeId != 0)
        {
            AsyncGameDataUtil.AsyncCacheThemeDetails(model.rcmdThemeId, (_, fetched) =>
            {
                if (fetched && !IsDisposed && model.FetchPackageInfo(model.rcmdPackId) is not null)
                    ShowRcmd(force);
            });
            return;
        }

        ctrlPicture.Index = 1;
        Fill(GameText.TIPS_16, GameModel.inst.RdmRcmdPictureId(force), (tile, id, index) => Lock(tile, id, index, fromEditor: true));
        UIPictureScreenProbe.SortProbes();
    }

    /// <summary>The player's pictures. <paramref name="first"/>: null for all, else the first few or the rest.</summary>
    public void ShowMine(bool? first)
    {
        var mine = GameModel.inst.FetchMyPictureList(filterFinished: false);
        Fill(GameText.TIPS_3, first is { } part ? Part(mine, topCntInMine, part) : mine, (tile, id, index) => tile.Switch2Mine(id, index, 0));
    }

    public void ShowPassed() =>
        Fill(GameText.TIPS_15, RecordModel.inst.FetchPassList(), (tile, id, index) => tile.Switch2Passed(id, index));

    /// <summary>The pictures of a pack that are not the player's yet, with room for native ads among them.</summary>
    public void ShowPack(int packId)
    {
        var pack = GameModel.inst.FetchPackageInfo(packId);
        List<int> locked = [.. (pack?.arrPictureId ?? []).Where(id => !GameDataUtil.HasAchievePicture(id))];
        GameDataUtil.SortPictures(locked);
        Fill(pack?.name ?? "", locked, (tile, id, index) => tile.Switch2Lock(id, index, packId, fromEditor: false));
        AdLabor.InsertNativeAd(this, locked.Count, 0);
    }

    public void ShowPlaying() => Fill(
        GameText.TIPS_3, GameModel.inst.FetchMyPictureList(filterFinished: true).FindAll(RecordModel.inst.CanContinue),
        (tile, id, index) => tile.Switch2Mine(id, index, 0));

    protected override void OnBuilt()
    {
        lstPackage.Renderer = (index, cell) => _fill((UIPictureItem)cell, _ids[index], index);
        comEditorTitle.btnRefreshRcmd.OnClick(() =>
        {
            AnalysticsUtil.CollectEvent("GUESS_LIKE");
            ShowRcmd(force: true);
        });
        if (GlobalDef.PictureItemAdapt)
            lstPackage.X = UIPictureItemAdaptProbe.BORDER_LEFT;
    }

    private static List<int> Part(IList<int> ids, int count, bool first) =>
        [.. first ? ids.Take(count) : ids.Skip(count)];

    private static void Lock(UIPictureItem tile, int id, int index, bool fromEditor) =>
        tile.Switch2Lock(id, index, GameSltInfo.CurSltPackId, fromEditor);

    private void Fill(string title, List<int> ids, Action<UIPictureItem, int, int> fill)
    {
        if (title.Length > 0)
            lblPackageName.Value = title;
        (_ids, _fill) = (ids, fill);
        lstPackage.Count = ids.Count;
    }
}
