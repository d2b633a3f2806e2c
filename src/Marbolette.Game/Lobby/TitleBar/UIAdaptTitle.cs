namespace Marbolette.Game.Lobby;

/// <summary>The title bar's inner row, which keeps clear of a cut-out in the screen.</summary>
public sealed class UIAdaptTitle : Component
{
    public const string URL = "ui://37b09f24AdaptTitle";

    public Controller ctrlType => field ??= Controller();

    /// <summary>Where a collected picture flies to.</summary>
    public Widget gpCltFly2 => field ??= Child<Widget>();

    public UIMyCoinCom comCoin => field ??= Child<UIMyCoinCom>();

    public Widget imgLine => field ??= Child<Widget>();

    public Text lblSltTitle => field ??= Child<Text>();

    public Button btnBack => field ??= Child<Button>();

    public Button btnHome => field ??= Child<Button>();

    public UIBtnTitle btnSetting => field ??= Child<UIBtnTitle>();

    public UIBtnTitle btnVip => field ??= Child<UIBtnTitle>();

    public UIBtnTitle btnCollect => field ??= Child<UIBtnTitle>();

    public UIBtnTitle btnDailyCvt => field ??= Child<UIBtnTitle>();
}
