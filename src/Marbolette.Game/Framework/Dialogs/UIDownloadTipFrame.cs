namespace Marbolette.Game.Framework;

/// <summary>Offers a download on page 0 of its state, and shows the progress on page 1.</summary>
public sealed class UIDownloadTipFrame : Component
{
    public const string URL = "ui://36y9pv8tsrrco";

    public Controller ctrlState => field ??= Controller();

    public Button btnDown => field ??= Child<Button>();

    public Text lblProgress => field ??= Child<Text>();
}
