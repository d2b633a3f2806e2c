using System.Numerics;

namespace Marbolette.Engine;

public enum HostEventKind
{
    PointerDown,
    PointerMoved,
    PointerUp,
    PointerLeft,
    Wheel,
    KeyDown,
    Text,
    Composition,
    FocusGained,
    FocusLost,
    FileDropped,

    /// <summary>The window has lost its picture and needs all of it again.</summary>
    Exposed,
    Quit,
}

/// <summary>Something that happened at the window.</summary>
/// <param name="Position">The pointer in pixels of the window, or the wheel's notches.</param>
/// <param name="Text">Typed or composed text, or a dropped file's path.</param>
/// <param name="Modifiers">The modifier keys held with <paramref name="Key"/>.</param>
public readonly record struct HostEvent(
    HostEventKind Kind, Vector2 Position = default, Key Key = default, string Text = "", KeyModifiers Modifiers = default);
