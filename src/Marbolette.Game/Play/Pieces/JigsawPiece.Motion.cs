namespace Marbolette.Game.Play;

// Dragging, snapping and turning. Cells and turns change as an animation starts, so a save in the middle of one is whole.
public sealed partial class JigsawPiece
{
    private float _zOrder;

    /// <summary>The last animation that locked the input. Its end unlocks it, so it is finished and never just stopped.</summary>
    private Tween? _motion;

    /// <summary>What moves when the piece does.</summary>
    private Transform Body => Block?.Transform ?? Transform;

    public void UpdateZOrder(float order)
    {
        _zOrder = order;
        Body.LocalPosition = Body.LocalPosition with { Z = order };
    }

    /// <summary>Moves it, with its block, so that its pivot is at a point of the world.</summary>
    public void DragToPos(Vector3 pos) => MoveToPos(pos - PlayStage.Position);

    /// <summary>Ends a drag: back into its slot, or onto the cell under it.</summary>
    public void Droped()
    {
        if (InList)
            FitUIPos();
        else
            FitAnchorPos();
    }

    public void FitAnchorPos() => FitAnchorIdx(CurFitAnchorIdx);

    /// <summary>Snaps it to a cell, and then tests for matches.</summary>
    public void FitAnchorIdx(int idx)
    {
        UpdateAnchor(idx, cache: true);
        Block?.ReAnchor(this);
        MoveToPos(Model.curCfg.arrPivotPos[idx], OnFitAnchorPosComplete);
    }

    /// <summary>Turns a piece on the stage upright and snaps it to its own cell.</summary>
    public void Fly2CorrectAnchor()
    {
        if (InList)
            return;
        StopMoving();
        SetPieceOrient(ORIENT.UP);
        Record();
        FitAnchorIdx(Idx);
        JigsawFinger.lastTouchPieceIdx = Idx;
    }

    /// <summary>Turns it, with its block, a quarter clockwise about its pivot, and then tests for matches.</summary>
    public void RotatePieceOnClick()
    {
        var from = AngleOf(CurOrient);
        TakeOrient(JigsawUtil.NextOrient(CurOrient));
        Record();
        Animate(Tween.To(from, from + GlobalDef.DELTA_ANGLE, GlobalDef.ROTATE_DURATION, TurnTo), () =>
        {
            TurnTo(AngleOf(CurOrient));
            CheckMatch();
        });
    }

    /// <summary>Brings a snap or a turn to its end at once, and calls off a flight to the tray.</summary>
    internal void StopMoving()
    {
        _motion?.Finish();
        Tween.StopAll(this, SweepChannel);
    }

    private static float AngleOf(ORIENT orient) => -JigsawUtil.Orient2Angle(orient);

    private void SetPieceOrient(ORIENT value)
    {
        TakeOrient(value);
        TurnTo(AngleOf(value));
    }

    private void TakeOrient(ORIENT value)
    {
        CurOrient = value;
        Block?.UpdatePiecesOrient(value);
        Block?.ReAnchor(this);
        CastShadow(false);
    }

    private void TurnTo(float angle)
    {
        if (Block is not null)
            Body.TurnAbout(Transform.Position, angle - Body.LocalAngle);
        Body.LocalAngle = angle;
    }

    private void MoveToPos(Vector3 localPos) => Body.LocalPosition = BodyPositionFor(localPos);

    private void MoveToPos(Vector3 localPos, Action onEnd)
    {
        var body = Body;
        var target = BodyPositionFor(localPos);
        Animate(Tween.To(body.LocalPosition, target, GlobalDef.MOVE_DURATION, at => body.LocalPosition = at), onEnd);
    }

    /// <summary>Where the body must be for the pivot to lie at a point of the stage.</summary>
    private Vector3 BodyPositionFor(Vector3 localPos) => (localPos - (Transform.Position - Body.Position)) with { Z = _zOrder };

    private void Animate(Tween tween, Action onEnd)
    {
        JigsawFinger.touchable = false;
        _motion = tween.Drives(this).OnComplete(onEnd).OnComplete(static () => JigsawFinger.touchable = true);
    }

    private void OnFitAnchorPosComplete()
    {
        Block?.CorrectZorder();
        CheckMatch();
    }
}
