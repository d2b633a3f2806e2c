/*
 * Works out the size and position of one widget from up to eight ties, one for each Edge. Add
 * stores a tie and listens to its target, so Apply runs again when a target moves or either widget
 * is resized. Remove and Dispose take those handlers off again.
 */
using System.Numerics;
using System.Text.RegularExpressions;

namespace Marbolette.UI;

/// <summary>Keeps the edges of one widget at those of others. Tying two opposite edges stretches it between them.</summary>
internal sealed partial class Ties : IDisposable
{
    /// <summary>
    /// The order of Edge matters: its value divided by this gives the axis, and the remainder gives
    /// the kind. Height is 7, so axis 1 and kind 3, the same kind as Width.
    /// </summary>
    private const int EdgesPerAxis = 4;

    private readonly Widget _widget;
    private readonly Tie?[] _ties = new Tie?[2 * EdgesPerAxis];
    private bool _applying;

    public Ties(Widget widget)
    {
        _widget = widget;
        widget.Resized += Apply;
    }

    /// <summary>Reads a list such as "left=lblName.right+8, width=parent.width-32".</summary>
    public static void Read(Widget widget, string text, Component owner)
    {
        foreach (var part in text.Replace(" ", "").Split([',', ';'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (Syntax().Match(part) is not { Success: true, Groups: var groups })
                throw new FormatException($"\"{part}\" is not of the form edge=name.edge+gap");
            // The word "parent" means the widget's own parent if it has one; other names are
            // looked up in the owner.
            var target = groups[2].Value == "parent" && widget.Parent is { } parent ? parent : owner.Child(groups[2].Value);
            var gap = groups[4].Success ? new LayoutValue(groups[4].Value).Number : 0;
            widget.Tie(new LayoutValue(groups[1].Value).As<Edge>(), target, new LayoutValue(groups[3].Value).As<Edge>(), gap);
        }
    }

    public void Add(Edge edge, Widget target, Edge targetEdge, float? gap)
    {
        // Unhooks the former target, which would otherwise go on calling Apply.
        Remove(edge);
        // Without a gap the present distance is kept: a left edge at 50 tied to a right edge at 40
        // gets a gap of 10.
        _ties[(int)edge] = new Tie(target, targetEdge, gap ?? Measure(_widget, edge) - Measure(target, targetEdge));
        target.Moved += Apply;
        target.Resized += Apply;
        Apply();
    }

    public void Remove(Edge edge)
    {
        if (_ties[(int)edge] is not { } tie)
            return;
        tie.Target.Moved -= Apply;
        tie.Target.Resized -= Apply;
        _ties[(int)edge] = null;
    }

    public void Dispose()
    {
        _widget.Resized -= Apply;
        foreach (var edge in Enum.GetValues<Edge>())
            Remove(edge);
    }

    /// <summary>
    /// The groups are the widget's edge, the target's name, its edge and the signed gap. A hyphen
    /// in the target's edge must be followed by x or y, so "width-32" reads as width and -32.
    /// </summary>
    [GeneratedRegex(@"^([a-z-]+)=(\w+)\.([a-z]+(?:-[xy])?)([+-][\d.]+)?$")]
    private static partial Regex Syntax();

    private float Measure(Widget widget, Edge edge)
    {
        var (axis, kind) = Math.DivRem((int)edge, EdgesPerAxis);
        if (kind == (int)Edge.Width)
            return widget.Size[axis];
        // Children are placed in their parent's own coordinates, where its near edge is 0.
        var start = widget == _widget.Parent ? 0 : widget.Position[axis];
        // Kinds 0, 1 and 2 add no, half or the whole size: at 10 with size 40 they give 10, 30 and
        // 50.
        return start + widget.Size[axis] * kind / 2;
    }

    private float? Wanted(int axis, Edge horizontal) =>
        _ties[axis * EdgesPerAxis + (int)horizontal] is { } tie ? Measure(tie.Target, tie.Edge) + tie.Gap : null;

    private void Apply()
    {
        // Setting the size below can raise Resized, which calls this again.
        if (_applying)
            return;
        _applying = true;
        try
        {
            // The size comes first, because Start reads it for centre and far edges.
            _widget.Size = new Vector2(Length(0), Length(1));
            _widget.Position = new Vector2(Start(0), Start(1));
        }
        finally
        {
            _applying = false;
        }
    }

    /// <summary>
    /// A tied width wins, then the span between two tied edges, then the present size. A missing
    /// tie is null and makes its whole term null, so the next one is tried.
    /// </summary>
    private float Length(int axis) =>
        Wanted(axis, Edge.Width) ?? Wanted(axis, Edge.Right) - Wanted(axis, Edge.Left) ?? _widget.Size[axis];

    private float Start(int axis) =>
        Wanted(axis, Edge.Left)
        ?? Wanted(axis, Edge.CenterX) - _widget.Size[axis] / 2
        ?? Wanted(axis, Edge.Right) - _widget.Size[axis]
        ?? _widget.Position[axis];

    private sealed record Tie(Widget Target, Edge Edge, float Gap);
}
