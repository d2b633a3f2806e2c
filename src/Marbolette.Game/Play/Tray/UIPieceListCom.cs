namespace Marbolette.Game.Play;

/// <summary>A tray: a scrolling column of slots, which hands pieces to the board and takes loose ones back.</summary>
public sealed class UIPieceListCom : Component
{
    public const string URL = "ui://36y9pv8tf8f87f";

    private const int SlotsThatFlyIn = 10;

    /// <summary>The beats that the first slot waits at the start of a game.</summary>
    private const int OpeningSpeedLevel = 5;

    private const float RefreshSeconds = 0.25f;

    /// <summary>The pieces that the border-only view hides.</summary>
    private readonly List<int> _lstHidePiece = [];

    private SwipeFinger _finger = null!;

    public ListView lstHolder => field ??= Child<ListView>();

    /// <summary>The pieces in its slots, from the top.</summary>
    public IEnumerable<JigsawPiece> Pieces => Holders.Select(holder => holder.jigsawPiece).OfType<JigsawPiece>();

    internal bool IsUnderFinger => Stage.PointerTarget?.IsWithin(this) == true;

    private static JigsawModel Model => JigsawModel.inst;

    private IEnumerable<UIPieceHolder> Holders => lstHolder.Children.Cast<UIPieceHolder>();

    /// <summary>Fills it in random order with those of the pieces that a saved game has not put on the board.</summary>
    public void InitList(List<int> lstIdx)
    {
        lstHolder.Change(() =>
        {
            foreach (var idx in lstIdx.Where(idx => !Model.HasInReplayCache(idx)))
                PieceInAnywhere(idx);
        });
        PlayFlyIn(OpeningSpeedLevel);
    }

    /// <summary>Puts a piece into a new slot.</summary>
    public void PieceIn(JigsawPiece piece, int idx, bool fadeIn)
    {
        var holder = lstHolder.Insert(idx, UIPieceHolder.FetchHolder());
        holder.Height = GlobalDef.PieceHolderSize;
        piece.Add2UI(holder, inMain: false, fadeIn);
        if (piece.isBorder)
            Model.LockFilterBorder = false;
    }

    public void PlayFlyIn(int speedLevel)
    {
        Scroll2Top();
        foreach (var (idx, holder) in Holders.Take(SlotsThatFlyIn).Index())
            holder.FlyIn(idx, speedLevel);
    }

    public void Scroll2Top()
    {
        _finger.StopFlick();
        lstHolder.Scroll.ScrollTo(0);
    }

    /// <summary>Hides all but the border pieces.</summary>
    public void FilterBorder()
    {
        lstHolder.Change(() =>
        {
            foreach (var piece in Pieces.Where(piece => !piece.isBorder).ToList())
            {
                piece.Entity.IsOn = false;
                _lstHidePiece.Add(piece.Idx);
                piece.RemoveUIHolder(fadeOut: false);
            }
        });
        BorderRefreshAnm();
    }

    /// <summary>Brings the hidden pieces back.</summary>
    public void AddPieceBack()
    {
        if (_lstHidePiece.Count == 0)
            return;

        lstHolder.Change(() =>
        {
            foreach (var idx in _lstHidePiece)
                PieceInAnywhere(idx).Entity.IsOn = true;
        });
        _lstHidePiece.Clear();
        if (Model.LockFilterBorder)
            PlayFlyIn(0);
        else
            BorderRefreshAnm();
    }

    /// <summary>The piece lies in one of its slots.</summary>
    public bool InCurList(JigsawPiece piece) => piece.Holder is Widget slot && slot.Parent == lstHolder;

    /// <summary>The gap between slots that is nearest to a height in the tray.</summary>
    public int TouchPos2Idx(float yPos) => (int)MathF.Round((lstHolder.Scroll.Position + yPos) / GlobalDef.PieceHolderSize);

    /// <summary>Hands a piece to the board.</summary>
    public void OnPieceOut(JigsawPiece piece, bool fadeOut)
    {
        piece.Add2Stage(fadeOut);
        if (piece.isBorder)
            CheckNeedAddbackFilter(piece.Idx);
    }

    /// <summary>Ends the border-only view when this tray's last border piece has left.</summary>
    public void CheckNeedAddbackFilter(int outPieceIdx)
    {
        if (Pieces.Any(piece => piece.isBorder && piece.Idx != outPieceIdx))
            return;
        Model.LockFilterBorder = true;
        Model.FilterBorder(false);
    }

    public override void Dispose()
    {
        _finger.Dispose();
        base.Dispose();
    }

    /// <summary>A loose piece is being dragged over the tray.</summary>
    internal void OnFingerIn(JigsawPiece piece)
    {
        if (!piece.InList)
            PieceIn(piece, Math.Clamp(TouchPos2Idx(StageToLocal(Stage.Pointer).Y), 0, lstHolder.Count), fadeIn: true);
    }

    /// <summary>A loose piece is being dragged anywhere else.</summary>
    internal void OnFingerOut(JigsawPiece piece)
    {
        if (InCurList(piece))
            OnPieceOut(piece, fadeOut: true);
    }

    internal void FollowSlots()
    {
        for (var i = 0; i < lstHolder.Count; i++)
            ((UIPieceHolder)lstHolder.Children[i]).FollowSlot();
    }

    protected override void OnBuilt()
    {
        // A pull or a scroll starts with the first movement.
        Stage.DragThreshold = Stage.ScrollThreshold = 0;
        _finger = new SwipeFinger(lstHolder);
        this.Listen(MsgType.GAME_PIECE_DRAGING, () => _finger.Enable = lstHolder.Scroll.TouchEnabled = false);
        this.Listen(MsgType.GAME_PIECE_DROPED, () => _finger.Enable = lstHolder.Scroll.TouchEnabled = true);
        this.Listen(MsgType.DEV_AUTO_MATCH_IN_MAIN, AutoFly2Correct);
    }

    private JigsawPiece PieceInAnywhere(int idx)
    {
        var piece = JigsawPool.inst.arrPiece[idx];
        PieceIn(piece, Rng.Range(0, lstHolder.Count + 1), fadeIn: false);
        return piece;
    }

    private void AutoFly2Correct()
    {
        if (Pieces.FirstOrDefault() is not { } piece)
            return;
        OnPieceOut(piece, fadeOut: false);
        piece.Fly2CorrectAnchor();
    }

    // The list drops out of view and comes back. Always from its resting place, or an interrupted drop would stay low.
    private void BorderRefreshAnm()
    {
        Scroll2Top();
        Touchable = false;
        lstHolder.Shift = default;
        lstHolder.ShiftTo(new Vector2(0, Height), RefreshSeconds)
            .Eased(Ease.QuintOut)
            .Repeat(2, yoyo: true)
            .OnComplete(() => Touchable = true);
    }
}
