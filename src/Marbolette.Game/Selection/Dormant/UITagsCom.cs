namespace Marbolette.Game.Selection.Dormant;

/// <summary>A picture's tags on one line, opened to all its lines by the more button.</summary>
public sealed class UITagsCom : Component
{
    public const string URL = "ui://37b09f24TagsCom";

    private float _lineHeight;

    public Widget imgBg => field ??= Child<Widget>();

    public Text lblTag => field ??= Child<Text>();

    public Button btnMore => field ??= Child<Button>();

    public string strTags
    {
        get => lblTag.Value;
        set
        {
            lblTag.Value = value;
            Fold(open: false);
        }
    }

    protected override void OnBuilt()
    {
        _lineHeight = lblTag.Height;
        btnMore.OnClick(() => Fold(!btnMore.Selected));
    }

    // Folded, the tags keep to one line and are cut short; open, the text grows to all its lines.
    private void Fold(bool open)
    {
        btnMore.Selected = open;
        lblTag.Format = lblTag.Format with { NoWrap = !open };
        lblTag.AutoSize = open ? AutoSize.Height : AutoSize.None;
        if (!open)
            lblTag.Height = _lineHeight;
        Height = lblTag.Height;
    }
}
