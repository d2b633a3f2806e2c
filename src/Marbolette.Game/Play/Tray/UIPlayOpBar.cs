namespace Marbolette.Game.Play;

/// <summary>The bar at the side of the play screen, with the trays.</summary>
public sealed class UIPlayOpBar
{
    /// <summary>The top of the trays in the world, where swept pieces arrive.</summary>
    public static Vector3 posTopInWorld { get; set; }
}
