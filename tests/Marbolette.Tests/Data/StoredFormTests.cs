/*
 * Pins down the exact text in which game state is stored, and how damaged or older text is read
 * back. The writing tests act on the models and then compare the stored strings character by
 * character. The reading tests go the other way: they put text into Prefs and DataFolder before
 * StartModels, because the models take up their saved state when they start.
 */
using static Marbolette.Tests.Data.DataSteps;

namespace Marbolette.Tests.Data;

/// <summary>Players' saved data is in these forms. A change that makes one of these tests fail loses it.</summary>
public sealed class StoredFormTests
{
    internal static string[] RecordKeys =>
        ["daily_reset", "game_record", "jigsaw_career", "my_colt", "picture_local_cache", "pack_click_info_cache", "pack_op_utc"];

    [Fact]
    public void WhatIsWritten() => Sandbox.Run(game =>
    {
        var model = StartModels();
        model.AddPicture2Mine(model.FetchPictureInfo(FreePicture)!, ACHIEVE_TYPE.COIN, 100, spos: 2, idxPack: 3);
        model.UpdateOpUtc(7);
        // The order of these two calls is the order of the ids in jigsaw_on_playing, which is
        // stored as the plain list 7,9.
        model.Save4Continue(7, finished: false);
        model.Save4Continue(9, finished: false);
        DailyResetModel.inst.OnJoinGameOnce();
        // The run with progress 1 gives the lstPass entry and the hightRecord. The later run with
        // 0.4 replaces lastPlay but leaves the better record alone.
        RecordModel.inst.SaveLastPlayRecord(512, PIECE_CNT.CNT_70, rotated: true, 1);
        RecordModel.inst.SaveLastPlayRecord(512, PIECE_CNT.CNT_70, rotated: true, 0.4f);
        GameDataUtil.calleePictureImpression(5);
        GameDataUtil.calleePackageImpression(6);
        GameDataUtil.calleePackClick(6);
        GameDataUtil.calleeCltPicture(FreePicture);
        // A like arrives as an object with an id but is stored as the bare id: like2 becomes [8].
        MyCareerModel.inst.UpdateLikeInfo(new RmtLikeInfo { like2 = [new() { id = 8 }] });
        MyCareerModel.inst.OnLikeViewed();
        MyCareerModel.inst.OnCompletOnce();

        // The same time stamp is expected in every record, so the test relies on the sandbox's
        // clock standing at one known moment.
        AssertForm(DataFolder.ReadText("RRFC/mjp"), """
            {"data":[{"info":null,"id":1001,"fromPackId":100,"opUtc":1781517600,"spos":2,"idx":3,"from":4,"sale":7}],
            "lstFreeInit":[1001,1002,1003,1004]}
            """);
        AssertForm(Prefs.GetString("daily_reset"), """
            {"LoginDay":1,"LastLoginUtc":1781517600,"RoulettePlayCnt":0,"JoinGameCnt":1,"VipFreeCnt":10,"unlockPictureCnt":0,
            "AutoPopDailyFreeCnt":0,"DailyFreePictureId":-1,"HasSign":0,"lstEditorRcmd":[]}
            """);
        AssertForm(Prefs.GetString("game_record"), """
            {"lstPass":["512_CNT_70_True"],
            "hightRecord":[{"id":512,"cnt":1,"rotate":true,"progress":1,"lastSaveUtc":1781517600}],
            "lastPlay":[{"id":512,"cnt":1,"rotate":true,"progress":0.4,"lastSaveUtc":1781517600}],
            "arrContinue":[{"id":512,"pieceRotByte":10,"lstRatio":[-1,-1,-1,0.4],"lstOpUtc":[0,0,0,1781517600]}]}
            """);
        AssertForm(Prefs.GetString("jigsaw_career"), """
            {"completCnt":1,"likeInfos":{"utcCache":1781517600,"like1":[],"like2":[8],"like3":[],"likeRdm":[]},
            "lstPictureImpression":[5],"lstPackImpdInfo":[{"packId":6,"utc":1781517600}],"strLastViewNewPackTime":"",
            "lstLikes":[8],"strLastTipsTime":"June 15","strLastViewFeaturedContent":""}
            """);
        AssertForm(Prefs.GetString("my_colt"), """{"lstPictureClt":[{"id":1001,"utc":1781517600}]}""");
        AssertForm(Prefs.GetString("pack_click_info_cache"), """{"lstClickTimes":[1],"lstIdx":[6]}""");
        AssertForm(Prefs.GetString("pack_op_utc"), """{"data":[{"packId":7,"utcOp":1781517600}]}""");
        Assert.Equal(("7,9", "1781517600"), (Prefs.GetString("jigsaw_on_playing"), Prefs.GetString("installation_utc")));
        Assert.Equal(125, Prefs.GetInt("coin_cnt"));
    });

    [Fact]
    public void UrlsAndTheNamesOfTheirCacheFiles() => Sandbox.Run(game =>
    {
        // One address ends in a slash and the other does not; the expected URLs have a single
        // slash after the host in both cases.
        StartModels(new() { ApiUrl = "https://a.invalid/", StoryUrl = "https://s.invalid" });
        const string Api = "https://a.invalid/v1/fetch_";

        Assert.Equal(Api + "all_themesbrief?pf=android&lang=en_US&pid=4&access_token=", RmtJsonNameUtil.GenThemesBriefUrl());
        // The whole URL is compared, so the order of the parameters counts as well as their
        // values, and so does an empty access_token.
        Assert.Equal(
            Api + "pictures?pf=android&lang=en_US&aid=9&pid=4&access_token=&page=1&size=200",
            RmtJsonNameUtil.GenPictureSetUrl(9));
        Assert.Equal(Api + "theme_detail?pf=android&lang=en_US&lid=9&pid=4&access_token=", RmtJsonNameUtil.GenThemeDetailsUrl(9));
        Assert.Equal(
            Api + "like?pf=android&lang=en_US&pid=4&access_token=&page=1&tc=a,b,&uid=0",
            RmtJsonNameUtil.GenLikeInfoUrl("a,b,"));
        Assert.Equal(Api + "openpage?pf=android&pid=4", RmtJsonNameUtil.GenOpenPageUrl());
        Assert.Equal("https://s.invalid/en_US/9", RmtJsonNameUtil.GenPictureStoryUrl(9));

        // The digest of "a" begins with 0x0c: a cache file keeps that zero, an own picture's name does not.
        APICache.inst.SetString("a", "海");
        // The file name is the MD5 digest of the key in hex, and the content is UTF-8 without a
        // byte order mark: E6 B5 B7 for this character.
        Assert.Equal("海"u8.ToArray(), DataFolder.ReadBytes("RRFC/0cc175b9c0f1b6a831c399e269772661.bmp"));
        Assert.Equal("cc175b9c0f1b6a831c399e269772661", JigsawAssetUtil.FetchMd5("a"u8.ToArray()));
    });

    [Fact]
    public void TheFormsOfOlderVersionsAreRead() => Sandbox.Run(game =>
    {
        // Here the picture's id is inside info rather than beside it, and leftover text follows
        // the closing brace. The reader must accept the first and ignore the second.
        DataFolder.Write("RRFC/mjp",
            """{"data":[{"info":{"id":55,"sale":2,"file":"old.jpg"},"from":4}],"lstFreeInit":[1]}:7}],"tail""");
        // Piece counts are stored as enum numbers: 3 is read as CNT_140, while 99, which names no
        // member, falls back to CNT_35. Fields missing here, such as rotate, must not stop the
        // reading.
        Prefs.SetString("game_record", """{"hightRecord":[{"id":55,"cnt":3,"progress":1}],"lastPlay":[{"id":55,"cnt":99}]}""");
        var model = StartModels();

        Assert.True(GameDataUtil.CanPlayDirectly(55));
        Assert.Equal("old.jpg", model.FetchPictureInfo(55)!.file);
        Assert.Equal([1], model.lstFreeInitPictures);
        Assert.Equal(PIECE_CNT.CNT_140, RecordModel.inst.FetchNewRecordInfo(55)!.cnt);
        Assert.Equal(PIECE_CNT.CNT_35, RecordModel.inst.FetchLastRecordInfo(55)!.cnt);
    });

    [Fact]
    public void WhatDoesNotParseIsSetAsideAndTheRestIsKept() => Sandbox.Run(game =>
    {
        // installation_utc is stored as a plain number, not as JSON, but text that does not fit it
        // must be set aside just the same.
        string[] keys = [.. RecordKeys, "installation_utc", "sign_day"];
        foreach (var key in keys)
            Prefs.SetString(key, """{"cut":[1,""");
        // This list is read item by item: the unreadable x and the empty item are dropped, and 3
        // and 5 stay.
        Prefs.SetString("jigsaw_on_playing", "3,x,,5");
        DataFolder.Write("RRFC/mjp", """{"data":[{"id":""");
        var model = StartModels();

        // The unreadable text is kept unchanged under a name ending in .damaged.
        Assert.All(keys, key => Assert.Equal("""{"cut":[1,""", Prefs.GetString(key + ".damaged")));
        Assert.Equal("""{"data":[{"id":""", DataFolder.ReadText("RRFC/mjp.damaged"));
        Assert.Equal([3, 5], model.lstOnPlaying);
        // With their records damaged, these values come from the defaults of a new game.
        Assert.Equal((1, true), (model.signDay, model.InFreeInit(FreePicture)));
    });

    /// <summary>
    /// Line breaks are removed from the expected text only, so long JSON can be wrapped above.
    /// Everything else must match exactly, including spaces and the order of fields.
    /// </summary>
    private static void AssertForm(string? stored, string expected) => Assert.Equal(expected.ReplaceLineEndings(""), stored);
}
