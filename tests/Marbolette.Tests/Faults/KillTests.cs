/*
 * Runs the game as a separate process, kills it, and checks at the next start that what it kept
 * agrees with itself. RunLap earns, spends, saves and downloads within one Update frame, and keeps
 * the test's own tallies in the same preferences as the game's values. After a kill, Look collects
 * both, and the test compares them with each other and with the last tallies it heard before the
 * kill. EnterTheLobby has to come first, as it waits until the game has loaded what Look and
 * RunLap use.
 */
using static Marbolette.Tests.Data.DataSteps;

namespace Marbolette.Tests.Faults;

/// <summary>
/// Kills the whole game, in a real process, at random moments while it earns, spends, saves and downloads, and starts it
/// again on the same data. MARBOLETTE_LONG makes it 200 kills.
/// </summary>
public sealed class KillTests
{
    /// <summary>
    /// Keys of the test's own tallies. They are stored beside the game's values, so a frame that is
    /// lost must take both with it.
    /// </summary>
    private const string Laps = "test_laps", Spent = "test_spent", Bought = "test_bought", Downloaded = "test_downloaded";
    private const string Download = "harbour-dawn_s.jpg";
    /// <summary>
    /// Two pictures, so that the record of a game in progress and that of a finished one do not
    /// overwrite each other.
    /// </summary>
    private const int Reward = 5, Playing = FreePicture, Finishing = FreePicture + 1;

    private static readonly string[] _options = ["--renderer", "cpu", "--size", "640x360"];

    [Fact]
    public void AKilledGameStartsAgainWithAllThatItSavedUpToItsLastWholeFrame()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        var random = new Random(1);
        // What the game reported shortly before its last kill: the least that the next start must
        // find.
        var (laps, bought) = (0, new List<int>());

        // Starting from 4, the rounds begin at 4, 2 and 0, and each kills one game as it starts
        // and another as it plays.
        for (var killsLeft = Rounds.Of(4, 200); killsLeft >= 0; killsLeft--)
        {
            // Every other kill comes while the game is still starting, the first time while it unpacks.
            if (killsLeft % 2 == 0)
            {
                using var starting = RealGame.Boot(screen, data, _options);
                starting.Frames(random.Next(1, 40));
                starting.Stop("KILL");
                CheckAndClearTheLog(data);
                killsLeft--;
            }

            using var game = RealGame.Boot(screen, data, _options);
            EnterTheLobby(game);
            var found = game.Ask(Look);
            // More laps than reported are fine, because the game runs on between its answer and
            // the kill.
            Assert.InRange(found.Laps, laps, int.MaxValue);
            // With 12 laps and 49 coins spent, the balance must be the first coins + 60 − 49. A
            // reward or a price saved without its tally breaks the sum.
            Assert.Equal(ABConfig.INIT_COIN_CNT + Reward * found.Laps - found.Spent, found.Coins);
            // The first set is the allowed superset: purchases may have been added since the
            // report, but none may be missing.
            Assert.Subset(found.Bought.ToHashSet(), bought.ToHashSet());
            Assert.All(found.Bought, id => Assert.Contains(id, found.Owned));
            // One file beyond the last lap is allowed, since RunLap adds the picture before it
            // counts the lap.
            Assert.All(Enumerable.Range(1, found.Laps), lap => Assert.Contains($"{lap}.jpg", found.OwnFiles));
            Assert.All(found.OwnFiles, name => Assert.Equal("photo", File.ReadAllText(data.PathOf($"Illustrate/{name}"))));
            Assert.Equal((found.Laps / 1000f, found.Laps > 0), (found.Progress, found.Finished));
            // A file without its tally is allowed, as the kill can fall between the two. A tally
            // without its file is not.
            Assert.True(found.DownloadIsThere || !found.Downloaded);
            Assert.False(found.DownloadIsTorn);
            Assert.Empty(Directory.GetFiles(data.Root, "*.damaged*", SearchOption.AllDirectories));

            game.Do(static () => GameLoop.On(FramePhase.Update, RunLap));
            game.Frames(random.Next(2, 12));
            (laps, bought) = game.Ask(static () => (Prefs.GetInt(Laps), BoughtSoFar()));
            game.Stop("KILL");
            CheckAndClearTheLog(data);
        }
        // Guards against a test that passes because no lap was ever run or no picture bought.
        Assert.NotEqual(0, laps);
        Assert.NotEmpty(bought);
    }

    private static void EnterTheLobby(RealGame game)
    {
        game.PointOn("btnJoinGame");
        game.Until(() => game.Ask(static () => ThirdInit.inst.hasComplete));
        // The middle of the 640x360 window.
        game.Click(new Vector2(320, 180));
        game.Until(() => game.Ask(static () => WindowManager.GetWindow(WindowId.Main) is not null && UILobbyThemeWall.hasInit));
        // RunLap can buy only pictures whose details are known, so the paid pack is fetched, and
        // the next line waits until it has arrived.
        game.Do(static () => AsyncGameDataUtil.AsyncFetchPictureSet(PaidPack, (_, _) => { }));
        game.Until(() => game.Ask(static () => GameModel.inst.FetchPictureInfo(PaidPicture) is not null));
    }

    private static void CheckAndClearTheLog(TempFolder data)
    {
        foreach (var log in Directory.GetFiles(data.PathOf("logs"), "game.log*"))
        {
            Assert.DoesNotContain(" Error ", File.ReadAllText(log));
            // Deleted so that an error found later belongs to the run just killed.
            File.Delete(log);
        }
    }

    private static void RunLap()
    {
        // With no pause between frames, the kill lands in the middle of one.
        GameLoop.TargetFrameRate = 10_000;
        var model = GameModel.inst;
        // Counted from the stored tally, so a lap whose frame was lost is run again under the same
        // number.
        var lap = Prefs.GetInt(Laps) + 1;
        // First, because it commits the preferences early, and the lap must not count before its frame is whole.
        AddOwnPicture($"{lap}.jpg");
        GameUtil.CoinDirectFlyIn(COIN_IN.COIN, Reward);
        // Takes the first of four paid pictures that is known, not yet owned and affordable. Once
        // all are owned, laps only earn.
        if (Enumerable.Range(PaidPicture, 4).Select(model.FetchPictureInfo).FirstOrDefault(CanBuy) is { } picture)
        {
            model.ConsumeCoin(picture.coin);
            model.AddPicture2Mine(picture, ACHIEVE_TYPE.COIN, PaidPack);
            Prefs.SetInt(Spent, Prefs.GetInt(Spent) + picture.coin);
            // Each id is followed by a comma, as in "12,15,"; BoughtSoFar drops the empty piece at
            // the end.
            Prefs.SetString(Bought, $"{Prefs.GetString(Bought)}{picture.id},");
        }
        RecordModel.inst.SaveLastPlayRecord(Playing, PIECE_CNT.CNT_70, rotated: true, lap / 1000f);
        RecordModel.inst.SaveLastPlayRecord(Finishing, PIECE_CNT.CNT_35, rotated: false, 1);
        Prefs.SetInt(Laps, lap);
        // Once set, the tally stays 1, even if a later download fails: 1 | 0 is 1.
        JigsawAssetUtil.DownloadFile(Download, static done => Prefs.SetInt(Downloaded, Prefs.GetInt(Downloaded) | (done ? 1 : 0)));

        bool CanBuy(PictureInfo? info) => info is not null && !model.InMyPictures(info.id) && model.coin >= info.coin;
    }

    private static List<int> BoughtSoFar() =>
        [.. Prefs.GetString(Bought).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>
    /// Runs inside the game through Ask. An own picture that is listed but has no details makes it
    /// throw, which fails the test too.
    /// </summary>
    private static Findings Look()
    {
        var model = GameModel.inst;
        return new Findings(
            Prefs.GetInt(Laps),
            model.coin,
            Prefs.GetInt(Spent),
            BoughtSoFar(),
            [.. model.dictMyPictures.Keys],
            [.. model.FetchMyCustomPictureList().Select(id => model.FetchPictureInfo(id)!.file)],
            RecordModel.inst.GetLastPlayPg(Playing),
            RecordModel.inst.HasPassed(Finishing, PIECE_CNT.CNT_35, rotated: false),
            Prefs.GetInt(Downloaded) == 1,
            DataFolder.Exists(GamePath.ILLUSTRATION + Download),
            DataFolder.ReadBytes(GamePath.ILLUSTRATION + Download) is { } file && !Texture.IsPicture(file));
    }

    /// <summary>
    /// A missing download is neither there nor torn; torn means that bytes exist but are not a
    /// picture.
    /// </summary>
    private sealed record Findings(
        int Laps, int Coins, int Spent, List<int> Bought, HashSet<int> Owned, HashSet<string> OwnFiles, float Progress,
        bool Finished, bool Downloaded, bool DownloadIsThere, bool DownloadIsTorn);
}
