namespace Marbolette.Game.Ads;

/// <summary>The three ad networks that the layer drives. They are given to it before the configuration is deployed.</summary>
public sealed record AdNetworks(IGgoNetwork Ggo, ISocialNetwork Social, IVeltraNetwork Veltra)
{
    public static AdNetworks Current { get; set; } = null!;
}
