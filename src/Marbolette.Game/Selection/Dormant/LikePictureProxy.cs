namespace Marbolette.Game.Selection.Dormant;

/// <summary>
/// Ties a like button to a picture. The liked ids are stored as a text in which each id is followed by a comma; a second
/// list keeps the ids that were already counted, so that liking again adds no like.
/// </summary>
public sealed class LikePictureProxy
{
    private const int ShownFrom = 10;

    public LikePictureProxy(UIBtnLike btnLike, PictureInfo info)
    {
        (this.btnLike, this.info, pictureId) = (btnLike, info, info.id);
        btnLike.OnClick(OnLikeClick);
        Refresh();
    }

    public UIBtnLike btnLike { get; }

    public PictureInfo info { get; }

    public int pictureId { get; }

    /// <summary>The picture is on the player's list of likes.</summary>
    public static bool IsLiked(int pictureId) => Entries(PrefsDef.PICTURE_LIKED).Contains(Entry(pictureId));

    private static string Entry(int pictureId) => $"{pictureId}";

    private static List<string> Entries(string key) => [.. Prefs.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    private static void Store(string key, List<string> entries) =>
        Prefs.SetString(key, string.Concat(entries.Select(entry => entry + ",")));

    private void OnLikeClick()
    {
        var liked = Entries(PrefsDef.PICTURE_LIKED);
        if (liked.Remove(Entry(pictureId)))
        {
            Store(PrefsDef.PICTURE_LIKED, liked);
            btnLike.Selected = false;
            return;
        }

        Store(PrefsDef.PICTURE_LIKED, [.. liked, Entry(pictureId)]);
        btnLike.Selected = true;
        var counted = Entries(PrefsDef.PICTURE_LIKED_CLT);
        if (counted.Contains(Entry(pictureId)))
            return;
        AnalysticsUtil.PostLikeInfo(pictureId);
        AnalysticsUtil.OnPictureLike(
            pictureId, GameSltInfo.CurSltThemeId, GameSltInfo.CurSltPackId, GameSltInfo.pictureIdx,
            GameDataUtil.IsFreePicture(pictureId));
        Store(PrefsDef.PICTURE_LIKED_CLT, [.. counted, Entry(pictureId)]);
        info.likes++;
        ShowCount();
    }

    private void Refresh()
    {
        btnLike.Selected = IsLiked(pictureId);
        ShowCount();
    }

    private void ShowCount()
    {
        var shown = info.likes >= ShownFrom;
        btnLike.ctrlState.Index = shown ? 1 : 0;
        btnLike.Title = shown ? $"{info.likes}" : "";
    }
}
