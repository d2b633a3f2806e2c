using System.Numerics;

namespace Marbolette.Engine;

public enum TouchPhase
{
    /// <summary>Nothing is pressed.</summary>
    None,
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The press was taken away, as when the window loses focus. It is no click.</summary>
    Canceled,
}

/// <summary>The left mouse button or the first finger in one frame, in pixels of the frame from its top left.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>It is pressed, and still will be when the next frame starts.</summary>
    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
}
