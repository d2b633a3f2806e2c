/*
 * Lets the player close the window, save a smaller watermarked picture, or save the full
 * illustration after a video. The constructor starts loading that video, and the confirm click
 * checks that it is ready. A click is reported before it is acted on, and both saves use the
 * picture selected in GameSltInfo, saving nothing if there is none.
 */
namespace Marbolette.Game.Play;

/// <summary>Saves the finished picture to the gallery: a smaller one with a watermark, or the full one after a video.</summary>
public sealed class SaveHDPictureWindow : WindowExtend<UISavePictureAskFrame>
{
    public SaveHDPictureWindow()
    {
        UseModal();
        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_SAVE);
    }

    /// <summary>The player's choice, by the number that analytics knows it by.</summary>
    private enum SaveType
    {
        /// <summary>
        /// Counting starts at 1, so Normal is 2 and Full is 3; reordering the members would change
        /// the numbers reported.
        /// </summary>
        Closed = 1,
        Normal,
        Full,
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.btnClose.OnClick(OnCloseClick);
        uiPanel.btnCancel.OnClick(OnNormalClick);
        uiPanel.btnConfirm.OnClick(OnOneMoreTimeClick);
        StandScaleFadeIn();
    }

    private static void Report(SaveType type) => AnalysticsUtil.OnSaveGalleryOp(GameSltInfo.CurSltPictureId, (int)type);

    private static Texture? LoadSmallPicture(PictureInfo info)
    {
        if (JigsawAssetUtil.GenJigsawTexFromCache(GamePath.BRIEF_DIR + info.iconHD) is { } icon)
            return icon;
        using var full = JigsawAssetUtil.GenJigsawTexFromCache(GamePath.ILLUSTRATION + info.file);
        // Integer division halves each side, 1201 to 600, and Max keeps a side of 1 from becoming
        // 0.
        return full?.Resize(Math.Max(1, full.Width / 2), Math.Max(1, full.Height / 2), smooth: false);
    }

    private void OnCloseClick()
    {
        Report(SaveType.Closed);
        Close();
    }

    private void OnNormalClick()
    {
        Report(SaveType.Normal);
        Close();
        using var picture = GameSltInfo.CurSltPictureInfo is { } info ? LoadSmallPicture(info) : null;
        if (picture is null)
            return;
        using var watermark = Icons.Get("watermark").ToTexture();
        NGalleryUtil.SavePictrue2Gallery(PhotoUtil.GenWatermarkPicture(picture, watermark));
    }

    private void OnOneMoreTimeClick()
    {
        Report(SaveType.Full);
        // Without a ready video the window stays open and asks for another load, so the player can
        // try again.
        if (!ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_SAVE))
        {
            WinTool.FlashTip(GameText.TIPS_22);
            ADTrader.inst.Load(AdSceneName.SCN_VIDEO_SAVE);
            return;
        }
        Close();
        if (GameSltInfo.CurSltPictureInfo is { } info)
            GameUtil.SaveHD2GalleryAfterVideo(GamePath.ILLUSTRATION + info.file);
    }
}
