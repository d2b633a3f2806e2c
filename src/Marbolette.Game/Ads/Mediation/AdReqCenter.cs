namespace Marbolette.Game.Ads;

/// <summary>Queues the units' requests by weight, and lets a bounded number of them load at once.</summary>
public sealed class AdReqCenter
{
    private const int STD_MAX_CNT = 5;

    private readonly List<string> _lstPendingUnitCode = [];
    private int _maxCnt = STD_MAX_CNT;
    private int _curLoadingCnt;
    private float _lastReqTimeMark;
    private float _lastProcessCheckTime;

    private AdReqCenter()
    {
    }

    public static AdReqCenter inst { get; } = new();

    public void LoadAd(string unitCode)
    {
        if (_lstPendingUnitCode.Contains(unitCode))
            return;

        var firstLighter = _lstPendingUnitCode.FindIndex(other => ADCenter.SortReq(unitCode, other) < 0);
        _lstPendingUnitCode.Insert(firstLighter < 0 ? _lstPendingUnitCode.Count : firstLighter, unitCode);
        Process();
    }

    public void CancelAdInPending(string unitCode) => _lstPendingUnitCode.Remove(unitCode);

    public void RemovePendingBanner() =>
        _lstPendingUnitCode.RemoveAll(code => ADUnitBase.FetchUnit(code)?._type == AD_TYPE.BANNER);

    public void RemovePending4Purchase() =>
        _lstPendingUnitCode.RemoveAll(code => ADUnitBase.FetchUnit(code)?._type != AD_TYPE.VIDEO);

    /// <summary>Keeps the queue moving when no load ever answers.</summary>
    public void OnTicker()
    {
        var waited = ADUtil.realtimeSinceStartup - _lastProcessCheckTime;
        if (waited <= ADUtil.LoadOvertimeSec)
        {
            if (_lstPendingUnitCode.Count > 0)
                GameLoop.WantFrameIn(ADUtil.LoadOvertimeSec - waited);
            return;
        }

        _lastProcessCheckTime = ADUtil.realtimeSinceStartup;
        Process();
    }

    private void OnUnitFeedback(ADUnitBase unit)
    {
        _curLoadingCnt--;
        ConcurrentShrinkCheck();
        Process();
    }

    // The bound is tested before the dispatch, so one more than the bound may be in flight.
    private void Process()
    {
        if (_lstPendingUnitCode.Count == 0)
            return;

        ConcurrentExpandsionCheck();
        if (_curLoadingCnt > _maxCnt)
            return;

        var unit = ADUnitBase.FetchUnit(_lstPendingUnitCode[0]);
        _lstPendingUnitCode.RemoveAt(0);
        if (unit is null)
            return;

        // A load that replaces an unanswered one takes over its slot.
        if (unit.calleeLoadFeedback is null)
            _curLoadingCnt++;

        unit.calleeLoadFeedback = OnUnitFeedback;
        _lastReqTimeMark = ADUtil.realtimeSinceStartup;
        unit.LoadAd();
    }

    private void ConcurrentExpandsionCheck()
    {
        if (_maxCnt <= _curLoadingCnt && ADUtil.IsUnitLoadOvertime(_lastReqTimeMark))
            _maxCnt++;
    }

    private void ConcurrentShrinkCheck()
    {
        if (_maxCnt > STD_MAX_CNT)
            _maxCnt--;
    }
}
