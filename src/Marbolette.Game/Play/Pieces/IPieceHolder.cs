namespace Marbolette.Game.Play;

/// <summary>What a piece needs of the tray slot that it lies in.</summary>
public interface IPieceHolder
{
    JigsawPiece? jigsawPiece { get; set; }

    bool isFadeInPlaying { get; }

    /// <summary>Where the slot wants its piece.</summary>
    Vector3 WorldPos { get; }

    void AddPiece(JigsawPiece piece, bool inMain, bool fadeIn);

    void RemovePiece(bool fadeOut);

    /// <summary>Exchanges the pieces of two slots.</summary>
    void SweepPiece(IPieceHolder theOther);

    /// <summary>Forgets where it last put its piece, and puts it in its place again.</summary>
    void InvalidPiecePos();
}
