/*
 * Gives the data tests one way to start the models, wait for asynchronous work and add a picture
 * of the player's own. StartModels comes before AddOwnPicture, which works on the model singletons
 * that it initialises. The fetch steps hand their callbacks to Await, which runs frames until the
 * answer arrives and gives it back as a plain return value.
 */
namespace Marbolette.Tests.Data;

/// <summary>Drives the data layer without any screens.</summary>
internal static class DataSteps
{
    public const int FreePicture = 1001, PaidPack = 101, PaidPicture = 1011;

    /// <summary>Starts the models in the order the game does.</summary>
    public static GameModel StartModels(ContentSettings? content = null, string language = "en_US")
    {
        // Content and language are set before the first Init, so that the start sees the values
        // given here.
        Settings.Current = Settings.Current with { Content = content ?? new() };
        Prefs.SetString(LangueModel.PREFS_KEY_LANGUE, language);
        LangueModel.inst.Init();
        DailyResetModel.inst.Login();
        RecordModel.inst.InitRecord();
        MyCareerModel.inst.Init();
        GameModel.inst.InitCfgInfo();
        return GameModel.inst;
    }

    /// <summary>Runs frames until the operation has called back, which it must do exactly once.</summary>
    public static T Await<T>(this GameDriver game, Action<Action<T>> operation)
    {
        var results = new List<T>();
        operation(results.Add);
        game.Until(() => results.Count > 0);
        // Two more frames leave time for a second callback, on which Assert.Single then fails.
        game.Frames(2);
        return Assert.Single(results);
    }

    public static bool FetchBrief(this GameDriver game) => game.Await<bool>(AsyncGameDataUtil.AsyncCacheThemesBrief);

    public static bool FetchPack(this GameDriver game, int packId) =>
        game.Await<bool>(done => AsyncGameDataUtil.AsyncFetchPictureSet(packId, (_, held) => done(held)));

    public static string FetchStory(this GameDriver game, int pictureId) =>
        game.Await<string>(done => AsyncGameDataUtil.AsyncCachePictureStory(pictureId, (_, text) => done(text)));

    public static bool FetchFile(this GameDriver game, string name) =>
        game.Await<bool>(done => JigsawAssetUtil.DownloadFile(name, done));

    public static PictureInfo AddOwnPicture(string file)
    {
        var info = GameDataUtil.GenCustomPicture(file, file, "");
        // The content is plain text and not an image, which is enough for tests that only compare
        // it.
        JigsawAssetUtil.Save2Local(GamePath.ILLUSTRATION + file, "photo");
        GameModel.inst.CachePictureInfo(info);
        GameModel.inst.AddPicture2Mine(info, ACHIEVE_TYPE.CUSTOM, VirtualPackId.CUSTOM_PACK);
        return info;
    }
}
