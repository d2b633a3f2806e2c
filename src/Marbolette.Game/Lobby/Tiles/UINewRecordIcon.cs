namespace Marbolette.Game.Lobby;

/// <summary>The badge of a finished picture: the piece count of its best game, and whether the pieces were turned.</summary>
public sealed class UINewRecordIcon : Component
{
    public const string URL = "ui://37b09f24es7n4v";

    private const float RevealDelay = 1.5f;
    private const float EffectSeconds = 3;

    /// <summary>0: turned. 1: upright. 2: hidden.</summary>
    public Controller ctrlRotate => field ??= Controller();

    public Text lblPieceCnt => field ??= Child<Text>();

    public EffectHolder gpEffectHolder => field ??= Child<EffectHolder>();

    public Transition tlNewRecord => field ??= Transition();

    private static EffectTemplate? Template => field ??= EffectTemplate.Load("Prefabs/NewRecord_FX");

    public void SetRecordInfo(GamePlayRecordInfo? record)
    {
        if (record is null)
        {
            Hide();
            return;
        }
        Visible = true;
        lblPieceCnt.Value = $"[color=#b14f00,#6e1f00]{PieceCntUtil.Piece2String(record.cnt)}[/color]";
        ctrlRotate.Page = record.rotate ? "turned" : "upright";
    }

    public void Hide() => ctrlRotate.Page = "hidden";

    /// <summary>Hides the badge, and brings it back with a flourish a moment later.</summary>
    public void PlayNewRecord()
    {
        Visible = false;
        this.After(RevealDelay, Reveal);
    }

    public void CloseEffect() => gpEffectHolder.Effect = null;

    private void Reveal()
    {
        Visible = true;
        gpEffectHolder.Effect ??= Template?.Spawn();
        tlNewRecord.Play();
        this.After(EffectSeconds, CloseEffect);
    }
}
