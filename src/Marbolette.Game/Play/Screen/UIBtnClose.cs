namespace Marbolette.Game.Play;

/// <summary>The round button that closes something over the table.</summary>
public sealed class UIBtnClose : Button
{
    public const string URL = "ui://36y9pv8tv3j93o";

    public Controller ctrlStyle => field ??= Controller();
}
