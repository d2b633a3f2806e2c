namespace Marbolette.Game.Data;

/// <summary>When the player first saw a pack.</summary>
public sealed class PackImpdInfo
{
    public int packId;
    public uint utc;

    public static PackImpdInfo GenInfo(int packId) => new() { packId = packId, utc = TimeUtils.UtcSecond };
}
