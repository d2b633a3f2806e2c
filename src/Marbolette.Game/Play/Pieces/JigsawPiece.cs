namespace Marbolette.Game.Play;

/// <summary>
/// One piece, whose position is its pivot. It lies in a tray or on a cell of the board: there it is a child of the play stage
/// while it is loose, and of its block once it has joined others.
/// </summary>
public sealed partial class JigsawPiece : Behaviour
{
    private PieceTailor _tailor = null!;
    private JigsawShadow _shadow = null!;
    private PieceShing _imgShing = null!;
    private bool _annihilated;

    /// <summary>Its index, which is also that of the cell it belongs in.</summary>
    public int Idx { get; private set; } = -1;

    /// <summary>Its block is glued, so it can no longer be picked up.</summary>
    public bool isFixed { get; internal set; }

    public bool isBorder { get; private set; }

    public ORIENT CurOrient { get; internal set; }

    /// <summary>Where on the grid it lies; null while it is not on the board.</summary>
    public GridPoint? Place { get; private set; }

    /// <summary>The cell it lies on, or the nearest when it <see cref="Overhangs"/>.</summary>
    public int CurAnchorIdx => Place?.Cell ?? JigsawUtil.NoCell;

    /// <summary>Its block holds it beyond the board's edge.</summary>
    public bool Overhangs => Place is { } place && place.Overhang != default;

    /// <summary>It lies in its own cell, upright.</summary>
    public bool IsInPlace => Place == GridPoint.Of(Idx) && CurOrient == ORIENT.UP;

    public JigsawBlock? Block { get; private set; }

    public bool HasCombine => Block is not null;

    public bool HasCombineCorrect => HasCombine && isFixed;

    /// <summary>The cell under its pivot.</summary>
    public int CurFitAnchorIdx => JigsawUtil.Pos2FitAnchorIdx(Transform.Position - PlayStage.Position, fix: true);

    /// <summary>From its own cell to the place where it lies.</summary>
    public Vector3 DeltaPos2Dis => (Place?.Position ?? Transform.LocalPosition) - Model.curCfg.arrPivotPos[Idx];

    internal float Alpha
    {
        set => _tailor.Alpha = value;
    }

    private static JigsawModel Model => JigsawModel.inst;

    private static Transform PlayStage => GlobalDef.playStage ?? throw new InvalidOperationException("No game is being played.");

    /// <summary>Puts it on the play stage, cuts it, and gives it its starting turn.</summary>
    public void Init(int idx)
    {
        Idx = idx;
        isBorder = JigsawUtil.IsBorderPiece(idx);
        Transform.MoveUnder(PlayStage);
        Entity.Add<HitBox>().Size = GlobalDef.sizePiece;
        _tailor = new Entity("mesh", Transform).Add<PieceTailor>();
        _tailor.Init(idx);
        _shadow = new Entity("shadow", Transform).Add<JigsawShadow>();
        _shadow.InitShadow(idx);
        _imgShing = new Entity("imgShing", Transform).Add<PieceShing>();
        _imgShing.InitShing(idx);
        SetPieceOrient(GlobalDef.LockOrent ? ORIENT.UP : JigsawUtil.RandomOrient());
    }

    /// <summary>Puts it where a saved game has it. It joins the pieces that are around it already.</summary>
    public void InitFromCache(PieceReplayInfo info)
    {
        SetPieceOrient(info.ort);
        PutAt(info.Place);
    }

    /// <summary>Puts it on a cell at once, without recording that.</summary>
    public void InitAnchorPos(int idx) => PutAt(GridPoint.Of(idx));

    /// <summary>Changes its cell without moving it; with <paramref name="cache"/> a change is recorded.</summary>
    public void UpdateAnchor(int idxAnchor, bool cache) =>
        UpdatePlace(idxAnchor == JigsawUtil.NoCell ? null : GridPoint.Of(idxAnchor), cache);

    public void ReAnchor() => UpdateAnchor(CurFitAnchorIdx, cache: true);

    /// <summary>Shows or hides its shadow, or that of its whole block.</summary>
    public void CastShadow(bool cast)
    {
        if (Block is not null)
            Block.CastShadow(cast);
        else
            CastOwnShadow(cast);
    }

    /// <summary>Plays its shine and, unless <paramref name="solo"/>, that of its neighbours in its block.</summary>
    public void Shing(bool solo)
    {
        if (Block is not null && !solo)
            Block.Shing(this);
        else
            _imgShing.Shing();
    }

    /// <summary>Dissolves it in a flash, once.</summary>
    public void Annihilate()
    {
        if (_annihilated)
            return;
        _annihilated = true;
        _tailor.IsDissolved = true;
        _tailor.Entity.IsOn = false;
        CastOwnShadow(false);
        _imgShing.FinalShing();
    }

    public void Set2Block(JigsawBlock block, Vector3 localPos)
    {
        Block = block;
        Transform.MoveUnder(block.Transform);
        (Transform.LocalPosition, Transform.LocalAngle) = (localPos, 0);
    }

    /// <summary>Makes it a loose piece again where it lies, shown and free to be moved.</summary>
    public void DetachBlock()
    {
        Block = null;
        Transform.MoveUnder(PlayStage);
        isFixed = _annihilated = false;
        Alpha = 1;
        _imgShing.ShingEnd();
        _tailor.IsDissolved = false;
        _tailor.Entity.IsOn = Entity.IsOn = true;
    }

    /// <summary>The match test after a snap or a turn.</summary>
    public void CheckMatch()
    {
        if (Block is not null)
            Block.BorderMatch();
        else
            PieceMatch();
    }

    /// <summary>Joins each of its neighbours in the picture that lies on the right side of it, with the same turn.</summary>
    public void PieceMatch()
    {
        if (Place is not { } place)
            return;

        var own = Model.GetNeighborIdx(Idx);
        for (var direction = 0; direction < GlobalDef.NeighborCount; direction++)
        {
            var beside = place + GridPoint.Step(direction);
            var expected = own[JigsawUtil.FixIdx4Orient(direction, CurOrient)];
            if (Model.GetHeapInAnchor(beside.Cell)?.Contains(expected) != true)
                continue;

            // A cell at the edge also lists the pieces that hang over it.
            var other = JigsawPool.inst.arrPiece[expected];
            if (other.Place == beside && other.CurOrient == CurOrient)
                Join(other);
        }
    }

    internal void CastOwnShadow(bool cast) => _shadow.CastShadow(cast);

    internal void UpdatePlace(GridPoint? place, bool cache)
    {
        if (place == Place)
            return;

        Model.RmFromAnchor(Idx, CurAnchorIdx);
        Place = place;
        if (place is not null)
            Model.AddToAnchor(Idx, CurAnchorIdx);
        if (cache)
            Record();
    }

    internal void Record() => Model.Cache4Replay(Idx, CurAnchorIdx, CurOrient, Place?.Overhang ?? default);

    private void PutAt(GridPoint place)
    {
        UpdatePlace(place, cache: false);
        Block?.ReAnchor(this);
        MoveToPos(place.Position);
        OnFitAnchorPosComplete();
    }

    private void Join(JigsawPiece other)
    {
        if (Block is null && other.Block is null)
            JigsawBlock.CombinePiece(this, other);
        else if (Block is null)
            other.Block!.AddPiece(this, directorAction: true, isMerge: false);
        else if (other.Block is null)
            Block.AddPiece(other, directorAction: true, isMerge: false);
        else if (other.Block != Block)
            JigsawBlock.MergeBlock(Block, other.Block);
    }
}
