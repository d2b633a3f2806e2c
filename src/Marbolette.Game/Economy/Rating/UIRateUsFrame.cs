namespace Marbolette.Game.Economy;

/// <summary>Five stars to choose from, and a page that asks for feedback.</summary>
public sealed class UIRateUsFrame : Label
{
    public const string URL = "ui://37b09f24RateUsFrame";

    public Controller ctrlState => field ??= Controller();

    public ListView lstStar => field ??= Child<ListView>();

    public Widget imgFinger => field ??= Child<Widget>();

    public Button btnRate => field ??= Child<Button>();

    /// <summary>Stands where the rate button will be, until a star is chosen.</summary>
    public Text lblStarHint => field ??= Child<Text>();

    public Button btnSendMail => field ??= Child<Button>();

    public Button btnClose => field ??= Child<Button>();

    public Transition tFadeIn => field ??= Transition();

    public Transition tGuide => field ??= Transition();
}
