/*
 * Lines up its shown children along X or Y and fits its own size to them on each axis where no
 * size was given. A change to the children, the size or a setting ends in Arrange, which measures,
 * sets the size and then places. While _arranging is set, size changes count as its own work and
 * not as a size given from outside.
 */
using System.Numerics;

namespace Marbolette.UI;

/// <summary>A row or a column: sets its shown children one after another. Along an axis given no size, it fits them.</summary>
public class Lineup(bool vertical) : Component
{
    /// <summary>
    /// Index into a Vector2: 0 is X and 1 is Y, so 1 - _along is the axis across the line.
    /// </summary>
    private readonly int _along = vertical ? 1 : 0;
    private Vector2 _lastSize;
    private bool _hasWidth;
    private bool _hasHeight;
    private bool _arranging;

    public float Gap
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>Where the run of children lies along the line. Fill spreads them out.</summary>
    public AnchorMode Justify
    {
        get;
        set => Rearrange(ref field, value);
    } = AnchorMode.Center;

    /// <summary>Where each child lies across the line. Fill stretches it.</summary>
    public AnchorMode Align
    {
        get;
        set => Rearrange(ref field, value);
    } = AnchorMode.Center;

    /// <summary>A centred run that is too long is scaled down until it fits.</summary>
    public bool Shrinks
    {
        get;
        set => Rearrange(ref field, value);
    }

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "gap": Gap = value.Number; break;
            case "justify": Justify = value.As<AnchorMode>(); break;
            case "align": Align = value.As<AnchorMode>(); break;
            case "shrink": Shrinks = value.Flag; break;
            default: return base.SetProperty(name, value);
        }
        return true;
    }

    protected override void OnChildrenChanged() => Arrange();

    protected override void OnSizeChanged()
    {
        // A size that changed outside Arrange was given by someone else, and that axis stops
        // fitting the children for good. If a fitted 100 by 20 becomes 150 by 20, only the width
        // is fixed.
        _hasWidth |= !_arranging && Width != _lastSize.X;
        _hasHeight |= !_arranging && Height != _lastSize.Y;
        _lastSize = Size;
        Arrange();
    }

    private void Rearrange<T>(ref T field, T value)
    {
        // Stored before arranging, because Arrange reads the settings through their properties.
        field = value;
        Arrange();
    }

    private void Arrange()
    {
        // Resizing itself or its children below can lead back here, and those nested calls are
        // dropped.
        if (_arranging)
            return;
        _arranging = true;
        var (content, count) = Measure();
        Size = new Vector2(_hasWidth ? Width : content.X, _hasHeight ? Height : content.Y);
        // With 200 of content in a size of 100 the scale is 0.5. Spare is then -100, so a centred
        // run starts at -50 and overhangs both ends alike.
        if (Shrinks)
            Scale = new Vector2(content[_along] > Math.Max(0, Size[_along]) ? Size[_along] / content[_along] : 1);
        PlaceChildren(Size[_along] - content[_along], count);
        _arranging = false;
    }

    private (Vector2 Content, int Count) Measure()
    {
        var content = Vector2.Zero;
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { IsShown: true } child)
                continue;
            // The gap is added before each shown child but the first, so three children count two
            // gaps.
            content[_along] += child.Size[_along] + (count++ > 0 ? Gap : 0);
            content[1 - _along] = Math.Max(content[1 - _along], child.Size[1 - _along]);
        }
        return (content, count);
    }

    private void PlaceChildren(float spare, int count)
    {
        var across = 1 - _along;
        // With three children, a gap of 8 and 20 to spare, each gap becomes 18. A single child
        // keeps Gap, which avoids a division by zero.
        var gap = Justify == AnchorMode.Fill && count > 1 ? Gap + spare / (count - 1) : Gap;
        var position = Vector2.Zero;
        position[_along] = spare * Anchor.AlignmentOf(Justify);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { IsShown: true } child)
                continue;
            // Stretched before its place is worked out, since the next step reads the child's
            // size.
            if (Align == AnchorMode.Fill)
                child.Size = child.Size.WithElement(across, Size[across]);
            position[across] = (Size[across] - child.Size[across]) * Anchor.AlignmentOf(Align);
            child.Position = position;
            position[_along] += child.Size[_along] + gap;
        }
    }
}
