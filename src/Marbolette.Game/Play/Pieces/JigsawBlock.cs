namespace Marbolette.Game.Play;

/// <summary>
/// Pieces that have joined, laid out as in the picture. They move and turn as one. Nine or more that lie in their place are
/// glued there, and the game is complete when such a block holds every piece.
/// </summary>
public sealed class JigsawBlock : Behaviour
{
    private const int PiecesToGlue = 9;

    /// <summary>A block at rest lies behind whatever has been picked up, and the larger the further back.</summary>
    private const float DepthPerPiece = 0.001f;

    private static readonly List<JigsawBlock> _lstBlock = [];

    /// <summary>The members in the order in which they joined.</summary>
    private readonly List<int> _lstPieceIdx = [];

    private bool _isGlue;
    private bool _completedGame;

    /// <summary>Raised after every join with the members of the block that grew.</summary>
    public static event Action<List<int>>? Joined;

    public static IReadOnlyList<JigsawBlock> All => _lstBlock;

    public IEnumerable<JigsawPiece> Members => _lstPieceIdx.Select(PieceOf);

    private bool IsInPlace => _lstPieceIdx.Count > 0 && PieceOf(_lstPieceIdx[0]).IsInPlace;

    /// <summary>An empty block, placed and turned so that the piece will stay where it is when it joins.</summary>
    public static JigsawBlock GenBlock(JigsawPiece firstPiece)
    {
        var block = new Entity("Block", GlobalDef.playStage).Add<JigsawBlock>();
        block.Transform.LocalPosition = firstPiece.DeltaPos2Dis;
        block.Transform.TurnAbout(firstPiece.Transform.Position, GlobalDef.DELTA_ANGLE * (int)firstPiece.CurOrient);
        return block;
    }

    public static void CombinePiece(JigsawPiece one, JigsawPiece another)
    {
        var block = GenBlock(one);
        block.AddPiece(one, directorAction: true, isMerge: false);
        block.AddPiece(another, directorAction: true, isMerge: false);
    }

    /// <summary>The moved block <paramref name="b1"/> absorbs the one it touches, unless only that one is glued.</summary>
    public static void MergeBlock(JigsawBlock b1, JigsawBlock b2)
    {
        if (!b1._isGlue && b2._isGlue)
            b2.MergePiece(b1);
        else
            b1.MergePiece(b2);
    }

    public static void SplitBlocks2Pieces()
    {
        for (var i = _lstBlock.Count - 1; i >= 0; i--)
            _lstBlock[i].BreakPieces();
    }

    /// <summary>Fades the glued pieces, to show that they cannot be moved.</summary>
    public static void PlayGlueTips() => GlueTips.Show(true);

    public static void CloseGlueTips() => GlueTips.Show(false);

    public static void UpdateGlueAlpha()
    {
        foreach (var block in _lstBlock)
        {
            if (block._isGlue)
                block.UpdateAlpha(GlueTips.GlueTipsAlpha);
        }
    }

    /// <summary>Adds a piece. One that comes with a whole block makes no sound and sends no event of its own.</summary>
    public void AddPiece(JigsawPiece piece, bool directorAction, bool isMerge)
    {
        if (piece.Block == this)
            return;

        piece.Set2Block(this, JigsawModel.inst.curCfg.arrPivotPos[piece.Idx]);
        _lstPieceIdx.Add(piece.Idx);
        CorrectZorder();
        piece.Shing(solo: false);
        if (directorAction)
        {
            JigsawAssetUtil.PlayMatchSound(CheckAllMatched());
            Joined?.Invoke(_lstPieceIdx);
        }

        if (_isGlue)
            piece.isFixed = true;
        else
            CheckGlue();
        if (!isMerge)
            Message.Send(MsgType.GAME_PIECE_MATCH, piece.Idx);
    }

    /// <summary>Absorbs another block.</summary>
    public void MergePiece(JigsawBlock block)
    {
        if (block._lstPieceIdx.Count == 0)
            return;

        foreach (var member in block.Members)
            AddPiece(member, directorAction: false, isMerge: true);
        block.Entity.Destroy();
        JigsawAssetUtil.PlayMatchSound(isFinal: false);
        CheckAllMatched();
        Joined?.Invoke(_lstPieceIdx);
        Message.Send(MsgType.GAME_PIECE_MATCH, -1);
    }

    /// <summary>The match test after a snap or a turn.</summary>
    public void BorderMatch()
    {
        foreach (var idx in JigsawUtil.SurveyBorderIdx(_lstPieceIdx))
            PieceOf(idx).PieceMatch();
        CheckGlue();

        // A picture that was put together elsewhere is completed by this move, without any join.
        if (CheckAllMatched())
            JigsawAssetUtil.PlayMatchSound(isFinal: true);
    }

    /// <summary>The completion test: true when it has completed the game, which it does once.</summary>
    public bool CheckAllMatched()
    {
        if (_completedGame || !IsInPlace)
            return false;
        return _completedGame = JigsawUtil.CheckFixing(_lstPieceIdx);
    }

    public void CheckGlue()
    {
        if (!_isGlue && _lstPieceIdx.Count >= PiecesToGlue && IsInPlace)
            Glue();
    }

    public void Glue()
    {
        _isGlue = true;
        foreach (var member in Members)
            member.isFixed = true;
    }

    /// <summary>Gives every member the place that follows from the place and turn of one, and records them all.</summary>
    public void ReAnchor(JigsawPiece pivot)
    {
        foreach (var member in Members)
        {
            var offset = GridPoint.Of(member.Idx) - GridPoint.Of(pivot.Idx);
            member.UpdatePlace(pivot.Place + offset.Turned(pivot.CurOrient), cache: false);
            member.Record();
        }
    }

    public void CorrectZorder() =>
        Transform.LocalPosition = Transform.LocalPosition with { Z = _lstPieceIdx.Count * DepthPerPiece };

    public void UpdatePiecesOrient(ORIENT value)
    {
        foreach (var member in Members)
            member.CurOrient = value;
    }

    /// <summary>Shines a piece and those of its neighbours in the picture that are members.</summary>
    public void Shing(JigsawPiece pieceCenter)
    {
        pieceCenter.Shing(solo: true);
        foreach (var idx in JigsawModel.inst.GetNeighborIdx(pieceCenter.Idx))
        {
            if (idx != JigsawUtil.NoCell && PieceOf(idx).Block == this)
                PieceOf(idx).Shing(solo: true);
        }
    }

    public void CastShadow(bool cast)
    {
        foreach (var member in Members)
            member.CastOwnShadow(cast);
    }

    public void UpdateAlpha(float alpha)
    {
        foreach (var idx in _lstPieceIdx)
            PieceOf(idx).Alpha = alpha;
    }

    /// <summary>Dissolves the block, and leaves its members loose where they lie.</summary>
    public void BreakPieces()
    {
        foreach (var member in Members)
            member.DetachBlock();
        Entity.Destroy();
    }

    protected override void OnCreated() => _lstBlock.Add(this);

    protected override void OnDestroyed()
    {
        _lstBlock.Remove(this);
        _lstPieceIdx.Clear();
    }

    private static JigsawPiece PieceOf(int idx) => JigsawPool.inst.arrPiece[idx];
}
