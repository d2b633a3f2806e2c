namespace Marbolette.Game.Economy;

/// <summary>One day of the sign-in board.</summary>
public sealed class UISignItem : Label
{
    public const string URL = "ui://37b09f24SignItem";

    public Controller ctrlState => field ??= Controller();

    public Text lblDay => field ??= Child<Text>();

    public Text lblNum => field ??= Child<Text>();

    public Widget imgCoin => field ??= Child<Widget>();

    public Widget imgSigned => field ??= Child<Widget>();

    /// <param name="day">This tile's day of the cycle, from 1.</param>
    /// <param name="today">Today's day of the cycle.</param>
    public void Show(int day, int today, bool hasSignToday)
    {
        lblDay.Value = string.Format(GameText.COMMON_1, day);
        lblNum.Value = $"[color=#ffffff,#bdaae8]{GameOutputDef.SIGN_REWARD[day - 1]}[/color]";
        ctrlState.Page = day < today ? "past" : day == today ? "today" : "later";
        imgSigned.Visible = day < today || (day == today && hasSignToday);
        imgCoin.Visible = !imgSigned.Visible;
    }
}
