namespace Marbolette.Game.Play;

// The hand-over between the stage and the trays.
public sealed partial class JigsawPiece
{
    private const string SweepChannel = "sweep";

    private PIECE_STATE _curState;
    private IPieceHolder? _curUIHolder;

    /// <summary>It lies in a tray.</summary>
    public bool InList => _curState == PIECE_STATE.UI;

    /// <inheritdoc cref="InList"/>
    public bool isOnUI => InList;

    public bool InMainList { get; private set; }

    internal IPieceHolder? Holder => _curUIHolder;

    public void Add2UI(IPieceHolder holder, bool inMain, bool fadeIn)
    {
        _curUIHolder = holder;
        holder.AddPiece(this, inMain, fadeIn);
        ChangeState(PIECE_STATE.UI);
        InMainList = inMain;
        Model.ClearInReplayCache(Idx);
    }

    public void Add2Stage(bool fadeOut)
    {
        RemoveUIHolder(fadeOut);
        ChangeState(PIECE_STATE.STAGE);
    }

    public void RemoveUIHolder(bool fadeOut)
    {
        _curUIHolder?.RemovePiece(fadeOut);
        _curUIHolder = null;
    }

    /// <summary>Exchanges slots with another piece, unless one of the two is still fading in.</summary>
    public void SwapUIHolder(JigsawPiece tgt)
    {
        if (_curUIHolder is not { isFadeInPlaying: false } mine || tgt._curUIHolder is not { isFadeInPlaying: false } theirs)
            return;
        mine.SweepPiece(theirs);
        (_curUIHolder, tgt._curUIHolder) = (theirs, mine);
    }

    /// <summary>Flies a loose piece to the top of the trays, which take it in. Picking it up calls that off.</summary>
    public void Fly2SweepBack(float delay)
    {
        if (InList || HasCombine)
            return;

        // Nothing may join it on the way.
        UpdatePlace(null, cache: false);
        var top = UIPlayOpBar.posTopInWorld - PlayStage.Position;
        Tween.To(Transform.LocalPosition, top, GlobalDef.MOVE_DURATION, at => Transform.LocalPosition = at)
            .After(delay)
            .Eased(Ease.QuadIn)
            .Drives(this, SweepChannel)
            .OnComplete(() => Message.Send(MsgType.GAME_PIECE_SWEEP_BACK, this));
    }

    // A block never enters a tray.
    private void ChangeState(PIECE_STATE state)
    {
        _curState = HasCombine ? PIECE_STATE.STAGE : state;
        Transform.LocalScale = InList ? GlobalDef.scale4UI.AsVector2() : Vector2.One;
        if (InList)
            UpdatePlace(null, cache: false);
    }

    private void FitUIPos()
    {
        if (_curUIHolder is not { } holder)
            CLog.Log("A UI piece miss a holder");
        else if (holder.isFadeInPlaying)
            DragToPos(holder.WorldPos);
        else
            MoveToPos(holder.WorldPos - PlayStage.Position, () => _curUIHolder?.InvalidPiecePos());
    }
}
