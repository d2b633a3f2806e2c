namespace Marbolette.Local;

/// <summary>What every house ad is made of: a layout, a few words, and each of the built-in pictures in turn.</summary>
internal static class HouseCards
{
    private static int _cardsMade;

    public static NativeAdTexts Texts =>
        new(GameText.HouseAdTitle, GameText.HouseAdContext, GameText.HouseAdBody, GameText.HouseAdMark, GameText.HouseAdAction);

    private static string[] Pictures => field ??= [.. Resources.List("Illustrate").Order(StringComparer.Ordinal)];

    /// <summary>Puts an illustrated card on the stage.</summary>
    public static Component Create(string item, int sortOrder)
    {
        var card = Package.Create("HouseAds", item);
        card.Name = item;
        card.SortOrder = sortOrder;
        Illustrate(card.Find("iconImage") as Picture, card.Find("mediaView") as Picture);
        Stage.Root.Add(card);
        return card;
    }

    public static void Illustrate(Picture? icon, Picture? media)
    {
        if (Pictures.Length == 0)
            return;

        var picture = Pictures[_cardsMade++ % Pictures.Length];
        icon?.Source = picture;
        media?.Source = picture;
    }

    public static void Explain() => WinTool.FlashTip(GameText.HouseAdNotice);
}
