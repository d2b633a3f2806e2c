namespace Marbolette.Game.Play;

/// <summary>The end panel, which takes the place of the trays when the picture is finished.</summary>
public sealed class UIExistCom : Component
{
    public const string URL = "ui://36y9pv8tf4c7i3";

    /// <summary>The least that a name shrinks to keep to one line; one that would have to shrink further takes two.</summary>
    private const float OneLineScale = 0.85f;

    public Controller ctrlState => field ??= Controller();

    public Button btnSettle => field ??= Child<Button>();

    public Button btnShare => field ??= Child<Button>();

    public Button btnSavePicture => field ??= Child<Button>();

    public Text lblName => field ??= Child<Text>();

    /// <summary>Names the finished picture under the praise, shrunk as need be to fit its box.</summary>
    public void ShowName(string name)
    {
        lblName.Value = name;
        lblName.Format = lblName.Format with { NoWrap = true };
        if (lblName.Layout.IsTruncated || lblName.Layout.Scale < OneLineScale)
            lblName.Format = lblName.Format with { NoWrap = false };
        lblName.Visible = true;
    }

    protected override void OnBuilt() => btnShare.Visible = ABConfig.USE_SHARE;
}
