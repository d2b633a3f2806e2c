using System.Numerics;

namespace Marbolette.Engine;

/// <summary>What the player did in this frame. Positions are pixels of the frame, from its top left.</summary>
public static class Input
{
    private static readonly List<KeyPress> _keys = [];
    private static HostEvent? _heldBack;

    public static Touch Touch { get; private set; }

    /// <summary>Where the pointer is, pressed or not; null while it is outside the window.</summary>
    public static Vector2? Hover { get; private set; }

    /// <summary>Notches turned in this frame. Positive values scroll right and down.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The keys that went down or repeated in this frame, in order.</summary>
    public static IReadOnlyList<KeyPress> Keys => _keys;

    /// <summary>The text typed in this frame.</summary>
    public static string Text { get; private set; } = "";

    /// <summary>What the input method is still composing.</summary>
    public static string Composition { get; private set; } = "";

    /// <summary>Takes a key press, so that nothing later in the frame reacts to it too.</summary>
    public static bool Consume(Key key)
    {
        // A loop, not a predicate: a lambda that captures the key would be garbage in every frame.
        for (var i = 0; i < _keys.Count; i++)
        {
            if (_keys[i].Key != key)
                continue;
            _keys.RemoveAt(i);
            return true;
        }
        return false;
    }

    internal static void Read()
    {
        _keys.Clear();
        Text = "";
        Wheel = default;
        Touch = new Touch(Touch.IsDown ? TouchPhase.Stationary : TouchPhase.None, Touch.Position, default);

        while (Next() is { } next)
        {
            if (NeedsOwnFrame(next.Kind))
            {
                _heldBack = next;
                return;
            }
            Apply(next);
        }
    }

    private static HostEvent? Next()
    {
        var held = _heldBack;
        _heldBack = null;
        return held ?? (GameLoop.Host.TryTakeEvent(out var next) ? next : null);
    }

    // A frame shows one phase of the touch, so even a flick shorter than a frame begins, moves and ends.
    private static bool NeedsOwnFrame(HostEventKind kind) => kind switch
    {
        HostEventKind.PointerMoved => Touch.Phase is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Canceled,
        HostEventKind.PointerDown or HostEventKind.PointerUp or HostEventKind.FocusLost =>
            Touch.Phase is not (TouchPhase.None or TouchPhase.Stationary),
        _ => false,
    };

    private static void Apply(in HostEvent e)
    {
        switch (e.Kind)
        {
            case HostEventKind.PointerDown or HostEventKind.PointerMoved or HostEventKind.PointerUp:
                ApplyPointer(e.Kind, e.Position * Display.WindowToFrame);
                break;
            case HostEventKind.PointerLeft:
                Hover = null;
                break;
            case HostEventKind.Wheel:
                Wheel += e.Position;
                break;
            case HostEventKind.KeyDown:
                _keys.Add(new KeyPress(e.Key, e.Modifiers));
                break;
            case HostEventKind.Text:
                Text += e.Text;
                Composition = "";
                break;
            case HostEventKind.Composition:
                Composition = e.Text;
                break;
            case HostEventKind.FocusLost or HostEventKind.FocusGained:
                if (e.Kind == HostEventKind.FocusLost && Touch.IsDown)
                    Touch = Touch with { Phase = TouchPhase.Canceled };
                GameLoop.SetWindowFocus(e.Kind == HostEventKind.FocusGained);
                break;
            case HostEventKind.FileDropped:
                GameLoop.Drop(e.Text);
                break;
            case HostEventKind.Exposed:
                Display.Invalidate();
                break;
            case HostEventKind.Quit:
                GameLoop.Quit();
                break;
        }
    }

    private static void ApplyPointer(HostEventKind kind, Vector2 position)
    {
        Hover = position;
        var delta = Touch.Delta + position - Touch.Position;
        Touch = (kind, Touch.IsDown) switch
        {
            (HostEventKind.PointerDown, false) => new Touch(TouchPhase.Began, position, default),
            (HostEventKind.PointerUp, true) => new Touch(TouchPhase.Ended, position, delta),
            (_, true) when position != Touch.Position => new Touch(TouchPhase.Moved, position, delta),
            _ => Touch with { Position = position },
        };
    }
}
