/*
 * Checks the rules by which the catalogue merges the server's answers, orders a theme's packs and
 * picks the liked pictures. Each test starts from StartModels, feeds answers to the Cache methods
 * and reads the result from the model, GameDataUtil or MyCareerModel. Time matters to the last two
 * tests, which move the host's clock by hand.
 */
using static Marbolette.Tests.Data.DataSteps;

namespace Marbolette.Tests.Data;

public sealed class CatalogueRuleTests
{
    [Fact]
    public void SomeAnswersReplaceWhatIsKnownAndOthersKeepIt() => Sandbox.Run(game =>
    {
        var model = StartModels();
        model.CacheThemesBrief(new()
        {
            label = [new() { id = 2 }, new() { id = 1 }],
            album = [new() { id = 5, name = "first" }],
        });
        model.CacheThemesBrief(new()
        {
            label = [new() { id = 3 }, new() { id = 2, name = "second", type = THEME_TYPE.BILLBOARD }],
            album = [new() { id = 5, name = "second" }],
        });
        // Known themes keep their place and new ones are added behind, so 3 comes last though the
        // answer lists it first. A theme takes the newer name, while a pack keeps its first.
        Assert.Equal([2, 1, 3], model.lstNormalThemes);
        Assert.Equal(("second", "first"), (model.FetchThemeInfo(2)!.name, model.FetchPackageInfo(5)!.name));

        model.CachePictureSet(5, Named("first"));
        model.CacheThemeDetails(2, new() { pictures = [Named("second")] });
        Assert.Equal("first", model.FetchPictureInfo(50)!.name);
        model.CacheVitrualPack(VirtualPackId.VIP_FEATURED, Named("third"));
        // The featured pack replaces a picture that the theme's details left alone, and counts
        // both of its pictures as new although they were known.
        Assert.Equal(("third", 2), (model.FetchPictureInfo(50)!.name, model.cntPictureNewInFeatured));
        MyCareerModel.inst.OnFeaturedClick("2");
        Assert.False(GameDataUtil.NeedTipFeatured);

        static PictureSet Named(string name) => new() { data = [new() { id = 50, name = name }, new() { id = 51 }] };
    });

    [Fact]
    public void AThemesRowLeadsWithItsNewPacksUntilADayAfterTheyWereSeen() => Sandbox.Run(game =>
    {
        var theme = new ThemeInfo { aids = [9, 1, 2, 3, 4, 5], bfAids = [1, 3] };
        StartModels().CacheThemesBrief(new()
        {
            album =
            [
                new() { id = 1, upload = "2020-01-01" },
                new() { id = 2, upload = "2026-06-10" },
                new() { id = 3, upload = "2026-06-12", sort = 1 },
                new() { id = 4, upload = "2026-06-12", sort = 2 },
                new() { id = 5 },
            ],
        });
        // Newest upload first; 4 precedes 3 on the same day by its higher sort. Pack 5 has no
        // date, and 9 is not in the catalogue, so they end the list.
        Assert.Equal([4, 3, 2, 1, 5, 9], GameDataUtil.SortPackByUpload([.. theme.aids]));

        GameDataUtil.calleePackageImpression(3);
        GameDataUtil.calleePackageImpression(4);
        // The hours add up: the clock stands at -5, 23 and then 25 hours from the viewing. Two
        // packs lead, followed by those of bfAids not yet named: 4, 3, then 1; after a day 2, 4,
        // then 1, 3.
        foreach (var (hours, row) in (ValueTuple<int, int[]>[])[(-5, [4, 3, 1]), (28, [4, 3, 1]), (2, [2, 4, 1, 3])])
        {
            game.Host.UtcNow += TimeSpan.FromHours(hours);
            game.Frame(2);
            Assert.Equal(row, GameDataUtil.FetchThemePackBriefList(theme));
        }
    });

    [Fact]
    public void NineUnseenLikesAreChosenWithoutRepeats() => Sandbox.Run(game =>
    {
        var model = StartModels();
        var career = MyCareerModel.inst;
        model.AddAllFree2Mine();
        career.OnPictureImpression(2);
        career.OnLikeViewed();
        GlobalDef.Picture4NtfyClick = 99;

        model.CacheLikeInfo(new() { like1 = Of(1001, 1, 2, 3, 4, 5), like2 = Of(1, 6, 7, 8), like3 = Of(9), likeRdm = Of(10) });

        // The notified picture 99 leads. Then come three from like1, two from like2 and one each
        // from like3 and likeRdm, passing over 1001, the viewed 2 and the repeated 1. The leftover
        // 5 and 8 fill the list up to ten in no fixed order, hence the sorting.
        Assert.Equal([99, 1, 3, 4, 6, 7, 9, 10], career.FetchLikePictures().Take(8));
        Assert.Equal([5, 8], career.FetchLikePictures().Skip(8).Order());
        Assert.Equal((10, true, false), (career.cntLikeNew, career.NeedTipLike, career.NeedUpdateLikeInfo));
        game.Host.UtcNow += TimeSpan.FromDays(1);
        Assert.True(career.NeedUpdateLikeInfo);

        static PictureInfo[] Of(params int[] ids) => Array.ConvertAll(ids, id => new PictureInfo { id = id });
    });
}
