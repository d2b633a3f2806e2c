/*
 * Turns network events into state changes, analytics reports and callbacks. The state changes at
 * once on the calling thread, while calleeFail, calleeClose and the queue's feedback are handed to
 * calleeMainThread and may run later. A load ends in OnLoaded or OnError, and both free the queue
 * slot through OnLoadFeedback. A show goes through OnImpression to OnClose, and TellOfClose then
 * clears what belonged to that show.
 */
namespace Marbolette.Game.Ads;

// The network's events. They may come on any thread, so groups and the queue hear of them through the main thread's queue.
public abstract partial class ADUnitBase
{
    public event calleeUnitBack? calleeClose;

    public event calleeUnitBack? calleeFail;

    /// <summary>Set by the request queue for one answer, so that a repeated or unasked answer frees no slot.</summary>
    internal calleeUnitBack? calleeLoadFeedback;

    public string devLastError { get; private set; } = "";

    public float devLoadSec { get; private set; }

    protected void OnLoaded()
    {
        _curState = AD_UNIT_STATE.LOADED;
        OnLoadFeedback();
        _lastLoadedTime = Now;
        // A load that no LoadAd started has no start time and is not reported. Clearing the time
        // below also keeps a repeated event from reporting twice.
        if (_reqStartTime != Never)
        {
            devLoadSec = Now - _reqStartTime;
            Report(AD_UNIT_EVT.LOADED, loadSec: devLoadSec);
        }

        _reqStartTime = Never;
    }

    protected void OnError(string errorMsg)
    {
        devLastError = errorMsg;
        _curState = AD_UNIT_STATE.ERROR;
        _lastErrorTime = Now;
        OnLoadFeedback();
        // An empty message still sets the ERROR state and raises calleeFail, but leaves no report.
        if (errorMsg != "")
            Report(AD_UNIT_EVT.ERROR, errorMsg);

        ADUtil.calleeMainThread(() => calleeFail?.Invoke(this));
    }

    protected void OnLoadFeedback()
    {
        // The exchange takes and clears the callback in one step, so two threads answering
        // together cannot both call it.
        if (Interlocked.Exchange(ref calleeLoadFeedback, null) is { } feedback)
            ADUtil.calleeMainThread(() => feedback(this));
    }

    protected void OnImpression()
    {
        _curState = AD_UNIT_STATE.IMPRESSION;
        var game = ADUtil.calleeLastGameName();
        // The time sent here is the wait between load and impression: loaded at 100 and seen at
        // 130 gives 30.
        ADUtil.Report(AD_UNIT_EVT.SHOWED, _strCh, _code, "", Now - _lastLoadedTime, game, _lastSceneShown, _lastGroupShown);
    }

    protected void OnClick() => Report(AD_UNIT_EVT.CLICK, game: _gameName);

    protected void OnVideoReward() => _canBeRewared = true;

    protected void OnClose()
    {
        _curState = AD_UNIT_STATE.CLOSED;
        AdMonitor.OnUnitClose(_type);
        Report(AD_UNIT_EVT.CLOSE, game: _gameName);
        ADUtil.calleeMainThread(TellOfClose);
    }

    protected void Report(string strEvent, string reason = "", double loadSec = -1, long game = NoGame) =>
        ADUtil.Report(strEvent, _strCh, _code, reason, loadSec, game);

    private void TellOfClose()
    {
        // Handlers run before the reset, so they can still read the group's name and
        // canVideoReward.
        Guard.Run(calleeClose, this);
        _lastGroupShown = _lastSceneShown = "";
        _canBeRewared = false;
    }
}
