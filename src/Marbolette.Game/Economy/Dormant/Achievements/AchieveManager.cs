namespace Marbolette.Game.Economy.Dormant;

/// <summary>
/// Starts the achievements, saves them as they change and counts what the player does. Nothing in the game starts it or
/// reports to it.
/// </summary>
public sealed class AchieveManager
{
    private AchieveModel _model = AchieveModel.inst;

    public static AchieveManager inst { get; } = new();

    public void Init()
    {
        _model = AchieveModel.inst;
        var stored = Prefs.GetString(PrefsDef.ACHIEVE_DATA);
        if (string.IsNullOrEmpty(stored))
            AcceptStartRecords();
        else
            _model.InitAchieve(stored, Prefs.GetInt(PrefsDef.ACHIEVE_POINT), Prefs.GetInt(PrefsDef.ACHIEVE_LOTTERY_ROUND));

        _model.AddListener(AchieveEvent.ACHIEVE_AWARDED, OnAwarded);
        _model.AddListener(AchieveEvent.ACHIEVE_ACCEPTED, SaveData);
        _model.AddListener(AchieveEvent.ACHIEVE_COMPLETE, SaveData);
        _model.AddListener(AchieveEvent.ACHIEVE_POINT_CHANGE, _ => Prefs.SetInt(PrefsDef.ACHIEVE_POINT, _model.achievePoint));
        _model.AddListener(AchieveEvent.ACHIEVE_LOTTERY_UPDATE, _ => Prefs.SetInt(PrefsDef.ACHIEVE_LOTTERY_ROUND, _model.lotteryRound));
    }

    public void AddCheckCnt(int checkType, int cnt) => AddCheckCnt(checkType, cnt, "");

    /// <summary>Moves on, by one, every achievement of this kind; one with a parameter only when it matches.</summary>
    public void AddCheckCnt(int checkType, int cnt, string param)
    {
        foreach (var achieve in _model.GetAchieveList())
        {
            if (AchieveTemplateData.GetData(achieve.id, this) is not { } template || template.iCheckType != checkType)
                continue;
            switch (checkType)
            {
                case ACH_CHECK_TYPE.FINISH_NEW_JIGSAW or ACH_CHECK_TYPE.WATCH_REWARD_VIDEO or ACH_CHECK_TYPE.FINISH_WITHOUT_PREVIEW
                    or ACH_CHECK_TYPE.SHARE_GAME or ACH_CHECK_TYPE.FINISH_DAILY_JIGSAW:
                    _model.AddCheckCnt(achieve.id, 1);
                    break;
                case ACH_CHECK_TYPE.BUY_JIGSAW_PACKAGE or ACH_CHECK_TYPE.FINISH_DIFFICULTY_JIGSAW:
                    if (template.szCheckParam == param)
                        _model.AddCheckCnt(achieve.id, 1);
                    break;
                default:
                    Log.Warn($"@AchieveManager->AddCheckCnt un handle ACH_CHECK_TYPE:{checkType}");
                    break;
            }
        }
    }

    // Of the graded achievements only the first starts; each leads on to the next through its next id.
    private void AcceptStartRecords()
    {
        var gradedAccepted = false;
        foreach (var template in AchieveTemplateData.Data.Values)
        {
            if (template.iCheckType == ACH_CHECK_TYPE.FINISH_DIFFICULTY_JIGSAW)
            {
                if (gradedAccepted)
                    continue;
                gradedAccepted = true;
            }
            _model.AcceptAchieve(template.nId, init: true);
        }
    }

    private void OnAwarded(object? id)
    {
        if (AchieveTemplateData.GetData((uint)id!, this) is { nNextId: not 0 } template)
            _model.AcceptAchieve(template.nNextId, init: false);
        else
            SaveData(id);
    }

    private void SaveData(object? _) => Prefs.SetString(PrefsDef.ACHIEVE_DATA, _model.GenerateAchieveData());
}
