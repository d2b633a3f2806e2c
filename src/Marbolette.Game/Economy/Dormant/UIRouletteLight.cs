namespace Marbolette.Game.Economy.Dormant;

/// <summary>A single lamp with three ways of flashing. Nothing places it.</summary>
public sealed class UIRouletteLight : Component
{
    public const string URL = "ui://36y9pv8tRouletteLight";

    public Controller ctrlType => field ??= Controller();

    public Transition tFlash => field ??= Transition();

    public Transition tFlash1 => field ??= Transition();

    public Transition tFlash2 => field ??= Transition();
}
