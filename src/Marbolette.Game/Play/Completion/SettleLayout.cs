namespace Marbolette.Game.Play;

/// <summary>Lays the completion screen out about the finished picture, at any shape of the window.</summary>
internal static class SettleLayout
{
    /// <summary>The least room between a card and the window's edge or the picture.</summary>
    private const float Margin = 16;

    /// <summary>The most room between a card and the picture, so that a wide window does not pull them apart.</summary>
    private const float MaxGap = 64;

    /// <summary>The most room between the picture and the heading above it or the name below it, so that both read as its own.</summary>
    private const float MaxTextGap = 24;

    public static void Arrange(UISettleFrame frame)
    {
        var (corner, size) = PictureInMiddle.In(frame);
        var (top, bottom) = (corner.Y, corner.Y + size.Y);

        // The heading and the name each take the middle of the band that the picture leaves above and below it, or keep
        // close to the picture where that band is deep.
        var above = MathF.Min((top - frame.heading.Height) / 2, MaxTextGap);
        frame.heading.Y = MathF.Max(Margin, top - above - frame.heading.Height);
        var below = MathF.Min((frame.Height - bottom - frame.lblName.Height) / 2, MaxTextGap);
        frame.lblName.Y = bottom + below;

        var middle = top + size.Y / 2;
        var left = corner.X - Gap(frame.comResult.Width, corner.X);
        Beside(frame.comResult, left - frame.comResult.Width, middle, frame.Height);
        Beside(frame.comNativeAD, left - frame.comNativeAD.Width, middle, frame.Height);
        var rightBand = frame.Width - corner.X - size.X;
        Beside(frame.comSettle, corner.X + size.X + Gap(frame.comSettle.Width, rightBand), middle, frame.Height);
    }

    // A card stands in the middle of its band, as far as the band is wide, and never further out than that.
    private static float Gap(float cardWidth, float band) => Math.Clamp((band - cardWidth) / 2, Margin, MaxGap);

    private static void Beside(Widget card, float x, float middle, float height)
    {
        var y = Math.Clamp(middle - card.Height / 2, Margin, MathF.Max(Margin, height - Margin - card.Height));
        card.Position = new Vector2(x, y);
    }
}
