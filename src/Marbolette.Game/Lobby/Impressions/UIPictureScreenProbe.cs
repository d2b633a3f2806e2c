using SkiaSharp;

namespace Marbolette.Game.Lobby;

/// <summary>
/// An invisible mark in a tile. Once the tile has stayed on screen for a while, it reports the pack or picture as seen,
/// to the career model and to analytics. The home screen drives the checks.
/// </summary>
public sealed class UIPictureScreenProbe : Component
{
    public const string URL = "ui://37b09f24k1nvwa1";

    private const float SecondsToBeSeen = 1;
    private const int NoId = -1;

    private static readonly List<UIPictureScreenProbe> poolProbe = [];
    private static readonly List<UIPictureScreenProbe> poolHomePageProbe = [];

    private readonly HashSet<int> _lstIdImpressioned = [];
    private int _idx, _pictureId, _packId, _themeId, _screenPos;
    private PictureInfo? _info;
    private bool _isPack;

    /// <summary>What counts as on screen, in stage units.</summary>
    public static SKRect RectViewPort { get; set; }

    /// <summary>The tile is in view when both the probe's own position and this mark are.</summary>
    public Widget gpBottomProbe => field ??= Child<Widget>();

    /// <summary>Set before binding, for a tile of the home screen.</summary>
    public bool InHomePage { get; set; }

    public bool InView { get; private set; }

    /// <summary>The game time at which it came into view; 0 while out of view.</summary>
    public float InScreenSec { get; private set; }

    /// <summary>Its place among the home screen's tiles, in reading order; -1 elsewhere.</summary>
    public int ScreenPos => poolHomePageProbe.IndexOf(this);

    public static void AddProbe(UIPictureScreenProbe probe)
    {
        if (!poolProbe.Contains(probe))
            poolProbe.Add(probe);
        if (probe.InHomePage && !poolHomePageProbe.Contains(probe))
            poolHomePageProbe.Add(probe);
    }

    public static void RemoveAllProbes()
    {
        poolProbe.Clear();
        poolHomePageProbe.Clear();
    }

    public static void OnCheckImpression()
    {
        // By index, since a report may make a view rebuild its tiles.
        for (var i = 0; i < poolProbe.Count; i++)
            poolProbe[i].Check();
    }

    /// <summary>Numbers the home screen's tiles from the top, and from the left within a line.</summary>
    public static void SortProbes()
    {
        var sorted = poolHomePageProbe.OrderBy(probe => probe.ReadingOrder).ToList();
        poolHomePageProbe.Clear();
        poolHomePageProbe.AddRange(sorted);
    }

    public void ResetPack(int packId, int themeId, int idxInTheme, int screenPos)
    {
        ResetPicture(null, packId, themeId, idxInTheme, screenPos);
        _isPack = true;
    }

    public void ResetPicture(PictureInfo? info, int packId, int themeId, int idxInPack, int screenPos)
    {
        _isPack = false;
        AddProbe(this);
        OnScrollOutView();
        (_info, _pictureId) = (info, info?.id ?? NoId);
        (_packId, _themeId, _idx, _screenPos) = (packId, themeId, idxInPack, screenPos);
    }

    /// <summary>Makes it the probe of one of the player's own lists, which reports as pack 0.</summary>
    public void ResetMine()
    {
        _isPack = true;
        AddProbe(this);
    }

    public void OnScrollOutView() => (InView, InScreenSec) = (false, 0);

    public override void Dispose()
    {
        OnScrollOutView();
        poolProbe.Remove(this);
        poolHomePageProbe.Remove(this);
        base.Dispose();
    }

    // Tiles that wait in a list's pool come last.
    private (float Y, float X) ReadingOrder => OnStage && LocalToStage() is var at ? (at.Y, at.X) : (float.MaxValue, 0);

    private static bool IsInside(Widget mark) => mark.LocalToStage() is var at && RectViewPort.Contains(at.X, at.Y);

    // A probe that has not moved is tested too: the window may have been resized around it.
    private void Check()
    {
        if (!OnStage || !IsInside(this) || !IsInside(gpBottomProbe))
            OnScrollOutView();
        else if (!InView)
            (InView, InScreenSec) = (true, Time.Now);
        else if (Time.Now - InScreenSec > SecondsToBeSeen && IsShownOnStage)
            Report();
    }

    private void Report()
    {
        var id = _isPack ? _packId : _pictureId;
        if (id == NoId || !_lstIdImpressioned.Add(id))
            return;

        var position = InHomePage ? ScreenPos : _screenPos;
        if (_isPack)
        {
            GameDataUtil.calleePackageImpression(id);
            AnalysticsUtil.CollectPackImpression(id, _themeId, _idx, GameSltInfo.CurScreenName, position);
        }
        else
        {
            GameDataUtil.calleePictureImpression(id);
            AnalysticsUtil.CollectPictureImpression(id, _themeId, _packId, _idx, GameSltInfo.CurScreenName, position, _info);
        }
    }
}
