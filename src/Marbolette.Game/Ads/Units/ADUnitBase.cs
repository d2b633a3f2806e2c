namespace Marbolette.Game.Ads;

/// <summary>One placement id of one network. It turns any network's events into the same life cycle.</summary>
public abstract partial class ADUnitBase : IDisposable
{
    public static readonly string[] AD_CHANNEL_NAME =
        ["admob", "facebook", "veltra", "adcolony", "mintegral", "chartboost", "baidu", "wmad", "iron"];

    private const float Never = -1;
    private const int NoGame = -1;

    private static readonly Dictionary<string, ADUnitBase> _dictUnit = [];

    private int _gameName = NoGame;
    private float _reqItvSec;
    private float _reqStartTime = Never;
    private float _lastErrorTime = Never;
    private float _lastLoadedTime = Never;
    private bool _canBeRewared;
    private string _lastSceneShown = "";

    public static IEnumerable<ADUnitBase> All => _dictUnit.Values;

    public AD_TYPE _type { get; private set; }

    public string _code { get; private set; } = "";

    /// <summary>The network's placement id.</summary>
    public string _key { get; private set; } = "";

    /// <summary>The network's name in analytics.</summary>
    public string _strCh { get; private set; } = "";

    public string _lastGroupShown { get; private set; } = "";

    public AD_UNIT_STATE _curState { get; private set; }

    public bool isAvaiable => IsUnitAvaiable();

    public bool showing => _curState is AD_UNIT_STATE.SHOWUP or AD_UNIT_STATE.IMPRESSION;

    public bool isLoading => _curState == AD_UNIT_STATE.LOADING;

    public bool failed => _curState == AD_UNIT_STATE.ERROR;

    public bool isInit => _curState == AD_UNIT_STATE.INIT;

    public bool invalidate => _curState is AD_UNIT_STATE.CLOSED or AD_UNIT_STATE.ERROR;

    public bool canVideoReward => _canBeRewared;

    public bool onReqCD => _lastErrorTime != Never && Now - _lastErrorTime < _reqItvSec;

    public bool isLoadOvertime => isLoading && ADUtil.IsUnitLoadOvertime(_reqStartTime);

    /// <summary>Another unit holds what this one needs in order to load.</summary>
    public virtual bool occupied => false;

    protected static float Now => ADUtil.realtimeSinceStartup;

    public static ADUnitBase? FetchUnit(string name) => _dictUnit.GetValueOrDefault(name);

    public static void BuildUnits(AdUnitRawData[] records)
    {
        ClearUnits();
        foreach (var record in records)
        {
            if (ADUtil.GenUnit(record) is { } unit)
                _dictUnit[record.code] = unit;
        }
    }

    public static T GenUint<T>(AdUnitRawData info)
        where T : ADUnitBase, new()
    {
        var unit = new T();
        unit.InitUint(info);
        unit.SetUp();
        return unit;
    }

    /// <summary>Joins the request queue, which calls <see cref="LoadAd"/> when it is this unit's turn.</summary>
    public void Request(int gameName = NoGame)
    {
        _gameName = gameName;
        _curState = AD_UNIT_STATE.LOADING;
        AdReqCenter.inst.LoadAd(_code);
    }

    public virtual void LoadAd()
    {
        _reqStartTime = Now;
        Report(AD_UNIT_EVT.REQUEST, game: _gameName);
    }

    public void GroupShow(string group, string sceneName)
    {
        Log.Info($"GroupShow with group name {group}");
        _lastGroupShown = group;
        _lastSceneShown = sceneName;
        Show();
    }

    /// <summary>Throws the network's object away and starts afresh.</summary>
    public virtual void RebuildRawUnit() => GiveUpLoad(AD_UNIT_STATE.INIT);

    /// <summary>Throws the network's object away for good.</summary>
    public virtual void DisposeRawUnit() => GiveUpLoad(AD_UNIT_STATE.CLOSED);

    public virtual void HideBanner()
    {
    }

    public virtual void ShowBanner()
    {
    }

    public virtual void Dispose()
    {
        OnLoadFeedback();
        calleeClose = calleeFail = null;
    }

    /// <summary>What a kind of unit does as it is made.</summary>
    protected virtual void SetUp()
    {
    }

    protected virtual bool IsUnitAvaiable() => _curState == AD_UNIT_STATE.LOADED;

    protected virtual void Show()
    {
        _canBeRewared = false;
        _curState = AD_UNIT_STATE.SHOWUP;
        AdMonitor.OnUnitShow(_type);
    }

    /// <summary>Passes its turn in the queue. The unit stays loading until it is over time, when its group moves on.</summary>
    protected void RefuseLoad()
    {
        _reqStartTime = Now;
        OnLoadFeedback();
    }

    /// <summary>A native ad counts as shown and closed the moment it leaves its unit.</summary>
    protected void CountAsShown()
    {
        Show();
        OnImpression();
        OnClose();
    }

    private static void ClearUnits()
    {
        foreach (var unit in All)
            unit.Dispose();

        _dictUnit.Clear();
    }

    private void InitUint(AdUnitRawData info)
    {
        _type = info.adType;
        _strCh = AD_CHANNEL_NAME[(int)info.adChannel];
        _code = info.code;
        _key = info.unit;
        _reqItvSec = info.reqcd;
    }

    // An object that is thrown away never answers, so its slot in the queue is freed here.
    private void GiveUpLoad(AD_UNIT_STATE state)
    {
        _curState = state;
        OnLoadFeedback();
    }
}
