namespace Marbolette.Engine;

/// <summary>
/// The keys that the game and its text box react to. Characters arrive as text; the letters come only as the shortcuts
/// that they make with <see cref="KeyModifiers.Control"/>.
/// </summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    A,
    C,
    V,
    X,
}
