using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>A property whose value depends on pages. Of the cases that are met the last one wins.</summary>
internal sealed class PagedProperty(Widget widget, string name, LayoutValue otherwise)
{
    private readonly List<(PageSelector When, LayoutValue Value)> _cases = [];
    private LayoutValue _otherwise = otherwise;
    private LayoutValue _applied = otherwise;

    public void Add(PageSelector when, LayoutValue value)
    {
        // Tried once, so that a bad value fails while the layout is read and not on some later page.
        Show(value);
        _cases.Add((when, value));
        when.Drive(this);
        Apply();
    }

    /// <summary>Changes the value of the pages that have none of their own.</summary>
    public void SetOtherwise(LayoutValue value)
    {
        _otherwise = value;
        Apply();
    }

    public void Apply(float glide = 0)
    {
        var value = _otherwise;
        foreach (var (when, candidate) in _cases)
        {
            if (when.IsMet)
                value = candidate;
        }
        if (value == _applied || widget.IsDisposed)
            return;

        Tween.StopAll(widget, name);
        if (glide > 0 && widget.OnStage && value.IsNumeric && _applied.IsNumeric)
            GlideTo(value, glide);
        else
            Show(value);
    }

    private void Show(LayoutValue value)
    {
        widget.Set(name, value);
        _applied = value;
    }

    private void GlideTo(LayoutValue value, float seconds)
    {
        var from = widget.Get(name) ?? _applied;
        widget.Own(Tween.To(from.Pair, value.Pair, seconds, pair => widget.Set(name, pair)), name);
        _applied = value;
    }
}
