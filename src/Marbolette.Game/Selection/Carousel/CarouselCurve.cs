namespace Marbolette.Game.Selection;

/// <summary>
/// The shape of the carousel. An offset is how far right of the middle a cell lies in the straight row;
/// the curve tells how large its card is, and where the card is drawn instead.
/// </summary>
/// <param name="Reach">The offset beyond which cards are hidden.</param>
public readonly record struct CarouselCurve(Vector2 RowSize, float Reach)
{
    /// <summary>The height of the row, in heights of the middle card.</summary>
    public const float RowHeightInCards = 1.4f;

    private const float CardAspect = 600f / 432;
    private const float MostShrink = 0.5f;
    private const float TopAboveMiddle = 0.6f;
    private const float MostRise = 0.05f;
    private const float SideMargin = 32;

    /// <summary>How much of a card's place follows the curve rather than the row. More bunches the far cards up.</summary>
    private const float Bunching = 0.8f;

    /// <summary>The offset from one cell to the next.</summary>
    public float Pitch => Reach / (UICurvedPictureList.DELTA_CNT + 0.5f);

    public Vector2 CardSize => Vector2.Round(new Vector2(CardAspect, 1) * (RowSize.Y / RowHeightInCards));

    /// <summary>The line that the middle card stands on.</summary>
    public float Floor => TopAt(0) + CardSize.Y;

    private float Outermost => UICurvedPictureList.DELTA_CNT * Pitch;

    /// <summary>From 0 in the middle to 1 at the reach.</summary>
    public float DepthAt(float offset) => Easing.Evaluate(Ease.QuadOut, Math.Min(MathF.Abs(offset) / Reach, 1));

    public float ScaleAt(float offset) => 1 - MostShrink * DepthAt(offset);

    /// <summary>The top of the card before it is scaled about its bottom edge.</summary>
    public float TopAt(float offset) => RowSize.Y / 2 - (TopAboveMiddle + MostRise * DepthAt(offset)) * CardSize.Y;

    /// <summary>How far right of the middle the card is drawn. The outermost cards at rest end at the row's margins.</summary>
    public float CentreAt(float offset) =>
        (RowSize.X / 2 - SideMargin - HalfWidthAt(Outermost)) * Spread(offset) / Spread(Outermost);

    public float HalfWidthAt(float offset) => ScaleAt(offset) * CardSize.X / 2;

    /// <summary>Where the next card towards the middle ends, measured outwards from this card's centre.</summary>
    public float CoveredTo(float offset)
    {
        var distance = MathF.Abs(offset);
        return CentreAt(distance - Pitch) + HalfWidthAt(distance - Pitch) - CentreAt(distance);
    }

    /// <summary>How far right of its centre, in its own units, a card's sign stands so as to stay in sight.</summary>
    public float SignAt(float offset)
    {
        var distance = Math.Max(MathF.Abs(offset), Pitch);
        return offset / distance * (CoveredTo(distance) + HalfWidthAt(distance)) / 2 / ScaleAt(distance);
    }

    /// <summary>Beyond the outermost resting place a card fades away.</summary>
    public float AlphaAt(float offset) => Math.Clamp((Reach - MathF.Abs(offset)) / (Reach - Outermost), 0, 1);

    private float Spread(float offset) => float.Lerp(offset / Reach, MathF.Sign(offset) * DepthAt(offset), Bunching);
}
