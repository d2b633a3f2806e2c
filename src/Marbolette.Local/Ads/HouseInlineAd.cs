/*
 * Keeps at most one card on the stage for an ad, made on the first Show and thrown away by Hide.
 * Derived classes name the layout through Item and extend Bind, which runs once per card, and
 * Place, which runs again whenever Area changes.
 */
using SkiaSharp;

namespace Marbolette.Local;

/// <summary>An ad that a house network draws over a part of the screen. A dp is one unit of the stage.</summary>
internal abstract class HouseInlineAd(HouseNetwork network) : HouseAd(network)
{
    private const int AboveWindows = 10000;

    private Component? _card;

    public SKRectI Area
    {
        get;
        set
        {
            // Stored even while no card exists; Show places the new card by it.
            field = value;
            if (_card is not null)
                Place(_card);
        }
    }

    protected abstract string Item { get; }

    public override void Show()
    {
        if (_card is null)
        {
            _card = HouseCards.Create(Item, AboveWindows);
            Bind(_card);
            Place(_card);
        }

        // Reports an impression on each call, even when the card was already showing.
        base.Show();
    }

    public virtual void Hide()
    {
        _card?.Dispose();
        _card = null;
    }

    public override void Dispose()
    {
        base.Dispose();
        Hide();
    }

    protected virtual void Bind(Component card) => card.Child<Button>("callToActionButton").OnClick(OnClicked);

    protected virtual void Place(Component card)
    {
        card.Position = new Vector2(Area.Left, Area.Top);
        card.Size = new Vector2(Area.Width, Area.Height);
    }
}
