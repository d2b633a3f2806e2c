/*
 * Pairs each class with the URL reached through that same class, in one Package.Bind call per
 * class. CreateInstance passes only the type to Package.Create and casts the result to it, so a
 * class needs its binding before it is built that way. BindAll keeps nothing itself; the pairs are
 * handed to Package. A further item class needs a line of its own here.
 */
using Marbolette.Game.Economy.Dormant;

namespace Marbolette.Game.Framework;

/// <summary>The classes of the items of the package "GamePlay".</summary>
public static class GamePlayBinder
{
    /// <summary>
    /// The type argument and the URL are given separately, so the compiler accepts a line whose two
    /// halves name different classes; after copying a line, change both.
    /// </summary>
    public static void BindAll()
    {
        Package.Bind<UIDownloadTipFrame>(UIDownloadTipFrame.URL);
        Package.Bind<UIAdaptiveAdFrame>(UIAdaptiveAdFrame.URL);
        Package.Bind<UINativeBanner>(UINativeBanner.URL);
        Package.Bind<UIPlayFrame>(UIPlayFrame.URL);
        Package.Bind<UIPlayOpBar>(UIPlayOpBar.URL);
        Package.Bind<UIPieceListCom>(UIPieceListCom.URL);
        Package.Bind<UIPieceHolder>(UIPieceHolder.URL);
        Package.Bind<UIPreviewCom>(UIPreviewCom.URL);
        Package.Bind<UIInGameMenuFrame>(UIInGameMenuFrame.URL);
        Package.Bind<UIInGameTitleCom>(UIInGameTitleCom.URL);
        Package.Bind<UIExistCom>(UIExistCom.URL);
        Package.Bind<UIGameBgImg>(UIGameBgImg.URL);
        Package.Bind<UIBtnClose>(UIBtnClose.URL);
        Package.Bind<UICirrus>(UICirrus.URL);
        Package.Bind<UICirrusFlower>(UICirrusFlower.URL);
        Package.Bind<UICirrusMove>(UICirrusMove.URL);
        Package.Bind<UICirrusFlowerFlyFrame>(UICirrusFlowerFlyFrame.URL);
        Package.Bind<UIShingEffect>(UIShingEffect.URL);
        Package.Bind<UIdi>(UIdi.URL);
        Package.Bind<UIsy1>(UIsy1.URL);
        Package.Bind<UIsy1_1>(UIsy1_1.URL);
        Package.Bind<UIsy2>(UIsy2.URL);
        Package.Bind<UIsy3>(UIsy3.URL);
        Package.Bind<UIsy4>(UIsy4.URL);
        Package.Bind<UIz1>(UIz1.URL);
        Package.Bind<UIz2>(UIz2.URL);
        Package.Bind<UIz3>(UIz3.URL);
        Package.Bind<UIz4>(UIz4.URL);
        Package.Bind<UIz5>(UIz5.URL);
        // The partial name Play.Dormant is resolved outward from the namespace of this class, so
        // these three need neither a using directive nor the full namespace, but both halves of
        // the line must carry the prefix.
        Package.Bind<Play.Dormant.UIPlayRectFrame>(Play.Dormant.UIPlayRectFrame.URL);
        Package.Bind<Play.Dormant.UIGalleryFrame>(Play.Dormant.UIGalleryFrame.URL);
        Package.Bind<Play.Dormant.UIGalleryWall>(Play.Dormant.UIGalleryWall.URL);
        Package.Bind<UIRouletteFrame>(UIRouletteFrame.URL);
        Package.Bind<UIRouletteItems>(UIRouletteItems.URL);
        Package.Bind<UIRouletteItem>(UIRouletteItem.URL);
        Package.Bind<UIRouletteBtn>(UIRouletteBtn.URL);
        Package.Bind<UIRouletteSmall>(UIRouletteSmall.URL);
        Package.Bind<UIRouletteSmallHolder>(UIRouletteSmallHolder.URL);
        Package.Bind<UIRouletteLight>(UIRouletteLight.URL);
        Package.Bind<UIRouletteEnterCom>(UIRouletteEnterCom.URL);
        Package.Bind<UISettleFrame>(UISettleFrame.URL);
        Package.Bind<UISettleRwdCom>(UISettleRwdCom.URL);
        Package.Bind<UISettleResultCom>(UISettleResultCom.URL);
        Package.Bind<UISettleCurtainFrame>(UISettleCurtainFrame.URL);
        Package.Bind<UIBtnNoThanks>(UIBtnNoThanks.URL);
    }
}
