namespace Marbolette.Game.Ads;

/// <summary>A unit whose ad is placed by the game's own views.</summary>
public interface INativeUnit
{
    /// <summary>Hands the loaded ad out, or null when there is none. The unit is then free to load again.</summary>
    INativeWrapper? PopAsWrapper();
}
