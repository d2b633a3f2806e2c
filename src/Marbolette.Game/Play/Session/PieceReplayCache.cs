namespace Marbolette.Game.Play;

/// <summary>A saved game, as it is stored in the preferences.</summary>
public sealed class PieceReplayCache
{
    public PIECE_CNT cnt { get; set; }

    /// <summary>Despite its name, true when turning is off.</summary>
    public bool isRotated { get; set; }

    /// <summary>The play time in seconds.</summary>
    public float dur { get; set; }

    public PieceReplayInfo?[]? infos { get; set; }
}
