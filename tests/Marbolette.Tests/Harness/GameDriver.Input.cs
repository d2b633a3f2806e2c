namespace Marbolette.Tests.Harness;

// What the player does at the window. Points are pixels of the frame, and each action runs the frames it takes.
public sealed partial class GameDriver
{
    private const double DragSeconds = 0.25;
    private const double RestSeconds = 0.25;

    private Vector2 _pointer;

    public void Press(Vector2 point) => SendPointer(HostEventKind.PointerDown, point);

    /// <summary>Moves the pointer, pressed or not, in a straight line; with no time given, in one frame.</summary>
    public void MoveTo(Vector2 point, double seconds = 0)
    {
        var from = _pointer;
        var steps = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (var step = 1; step <= steps; step++)
            SendPointer(HostEventKind.PointerMoved, Vector2.Lerp(from, point, (float)step / steps));
    }

    public void Release() => SendPointer(HostEventKind.PointerUp, _pointer);

    public void Click(Vector2 point)
    {
        MoveTo(point);
        ClickInPlace();
    }

    /// <summary>Drags and comes to rest before letting go, so that nothing is thrown.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = DragSeconds)
    {
        Pull(from, to, seconds);
        Seconds(RestSeconds);
        Release();
    }

    /// <summary>Drags and lets go at full speed.</summary>
    public void Swipe(Vector2 from, Vector2 to, double seconds = DragSeconds)
    {
        Pull(from, to, seconds);
        Release();
    }

    /// <summary>Turns the wheel over a point. Positive notches scroll down.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        MoveTo(point);
        Send(new HostEvent(HostEventKind.Wheel, new Vector2(0, notches)));
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Send(new HostEvent(HostEventKind.KeyDown, Key: key, Modifiers: modifiers));

    public void Type(string text) => Send(new HostEvent(HostEventKind.Text, Text: text));

    public void LoseFocus() => Send(new HostEvent(HostEventKind.FocusLost));

    public void GainFocus() => Send(new HostEvent(HostEventKind.FocusGained));

    public void Drop(string path) => Send(new HostEvent(HostEventKind.FileDropped, Text: path));

    public void Resize(int width, int height)
    {
        Host.WindowSize = new SKSizeI(width, height);
        Frame();
    }

    private void Pull(Vector2 from, Vector2 to, double seconds)
    {
        MoveTo(from);
        Press(from);
        MoveTo(to, seconds);
    }

    private void SendPointer(HostEventKind kind, Vector2 point)
    {
        _pointer = point;
        Send(new HostEvent(kind, point / Display.WindowToFrame));
    }

    private void Send(HostEvent hostEvent)
    {
        Host.Send(hostEvent);
        Frame();
    }
}
