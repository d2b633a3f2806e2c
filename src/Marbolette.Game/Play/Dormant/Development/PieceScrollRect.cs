namespace Marbolette.Game.Play.Dormant;

/// <summary>The older tray's scrolling view: while it is dragged, the board takes no touches.</summary>
public sealed class PieceScrollRect : HScrollRect
{
    private bool _wasDragging;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Scroll.IsDragging == _wasDragging)
            return;
        _wasDragging = Scroll.IsDragging;
        JigsawFinger.touchable = !_wasDragging;
    }
}
