/*
 * Runs the game's asynchronous data requests in a sandbox and checks what the models and the data
 * folder hold afterwards. Each test starts the models first, then waits for the callbacks through
 * game.Await or the Fetch helpers, and only then looks at the results. Models, textures and files
 * are shared state, so the steps within a test build on each other and cannot be reordered freely.
 */
using Marbolette.Game.Data.Dormant;
using static Marbolette.Tests.Data.DataSteps;

namespace Marbolette.Tests.Data;

public sealed class LocalContentTests
{
    [Fact]
    public void EveryRequestIsAnsweredWithoutANetwork() => Sandbox.Run(game =>
    {
        var model = StartModels();
        Assert.True(game.FetchBrief());
        Assert.NotEmpty(model.lstNormalThemes);
        Assert.True(game.Await<bool>(done => AsyncGameDataUtil.AsyncCachePictureInfo(model.arrDailyFreeId![0], done)));
        Assert.NotNull(model.FetchPictureInfo(model.arrDailyFreeId![0]));
        Assert.True(game.FetchPack(PaidPack) && GameDataUtil.HasFullPackDetails(PaidPack));
        // An id without a pack must be answered with false, not with an empty success.
        Assert.False(game.FetchPack(12345));

        Assert.True(game.Await<bool>(AsyncGameDataUtil.AsyncCacheBillboardDetail));
        foreach (var id in model.lstNormalThemes)
            Assert.True(game.Await<bool>(done => AsyncGameDataUtil.AsyncCacheThemeDetails(id, (_, held) => done(held))));
        // The loop above asks only for theme details, yet the packs listed in each theme's aids
        // must then count as fully detailed.
        Assert.True(model.dictTheme.Values.SelectMany(theme => theme.aids).All(GameDataUtil.HasFullPackDetails));

        foreach (var id in (int[])[VirtualPackId.NEW_PACK, VirtualPackId.EDITOR_PACK, VirtualPackId.VIP_FEATURED])
        {
            Assert.True(game.Await<bool>(done => AsyncGameDataUtil.AsyncCacheVitrualPackDetail(id, done)));
            Assert.NotEmpty(model.FetchPackageInfo(id)!.arrPictureId);
        }
        Assert.NotEmpty(GameDataUtil.FetchTodayNewPicture(model.FetchPackageInfo(VirtualPackId.NEW_PACK)!, useCache: false));
        Assert.True(game.Await<bool>(AsyncGameDataUtil.AsyncCacheNewPacksInfo) && GameDataUtil.NeedTipNewPack);

        Assert.True(game.Await<bool>(done => AsyncGameDataUtil.AsyncCacheLikeInfo("sea,", done)));
        var likes = MyCareerModel.inst.FetchLikePictures();
        // Counting distinct ids means that a repeated picture cannot help to make up the nine.
        Assert.Equal(9, likes.Distinct().Count());
        Assert.Contains("sea", model.FetchPictureInfo(likes[0])!.category);

        Assert.True(game.Await<bool>(AsyncGameDataUtil.AsyncCacheHomePageInfo));
        Assert.True(game.Await<bool>(done => AsyncGameDataUtil.AsyncFetchThemeSet(THEME_TYPE.NORMAL, done)));
        Assert.NotNull(model.Fetch1stThemeInfo(THEME_TYPE.NORMAL));
        // The text must hold a list with at least one object in it; an empty list, "data":[],
        // would fail.
        foreach (var url in (string[])[RmtJsonNameUtil.GenOpenPageUrl(), RmtJsonNameUtil.GenPackSetUrl(1)])
            Assert.Contains("\"data\":[{", game.Await<string?>(done => JigsawAssetUtil.DownloadText(url, done)));
    });

    [Fact]
    public void NamesAndStoriesComeInTheLanguageAskedFor() => Sandbox.Run(game =>
    {
        var model = StartModels(language: "zh_CN");
        game.FetchPack(PaidPack);

        // One ideograph anywhere in the text is enough to match, so Latin letters or digits beside
        // it do no harm.
        Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", model.FetchPictureInfo(PaidPicture)!.name);
        Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", game.FetchStory(1031));
        // A picture without a story gives an empty string; null would fail here.
        Assert.Equal("", game.FetchStory(PaidPicture));
    });

    [Fact]
    public void APictureIsDownloadedForPlayAndAgainOnceItIsDamagedAlsoWhenDecodedAhead() => Sandbox.Run(game =>
    {
        var model = StartModels();
        game.FetchPack(PaidPack);
        var file = model.FetchPictureInfo(PaidPicture)!.file;
        var path = GamePath.ILLUSTRATION + file;
        bool Prepare() => game.Await<bool>(done => JigsawAssetBroker.GenerateIllumate4Play(path, done));

        // Preparing does not download: it fails until FetchFile has brought the file.
        Assert.False(Prepare());
        Assert.True(game.FetchFile(file) && Prepare());
        Assert.Equal(2000, TexPool.inst.texIllumate!.Width);

        // Keeps the first 5000 bytes, so the file still exists and begins correctly but ends too
        // early. After the failed Prepare it must no longer count as loaded, and the next step
        // fetches it again.
        DataFolder.Write(path, DataFolder.ReadBytes(path)![..5000]);
        Assert.False(Prepare() || model.HasFileLoaded(file));
        Assert.True(game.FetchFile(file) && Prepare());

        // Decoded ahead on a worker, the picture is the same, and a damaged file is still set aside.
        using var direct = JigsawAssetUtil.GenJigsawTexFromCache(path)!;
        JigsawAssetUtil.PrepareJigsawTex(path);
        Assert.True(Prepare());
        Assert.Equal(path, TexPool.inst.texIllumate!.Name);
        // Compares the pixels with those of a texture decoded directly from the same file, before
        // the decoding ahead began.
        Assert.True(direct.Pixels.SequenceEqual(TexPool.inst.texIllumate.Pixels));

        DataFolder.Write(path, DataFolder.ReadBytes(path)![..5000]);
        JigsawAssetUtil.PrepareJigsawTex(path);
        Assert.False(Prepare() || model.HasFileLoaded(file));
    });

    [Fact]
    public void TheBuiltInFilesAreUnpackedOncePerVersion() => Sandbox.Run(game =>
    {
        var model = StartModels();
        var kept = GamePath.BRIEF_DIR + model.FetchPictureInfo(FreePicture)!.icon;
        var copied = GamePath.ILLUSTRATION + model.CfgJsw.openPages[0];
        void Unpack() => game.Await<bool>(done => AndroidStream2Persistent.inst.Unpack(() => done(true)));
        // Puts plain text where a built-in icon would go, so that overwriting it would show.
        DataFolder.Write(kept, "already here");

        Unpack();
        Assert.Equal(Resources.ReadBytes(copied)!, DataFolder.ReadBytes(copied));
        Assert.Equal("already here", DataFolder.ReadText(kept));

        // The deleted file works as a marker: as it stays away after a second Unpack, that call
        // copied nothing.
        DataFolder.Delete(copied);
        Unpack();
        Assert.False(DataFolder.Exists(copied));

        // With another version stored, Unpack copies again and brings back the file deleted above.
        Prefs.SetString("sys_unpack_version", "0.9");
        Unpack();
        Assert.True(DataFolder.Exists(copied));
    });
}
