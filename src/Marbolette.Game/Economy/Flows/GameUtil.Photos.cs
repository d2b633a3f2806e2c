namespace Marbolette.Game.Economy;

// The flows between the game and the player's own pictures.
public static partial class GameUtil
{
    private static readonly string[] _sharedEndings = [".png", ".jpeg", ".jpg"];

    /// <summary>The file that was last dropped on the window or named on the command line.</summary>
    private static string? _sharedPath;

    /// <summary>That file's path in lower case once it has been dealt with, so that each return of the focus does not reopen it.</summary>
    private static string? lastShareUri;

    public static void SltPicture4EditorFromGallery() =>
        NGalleryUtil.AsyncSltImgFromGallery(photo => EditorPicture(photo, VirtualPictureId.PICTURE_GALLERY));

    public static void TakePicture4EditorFromCamera() =>
        NCameraUtil.AsyncTakePicture(photo => EditorPicture(photo, VirtualPictureId.PICTURE_CAMERA));

    /// <summary>Opens a file in the editor: now, or as soon as the lobby is up or an ad is over.</summary>
    public static void OnFileDropped(string path)
    {
        (_sharedPath, lastShareUri) = (path, null);
        if (!GameLoop.HasFocus)
            AdLabor.MayCauseGameBack();
        if (WindowManager.IsOpened(WindowId.Main) && !WindowManager.IsOpened(WindowId.PRELOAD) && !GameLoop.IsCovered)
            Try2OpenEditorFromShare();
    }

    /// <summary>Opens the editor on a dropped file that is still waiting, and tells whether it did.</summary>
    public static bool Try2OpenEditorFromShare()
    {
        if (_sharedPath is null)
            return Decline("URI is null");

        var uri = _sharedPath.ToLowerInvariant();
        var (isValid, isNew) = (ValidatedShareUri(uri), uri != lastShareUri);
        lastShareUri = uri;
        if (!isValid)
        {
            if (isNew)
                WinTool.FlashRefusal(GameText.NotJpegOrPng);
            return false;
        }
        if (PhotoFile.Load(_sharedPath) is not { } photo)
            return Decline("texUri is null");

        Log.Info("texUri is ok SharePicture4Editor");
        SharePicture4Editor(photo);
        return true;
    }

    /// <summary>Whether a path, in lower case, is new and names a kind of picture that the editor takes.</summary>
    public static bool ValidatedShareUri(string? strUri)
    {
        if (string.IsNullOrEmpty(strUri))
            return Decline("URI to string is null");
        if (strUri == lastShareUri)
            return Decline("URI same strUri _lastShareUri");
        return _sharedEndings.Any(strUri.Contains) || Decline($"URI same strUri not match  {strUri}");
    }

    public static void SharePicture4Editor(Texture photo)
    {
        NCameraUtil.Cancel();
        EditorPicture(photo, VirtualPictureId.PICTURE_URI);
    }

    /// <summary>Hands a photo over to the editor, in place of any that it has. A hint that is up waits until the editor is gone.</summary>
    public static void EditorPicture(Texture? photo, int fromId)
    {
        if (photo is null)
            return;
        WindowManager.Close(WindowId.TAILOR_PICTURE);
        WindowManager.Open(WindowId.TAILOR_PICTURE, photo, fromId);
        GuideManager.inst.PutBack();
    }

    /// <summary>Shows the puzzle that a dropped file has become, unless that would interrupt a game.</summary>
    public static void OnSharePictureMaked()
    {
        if (UIStacker.InGameUI)
        {
            WinTool.FlashTip(GameText.TIPS_73);
            return;
        }

        WindowManager.CloseAllWindowWithout(WindowId.Main);
        OpenMyCustomPictures();
    }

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

    private static bool Decline(string reason)
    {
        Log.Info(reason);
        return false;
    }
}
