namespace Marbolette.Game.Data;

// How each answer of the content service is merged into the catalogue.
public sealed partial class GameModel
{
    public bool HasCacheThemesBriefInfo { get; private set; }

    /// <summary>The candidates for the free picture of the day; null until a themes brief has arrived.</summary>
    public int[]? arrDailyFreeId { get; private set; }

    /// <summary>The newest packs, newest first.</summary>
    public List<int> lstNewPackId { get; } = [];

    /// <summary>The upload date of the newest pack.</summary>
    public string strNewPackUpTime { get; private set; } = "";

    /// <summary>The pictures of the newest packs that the player has not been shown.</summary>
    public int cntPictureUnimpedInNewPack { get; private set; }

    /// <summary>The pictures that the featured pack has gained since the player last opened it.</summary>
    public int cntPictureNewInFeatured { get; private set; }

    public void CacheThemesBrief(ThemesBrief brief)
    {
        HasCacheThemesBriefInfo = true;
        AppendThemes(brief.label);
        AppendPackages(brief.album);
        if (brief.newIcon != "")
            CfgJsw.newIcon = brief.newIcon;
        if (brief.rcmdIcon != "")
            CfgJsw.rcmdIcon = brief.rcmdIcon;
        arrDailyFreeId = brief.dailyFreeId;
        Message.Send(MsgType.LOBBY_BRIEF_ICON_REFRESH, MINE_THEME_ITEM.NEW);
        Message.Send(MsgType.LOBBY_BRIEF_ICON_REFRESH, MINE_THEME_ITEM.EDITOR);
    }

    public void CacheThemeDetails(int themeId, ThemeEntire entire)
    {
        AppendPackages(entire.album);
        AppendPictureSets(entire.pictures);
        GameDataUtil.MarkThemeDetailsCached(themeId);
    }

    public void CachePictureSet(int packId, PictureSet set)
    {
        _dictPictureSet[packId] = set;
        AppendPictureSets([set]);
    }

    /// <summary>Unlike a real pack's, a virtual pack's answer replaces its picture list and the pictures' records.</summary>
    public void CacheVitrualPack(int virtualId, PictureSet set)
    {
        PictureSet.FillPictureId(set);
        _dictPackage.TryAdd(virtualId, new PackageInfo { id = virtualId });
        _dictPackage[virtualId].pids = set.arrPictureId;
        AppendPictures(set.data);
        if (virtualId == VirtualPackId.VIP_FEATURED)
        {
            CheckVipFeaturedData();
            Message.Send(MsgType.LOBBY_FEATURED_UPDATE);
        }
    }

    /// <summary>Adds a picture, unless its id is known.</summary>
    public void CachePictureInfo(PictureInfo info)
    {
        if (!_dictPicture.TryAdd(info.id, info))
            RenewKeptTexts(info);
    }

    public void CacheNewPacksInfo(NewPacksData? data)
    {
        if (data is null)
            return;

        lstNewPackId.Clear();
        cntPictureUnimpedInNewPack = 0;
        if (data.albums is [var newest, ..])
            strNewPackUpTime = newest.album.upload;
        foreach (var pack in data.albums)
        {
            lstNewPackId.Add(pack.album.id);
            AppendPackages([pack.album]);
            Array.ForEach(pack.pictures, CachePictureInfo);
            cntPictureUnimpedInNewPack += pack.pictures.Count(picture => !GameDataUtil.calleePictureHasImped(picture.id));
        }
        Message.Send(MsgType.LOBBY_NEW_PACKS_UPDATE);
    }

    public void CacheLikeInfo(RmtLikeInfo? info, bool fromCache = false)
    {
        if (info is null)
            return;

        AppendPictures(info.All);
        if (!fromCache)
            MyCareerModel.inst.UpdateLikeInfo(info);
    }

    /// <summary>Recounts <see cref="cntPictureNewInFeatured"/>.</summary>
    public void CheckVipFeaturedData()
    {
        var viewed = int.TryParse(MyCareerModel.inst.FeaturedViewedContent, out var count) ? count : 0;
        cntPictureNewInFeatured = FetchPackageInfo(VirtualPackId.VIP_FEATURED)?.arrPictureId.Length - viewed ?? 0;
    }

    /// <summary>Replaces known themes. A theme keeps its place in the normal list, even if its type has changed.</summary>
    private void AppendThemes(ThemeInfo[] themes)
    {
        foreach (var theme in themes)
            _dictTheme[theme.id] = theme;
        var normal = _dictTheme.Values.Where(theme => theme.type == THEME_TYPE.NORMAL).Select(theme => theme.id);
        _lstNormalThemes.AddRange([.. normal.Except(_lstNormalThemes)]);
    }

    /// <summary>Keeps known packs.</summary>
    private void AppendPackages(PackageInfo[] packs)
    {
        foreach (var pack in packs)
            _dictPackage.TryAdd(pack.id, pack);
    }

    /// <summary>Keeps known pictures.</summary>
    private void AppendPictureSets(PictureSet[] sets)
    {
        foreach (var set in sets)
        {
            PictureSet.FillPictureId(set);
            Array.ForEach(set.data, CachePictureInfo);
        }
    }

    /// <summary>Replaces known pictures.</summary>
    private void AppendPictures(IEnumerable<PictureInfo> pictures)
    {
        foreach (var picture in pictures)
        {
            RenewKeptTexts(picture);
            _dictPicture[picture.id] = picture;
        }
    }
}
