namespace Marbolette.Game.Play;

/// <summary>A saved game, as it is stored in the preferences.</summary>
public sealed class PieceReplayCache
{
    public PIECE_CNT cnt;

    /// <summary>Despite its name, true when turning is off.</summary>
    public bool isRotated;

    /// <summary>The play time in seconds.</summary>
    public float dur;

    public PieceReplayInfo[] infos = [];
}
