using System.Numerics;
using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>One property of one widget through a row of keys. Numbers move between keys; other values jump on arrival.</summary>
/// <param name="keys">Null stands for the value that the property has when the transition starts.</param>
/// <param name="durations">The seconds from each key to the next.</param>
internal sealed class Track(Widget target, string property, LayoutValue?[] keys, float[] durations, Ease[] eases)
{
    private LayoutValue? _captured;

    public Widget Target { get; } = target;

    public float Start { get; init; }

    public float End => Start + durations.Sum();

    /// <summary>One for each key, empty where it has none.</summary>
    public string[] Labels { get; init; } = [];

    /// <summary>How far a path between two points swings out to its left.</summary>
    public float Bend { get; init; }

    public int KeyOf(string label) => Array.IndexOf(Labels, label);

    public void SetValue(int key, LayoutValue value) => keys[key] = value;

    public void SetDuration(int key, float seconds) => durations[Math.Max(0, key - 1)] = seconds;

    /// <summary>A reversed run keeps what the last forward run found, and so goes back to it.</summary>
    public void Capture(bool again)
    {
        if (again || _captured is null)
            _captured = Target.Get(property);
    }

    /// <summary>Shows the key it will set out from. A lone key, which only sets a value, waits for its time.</summary>
    public void ShowOutset(bool reversed)
    {
        if (keys.Length > 1)
            Apply(Key(reversed ? keys.Length - 1 : 0));
    }

    public void Show(float time, bool reversed)
    {
        if (time >= End && !(reversed && time <= Start))
        {
            Apply(Key(keys.Length - 1));
            return;
        }

        var into = time - Start;
        var key = 0;
        while (into > 0 && key < durations.Length && into >= durations[key])
            into -= durations[key++];
        if (into > 0 && key < durations.Length && Key(key).IsNumeric && Key(key + 1).IsNumeric)
            Apply(Between(Key(key).Pair, Key(key + 1).Pair, Easing.Evaluate(eases[key], into / durations[key])));
        else
            Apply(Key(key));
    }

    private LayoutValue Key(int index) => keys[index] ?? _captured!.Value;

    private Vector2 Between(Vector2 from, Vector2 to, float t)
    {
        var point = Vector2.Lerp(from, to, t);
        if (Bend == 0 || from == to)
            return point;
        var heading = Vector2.Normalize(to - from);
        return point + new Vector2(heading.Y, -heading.X) * (Bend * 4 * t * (1 - t));
    }

    private void Apply(LayoutValue value)
    {
        if (!Target.IsDisposed)
            Target.Set(property, value);
    }
}
