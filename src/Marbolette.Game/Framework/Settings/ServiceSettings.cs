namespace Marbolette.Game.Framework;

/// <summary>What the game identifies itself with to the outside services. An empty key leaves its service off.</summary>
public sealed record ServiceSettings
{
    public string RegionAnalyticsKey { get; init; } = "5d1e70c4b98a23f6e0c47b19";

    public string RegionAnalyticsChannel { get; init; } = "ovk";

    public string AttributionKey { get; init; } = "q7RmT2xKp9WcZ4hLb8NvE3";

    public string AppId { get; init; } = Product.PackageId;

    /// <summary>Leaves the keys out, so that printing the settings cannot reveal them.</summary>
    public override string ToString() => $"{RegionAnalyticsChannel} {AppId}";
}
