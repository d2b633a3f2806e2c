namespace Marbolette.Engine;

/// <summary>The keys that the game and its text box react to. Characters arrive as text.</summary>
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
}
