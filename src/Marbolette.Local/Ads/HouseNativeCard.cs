namespace Marbolette.Local;

/// <summary>A native ad that the house network lays out itself, over the rectangle that the game names.</summary>
internal sealed class HouseNativeCard(HouseNetwork network) : HouseInlineAd(network), IGgoNativeAd
{
    public NATIVE_STYLE Style { get; set; }

    protected override string Item => Style == NATIVE_STYLE.SMALL ? "SmallNativeCard" : "NativeCard";

    protected override void Bind(Component card)
    {
        base.Bind(card);
        card.Child<Button>("adChoices").OnClick(HouseCards.Explain);

        var texts = HouseCards.Texts;
        card.Child<Text>("advertiserName").Value = texts.Advertiser;
        card.Child<Text>("socialContext").Value = texts.Context;
        card.Child<Text>("body").Value = texts.Body;
        card.Child<Text>("sponsored").Value = texts.Sponsored;
        card.Child<Button>("callToActionButton").Title = texts.CallToAction;
    }
}
