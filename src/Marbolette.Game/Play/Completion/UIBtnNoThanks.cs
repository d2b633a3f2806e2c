namespace Marbolette.Game.Play;

/// <summary>Turns the video offer down.</summary>
public sealed class UIBtnNoThanks : Button
{
    public const string URL = "ui://36y9pv8tirgo1q";

    public Text btnNoThinks => field ??= Child<Text>();
}
