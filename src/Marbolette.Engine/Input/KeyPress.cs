namespace Marbolette.Engine;

/// <summary>A key that went down or repeated, with the modifiers held at the time.</summary>
public readonly record struct KeyPress(Key Key, KeyModifiers Modifiers = KeyModifiers.None)
{
    public bool Shift => Modifiers.HasFlag(KeyModifiers.Shift);

    public bool Control => Modifiers.HasFlag(KeyModifiers.Control);
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or the command key where shortcuts take that.</summary>
    Control = 2,
}
