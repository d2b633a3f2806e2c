namespace Marbolette.Engine;

/// <summary>The steps of a frame, in the order in which they run. Drawing comes after the last.</summary>
public enum FramePhase
{
    /// <summary><see cref="Engine.Input"/> has been read; widgets get their pointer events.</summary>
    Input,

    /// <summary>The scene's behaviours update.</summary>
    Update,

    /// <summary>Tweens have moved.</summary>
    Tweens,

    /// <summary>Widgets, their timers and their transitions update.</summary>
    Interface,

    /// <summary>Routines have stepped.</summary>
    Routines,

    LateUpdate,

    /// <summary>What the frame changed is saved.</summary>
    Commit,
}
