namespace Marbolette.Game.Framework;

/// <summary>The dot of one page.</summary>
public sealed class UIBtnPage : Button
{
    public const string URL = "ui://qkml7bqkh0vz1d";

    public Controller ctrlState => field ??= Controller();
}
