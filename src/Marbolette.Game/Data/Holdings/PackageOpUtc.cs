namespace Marbolette.Game.Data;

/// <summary>When a picture was last joined.</summary>
public sealed class PackageOpUtc
{
    /// <summary>Despite its name, a picture's id.</summary>
    public int packId;

    public uint utcOp;
}

/// <summary>The stored form of all the join times.</summary>
public sealed class PackageOpUtcData
{
    public List<PackageOpUtc> data = [];
}
