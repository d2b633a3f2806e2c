/*
 * Runs inside the game's process, where tests reach it through its static members. Install adds it
 * as a drawing layer and hooks it into the input phase of the frame; after that MoveSquare causes
 * redraws, and each frame's input is written to Seen as short texts. Its state is static and is
 * not cleared, so one game should install it once.
 */
namespace Marbolette.Tests.Desktop;

/// <summary>Lives in a real window: draws one gold square, counts its draws and notes all input.</summary>
internal sealed class WindowSpy : IDrawLayer
{
    public const int SquareSide = 40;

    public static SKColor Gold { get; } = new(0xfa, 0xbd, 0x05);

    public static List<string> Seen { get; } = [];

    public static int Draws { get; private set; }

    private static SKRect Square { get; set; }

    public static void Install()
    {
        Display.AddLayer(new WindowSpy(), DrawOrder.Interface);
        GameLoop.On(FramePhase.Input, NoteInput);
    }

    public static void MoveSquare(Vector2 corner)
    {
        // The old place is invalidated before the new one, or the gold would stay where the square
        // was.
        Display.Invalidate(Square);
        Square = SKRect.Create(corner.X, corner.Y, SquareSide, SquareSide);
        Display.Invalidate(Square);
    }

    public void ReportDamage()
    {
        // The square reports its own moves.
    }

    public void Draw(SKCanvas canvas, SKRect area)
    {
        using var paint = new SKPaint { Color = Gold };
        canvas.DrawRect(Square, paint);
        Draws++;
    }

    private static void NoteInput()
    {
        var touch = Input.Touch;
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            Seen.Add($"{touch.Phase} {touch.Position.X},{touch.Position.Y}");
        // A drag gives many moves, which are folded into one entry by looking at the last one.
        if (touch.Phase is TouchPhase.Moved && Seen[^1] != "Moved")
            Seen.Add("Moved");
        if (Input.Wheel.Y != 0)
            Seen.Add($"Wheel {Input.Wheel.Y}");
        if (Input.Text != "")
            Seen.Add($"Text {Input.Text}");
        Seen.AddRange(Input.Keys.Select(press => press.Modifiers == KeyModifiers.None ? $"Key {press.Key}" : $"Key {press.Key} {press.Modifiers}"));
    }
}
