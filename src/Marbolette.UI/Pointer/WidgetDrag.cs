/*
 * Lets one widget follow a press: Begin picks it, Move shifts it once the pointer has gone as far
 * as Stage.DragThreshold, and End lets it go. DragEnded is raised only if DragStarted was.
 */
using System.Numerics;

namespace Marbolette.UI;

/// <summary>Moves the innermost draggable widget under a press along with the pointer.</summary>
internal sealed class WidgetDrag
{
    private Widget? _widget;
    /// <summary>
    /// From the widget's position to the pointer, in the parent's coordinates, so the widget stays
    /// under the same point of the finger.
    /// </summary>
    private Vector2 _grip;
    private bool _started;

    public void Begin(List<Widget> pressed, PointerEvent e)
    {
        _started = false;
        _widget = pressed.Find(static widget => widget.Draggable);
        if (_widget?.Parent is { } parent)
            _grip = parent.StageToLocal(e.Position) - _widget.Position;
    }

    public void Move(PointerEvent e)
    {
        if (_widget is not { OnStage: true, Draggable: true, Parent: { } parent } widget)
            return;
        if (!_started)
        {
            if (Vector2.Distance(e.Start, e.Position) < Stage.DragThreshold)
                return;
            _started = true;
            Stage.CancelClick();
            widget.Raise(PointerEventKind.DragStarted, e);
        }
        widget.Position = KeepInBounds(widget, parent.StageToLocal(e.Position) - _grip);
        widget.Raise(PointerEventKind.Dragged, e);
    }

    public void End(PointerEvent e)
    {
        if (_started)
            _widget?.Raise(PointerEventKind.DragEnded, e);
        _widget = null;
    }

    private static Vector2 KeepInBounds(Widget widget, Vector2 position)
    {
        if (widget.DragBounds is not { } bounds)
            return position;
        var furthest = new Vector2(bounds.Right, bounds.Bottom) - widget.Size;
        // In bounds from 0 to 100 a widget of 30 stops at 70. One of 120 is too large, and as Max
        // is applied last it stays at 0.
        return Vector2.Max(new Vector2(bounds.Left, bounds.Top), Vector2.Min(position, furthest));
    }
}
