namespace Marbolette.Game.Framework;

/// <summary>A question with a confirm and a cancel button.</summary>
public sealed class UIAskFrame : Component
{
    public const string URL = "ui://qkml7bqkcs1y4";

    public Text txtTitle => field ??= Child<Text>();

    public Text txtContent => field ??= Child<Text>();

    public Button btnClose => field ??= Child<Button>();

    public Button btnCancel => field ??= Child<Button>();

    public Button btnConfirm => field ??= Child<Button>();
}
