namespace Marbolette.Game.Play;

/// <summary>The end panel, which takes the place of the trays when the picture is finished.</summary>
public sealed class UIExistCom : Component
{
    public const string URL = "ui://36y9pv8tf4c7i3";

    public Controller ctrlState => field ??= Controller();

    public Button btnSettle => field ??= Child<Button>();

    public Button btnShare => field ??= Child<Button>();

    public Button btnSavePicture => field ??= Child<Button>();

    public Text lblName => field ??= Child<Text>();

    /// <summary>Names the finished picture under the praise.</summary>
    public void ShowName(string name) => (lblName.Value, lblName.Visible) = (name, true);

    protected override void OnBuilt() => btnShare.Visible = ABConfig.USE_SHARE;
}
