namespace Marbolette.Game.Economy.Dormant;

/// <summary>A sign-in reward in the shape of a shop slot. Nothing shows it.</summary>
public sealed class UISignInRwdItem : Button
{
    public const string URL = "ui://37b09f24SignInRwdItem";
}
