using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>Shows a share by the width of its child "bar", and as a percentage in its title.</summary>
public class ProgressBar : Label
{
    /// <summary>From 0 to <see cref="Max"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = value;
            ShowShare();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            ShowShare();
        }
    } = 100;

    public float Share => Max > 0 ? Math.Clamp(Value / Max, 0, 1) : 0;

    public Tween GlideTo(float value, float seconds) => Own(Tween.To(Value, value, seconds, v => Value = v), nameof(Value));

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "value": Value = value.Number; break;
            case "max": Max = value.Number; break;
            default: return base.SetProperty(name, value);
        }
        return true;
    }

    protected override void OnLayoutRead() => ShowShare();

    protected override void OnSizeChanged() => ShowShare();

    private void ShowShare()
    {
        // The bar is as far from the right edge, when full, as it is from the left.
        if (Find("bar") is { Parent: { } track } bar)
            bar.Width = (track.Width - 2 * bar.X) * Share;
        if (Find("title") is not null)
            Title = $"{(int)(Share * 100)}%";
    }
}
