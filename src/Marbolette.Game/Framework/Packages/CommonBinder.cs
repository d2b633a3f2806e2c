/*
 * Registers, for each class listed, the URL of the package item it stands for, which
 * ItemClass.CreateInstance relies on when it asks Package.Create for a class. BindAll has to run
 * before such a call. No line uses the result of another, but the class and the URL in a line must
 * belong together.
 */
using Marbolette.Game.Framework.Dormant;

namespace Marbolette.Game.Framework;

/// <summary>The classes of the items of the package "Common".</summary>
public static class CommonBinder
{
    public static void BindAll()
    {
        Package.Bind<UIAskFrame>(UIAskFrame.URL);
        Package.Bind<UIConfirmFrame>(UIConfirmFrame.URL);
        Package.Bind<UIFlashTipFrame>(UIFlashTipFrame.URL);
        Package.Bind<UIBtnJoinPuzzle>(UIBtnJoinPuzzle.URL);
        Package.Bind<UIBtnMoreCoin>(UIBtnMoreCoin.URL);
        Package.Bind<UIBtnNormalCoin>(UIBtnNormalCoin.URL);
        Package.Bind<UIBtnOneMoreTimeCoin>(UIBtnOneMoreTimeCoin.URL);
        Package.Bind<UIBtnPage>(UIBtnPage.URL);
        Package.Bind<UIBtnStart>(UIBtnStart.URL);
        Package.Bind<UIBtnUnlock>(UIBtnUnlock.URL);
        Package.Bind<UIBtnVideo25Coin>(UIBtnVideo25Coin.URL);
        Package.Bind<UIBtnVideoContinue>(UIBtnVideoContinue.URL);
        Package.Bind<UIBtnVipStart>(UIBtnVipStart.URL);
        Package.Bind<UICommonFullBgImg>(UICommonFullBgImg.URL);
        Package.Bind<UICommonWinBg>(UICommonWinBg.URL);
        Package.Bind<UICommonWinBgImg>(UICommonWinBgImg.URL);
        // Lives in the Dormant namespace, which the using directive above brings in; its holder
        // and transitions are looked up on first access and then kept.
        Package.Bind<UIAnmTmp>(UIAnmTmp.URL);
        Package.Bind<UIViewRectCom>(UIViewRectCom.URL);
        Package.Bind<UIPriceLabel>(UIPriceLabel.URL);
        Package.Bind<UICoinCom>(UICoinCom.URL);
        Package.Bind<UILoadingCom>(UILoadingCom.URL);
        Package.Bind<UIPictureLoadingCom>(UIPictureLoadingCom.URL);
        Package.Bind<UIAsyncIconCom>(UIAsyncIconCom.URL);
        Package.Bind<UIAsyncHeadCom>(UIAsyncHeadCom.URL);
        Package.Bind<UIAsyncInViewIconCom>(UIAsyncInViewIconCom.URL);
        Package.Bind<UIInScreenProbe>(UIInScreenProbe.URL);
    }
}
