/*
 * Turns a placement into an ordered choice of groups, both when loading and when showing.
 * BuildScenes fills the shared table that FetchScene reads. Load asks the groups for units in
 * turn, while Show takes the first suitable group, hands it OnGroupClose and leaves the caller's
 * callbacks to run when the group closes. Groups are looked up by code at each use, so a scene
 * keeps working with the current ones after ADGroup.BuildGroups has run again.
 */
namespace Marbolette.Game.Ads;

/// <summary>A placement: it loads all of its groups, and shows through the first that is ready.</summary>
public sealed class ADSceneBase
{
    private static readonly Dictionary<string, ADSceneBase> _dictScene = [];

    private readonly AdSceneInfo _info;

    private ADSceneBase(AdSceneInfo info) => _info = info;

    public calleeVoid2Void? calleeClose { get; set; }

    public calleeBool2Void? calleeVideoClose { get; set; }

    public string name => _info.code;

    public bool isAvaiable => FetchSuitGroup() is not null;

    public bool ignorePurchase => _info.ignorePurchase == 1;

    public static ADSceneBase? FetchScene(string name) => _dictScene.GetValueOrDefault(name);

    public static ADSceneBase GenScene(AdSceneInfo info) => new(info);

    public static void BuildScenes(AdSceneInfo[] arrInfo)
    {
        foreach (var info in arrInfo)
            _dictScene[info.code] = GenScene(info);
    }

    /// <summary>The first group that has a loaded unit and is not cooling down.</summary>
    public ADGroup? FetchSuitGroup()
    {
        foreach (var brief in _info.groups)
        {
            var group = ADGroup.FetchGroup(brief.group);
            if (group is { isAvaiable: true } && !AdMonitor.InGlobalGroupShowCD(group.info.cooldown))
                return group;
        }

        return null;
    }

    public void Show()
    {
        if (FetchSuitGroup() is not { } group)
        {
            ReportShow(shown: false);
            // Nothing was shown, so the plain close callback is dropped and only calleeVideoClose
            // hears of it, with false.
            calleeClose = null;
            OnGroupClose(canVideoReward: false);
            return;
        }

        // Set before the show, since ADGroup reads and clears this callback when its unit closes.
        group.calleeClose = OnGroupClose;
        group.Show(name);
        OnShow(group.info.code);
        ReportShow(shown: true);
    }

    /// <summary>
    /// The callback runs even when there is no native unit, then with null. This path does not go
    /// through ADGroup.Show, so it neither stamps the cool-down nor counts towards the daily limit
    /// here.
    /// </summary>
    public void ShowNative(calleeFetchNative2Show calleeShowNative)
    {
        var unit = FetchSuitGroup()?.FetchAvaiableNativeUnit();
        ReportShow(shown: unit is not null);
        calleeShowNative(unit?.PopAsWrapper());
    }

    public void Load() => ADUtil.Report(AD_UNIT_EVT.CHECK, reason: LoadGroup(), scene: name);

    /// <summary>
    /// A unit that is listed in several groups is visited once for each listing; groups that were
    /// not built are skipped.
    /// </summary>
    public void ForEachUnit(calleeUnitBack action)
    {
        foreach (var unit in _info.groups.SelectMany(brief => ADGroup.FetchGroup(brief.group)?.Units ?? []))
            action(unit);
    }

    /// <summary>
    /// Merges the groups' answers, so NoGroup survives only if no group was found. With a daily
    /// limit and a weight of 3, a count of 2 ends the walk at that group, while a count of 3 lets
    /// the next group load too.
    /// </summary>
    private string LoadGroup()
    {
        var result = LoadResult.NoGroup;
        foreach (var brief in _info.groups)
        {
            if (ADGroup.FetchGroup(brief.group) is not { } group)
                continue;

            result = ADUtil.GetSceneCheckResult(group.LoadSingleUnit(), result);

            // A group that has shows left for today has the scene to itself.
            if (brief.policy == GROUP_POLICY.DAILY_CNT_LIMIT && ADUtil.FetchDailyShowCntInScene(name, brief.group) < brief.weight)
                break;
        }

        return result;
    }

    private void OnShow(string groupName)
    {
        foreach (var brief in _info.groups)
        {
            if (brief.group == groupName && brief.policy == GROUP_POLICY.DAILY_CNT_LIMIT)
                ADUtil.ShowOnceInScene4DailySave(name, groupName);
        }
    }

    private void OnGroupClose(bool canVideoReward)
    {
        // Cleared first, since a callback may start the next show.
        var (close, videoClose) = (calleeClose, calleeVideoClose);
        (calleeClose, calleeVideoClose) = (null, null);
        close?.Invoke();
        videoClose?.Invoke(canVideoReward);
    }

    private void ReportShow(bool shown) =>
        ADUtil.Report(AD_UNIT_EVT.SCENE_SHOW, reason: shown ? "show" : "fail", game: ADUtil.calleeLastGameName(), scene: name);
}
