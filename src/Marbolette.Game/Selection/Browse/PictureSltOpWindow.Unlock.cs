/*
 * Turns a tap, a purchase or a message into the next step for the selected picture.
 * OnSltPictureClick sends virtual entries to the gallery or camera and others to the story window
 * or OnSltPictureOp, which chooses the window to open. The purchase handlers instead play an
 * unlock effect through the carousel, and AwaitAutoJoin then runs DecideForSelection once the
 * effect's time is up. That goes back into OnSltPictureOp with whatever GameSltInfo holds by then.
 */
namespace Marbolette.Game.Selection;

// From a tap on the middle picture to the join panel, by way of an unlock if one is needed.
public sealed partial class PictureSltOpWindow
{
    private const int VideoCoins = 25;

    private void OnSltPictureClick(int pictureId)
    {
        // Virtual entries are handled first because they have no PictureInfo and would end in the
        // null branch below.
        if (VirtualPictureId.IsVirtual(pictureId))
        {
            OnEntryClick(pictureId);
            return;
        }

        // GameSltInfo is static and may not match the tapped card, so the picture is looked up
        // again; the lookup can still give null.
        if (GameSltInfo.CurSltPictureInfo?.id != pictureId)
            OnPictureSltChanged(pictureId);
        if (GameSltInfo.CurSltPictureInfo is not { } info)
        {
            AnalysticsUtil.OnCodeException($"null inst while OnSltPictureClick with Id {pictureId}");
            return;
        }

        GuideUtil.FinishPictureGuide();
        // The story stands in for the join step here; LOBBY_START_JIGSAW_FROM_STORY resumes it
        // through DecideForSelection.
        if (info.hasDesc && (GameDataUtil.HasAchievePicture(pictureId) || StoreModel.inst.subscribed))
            WindowManager.Open(WindowId.STORY);
        else
            OnSltPictureOp(pictureId);
        GlobalDef.RectPictureInMiddle = Carousel.CalPictureRect(pictureId);
    }

    private static void OnEntryClick(int entryId)
    {
        if (entryId == VirtualPictureId.PICTURE_GALLERY)
        {
            AnalysticsUtil.OnUIClick(UI_CLICK_NAME.GALLERY);
            GameUtil.SltPicture4EditorFromGallery();
        }
        else if (entryId == VirtualPictureId.PICTURE_CAMERA)
        {
            AnalysticsUtil.OnUIClick(UI_CLICK_NAME.CAMERA);
            GameUtil.TakePicture4EditorFromCamera();
        }
    }

    private static void OnSltPictureOp(int pictureId)
    {
        SoundCache.Play(SoundCache.click);
        // The first match wins, so a subscriber skips the lock tests, and a non-subscriber's
        // custom picture goes to OnVipClick without reaching CanPlayDirectly.
        if (StoreModel.inst.subscribed)
            WindowManager.Open(WindowId.JOIN_GAME_SLT, true);
        else if (GameDataUtil.IsCustomPicture(pictureId))
            UIGameTitleBar.OnVipClick();
        else if (GameDataUtil.CanPlayDirectly(pictureId))
            WindowManager.Open(WindowId.JOIN_GAME_SLT);
        else if (Model.InFreeInit(pictureId))
            Model.AddAllFree2Mine();
        else
            WindowManager.Open(WindowId.PICTURE_UNLOCK);
    }

    private void DecideForSelection()
    {
        if (GameSltInfo.CurSltPictureInfo is { } info)
            OnSltPictureOp(info.id);
    }

    private void OnUnlockCoinFlyIn()
    {
        // With 80 coins and a price of 100, 80 + 25 = 105 passes. With nothing selected the price
        // is null and the comparison is false.
        if (Model.coin + VideoCoins >= GameSltInfo.CurSltPictureInfo?.coin)
            DecideForSelection();
    }

    private void OnComfirmBuy()
    {
        if (GameSltInfo.CurSltPictureInfo is { } info && CoinUnlock.TryBuy(info, info.coin))
            PlayUnlockEffectAndAutoJoin(info.id);
    }

    private void OnFullPackAppended()
    {
        if (GameSltInfo.CurSltPictureInfo is not { } info)
            return;
        uiPanel.comBuyPack.HideAfterUnlock();
        PlayFullPackUnlockAndAutoJoin(info.id);
    }

    private void PlayUnlockEffectAndAutoJoin(int pictureId)
    {
        Carousel.PlayUnlock(pictureId);
        AwaitAutoJoin();
    }

    private void PlayFullPackUnlockAndAutoJoin(int pictureId)
    {
        Carousel.PlayFullUnlock(pictureId);
        // This timer and the one in AwaitAutoJoin both start now, so the join does not wait for
        // this delay to end first.
        this.After(UIAnmCfg.fullPackUnlockClumpDur + UIAnmCfg.pictureUnlockDelay, UnlockOthers);
        AwaitAutoJoin();
    }

    private void UnlockOthers() => Carousel.PlayUnlockOthers(_curSltPictureId);

    private void AwaitAutoJoin()
    {
        // Keeps the selection from being moved by touch until OnDelayAutoJoin. This flag belongs
        // to the whole carousel, apart from the one that UICurvedPictureList switches on its inner
        // list.
        Carousel.Touchable = false;
        GlobalDef.RectPictureInMiddle = Carousel.CalPictureRect(_curSltPictureId);
        this.After(CellEffect.DURATION, OnDelayAutoJoin);
    }

    private void OnDelayAutoJoin()
    {
        UIUnlockEffectCom.CloseEffect();
        Carousel.Touchable = true;
        // Runs the full decision again, so the picture's state after the purchase determines which
        // window opens.
        DecideForSelection();
    }
}
