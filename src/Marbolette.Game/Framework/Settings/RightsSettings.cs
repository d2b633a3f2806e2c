namespace Marbolette.Game.Framework;

/// <summary>The rights that the player holds. Nothing is sold: they are simply set.</summary>
public sealed record RightsSettings
{
    public bool Vip { get; init; }

    public bool NoAds { get; init; }
}
