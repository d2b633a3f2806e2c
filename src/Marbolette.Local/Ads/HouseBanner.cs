using SkiaSharp;

namespace Marbolette.Local;

/// <summary>A strip along the bottom of the screen or, turned, along its right edge.</summary>
internal sealed class HouseBanner(HouseNetwork network) : HouseInlineAd(network), IGgoBanner, ISocialBanner
{
    public bool IsTurned { get; init; }

    public bool ShowsWhenLoaded { get; set; }

    protected override string Item => "BannerCard";

    public void ShowAt(int topInDp)
    {
        Area = SKRectI.Create(0, topInDp, (int)Stage.Width, Area.Height);
        Show();
    }

    public override void Hide()
    {
        ShowsWhenLoaded = false;
        base.Hide();
    }

    protected override void OnLoaded()
    {
        if (ShowsWhenLoaded)
            Show();

        base.OnLoaded();
    }

    protected override void Place(Component card)
    {
        base.Place(card);
        if (!IsTurned)
            return;

        // It turns about its centre, and is no longer than the screen is high.
        card.Width = Math.Min(Area.Width, Stage.Height);
        card.Rotation = 90;
        card.Position += new Vector2(card.Height - card.Width, card.Width - card.Height) / 2;
    }
}
