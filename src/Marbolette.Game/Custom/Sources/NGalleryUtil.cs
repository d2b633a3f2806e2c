using System.Globalization;

namespace Marbolette.Game.Custom;

/// <summary>Picks a picture from the gallery and saves one into it, with the permissions and notices that go with that.</summary>
public static class NGalleryUtil
{
    private const int SavedQuality = 100;

    private static IGallery Gallery => PhotoSources.Current.Gallery;

    /// <summary>Calls back with a picture that the caller then owns, or with null; not at all without the permission.</summary>
    public static void AsyncSltImgFromGallery(calleeTex2Void calleeFetched)
    {
        if (Gallery.IsBusy)
        {
            WinTool.ShowConfirm(GameText.TIPS_64);
            calleeFetched(null);
            return;
        }

        AdLabor.MayCauseGameBack();
        if (IsAllowed(readOnly: true, GameText.TIPS_63))
            DoSltImg(calleeFetched);
    }

    public static void DoSltImg(calleeTex2Void calleeFetched)
    {
        AdLabor.MayCauseGameBack();
        Gallery.Pick(GameText.TIPS_65, OnPicked, OnUnavailable);

        void OnPicked(string? path)
        {
            Log.Info($"Gallery selection path is  {path}");
            calleeFetched(string.IsNullOrEmpty(path) ? null : PhotoFile.Load(path));
        }

        void OnUnavailable()
        {
            WinTool.ShowConfirm(GameText.NoFileDialog);
            calleeFetched(null);
        }
    }

    /// <summary>Whether the game may save to the gallery. The player is asked if need be.</summary>
    public static bool CheckPermission() => IsAllowed(readOnly: false, GameText.TIPS_61);

    /// <summary>Saves a picture file of the game's, built in or in the data folder.</summary>
    public static void SavePictrue2Gallery(string pathRelative)
    {
        if (CheckPermission())
            DoSave(pathRelative);
    }

    /// <summary>Saves a picture, which stays the caller's.</summary>
    public static void SavePictrue2Gallery(Texture texture)
    {
        if (CheckPermission())
            DoSave(texture);
    }

    public static void DoSave(string pathRelative)
    {
        using var texture = JigsawAssetUtil.GenJigsawTexFromCache(pathRelative);
        if (texture is not null)
            DoSave(texture);
    }

    public static void DoSave(Texture texture)
    {
        var name = string.Create(CultureInfo.InvariantCulture, $"{Product.Name}{WallClock.Now:yyyyMMddhhmm}.jpg");
        var isSaved = Gallery.Save(texture.EncodeJpeg(SavedQuality), Product.Name, name);
        if (isSaved)
            WinTool.FlashTip(GameText.TIPS_62);
        else
            WinTool.FlashRefusal(GameText.PictureNotSaved);
    }

    private static bool IsAllowed(bool readOnly, string deniedNotice)
    {
        var permission = Gallery.CheckPermission(readOnly);
        if (permission == Permission.Denied)
            WinTool.ShowConfirm(deniedNotice);
        return (permission == Permission.ShouldAsk ? Gallery.RequestPermission() : permission) == Permission.Granted;
    }
}
