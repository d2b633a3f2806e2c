namespace Marbolette.Game.Custom;

/// <summary>Whether the player lets the game use the camera or the gallery.</summary>
public enum Permission
{
    Denied,
    Granted,
    ShouldAsk,
}
