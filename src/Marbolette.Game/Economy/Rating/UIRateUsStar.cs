namespace Marbolette.Game.Economy;

/// <summary>One star of the rating, dark or lit.</summary>
public sealed class UIRateUsStar : Button
{
    public const string URL = "ui://37b09f24RateUsStar";

    public Controller ctrlSelected => field ??= Controller();
}
