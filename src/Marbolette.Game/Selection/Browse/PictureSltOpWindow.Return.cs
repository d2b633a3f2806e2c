namespace Marbolette.Game.Selection;

// Coming back from a finished picture: it is lit, and then the carousel moves on to one that the player does not own.
public sealed partial class PictureSltOpWindow
{
    private const float SettleSeconds = 5;

    /// <summary>The picture to be lit when the window next comes on top; -1 for none.</summary>
    public static int _opCachedId { get; set; } = NoPicture;

    private void ProcessNewrecordEffect()
    {
        // A list that is not shown yet has no cell to light.
        var finished = _opCachedId;
        if (finished == NoPicture || _curSltPictureId == 0 || !_lstPictures.Contains(finished))
            return;
        Carousel.Scroll2Picture(finished);
        Carousel.PlayLit(finished);
        _opCachedId = NoPicture;
        Carousel.Touchable = false;
        Message.Send(MsgType.LOBBY_UPDATE_PICTURE_STATE, finished);
        this.After(SettleSeconds, OnDelayAfterSettle);
    }

    private void OnDelayAfterSettle()
    {
        Carousel.Touchable = true;
        if (!GameUtil.Try2PopRate())
            AutoSltNext();
    }

    private void AutoSltNext()
    {
        var current = _lstPictures.IndexOf(GameSltInfo.CurSltPictureId);
        if (current < 0)
            return;
        var next = _lstPictures.FindIndex(current, IsNotOwned);
        if (next < 0)
            next = _lstPictures.FindLastIndex(current, IsNotOwned);
        if (next >= 0)
            Carousel.Scroll2Picture(_lstPictures[next]);

        static bool IsNotOwned(int id) => !GameDataUtil.HasAchievePicture(id);
    }
}
