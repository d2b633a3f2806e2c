namespace Marbolette.Tests.Harness;

/// <summary>
/// Finds widgets on the stage, and the places where they can be touched. A path's steps, between slashes, are names or
/// class names at any depth below the step before; a number stands for that shown child: "MainWindow/lstPacks/0".
/// </summary>
public static class WidgetSearch
{
    // Shares of a widget's size to try, the middle first.
    private static readonly float[] _aims = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>Every match, shown or not. Those of a window in front come first, each window's in layout order.</summary>
    public static IEnumerable<Widget> All(string path) =>
        path.Split('/')
            .Aggregate<string, IEnumerable<Widget>>([Stage.Root], (found, step) => found.SelectMany(at => Step(at, step)))
            .Distinct();

    /// <summary>The shown widgets below one, in the order of <see cref="All"/>.</summary>
    public static IEnumerable<Widget> ShownIn(Widget root) => Below(root).Where(widget => widget.IsShownOnStage);

    /// <summary>A pixel of the frame at which the pointer reaches the widget; null when there is none.</summary>
    public static Vector2? PointOn(Widget widget)
    {
        foreach (var share in _aims.SelectMany(_ => _aims, (y, x) => new Vector2(x, y)))
        {
            var point = widget.LocalToStage(widget.Size * share);
            if (IsInWindow(point) && Stage.HitTest(point)?.IsWithin(widget) == true)
                return point * Stage.Scale;
        }
        return null;
    }

    /// <summary>A pixel at which the pointer reaches the first match that it can reach at all.</summary>
    public static Vector2? PointOn(string path) => All(path).Select(PointOn).FirstOrDefault(point => point is not null);

    /// <summary>Says why the pointer cannot reach anything at the path.</summary>
    public static string WhyOutOfReach(string path) =>
        All(path).OrderByDescending(widget => widget.IsShownOnStage).FirstOrDefault() is { } widget
            ? WhyOutOfReach(widget)
            : $"Nothing on the stage matches \"{path}\". It holds: {string.Join(", ", Stage.Root.Children)}";

    public static string WhyOutOfReach(Widget widget)
    {
        if (!widget.OnStage)
            return $"{widget} is not on the stage";
        for (var holder = widget; holder is not null; holder = holder.Parent)
        {
            if (!holder.IsShown || !holder.Touchable)
                return $"{widget} is {(holder.IsShown ? "untouchable" : "hidden")}, since {holder} is";
        }

        var middle = widget.LocalToStage(widget.Size / 2);
        if (!IsInWindow(middle))
            return $"{widget} is outside the window, at {middle}";
        return Stage.HitTest(middle) is { } hit && !widget.IsWithin(hit)
            ? $"{widget} is covered by {hit}"
            : $"{widget} is clipped away or has nothing solid";
    }

    private static bool IsInWindow(Vector2 point) => Stage.Root.LocalBounds.Contains(point.X, point.Y);

    private static IEnumerable<Widget> Step(Widget from, string step) => int.TryParse(step, out var index)
        ? ChildrenOf(from).Where(child => child.IsShown).Skip(index).Take(1)
        : Below(from).Where(widget => widget.Name == step || widget.GetType().Name == step);

    private static IEnumerable<Widget> Below(Widget widget) =>
        ChildrenOf(widget).SelectMany(child => Below(child).Prepend(child));

    private static IEnumerable<Widget> ChildrenOf(Widget widget) =>
        widget == Stage.Root ? Stage.Root.Children.Reverse() : (widget as Component)?.Children ?? [];
}
