/*
 * Hands Package the link between each lobby class and its item's URL, so that building an item by
 * its class yields an object of that class. The class brings the behaviour and the typed access to
 * children, while the package item brings the layout, and the two meet only through these lines.
 * BindAll must therefore run before CreateInstance is called on a class listed here. The lines do
 * not depend on one another.
 */
using Marbolette.Game.Economy.Dormant;
using Marbolette.Game.Framework.Dormant;

namespace Marbolette.Game.Framework;

/// <summary>The classes of the items of the package "Lobby".</summary>
public static class LobbyBinder
{
    public static void BindAll()
    {
        Package.Bind<UIAsyncProcessFrame>(UIAsyncProcessFrame.URL);
        Package.Bind<UISceneSplashFrame>(UISceneSplashFrame.URL);
        // Found through the Dormant using directive above, like UITextScrollBar below.
        Package.Bind<UIWaitingProcessFrame>(UIWaitingProcessFrame.URL);
        Package.Bind<UIFullLoadingTipFrame>(UIFullLoadingTipFrame.URL);
        Package.Bind<UISSBtnPurpleLite>(UISSBtnPurpleLite.URL);
        Package.Bind<UIWindowBgImg>(UIWindowBgImg.URL);
        // The class looks up a Shape and three Buttons among the item's children, each on first
        // access, so a mismatch with the layout can show up when a property is read and not at
        // binding.
        Package.Bind<UITextScrollBar>(UITextScrollBar.URL);
        // This cell carries behaviour as well as layout: DelayWrap fills it at once or through a
        // timer, and Dispose takes the content out first. An item has that logic only when it is
        // built as this class.
        Package.Bind<UIItemWrapper>(UIItemWrapper.URL);
        Package.Bind<UIBillboardsItem>(UIBillboardsItem.URL);
        Package.Bind<UIBillboardsCom>(UIBillboardsCom.URL);
        Package.Bind<UIMineItem>(UIMineItem.URL);
        Package.Bind<UIMineDetailItem>(UIMineDetailItem.URL);
        Package.Bind<UIThemeIcon>(UIThemeIcon.URL);
        Package.Bind<UIThemeItem>(UIThemeItem.URL);
        Package.Bind<UIThemeListFrame>(UIThemeListFrame.URL);
        Package.Bind<UIThemeDetailItem>(UIThemeDetailItem.URL);
        Package.Bind<UILobbyThemeWall>(UILobbyThemeWall.URL);
        Package.Bind<UILobbyScrollProbe>(UILobbyScrollProbe.URL);
        Package.Bind<UIMainFrameHolder>(UIMainFrameHolder.URL);
        Package.Bind<UIThemeFrame>(UIThemeFrame.URL);
        // Written with a partial namespace, resolved outward from this one, in both the type
        // argument and the URL, since neither using directive above covers Lobby.Dormant.
        Package.Bind<Lobby.Dormant.UIEditorTitleCom>(Lobby.Dormant.UIEditorTitleCom.URL);
        Package.Bind<UIPackIconSlider>(UIPackIconSlider.URL);
        Package.Bind<UIPackProg>(UIPackProg.URL);
        Package.Bind<UIPackItemMark>(UIPackItemMark.URL);
        Package.Bind<UIPackItem>(UIPackItem.URL);
        Package.Bind<UIPictureScreenProbe>(UIPictureScreenProbe.URL);
        Package.Bind<UILeftMarkImg>(UILeftMarkImg.URL);
        Package.Bind<UIEditorIcon>(UIEditorIcon.URL);
        Package.Bind<UIContinueMark>(UIContinueMark.URL);
        Package.Bind<UICollectEmptyTipsFrame>(UICollectEmptyTipsFrame.URL);
        Package.Bind<UIBtnTitle>(UIBtnTitle.URL);
        Package.Bind<UIAdaptTitle>(UIAdaptTitle.URL);
        Package.Bind<UIGameTitleBar>(UIGameTitleBar.URL);
        // Play puts its effect in the EffectHolder child that gpHolder looks up, so the item bound
        // here must contain one.
        Package.Bind<UIPrefabEffectWrapper>(UIPrefabEffectWrapper.URL);
        Package.Bind<UINativeAdItem>(UINativeAdItem.URL);
        Package.Bind<UIFlyCoinCom>(UIFlyCoinCom.URL);
        Package.Bind<UICoinFlyInFrameboom>(UICoinFlyInFrameboom.URL);
        Package.Bind<UIAchieveCoinFrame>(UIAchieveCoinFrame.URL);
        Package.Bind<UICoinFlyInFrame>(UICoinFlyInFrame.URL);
        Package.Bind<UIMyCoinCom>(UIMyCoinCom.URL);
        Package.Bind<UIPictureBriefItem>(UIPictureBriefItem.URL);
        Package.Bind<UIPictureItemMark>(UIPictureItemMark.URL);
        Package.Bind<UINewRecordIcon>(UINewRecordIcon.URL);
        Package.Bind<UISavePictureAskFrame>(UISavePictureAskFrame.URL);
        Package.Bind<UIShareRecordingFrame>(UIShareRecordingFrame.URL);
        Package.Bind<UIBuyPackCom>(UIBuyPackCom.URL);
        Package.Bind<UIBuyPackIcon>(UIBuyPackIcon.URL);
        Package.Bind<UIBuyPackPannel>(UIBuyPackPannel.URL);
        Package.Bind<UIDailyFreeFrame>(UIDailyFreeFrame.URL);
        Package.Bind<UIStoryFrame>(UIStoryFrame.URL);
        Package.Bind<UIPictureFrame>(UIPictureFrame.URL);
        Package.Bind<UIPictureList>(UIPictureList.URL);
        Package.Bind<UIPictureItemAnm>(UIPictureItemAnm.URL);
        Package.Bind<UIPackFrame>(UIPackFrame.URL);
        Package.Bind<UIPackList>(UIPackList.URL);
        Package.Bind<UIPackItemAnm>(UIPackItemAnm.URL);
        Package.Bind<UIPacksDetailFrame>(UIPacksDetailFrame.URL);
        Package.Bind<UIPackDetailItem>(UIPackDetailItem.URL);
        Package.Bind<UIPackUpNotifyFrame>(UIPackUpNotifyFrame.URL);
        Package.Bind<UIFullGuideFrame>(UIFullGuideFrame.URL);
        Package.Bind<UIGuidePopCom>(UIGuidePopCom.URL);
        Package.Bind<UIGuideContext>(UIGuideContext.URL);
        Package.Bind<UIGuidePieceOp>(UIGuidePieceOp.URL);
        Package.Bind<UIGuideArrow>(UIGuideArrow.URL);
    }
}
