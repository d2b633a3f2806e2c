namespace Marbolette.Game.Lobby;

/// <summary>Up to three new packs, and how many pictures they bring.</summary>
public sealed class UIPackUpNotifyFrame : Label
{
    public const string URL = "ui://37b09f24gk322wo8";

    /// <summary>The page is the number of tiles less one.</summary>
    public Controller ctrlPackNum => field ??= Controller();

    public UIPackItem itemPack0 => field ??= Child<UIPackItem>();

    public UIPackItem itemPack1 => field ??= Child<UIPackItem>();

    public UIPackItem itemPack2 => field ??= Child<UIPackItem>();

    public Text lblTips => field ??= Child<Text>();

    public Button btnConfirm => field ??= Child<Button>();

    public Button btnCancel => field ??= Child<Button>();

    public Button btnClose => field ??= Child<Button>();
}
