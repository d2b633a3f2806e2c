namespace Marbolette.Game.Play;

/// <summary>Turns the touch into actions on the board: picking up, dragging, turning by a tap, and dropping.</summary>
public sealed class JigsawFinger(Camera camera) : Behaviour
{
    private static readonly List<HitBox> _hits = [];
    private static Camera? _camera;

    /// <summary>From the touch to the held piece's pivot.</summary>
    private static Vector3 touchOffset;

    private static Vector3 posPickUp;

    /// <summary>False while a piece is animating: the touch is then ignored altogether.</summary>
    public static bool touchable { get; set; } = true;

    /// <summary>The held piece has been moved too far for the touch to be a tap.</summary>
    public static bool Dragging { get; private set; }

    /// <summary>The held piece.</summary>
    public static JigsawPiece? piece { get; private set; }

    /// <summary>The piece picked up last, from which the completion effects start.</summary>
    public static int lastTouchPieceIdx { get; set; }

    /// <summary>Picks up a piece of a tray, unless one is held.</summary>
    public static void PickUpItemOnUI(JigsawPiece? pieceOnUI)
    {
        if (piece is not null || pieceOnUI is null || _camera is null)
            return;

        // A quick pull has left the slot by the time it is recognised, so the piece is gripped where the pull began.
        PickUpPiece(pieceOnUI, _camera.ScreenToWorld(Input.Touch.Position - Input.Touch.Delta));

        // The slot is larger than the piece, which must come under the pointer all the same.
        var reach = new Vector3(GlobalDef.sizePiece * GlobalDef.scale4UI.AsVector2() / 2, 0);
        touchOffset = Vector3.Clamp(touchOffset, -reach, reach);
    }

    protected override void OnCreated()
    {
        _camera = camera;
        lastTouchPieceIdx = 0;
    }

    protected override void OnUpdate()
    {
        if (!touchable)
            return;

        var touch = Input.Touch;
        var pos = camera.ScreenToWorld(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.None:
                DropItem();
                JigsawBlock.CloseGlueTips();
                break;
            case TouchPhase.Began when piece is null && !Stage.IsPointerOverUI:
                PickUpOnStage(pos);
                break;
            case TouchPhase.Moved:
                Drag(pos);
                break;
            case TouchPhase.Ended:
                if (touch.Delta != default)
                    Drag(pos);
                Tap();
                break;
        }
    }

    // The game may be left in the middle of a drag or an animation.
    protected override void OnDestroyed()
    {
        (_camera, piece, Dragging, touchable) = (null, null, false, true);
        _hits.Clear();
    }

    /// <summary>Takes the topmost piece that can be moved. Where there are only fixed ones, it shows the glue hint.</summary>
    private static void PickUpOnStage(Vector3 pos)
    {
        var touchedFixed = false;
        HitBox.FindAt(pos, _hits);
        foreach (var hit in _hits)
        {
            if (hit.Entity.Get<JigsawPiece>() is not { InList: false } touched)
                continue;
            if (!touched.isFixed)
            {
                PickUpPiece(touched, pos);
                return;
            }
            touchedFixed = true;
        }

        if (touchedFixed)
            JigsawBlock.PlayGlueTips();
    }

    private static void PickUpPiece(JigsawPiece picked, Vector3 pos)
    {
        picked.StopMoving();
        piece = picked;
        lastTouchPieceIdx = picked.Idx;
        picked.UpdateZOrder(JigsawUtil.Time2Order());
        picked.CastShadow(true);
        posPickUp = pos;
        touchOffset = picked.Transform.Position - pos;
        SoundTool.inst.PlaySoundEffect("Sound/gameplay/pieces_pick");
    }

    private static void Drag(Vector3 pos)
    {
        if (piece is not { } held)
            return;

        var moved = Vector3.Abs(pos - posPickUp);
        if (!Dragging && moved.X < GlobalDef.FingerMoveSensitivity && moved.Y < GlobalDef.FingerMoveSensitivity)
            return;

        held.DragToPos(pos + touchOffset);
        Dragging = true;
        Message.Send(MsgType.GAME_PIECE_DRAGING, held);
        if (held.InList)
            SwapInTray(held, pos);
    }

    private static void SwapInTray(JigsawPiece held, Vector3 pos)
    {
        HitBox.FindAt(pos, _hits);
        foreach (var hit in _hits)
        {
            if (hit.Entity.Get<JigsawPiece>() is { InList: true } other && other != held && other.InMainList == held.InMainList)
            {
                held.SwapUIHolder(other);
                return;
            }
        }
    }

    // The piece stays held. It is dropped in the first frame without a touch after the turn.
    private static void Tap()
    {
        if (GlobalDef.LockOrent || Dragging || piece is not { isFixed: false } held)
            return;
        held.RotatePieceOnClick();
        Message.Send(MsgType.GAME_PIECE_CLICK_ROTATE, held);
    }

    private static void DropItem()
    {
        if (piece is { } held)
        {
            held.CastShadow(false);
            held.Droped();
            Message.Send(MsgType.GAME_PIECE_DROPED, held);
            SoundTool.inst.PlaySoundEffect("Sound/gameplay/pieces_put");
        }
        (piece, Dragging) = (null, false);
    }
}
