namespace Marbolette.Game.Framework;

/// <summary>Unlocks a picture; page 1 of its controller drops the coin from before the title.</summary>
public sealed class UIBtnUnlock : Button
{
    public const string URL = "ui://qkml7bqkua4a2l";

    public Controller ctrlCoin => field ??= Controller();

    public Transition chuxian => field ??= Transition();
}
