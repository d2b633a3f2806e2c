namespace Marbolette.Game.Lobby.Dormant;

/// <summary>A billboard's buy button of an older layout. No code uses it.</summary>
public sealed class UIBtnBuyPackBillboard : Button
{
    public const string URL = "ui://37b09f24BtnBuyPackBillboard";

    public Controller ctrlType => field ??= Controller();
}
