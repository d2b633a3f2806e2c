using System.Numerics;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

// What a widget hears of the pointer. All but the roll and drag events bubble from the widget hit up to the stage's root.
public partial class Widget
{
    public event Action<PointerEvent>? TouchBegan;

    /// <summary>Heard by every widget that was under the press, wherever the pointer has gone since.</summary>
    public event Action<PointerEvent>? TouchMoved;

    /// <summary>Heard by the widgets that were under the press and by those under the release.</summary>
    public event Action<PointerEvent>? TouchEnded;

    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? Wheeled;

    /// <summary>The pointer came over it or one of its children, pressed or not.</summary>
    public event Action<PointerEvent>? RolledOver;

    public event Action<PointerEvent>? RolledOut;

    public event Action<PointerEvent>? DragStarted;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>When false the pointer passes through it and all its children.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>The pointer hits its own area. A component that is not solid is hit only through its children.</summary>
    public bool Solid { get; set; } = true;

    public bool Draggable { get; set; }

    /// <summary>The area of its parent that it stays inside while it is dragged.</summary>
    public SKRect? DragBounds { get; set; }

    /// <summary>Adds a click handler that has no use for the event.</summary>
    public void OnClick(Action handler) => Clicked += _ => handler();

    /// <summary>Drops every click handler.</summary>
    public void ClearClicks() => Clicked = null;

    /// <summary>The front-most widget at a point of its parent.</summary>
    internal Widget? HitTest(Vector2 point) =>
        Touchable && IsShown && Matrix3x2.Invert(ToParent, out var inverse) ? HitInside(Vector2.Transform(point, inverse)) : null;

    internal void Raise(PointerEventKind kind, PointerEvent e)
    {
        if (IsDisposed)
            return;
        e.Current = this;
        React(kind);
        var handlers = kind switch
        {
            PointerEventKind.TouchBegan => TouchBegan,
            PointerEventKind.TouchMoved => TouchMoved,
            PointerEventKind.TouchEnded => TouchEnded,
            PointerEventKind.Clicked => Clicked,
            PointerEventKind.Wheeled => Wheeled,
            PointerEventKind.RolledOver => RolledOver,
            PointerEventKind.RolledOut => RolledOut,
            PointerEventKind.DragStarted => DragStarted,
            PointerEventKind.Dragged => Dragged,
            PointerEventKind.DragEnded => DragEnded,
            _ => null,
        };
        Guard.Run(handlers, e);
    }

    /// <summary>Whether one of its own points belongs to it.</summary>
    protected virtual bool Contains(Vector2 local) => LocalBounds.Contains(local.X, local.Y);

    private protected virtual Widget? HitInside(Vector2 local) => Solid && Contains(local) ? this : null;

    /// <summary>A control's own response, ahead of any handler.</summary>
    private protected virtual void React(PointerEventKind kind)
    {
    }
}
