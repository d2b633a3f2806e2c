namespace Marbolette.Game.Play;

/// <summary>Where a finished picture comes to rest: on the place that it has in the picture carousel.</summary>
internal static class PictureInMiddle
{
    private const float Tolerance = 8;

    private static readonly Vector2 _usualSize = new(600, 432);

    /// <summary>That place in the units of a widget.</summary>
    public static (Vector2 Corner, Vector2 Size) In(Widget widget)
    {
        // None is recorded for a game that began elsewhere, and one from before a resize is no longer in the middle.
        var rect = GlobalDef.RectPictureInMiddle;
        if (rect.Width <= 0 || Math.Abs(rect.MidX - Stage.Width / 2) > Tolerance || rect.Bottom > Stage.Height)
            return (widget.StageToLocal((Stage.Size - _usualSize) / 2), _usualSize);
        return (widget.StageToLocal(new Vector2(rect.Left, rect.Top)), new Vector2(rect.Width, rect.Height));
    }
}
