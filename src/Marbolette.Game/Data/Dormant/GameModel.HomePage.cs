using Marbolette.Game.Data.Dormant;

namespace Marbolette.Game.Data;

// The home page as the content service lays it out, with its rotating editor's picks. No live screen fetches it.
public sealed partial class GameModel
{
    private const int EditorPickCount = 4;

    private readonly List<int> _lstCurRdmRcmdId = [];

    public List<HomePageLstItem>? lstHomePageItems { get; private set; }

    public int rcmdThemeId { get; private set; }

    public int rcmdPackId { get; private set; }

    /// <summary>The real time at which the editor's picks were last drawn.</summary>
    public float lastRdmTime { get; private set; }

    public void CacheHomePageInfo(HomePageInfo info)
    {
        if (Array.Find(info.lstTheme, theme => theme.type == THEME_TYPE.RECOMMEND) is { } picks)
            (rcmdThemeId, rcmdPackId) = (picks.id, picks.arrPackId.FirstOrDefault());

        lstHomePageItems = info.ids;
        if (info.ids.FindLast(item => item.type == HOME_ITEM_TYPE.THEME && item.id == rcmdThemeId) is { } picksRow)
            info.ids.Remove(picksRow);
        AppendThemes(info.lstTheme);
        AppendPackages(info.lstPackage);
        AdjustCacheRdmRcmd();
    }

    /// <summary>Drops the current picks if one of them has left the editor's pack.</summary>
    public void AdjustCacheRdmRcmd()
    {
        if (FetchPackageInfo(rcmdPackId) is { } pack && _lstCurRdmRcmdId.Except(pack.arrPictureId).Any())
            _lstCurRdmRcmdId.Clear();
    }

    /// <summary>The current picks. When there are none, or when forced, the next four of the editor's pack are drawn.</summary>
    public List<int> RdmRcmdPictureId(bool force)
    {
        if (!force && _lstCurRdmRcmdId.Count > 0)
            return _lstCurRdmRcmdId;

        lastRdmTime = (float)Time.RealNow;
        if (FetchPackageInfo(rcmdPackId)?.arrPictureId is not { Length: > 0 } ids)
            return _lstCurRdmRcmdId;

        var first = Prefs.GetInt(PrefsDef.EDITOR_RCMD_IDX) + EditorPickCount;
        _lstCurRdmRcmdId.Clear();
        _lstCurRdmRcmdId.AddRange(Enumerable.Range(first, EditorPickCount).Select(position => ids[position % ids.Length]));
        DailyResetModel.inst.SaveEditorRcmd(_lstCurRdmRcmdId);
        Prefs.SetInt(PrefsDef.EDITOR_RCMD_IDX, first);
        return _lstCurRdmRcmdId;
    }
}
