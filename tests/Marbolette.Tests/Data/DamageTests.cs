using Marbolette.Tests.Faults;
using static Marbolette.Tests.Data.DataSteps;

namespace Marbolette.Tests.Data;

/// <summary>Seeded damage to what the game reads.</summary>
public sealed class DamageTests
{
    [Fact]
    public void NoDamagedAnswerBreaksTheModel() => Sandbox.Run(game =>
    {
        StartModels();
        WebRequest.Handler = new Vandalism.Vandal(WebRequest.Handler);

        for (var round = Rounds.Of(10, 1000); round > 0; round--)
            UseEverything(game);

        Assert.Contains(game.Log.Warnings, warning => warning.Contains("does not parse"));
    });

    [Fact]
    public void NoDamagedRecordStopsTheStartOrCostsCoins()
    {
        for (var round = Rounds.Of(3, 200); round > 0; round--)
        {
            using var device = new Device();
            device.Run(game =>
            {
                StartModels().AddCoin(10);
                UseEverything(game);
                MyCareerModel.inst.OnAppQuit();

                var random = new Random(round);
                foreach (var key in StoredFormTests.RecordKeys)
                    Prefs.SetString(key, Disk.ToText(Vandalism.Bytes(System.Text.Encoding.UTF8.GetBytes(Prefs.GetString(key)), random))!);
                foreach (var file in Directory.GetFiles(DataFolder.Locate("RRFC")!).Order())
                    File.WriteAllBytes(file, Vandalism.Bytes(File.ReadAllBytes(file), random));
            });

            device.Run(game =>
            {
                WebRequest.Handler = new Unplugged();
                Assert.Equal(135, StartModels().coin);
                UseEverything(game);
            });
        }
    }

    private static void UseEverything(GameDriver game)
    {
        var model = GameModel.inst;
        game.FetchBrief();
        game.FetchPack(PaidPack);
        game.FetchStory(1031);
        game.Await<bool>(AsyncGameDataUtil.AsyncCacheBillboardDetail);
        game.Await<bool>(AsyncGameDataUtil.AsyncCacheNewPacksInfo);
        game.Await<bool>(done => AsyncGameDataUtil.AsyncCachePictureInfo(PaidPicture, done));
        game.Await<bool>(done => AsyncGameDataUtil.AsyncCacheVitrualPackDetail(VirtualPackId.VIP_FEATURED, done));
        game.Await<bool>(done => AsyncGameDataUtil.AsyncCacheLikeInfo(GameDataUtil.FetchLikeTags(), done));

        foreach (var pack in model.dictTheme.Values.SelectMany(GameDataUtil.FetchThemePackBriefList))
        {
            GameDataUtil.calleePackageImpression(pack);
            GameDataUtil.calleePackClick(pack);
        }
        model.AddPack2Mine(PaidPack, ACHIEVE_TYPE.PACK_COIN);
        foreach (var id in model.FetchGoingPictures().Take(2))
        {
            GameDataUtil.calleeCltPicture(id);
            model.UpdateOpUtc(id);
            RecordModel.inst.SaveLastPlayRecord(id, PIECE_CNT.CNT_70, rotated: true, 0.5f);
            RecordModel.inst.SaveLastPlayRecord(id, PIECE_CNT.CNT_35, rotated: false, 1);
        }
        DailyResetModel.inst.OnJoinGameOnce();
    }
}
