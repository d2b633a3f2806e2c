/*
 * Kills the real game process again and again on one data folder and checks what each new start
 * finds. StartAndLook reports the saved state, then RunLap is hooked to the update phase and
 * earns, spends, saves and downloads until the kill. The lap count ties the checks together, since
 * the coins and own pictures found must agree with it.
 */
using static Marbolette.Tests.Data.DataSteps;

namespace Marbolette.Tests.Data;

/// <summary>Kills the real process while it does nothing but earn, spend, save and download.</summary>
public sealed class KillTests
{
    private const string Laps = "laps";
    private const string Download = "harbour-dawn_s.jpg";

    [Fact]
    public void AKilledGameKeepsAllThatItSavedUpToItsLastWholeFrame()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        // The fixed seed gives the same series of frame counts in each test run.
        var random = new Random(1);
        var laps = 0;

        for (var killsLeft = Rounds.Of(3, 200); killsLeft >= 0; killsLeft--)
        {
            using var game = RealGame.Bare(screen, data, ["--renderer", "cpu", "--size", "640x360"]);
            var found = game.Ask(StartAndLook);
            // More laps may have been saved than were last asked for, but not fewer.
            Assert.InRange(found.Laps, laps, int.MaxValue);
            // A lap adds 5 coins and takes 2, so 10 laps give 125 + 30 = 155.
            Assert.Equal(125 + 3 * found.Laps, found.Coins);
            // A picture beyond the counted laps is allowed, because it is committed before its lap
            // counts.
            Assert.All(Enumerable.Range(1, laps), lap => Assert.Contains($"{lap}.jpg", found.OwnFiles));
            Assert.All(found.OwnFiles, name => Assert.Equal("photo", File.ReadAllText(data.PathOf($"Illustrate/{name}"))));
            Assert.False(found.DownloadIsTorn);
            Assert.Empty(Directory.GetFiles(data.Root, "*.damaged*", SearchOption.AllDirectories));

            game.Do(static () => GameLoop.On(FramePhase.Update, RunLap));
            game.Frames(random.Next(2, 8));
            laps = game.Ask(static () => Prefs.GetInt(Laps));
            game.Stop("KILL");
        }
        Assert.NotEqual(0, laps);
    }

    private static void RunLap()
    {
        // With no pause between frames, the kill lands in the middle of one.
        GameLoop.TargetFrameRate = 10_000;
        var lap = Prefs.GetInt(Laps) + 1;
        // First, because it commits the preferences early, and the lap must not count before its frame is whole.
        AddOwnPicture($"{lap}.jpg");
        GameModel.inst.AddCoin(5);
        GameModel.inst.ConsumeCoin(2);
        Prefs.SetInt(Laps, lap);
        JigsawAssetUtil.DownloadFile(Download, _ => { });
    }

    private static Findings StartAndLook()
    {
        var model = StartModels();
        // A missing download does not count as torn, since the kill may come before it arrives.
        return new Findings(
            Prefs.GetInt(Laps),
            model.coin,
            [.. model.FetchMyCustomPictureList().Select(id => model.FetchPictureInfo(id)!.file)],
            DataFolder.ReadBytes(GamePath.ILLUSTRATION + Download) is { } file && !Texture.IsPicture(file));
    }

    private sealed record Findings(int Laps, int Coins, HashSet<string> OwnFiles, bool DownloadIsTorn);
}
