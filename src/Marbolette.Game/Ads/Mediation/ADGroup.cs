namespace Marbolette.Game.Ads;

/// <summary>Units in order of preference. It keeps one of them loaded, and falls over to the next when one fails.</summary>
public class ADGroup(AdGroupRawData info)
{
    private static readonly Dictionary<string, ADGroup> _dictGroup = [];

    private readonly List<ADUnitBase> _lstUnits = [];

    public AdGroupRawData info { get; } = info;

    public IReadOnlyList<ADUnitBase> Units => _lstUnits;

    /// <summary>Called once, when the show through this group closes, with whether it earned a reward.</summary>
    public calleeBool2Void? calleeClose { get; set; }

    /// <summary>Called with the group's code when all of its units have failed.</summary>
    public calleeStr2Void? calleeFailed { get; set; }

    public bool isAvaiable => FirstLoaded is not null;

    private ADUnitBase? FirstLoaded => _lstUnits.Find(static unit => unit.isAvaiable);

    public static ADGroup? FetchGroup(string id) => _dictGroup.GetValueOrDefault(id);

    public static void BuildGroups(AdGroupRawData[] records)
    {
        ClearGroups();
        foreach (var record in records)
        {
            var group = ADUtil.ContainBanner(record) ? new BannerGroup(record) : new ADGroup(record);
            group.InitUnits();
            _dictGroup[record.code] = group;
            AdMonitor.OnGroupInit(record.cooldown);
        }
    }

    public void Show(string sceneName)
    {
        if (FirstLoaded is not { } unit)
            return;

        ADCenter.Subscribe(info.code, unit._code);
        unit.GroupShow(info.code, sceneName);
        AdMonitor.OnGroupShow(info.cooldown);
    }

    /// <summary>The first loaded unit, if that one is native.</summary>
    public INativeUnit? FetchAvaiableNativeUnit() => FirstLoaded as INativeUnit;

    /// <summary>Requests one unit, unless one is loaded, loading or on screen. Gives a <see cref="LoadResult"/>.</summary>
    public string LoadSingleUnit()
    {
        var result = LoadResult.Exists;
        if (!CheckGroup4Load())
            return result;

        foreach (var unit in _lstUnits.Where(unit => !unit.occupied))
        {
            if (!unit.onReqCD && !unit.isLoadOvertime)
            {
                InvokeUnitLoad(unit);
                return LoadResult.Added;
            }

            result = LoadResult.CoolingDown;
        }

        return result;
    }

    protected virtual void OnUnitFail(ADUnitBase unit)
    {
        if (ADCenter.UnSubscribe(info.code, unit._code))
            OnUnitLoadFail(unit);
    }

    private static void ClearGroups()
    {
        foreach (var group in _dictGroup.Values)
            group.ReleaseUnits();

        _dictGroup.Clear();
    }

    private void InitUnits()
    {
        foreach (var unit in info.units.Select(brief => ADUnitBase.FetchUnit(brief.unit)).OfType<ADUnitBase>())
        {
            _lstUnits.Add(unit);
            unit.calleeFail += OnUnitFail;
            unit.calleeClose += OnUnitClose;
        }
    }

    private void ReleaseUnits()
    {
        foreach (var unit in _lstUnits)
        {
            unit.calleeFail -= OnUnitFail;
            unit.calleeClose -= OnUnitClose;
        }
    }

    // A unit that is already busy, perhaps for another group, is waited for instead.
    private bool CheckGroup4Load()
    {
        var busy = _lstUnits.Find(static unit =>
            unit.isAvaiable || (!unit.occupied && (unit.showing || (unit.isLoading && !unit.isLoadOvertime))));
        if (busy is not null)
            ADCenter.Subscribe(info.code, busy._code);

        return busy is null;
    }

    private void InvokeUnitLoad(ADUnitBase unit)
    {
        ADCenter.Subscribe(info.code, unit._code);
        unit.Request();
    }

    private void OnUnitClose(ADUnitBase unit)
    {
        if (!ADCenter.UnSubscribe(info.code, unit._code))
            return;

        if (unit._lastGroupShown != info.code)
        {
            OnUnitCloseOnOtherGroup();
            return;
        }

        AdMonitor.OnGroupClose(info.cooldown);
        var close = calleeClose;
        calleeClose = null;
        close?.Invoke(unit.canVideoReward);
    }

    private void OnUnitCloseOnOtherGroup()
    {
        if (!isAvaiable)
            LoadSingleUnit();
    }

    private void OnUnitLoadFail(ADUnitBase unit)
    {
        // From its last place, or a unit that is listed twice would be asked again for ever.
        foreach (var next in _lstUnits.Skip(_lstUnits.LastIndexOf(unit) + 1))
        {
            if (next.isAvaiable || next.isLoading || next.showing)
                return;

            if (next.onReqCD)
                continue;

            InvokeUnitLoad(next);
            return;
        }

        CheckGroupFailed();
    }

    private void CheckGroupFailed()
    {
        Log.Info("All unit Failed");
        if (!isAvaiable)
            calleeFailed?.Invoke(info.code);
    }
}
