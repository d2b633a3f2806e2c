namespace Marbolette.Game.Economy;

// The flows between the game and the player's own pictures.
public static partial class GameUtil
{
    /// <summary>Shows a video, if one is ready, and saves the picture file to the gallery as its reward.</summary>
    public static void SaveHD2GalleryAfterVideo(string strPath)
    {
        if (!ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_SAVE))
            return;

        ADTrader.inst.Show(AdSceneName.SCN_VIDEO_SAVE, rewarded =>
        {
            if (rewarded)
                NGalleryUtil.SavePictrue2Gallery(strPath);
            ADTrader.inst.Load(AdSceneName.SCN_VIDEO_SAVE);
        });
    }
}
