namespace Marbolette.Tests.Harness;

// Actions aimed at widgets, by the paths of WidgetSearch. Like a player, they wait a little for one to come within reach.
public sealed partial class GameDriver
{
    private const double ReachLimit = 5;
    private const double SlideLimit = 1;

    /// <summary>The first shown match, or failing that the first hidden one.</summary>
    public Widget Find(string path) => Find<Widget>(path);

    /// <inheritdoc cref="Find(string)"/>
    /// <param name="path">By default, the name of the class.</param>
    public T Find<T>(string? path = null) where T : Widget =>
        WidgetSearch.All(path ?? typeof(T).Name).OfType<T>().OrderByDescending(widget => widget.IsShownOnStage).FirstOrDefault()
        ?? throw new HarnessException($"No {typeof(T).Name} on the stage matches \"{path ?? typeof(T).Name}\".");

    /// <summary>The shown widgets of a class, on the whole stage or inside one widget.</summary>
    public List<T> Shown<T>(Widget? inside = null) where T : Widget =>
        [.. WidgetSearch.ShownIn(inside ?? Stage.Root).OfType<T>()];

    public bool IsShown(string path) => WidgetSearch.All(path).Any(widget => widget.IsShownOnStage);

    /// <summary>Whether the pointer could reach it now: it is shown, touchable, in the window and not covered.</summary>
    public bool CanReach(string path) => WidgetSearch.PointOn(path) is not null;

    /// <summary>Runs frames until the pointer can reach the widget, and returns where.</summary>
    public Vector2 PointOn(string path, double limit = ReachLimit) =>
        Reach(() => WidgetSearch.PointOn(path), () => WidgetSearch.WhyOutOfReach(path), limit);

    /// <inheritdoc cref="PointOn(string, double)"/>
    public Vector2 PointOn(Widget widget, double limit = ReachLimit) =>
        Reach(() => WidgetSearch.PointOn(widget), () => WidgetSearch.WhyOutOfReach(widget), limit);

    public void Hover(string path, double limit = ReachLimit) => Follow(() => PointOn(path, limit));

    public void Hover(Widget widget, double limit = ReachLimit) => Follow(() => PointOn(widget, limit));

    public void Click(string path, double limit = ReachLimit)
    {
        Hover(path, limit);
        ClickInPlace();
    }

    public void Click(Widget widget, double limit = ReachLimit)
    {
        Hover(widget, limit);
        ClickInPlace();
    }

    /// <param name="by">The distance in units of the stage.</param>
    public void Drag(string path, Vector2 by, double seconds = DragSeconds)
    {
        Hover(path);
        Drag(_pointer, _pointer + by * Stage.Scale, seconds);
    }

    /// <param name="by">The distance in units of the stage.</param>
    public void Swipe(string path, Vector2 by, double seconds = DragSeconds)
    {
        Hover(path);
        Swipe(_pointer, _pointer + by * Stage.Scale, seconds);
    }

    public void Wheel(string path, float notches) => Wheel(PointOn(path), notches);

    private Vector2 Reach(Func<Vector2?> aim, Func<string> whyNot, double limit) =>
        Within(limit, () => aim() is not null) ? aim()!.Value : throw new HarnessException($"After {limit} s: {whyNot()}.");

    /// <summary>Keeps the pointer on a widget until that stops sliding, since a click takes more than one frame.</summary>
    private void Follow(Func<Vector2> aim)
    {
        var end = Host.Seconds + SlideLimit;
        MoveTo(aim());
        for (var point = aim(); Vector2.Distance(point, _pointer) > 1 && Host.Seconds < end; point = aim())
            MoveTo(point);
    }

    private void ClickInPlace()
    {
        Press(_pointer);
        Release();
    }
}
