namespace Marbolette.Game.Economy;

/// <summary>The hub of the wheel, which starts a spin.</summary>
public sealed class UIRouletteBtn : Button
{
    public const string URL = "ui://36y9pv8tRouletteBtn";

    public Controller ctrlShowIcon => field ??= Controller();
}
