/*
 * Holds the achievement records by id, the points and the lottery round, and announces changes as
 * events. It saves nothing itself: AchieveManager listens and writes the preferences. A record is
 * accepted, counted up by AddCheckCnt until complete, then paid by AwardAchieve, whose event lets
 * the manager accept the next achievement.
 */
namespace Marbolette.Game.Economy.Dormant;

/// <summary>The player's achievements and award points. Nothing in the game moves them on.</summary>
public sealed class AchieveModel : ModelBase
{
    public static AchieveModel inst { get; } = new();

    public int achievePoint { get; private set; }

    public int lotteryRound { get; private set; }

    public Dictionary<uint, Achieve> dicAchieve { get; private set; } = [];

    /// <summary>Takes the stored records, points and round.</summary>
    public void InitAchieve(string json, int point, int round)
    {
        // Replaces the whole dictionary, so a reference taken earlier goes stale.
        dicAchieve = JsonUtlis.JsonToDic<uint, Achieve>(json);
        achievePoint = point;
        lotteryRound = round;
    }

    /// <summary>Starts the achievement afresh. A start record (<paramref name="init"/>) raises no event.</summary>
    public void AcceptAchieve(uint id, bool init)
    {
        // Overwrites any record under this id, so its count returns to 0.
        dicAchieve[id] = new Achieve { id = id, state = ACH_STATE.ACCEPTED, acceptTime = TimeTool.GetUtcSecond() };
        if (!init)
            SendEvent(AchieveEvent.ACHIEVE_ACCEPTED, id);
    }

    public void AddCheckCnt(uint id, int cnt)
    {
        if (!dicAchieve.TryGetValue(id, out var achieve))
        {
            Log.Warn($"@AchieveModel->AddCheckCnt un accept this achieve id = {id}");
            return;
        }

        achieve.checkCnt += cnt;
        // The state check lets completion be announced only once: with a required count of 3, the
        // third step completes it, and a fourth still raises the count but sends nothing.
        if (achieve.state <= ACH_STATE.ACCEPTED && AchieveTemplateData.GetData(id, this) is { } template
            && achieve.checkCnt >= template.iCheckCnt)
        {
            achieve.state = ACH_STATE.COMPLETE;
            SendEvent(AchieveEvent.ACHIEVE_COMPLETE, id);
        }
    }

    /// <summary>Pays a complete achievement's points; one that is not repeated is then forgotten.</summary>
    public void AwardAchieve(uint id)
    {
        if (!dicAchieve.TryGetValue(id, out var achieve))
        {
            Log.Warn($"@AchieveModel->AwardAchieve un accept this achieve id = {id}");
            return;
        }
        if (achieve.state != ACH_STATE.COMPLETE || AchieveTemplateData.GetData(id, this) is not { } template)
        {
            Log.Warn($"@AchieveModel->AwardAchieve achieve is not complete {id}");
            return;
        }

        // The upper bound of the draw is exclusive, hence the 1: points of 5 to 10 call Range(5,
        // 11).
        AddAchievePoint(template.HasRandomPoint ? Rng.Range(template.iPoint, template.iMaxPoint + 1) : template.iPoint);
        // Removal comes before the event, because its listener saves the records or accepts the
        // next one, which must not be removed afterwards.
        if (template.iType is not (ACH_TYPE.REPEAT or ACH_TYPE.CYCLE))
            dicAchieve.Remove(id);
        SendEvent(AchieveEvent.ACHIEVE_AWARDED, id);
    }

    public void AddAchievePoint(int point)
    {
        achievePoint += point;
        SendEvent(AchieveEvent.ACHIEVE_POINT_CHANGE, achievePoint);
    }

    /// <summary>Spends points; false, and nothing spent, when there are too few.</summary>
    public bool UseAchievePoint(int point)
    {
        // Spending the exact total is allowed and leaves 0.
        if (achievePoint < point)
            return false;
        achievePoint -= point;
        SendEvent(AchieveEvent.ACHIEVE_POINT_CHANGE, achievePoint);
        return true;
    }

    public void SetLottryRound(int round)
    {
        // An unchanged round sends no event, so it causes no save.
        if (round == lotteryRound)
            return;
        lotteryRound = round;
        SendEvent(AchieveEvent.ACHIEVE_LOTTERY_UPDATE, round);
    }

    public Achieve? GetAchieve(uint id) => dicAchieve.GetValueOrDefault(id);

    /// <summary>
    /// A new list, so the dictionary may change while a caller loops over it; the records in it are
    /// the same objects.
    /// </summary>
    public List<Achieve> GetAchieveList() => [.. dicAchieve.Values];

    /// <summary>The records as they are stored.</summary>
    public string GenerateAchieveData() => JsonUtlis.DicToJson(dicAchieve);
}
