namespace Marbolette.Game.Economy;

/// <summary>Where the hand of an in-game guide does its move: on the board, wherever the window's shape has put it.</summary>
internal static class HandSpot
{
    /// <summary>How far in from the board's right edge a piece is dragged, as a share of the board's width.</summary>
    private const float DragInset = 0.25f;

    /// <summary>The spot in a widget's units, for a hand that sets out from <paramref name="origin"/> in them.</summary>
    public static Vector2? Of(GUIDE_TYPE type, Widget widget, Vector2 origin)
    {
        if (type == GUIDE_TYPE.ROTATE && DroppedPiece() is { } piece)
            return widget.ScreenToLocal(UnitCvtUtil.WorldPos2UIGlobal(piece.Transform.Position));
        if (UIPreviewCom.inst is not { OnStage: true } board)
            return null;

        var (topLeft, bottomRight) = (board.LocalTo(widget), board.LocalTo(widget, board.Size));
        var x = bottomRight.X - (bottomRight.X - topLeft.X) * DragInset;
        return new Vector2(x, Math.Clamp(origin.Y, topLeft.Y, bottomRight.Y));
    }

    // The hint to turn a piece follows the one that was dropped on the board, also while it settles.
    private static JigsawPiece? DroppedPiece() =>
        JigsawPool.inst.arrPiece.ElementAtOrDefault(JigsawFinger.lastTouchPieceIdx) is { IsDestroyed: false, InList: false } piece
            ? piece
            : null;
}
