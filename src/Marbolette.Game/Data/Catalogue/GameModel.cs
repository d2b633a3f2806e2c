namespace Marbolette.Game.Data;

/// <summary>
/// The catalogue and the player's holdings. This part starts the model and answers for the catalogue, which only ever grows.
/// The records it hands out are the stored ones, shared with every caller.
/// </summary>
public sealed partial class GameModel
{
    private readonly Dictionary<int, ThemeInfo> _dictTheme = [];
    private readonly Dictionary<int, PackageInfo> _dictPackage = [];
    private readonly Dictionary<int, PictureInfo> _dictPicture = [];
    private readonly Dictionary<int, PictureSet> _dictPictureSet = [];
    private readonly List<int> _lstNormalThemes = [];
    private bool _hasInit;

    private GameModel()
    {
    }

    public static GameModel inst { get; } = new();

    /// <summary>The built-in catalogue.</summary>
    public JigsawInfos CfgJsw { get; private set; } = new();

    /// <summary>Every known theme, in the order it became known.</summary>
    public IReadOnlyDictionary<int, ThemeInfo> dictTheme => _dictTheme;

    /// <summary>A new list of the home wall's themes. It is empty until the content service has answered.</summary>
    public List<int> lstNormalThemes => [.. _lstNormalThemes];

    /// <summary>Loads the built-in catalogue and the player's holdings, once. The career model must have started.</summary>
    public void InitCfgInfo()
    {
        if (_hasInit)
            return;
        _hasInit = true;

        CLog.FireLog = false;
        AnalysticsUtil.isTest = false;
        CfgJsw = GameDataUtil.FetchJigsawInfosCfg();
        GamePath.ChooseRoots(CfgJsw);
        RmtJsonNameUtil.PID = CfgJsw.ProductID;

        InitInstallUtc();
        InitCoin();
        OwedCoins.Recover();
        InitSignInfo();
        StoreModel.inst.Remember();
        AppendBuiltIn();
        InitPlayLists();
        InitMyPictures();
        AppendKeptPictures(MyCareerModel.inst.FetchPictureInfoInCache());
        RequestKeptTexts();
    }

    public ThemeInfo? FetchThemeInfo(int id) => _dictTheme.GetValueOrDefault(id);

    public PackageInfo? FetchPackageInfo(int id) => _dictPackage.GetValueOrDefault(id);

    public PictureInfo? FetchPictureInfo(int id) => _dictPicture.GetValueOrDefault(id);

    /// <summary>The last answer with a pack's pictures.</summary>
    public PictureSet? FetchPictureSet(int packId) => _dictPictureSet.GetValueOrDefault(packId);

    public bool HasPackageInfo(int id) => _dictPackage.ContainsKey(id);

    /// <summary>The first built-in set's pictures that the player does not own; null when there is no such set.</summary>
    public int[]? FetchHotPictureList() =>
        CfgJsw.pictures is [var first, ..] ? GameDataUtil.FilterMyAchieve(first.arrPictureId) : null;

    /// <summary>Whether a picture file is on this machine.</summary>
    public bool HasFileLoaded(string name) => JigsawAssetUtil.HasCachedImage(GamePath.ILLUSTRATION + name);

    /// <summary>Announces that a picture file has been downloaded.</summary>
    public void MarkFileLoaded(string name, bool silence = false)
    {
        if (!silence)
            Message.Send(MsgType.LOBBY_PACTURE_CACHED, name);
    }

    private void AppendBuiltIn()
    {
        foreach (var theme in CfgJsw.label)
        {
            theme.inDefault = true;
            _dictTheme[theme.id] = theme;
        }
        foreach (var pack in CfgJsw.album)
            pack.inDefault = true;
        AppendPackages(CfgJsw.album);
        AppendPictureSets(CfgJsw.pictures);
    }
}
