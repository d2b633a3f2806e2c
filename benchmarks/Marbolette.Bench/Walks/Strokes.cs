namespace Marbolette.Bench;

/// <summary>Pointer movements, measured frame by frame.</summary>
internal static class Strokes
{
    /// <summary>Presses, moves by <paramref name="by"/> over the frames, lets go, and goes on while the list still moves.</summary>
    public static void Flick(FrameClock clock, Vector2 from, Vector2 by, int frames, Func<bool> isMoving)
    {
        clock.Frame(FrameClock.Pointer(HostEventKind.PointerMoved, from), FrameClock.Pointer(HostEventKind.PointerDown, from));
        for (var i = 1; i <= frames; i++)
            clock.Frame(FrameClock.Pointer(HostEventKind.PointerMoved, from + by * i / frames));
        clock.Frame(FrameClock.Pointer(HostEventKind.PointerUp, from + by));
        for (var i = 0; i < 240 && isMoving(); i++)
            clock.Frame();
    }

    /// <summary>Turns the wheel by some notches over a point in one frame, and goes on while the list still moves.</summary>
    public static void Wheel(FrameClock clock, Vector2 over, float notches, Func<bool> isMoving)
    {
        clock.Frame(FrameClock.Pointer(HostEventKind.PointerMoved, over), new HostEvent(HostEventKind.Wheel, new Vector2(0, notches)));
        for (var i = 0; i < 240 && isMoving(); i++)
            clock.Frame();
    }

    /// <summary>Moves what is held in a figure of eight about a point, one step a frame.</summary>
    public static void Circle(FrameClock clock, Vector2 centre, Vector2 reach, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            var turn = 2 * MathF.PI * i / 120;
            clock.Frame(FrameClock.Pointer(HostEventKind.PointerMoved, centre + reach * new Vector2(MathF.Sin(turn), MathF.Sin(2 * turn))));
        }
    }
}
