using System.Numerics;
using SkiaSharp;

namespace Marbolette.UI;

public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>A clipped component whose children scroll along one axis, by finger or wheel.</summary>
public class ScrollView : Component
{
    /// <summary>A press that travels less than this is still a click, however early the view starts to follow it.</summary>
    private const float ClickSlack = 6;

    private readonly VelocityTracker _tracker = new();
    private readonly ScrollBar _bar = new();
    private bool _isPressed;
    private bool _mustSettle;

    public ScrollView()
    {
        Scroll = new Scroller(this);
        Clip = true;
        Solid = true;
        TouchBegan += OnTouchBegan;
        TouchMoved += OnTouchMoved;
        TouchEnded += OnTouchEnded;
        Wheeled += OnWheeled;
    }

    public Scroller Scroll { get; }

    public Axis Axis { get; protected set; }

    /// <summary>Whether a thin bar along the far edge shows the position.</summary>
    public bool ShowsBar { get; set; }

    /// <summary>How far the content moves for each unit that a finger drags it.</summary>
    public float DragFactor { get; set; } = 1;

    /// <summary>The view that the finger is dragging; of nested views, only one takes a touch.</summary>
    internal static ScrollView? InHand { get; private set; }

    /// <summary>The nearest resting place beyond <paramref name="position"/>, forward (1) or backward (-1).</summary>
    internal virtual float NextStop(float position, int direction)
    {
        var page = MathF.Max(1, Scroll.ViewLength);
        return page * (direction > 0 ? MathF.Floor((position + 1) / page) + 1 : MathF.Ceiling((position - 1) / page) - 1);
    }

    internal virtual void OnScrolled() => ContentOffset = Compose(-Scroll.Position, 0);

    protected float Along(Vector2 vector) => Axis == Axis.Vertical ? vector.Y : vector.X;

    protected float Across(Vector2 vector) => Axis == Axis.Vertical ? vector.X : vector.Y;

    protected Vector2 Compose(float along, float across) => Axis == Axis.Vertical ? new(across, along) : new(along, across);

    /// <summary>Brings the length of the content up to date, after the view or its children have changed.</summary>
    protected virtual void Arrange()
    {
        var length = 0f;
        for (var i = 0; i < Children.Count; i++)
            length = MathF.Max(length, Along(Children[i].Position + Children[i].Size));
        Scroll.SetLengths(Along(Size), length);
    }

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "scrolls": Scroll.TouchEnabled = value.Flag; break;
            case "snap": Scroll.Snaps = value.Flag; break;
            case "paged": Scroll.Paged = value.Flag; break;
            case "bar": ShowsBar = value.Flag; break;
            default: return base.SetProperty(name, value);
        }

        return true;
    }

    protected override void OnLayoutRead()
    {
        base.OnLayoutRead();
        Arrange();
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        Arrange();
    }

    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        Arrange();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Scroll.Update();
    }

    protected override void OnRemovedFromStage()
    {
        base.OnRemovedFromStage();
        _isPressed = false;
        LetGo(0);
    }

    protected override void DrawOver(DrawContext context)
    {
        base.DrawOver(context);
        if (!ShowsBar || Scroll.IsEndless || Scroll.Max < 1)
            return;
        var (start, length) = ScrollBar.Thumb(Scroll);
        var corner = Compose(start, Across(Size) - ScrollBar.Margin - ScrollBar.Thickness);
        var size = Compose(length, ScrollBar.Thickness);
        _bar.Draw(context, SKRect.Create(corner.X, corner.Y, size.X, size.Y));
    }

    private void OnTouchBegan(PointerEvent e)
    {
        if (Scroll.IsCoasting && Scroll.TouchEnabled)
            Stage.CancelClick();
        _isPressed = true;
        _tracker.Start(StageToLocal(e.Position));
        _mustSettle = Scroll.Hold();
    }

    private void OnTouchMoved(PointerEvent e)
    {
        if (!_isPressed)
            return;
        var point = StageToLocal(e.Position);
        var travel = point - StageToLocal(e.Start);
        _tracker.Add(point);
        if (!Scroll.TouchEnabled)
        {
            LetGo(0);
            _isPressed = false;
            return;
        }

        var distance = MathF.Abs(Along(travel));
        if (InHand == null && Scroll.CanScroll && distance > Stage.ScrollThreshold && distance >= MathF.Abs(Across(travel)))
            InHand = this;
        if (InHand != this)
            return;
        if (distance > ClickSlack)
            Stage.CancelClick();
        Scroll.Drag(Along(travel) * DragFactor);
    }

    private void OnTouchEnded(PointerEvent e)
    {
        _isPressed = false;
        LetGo(InHand == this && Scroll.TouchEnabled ? -Along(_tracker.Velocity) : 0);
    }

    private void LetGo(float velocity)
    {
        if (InHand == this || _mustSettle)
            Scroll.Release(velocity);
        if (InHand == this)
            InHand = null;
        _mustSettle = false;
    }

    private void OnWheeled(PointerEvent e)
    {
        // Most mice have only an upright wheel. A row takes that too, unless it would rob a column around it.
        var notches = Along(e.Wheel);
        if (notches == 0 && Axis == Axis.Horizontal && !IsInsideColumn())
            notches = e.Wheel.Y;
        if (notches == 0 || !Scroll.TouchEnabled || !Scroll.CanScroll || Scroll.IsDragging)
            return;
        Scroll.Wheel(notches);
        e.Stop();
    }

    private bool IsInsideColumn()
    {
        for (var ancestor = Parent; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ancestor is ScrollView { Axis: Axis.Vertical, Scroll.CanScroll: true })
                return true;
        }

        return false;
    }
}
