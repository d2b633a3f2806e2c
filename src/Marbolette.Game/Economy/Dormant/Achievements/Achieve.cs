namespace Marbolette.Game.Economy.Dormant;

/// <summary>The player's record of one achievement, as it is stored.</summary>
public sealed class Achieve
{
    public uint id;

    /// <summary>An <see cref="ACH_STATE"/>.</summary>
    public int state;

    public int checkCnt;

    /// <summary>Seconds since 1970, in UTC.</summary>
    public uint acceptTime;
}
