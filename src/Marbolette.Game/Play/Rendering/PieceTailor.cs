using SkiaSharp;

namespace Marbolette.Game.Play;

/// <summary>Shows a piece's part of the picture, cut out by its mask.</summary>
public sealed class PieceTailor : PieceLayer
{
    private static readonly SKColor COL_MASK1 = new(255, 0, 255, 255);
    private static readonly SKColor COL_MASK2 = new(0, 255, 255, 255);

    private MaskedQuad _mesh = null!;

    public float Alpha
    {
        get;
        set
        {
            field = value;
            _mesh.Color = _mesh.Color.WithAlpha((byte)(value * 255));
        }
    } = 1;

    /// <summary>The piece has dissolved into the finished picture: while it is hidden, its stamp need not be kept.</summary>
    public bool IsDissolved
    {
        set => _mesh.IsGoneWhenHidden = value;
    }

    public void Init(int idx) => _mesh = LayQuad(idx, PictureOrder, COL_MASK1, COL_MASK2);
}
