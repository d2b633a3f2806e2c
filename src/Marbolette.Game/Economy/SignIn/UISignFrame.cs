namespace Marbolette.Game.Economy;

/// <summary>The sign-in board: seven days, and the two ways to claim today's coins.</summary>
public sealed class UISignFrame : Label
{
    public const string URL = "ui://37b09f24SignFrame";

    public Controller ctrlState => field ??= Controller();

    public Button btnViewAd => field ??= Child<Button>();

    public Button btnCancel => field ??= Child<Button>();

    public Button btnClose => field ??= Child<Button>();

    /// <summary>The tile of a day of the cycle, from 1.</summary>
    public UISignItem Day(int day) => Child<UISignItem>($"day{day}");
}
