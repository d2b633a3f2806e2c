using System.Numerics;

namespace Marbolette.UI;

internal enum PointerEventKind
{
    TouchBegan,
    TouchMoved,
    TouchEnded,
    Clicked,
    ClickCanceled,
    Wheeled,
    RolledOver,
    RolledOut,
    DragStarted,
    Dragged,
    DragEnded,
}

/// <summary>What the pointer did, in stage units. The object is used again for the next event, so do not keep it.</summary>
public sealed class PointerEvent
{
    internal PointerEvent()
    {
    }

    public Vector2 Position { get; internal set; }

    /// <summary>Where the present touch began.</summary>
    public Vector2 Start { get; internal set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches turned. Positive values scroll right and down.</summary>
    public Vector2 Wheel { get; internal set; }

    /// <summary>The widget where the event started to bubble.</summary>
    public Widget Target { get; internal set; } = null!;

    /// <summary>The widget whose handler is running.</summary>
    public Widget Current { get; internal set; } = null!;

    public bool IsStopped { get; internal set; }

    /// <summary>Keeps the event from the ancestors. The end of a touch reaches all who heard it begin nevertheless.</summary>
    public void Stop() => IsStopped = true;
}
