using SkiaSharp;

namespace Marbolette.Game.Play;

/// <summary>The shadow of a lifted piece, which falls down and to the right however the piece is turned.</summary>
public sealed class JigsawShadow : PieceLayer
{
    private static readonly SKColor COL_MASK1 = new(255, 0, 0, 180);
    private static readonly SKColor COL_MASK2 = new(0, 255, 0, 180);
    private static readonly Vector3 _fall = new(0.1f, -0.1f, 0);

    private Vector3 _localPivot;

    public void InitShadow(int idx)
    {
        LayQuad(idx, ShadowOrder, COL_MASK1, COL_MASK2);
        _localPivot = Transform.LocalPosition;
        Entity.IsOn = false;
    }

    public void CastShadow(bool cast)
    {
        Entity.IsOn = cast;
        if (Transform.Parent is { } piece)
            Transform.LocalPosition = cast ? _localPivot + piece.ToLocal(piece.Position + _fall) : _localPivot;
    }
}
