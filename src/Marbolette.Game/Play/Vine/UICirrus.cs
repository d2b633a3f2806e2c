namespace Marbolette.Game.Play;

/// <summary>The progress meter: a vine that grows in eight stages as pieces are joined, and bears five flowers.</summary>
public sealed class UICirrus : Component
{
    public const string URL = "ui://36y9pv8tl57581";

    private const int Stages = 8;

    /// <summary>The vine is fully grown a little before the picture is finished.</summary>
    private const float GrowthLead = 1.1f;

    /// <summary>A new stage shows only once its star has landed.</summary>
    private const float GlowDelay = 2;

    private const float StandardHeight = 555;

    /// <summary>How far the vine's box reaches below the bar, past the pot's foot.</summary>
    private const float Overhang = 12;

    private static readonly float[] _floweringShares = [0.2f, 0.46f, 0.7f, 0.9f, 1];

    private Widget[] _lstGroup = [];
    private UICirrusFlower[] _flowers = [];

    /// <summary>The vine's vertical scale.</summary>
    public static float RatioY { get; private set; } = 1;

    /// <summary>The stage that it has grown to.</summary>
    public int curState { get; private set; } = -1;

    public Widget gpBottom => field ??= Child<Widget>();

    public Widget gpMiddle => field ??= Child<Widget>();

    public Transition tlLitUp => field ??= Transition();

    public Transition CirrusFX => field ??= Transition();

    /// <summary>Stretches the vine from a top edge to the foot of a bar so high.</summary>
    public void AddaptSize(float top, float screenHeight)
    {
        Y = top;
        RatioY = (screenHeight + Overhang - top) / StandardHeight;
        Scale = new Vector2(1, RatioY);
        foreach (var flower in _flowers)
            flower.FitRatio();
    }

    /// <summary>Lights the whole vine up at the end of the game.</summary>
    public void PlayEnd2Spin()
    {
        SoundCache.Play(SoundCache.fly2);
        CirrusFX.Play(() => UIRouletteEnterCom.CheckFlow2Spin(gpMiddle.LocalToStage(), finalOne: true));
    }

    protected override void OnBuilt()
    {
        _lstGroup = [.. Enumerable.Range(1, Stages).Select(stage => Child<Widget>($"g{stage}"))];
        _flowers = [.. _floweringShares.Select((_, i) => Child<UICirrusFlower>($"fl{i}"))];
        foreach (var (flower, share) in _flowers.Zip(_floweringShares))
            flower.cnt2Flowering = (int)MathF.Ceiling(GlobalDef.TotalCnt * share);
        _flowers[0].needFly2Spin = GlobalDef.CurPieceCnt != PIECE_CNT.CNT_35;
        (_flowers[^1].needFly2Spin, _flowers[^1].delayFlowering) = (false, 0);

        this.Listen(MsgType.GAME_PIECE_MATCH, OnPieceMatch);
        OnPieceMatch();
        tlLitUp.Play();
    }

    private void OnPieceMatch()
    {
        if (GlobalDef.CurPlayMode == PLAY_MODE.PLAY_BACK)
            return;
        var joined = JigsawPool.inst.PieceCntInBroker();
        UpdateState((int)(joined * GrowthLead / GlobalDef.TotalCnt * Stages));
        foreach (var flower in _flowers)
            flower.CheckFlowering(joined);
    }

    private void UpdateState(int stage)
    {
        if (stage == curState)
            return;
        curState = stage;
        foreach (var (i, group) in _lstGroup.Index())
            group.Visible = i < stage - 1;
        if (stage == 0)
            return;

        FlyStar();
        TimeManager.Remove(ShowNewestStage);
        this.AfterGameTime(GlowDelay, ShowNewestStage);
    }

    private void ShowNewestStage()
    {
        _lstGroup[curState - 1].Visible = true;
        Transition($"Trans_{curState}").Play();
    }

    // Off the stage it is only catching up with a saved game, in which no piece has been touched yet.
    private void FlyStar()
    {
        if (OnStage && JigsawPool.inst.arrPiece.ElementAtOrDefault(JigsawFinger.lastTouchPieceIdx) is { IsDestroyed: false } piece)
            UICirrusMove.Fetch().Fly(this, ScreenToLocal(UnitCvtUtil.WorldPos2UIGlobal(piece.Transform.Position)));
    }
}
