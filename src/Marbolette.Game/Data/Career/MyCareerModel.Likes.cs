namespace Marbolette.Game.Data;

// The pictures that the player may like.
public sealed partial class MyCareerModel
{
    private const int LikePlaces = 9;
    private const int NoPicture = -1;

    /// <summary>How many of the chosen pictures had not been seen when they were chosen.</summary>
    public int cntLikeNew { get; set; }

    /// <summary>The lists did not arrive today.</summary>
    public bool NeedUpdateLikeInfo =>
        _dataCache.likeInfos is not { } lists || !TimeTool.IsSameDay(TimeUtils.FromEpochSeconds(lists.utcCache), WallClock.Now);

    /// <summary>The player has not looked at the chosen pictures today.</summary>
    public bool NeedTipLike => _hasInit && _dataCache.strLastTipsTime != TodayText;

    private static string TodayText => WallClock.Now.ToString("MMMM dd");

    public List<int> FetchLikePictures() => _dataCache.lstLikes;

    public void OnLikeViewed()
    {
        _dataCache.strLastTipsTime = TodayText;
        _cacheInvalid = true;
    }

    /// <summary>Takes the content service's lists, less what the player owns, and chooses from them afresh.</summary>
    public void UpdateLikeInfo(RmtLikeInfo info)
    {
        info.like1 = GameDataUtil.FilterMyAchieve(info.like1);
        info.like2 = GameDataUtil.FilterMyAchieve(info.like2);
        info.like3 = GameDataUtil.FilterMyAchieve(info.like3);
        info.likeRdm = GameDataUtil.FilterMyAchieve(info.likeRdm);
        foreach (var picture in info.All)
            CachePicture(picture);
        _dataCache.likeInfos = LikeInfo.GenFromRmt(info);
        GenLikeList();
        _dataCache.strLastTipsTime = "";
        _cacheInvalid = true;
        Message.Send(MsgType.LOBBY_LIKE_INFO_UPDATE);
    }

    /// <summary>Chooses nine unseen pictures: three, two and one for the player's three tags, and the rest at random.</summary>
    public void GenLikeList()
    {
        var chosen = _dataCache.lstLikes;
        chosen.Clear();
        if (_dataCache.likeInfos is not { } lists)
            return;

        Choose(lists.like1, 3);
        Choose(lists.like2, 2);
        Choose(lists.like3, 1);
        Rng.Shuffle(lists.likeRdm);
        Choose(lists.likeRdm, LikePlaces - chosen.Count);

        var pool = AllOf(lists).Distinct().ToArray();
        Rng.Shuffle(pool);
        Choose(pool, LikePlaces - chosen.Count);

        Try2InsterNtfy();
        cntLikeNew = chosen.Count(id => !HasPictureImpressioned(id));

        void Choose(int[] ids, int count) => chosen.AddRange(GameDataUtil.Pickup4Like(ids, count, chosen));
    }

    /// <summary>The most promising picture that the player does not own; -1 when there is none.</summary>
    public int FetchOneLikeNotAchieve() => FetchOneNotAchieve(_dataCache.lstLikes.Concat(AllOf(_dataCache.likeInfos)));

    /// <summary>The first of the pictures that the player does not own; -1 when there is none.</summary>
    public int FetchOneNotAchieve(IEnumerable<int>? lstPictureId) =>
        lstPictureId?.FirstOrDefault(id => !GameDataUtil.HasAchievePicture(id), NoPicture) ?? NoPicture;

    /// <summary>Puts the picture of a tapped reminder at the head of the chosen ones.</summary>
    public void Try2InsterNtfy()
    {
        if (GlobalDef.Picture4NtfyClick != NoPicture && !_dataCache.lstLikes.Contains(GlobalDef.Picture4NtfyClick))
            _dataCache.lstLikes.Insert(0, GlobalDef.Picture4NtfyClick);
    }

    private static int[] AllOf(LikeInfo? lists) =>
        lists is null ? [] : [.. lists.like1, .. lists.like2, .. lists.like3, .. lists.likeRdm];
}
