namespace Marbolette.Game.Economy.Dormant;

/// <summary>What an achievement asks and what it pays; read from the templates and never changed.</summary>
public sealed record AchieveTemplate(
    uint nId,
    uint nNextId,
    int iType,
    int iCheckType,
    int iCheckCnt,
    string szCheckParam,
    int iPoint,
    int iMaxPoint,
    string _szTitle,
    string _szDesc)
{
    public string szTitle => GameText.__(_szTitle);

    public string szDesc => GameText.__(_szDesc);

    /// <summary>The award is drawn from <see cref="iPoint"/> to <see cref="iMaxPoint"/>, both included.</summary>
    public bool HasRandomPoint => iMaxPoint > 0;
}
