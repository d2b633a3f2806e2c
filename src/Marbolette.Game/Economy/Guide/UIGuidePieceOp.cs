using SkiaSharp;

namespace Marbolette.Game.Economy;

/// <summary>A hand that drags a piece from its origin to a spot on page 0, or turns one at the spot on page 1.</summary>
public sealed class UIGuidePieceOp : Component
{
    public const string URL = "ui://37b09f24GuidePieceOp";

    /// <summary>How far below the spot the tips stand, centre to centre.</summary>
    private const float TipsBelow = 110;

    public Controller ctrlType => field ??= Controller();

    public Transition tlFadeIn => field ??= Transition();

    public Transition show => field ??= Transition();

    public Widget turn => field ??= Child<Widget>();

    public UIGuideContext lblDrag => field ??= Child<UIGuideContext>();

    public UIGuideContext lblTurn => field ??= Child<UIGuideContext>();

    /// <summary>Does the move at a spot in its own units, and keeps the tips inside <paramref name="room"/>.</summary>
    public void PointAt(Vector2 spot, SKRect room)
    {
        show.SetValue("dropping", spot);
        show.SetValue("dropped", spot);
        turn.Position = spot;
        PlaceTips(lblDrag, spot, room);
        PlaceTips(lblTurn, spot, room);
    }

    // Under the spot, or over it where the window ends below. The bubble is narrower than its label.
    private void PlaceTips(UIGuideContext tips, Vector2 spot, SKRect room)
    {
        var (half, height) = (tips.imgBg.Width / 2, tips.imgBg.Height);
        var x = Math.Clamp(spot.X, room.Left + half, Math.Max(room.Left + half, room.Right - half));
        var y = spot.Y + TipsBelow + height / 2 <= room.Bottom ? spot.Y + TipsBelow : spot.Y - TipsBelow;
        tips.Position = LocalTo(tips.Parent!, new Vector2(x, y)) - tips.Size / 2;
    }
}
