/*
 * Checks what the storage code leaves on disk after a kill, a failed write, a damaged file or
 * missing rights. Tests about a restart use one Device and run it twice, so that the second run
 * reads what the first left; the others work within a single Sandbox. Preferences travel from
 * Prefs through PrefsDatabase into prefs.db, while other files go through DataFolder. Failing
 * writes are staged with the Disk.BeforeWrite hook, and missing rights by changing file modes and
 * acting as another user.
 */
using System.IO.Compression;
using System.Runtime.Versioning;

namespace Marbolette.Tests.Engine;

public sealed class StorageTests
{
    /// <summary>
    /// A completed frame is what makes a change durable. The deletion follows a frame that had
    /// saved the key, so it has to reach the disk by itself, and the final 8 has no frame after it,
    /// so -7 is expected back.
    /// </summary>
    [Fact]
    public void AKillKeepsThePreferencesOfEveryWholeFrame()
    {
        using var device = new Device();
        device.Run(
            game =>
            {
                Prefs.SetInt("int", -7);
                Prefs.SetFloat("float", 0.1f);
                Prefs.SetString("text", "0012 海'); --");
                Prefs.SetString("gone", "x");
                game.Frame();
                Prefs.Delete("gone");
                game.Frame();
                Prefs.SetInt("int", 8);
            },
            Ending.Kill);

        device.Run(game => Assert.Equal(
            (-7, 0.1f, "0012 海'); --", false),
            (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("text"), Prefs.Has("gone"))));
    }

    [Fact]
    public void AFailedWriteIsRememberedLeavesTheOldFileAndIsTriedAgainForPreferences()
    {
        using var device = new Device();
        device.Run(
            game =>
            {
                DataFolder.Write("a/file", "old");
                game.Log.ExpectError("disk full");
                // The hook throws for whichever file is written, so both the plain file and the
                // preferences fail until it is cleared below.
                Disk.BeforeWrite = _ => throw new IOException("disk full");
                Assert.False(DataFolder.Write("a/file", "new"));
                Prefs.SetInt("coins", 5);
                game.Frames(10);
                Assert.Equal((true, "old"), (Disk.HasFailed, DataFolder.ReadText("a/file")));

                Disk.BeforeWrite = null;
                game.Log.ExpectError("Could not save a:");
                // Writing a/file made "a" a folder, so this write fails for a real reason and not
                // through the hook. It must not leave its temporary file behind.
                Assert.False(DataFolder.Write("a", "a folder is in the way"));
                Assert.Empty(Directory.GetFiles(DataFolder.Root, "*.tmp"));
                // Gives the pending preferences time for another try before the kill. The second
                // run finds the 5 only if that try took place.
                game.Seconds(5);
            },
            Ending.Kill);

        device.Run(game => Assert.Equal(5, Prefs.GetInt("coins")));
    }

    [Fact]
    public void HoweverThePreferencesFileIsDamagedItOpensAndSavesAgain() => Sandbox.Run(game =>
    {
        for (var i = 0; i < 300; i++)
            Prefs.SetString($"key{i}", new string('v', 40));
        // Closing comes before the file is read, so that the copy of its bytes is complete and
        // nothing holds the file while it is overwritten.
        Prefs.Close();
        var path = DataFolder.Locate("prefs.db")!;
        var sound = File.ReadAllBytes(path);
        var random = new Random(1);
        var rescued = 0;

        for (var round = Rounds.Of(60, 5000); round > 0; round--)
        {
            // The range makes a new array, so the sound bytes survive each round. Rounds divisible
            // by three cut the file at a random length, possibly to nothing; the others overwrite
            // one to seven bytes, either near the start or anywhere.
            var bytes = sound[..(round % 3 == 0 ? random.Next(sound.Length) : sound.Length)];
            if (round % 3 != 0)
                random.NextBytes(bytes.AsSpan(random.Next(round % 3 == 1 ? 100 : bytes.Length - 8), random.Next(1, 8)));
            File.WriteAllBytes(path, bytes);

            var values = new Dictionary<string, object>();
            // The database is disposed of before the second opening, which must find what the
            // first one rescued plus the new key.
            using (var database = PrefsDatabase.Open(values))
                database.Write(["after"], new() { ["after"] = 1L });
            var reread = new Dictionary<string, object>();
            PrefsDatabase.Open(reread).Dispose();
            Assert.Equal(values.Keys.Append("after").Order(), reread.Keys.Order());

            rescued += File.Exists(path + ".damaged") ? values.Count : 0;
            // Clears the .damaged file too, or the check above would count a later round as
            // rescued because of an earlier one.
            Array.ForEach(Directory.GetFiles(DataFolder.Root, "prefs.db*"), File.Delete);
        }
        // Without this the test would also pass if damaged files were merely replaced by empty
        // ones.
        Assert.NotEqual(0, rescued);
    });

    /// <summary>
    /// In the first row the file is read-only in a folder open to all. In the second the file is
    /// writable, but nothing can be created beside it.
    /// </summary>
    [Theory]
    [InlineData(0b100_100_100, 0b111_111_111, "prefs.db (permission denied)")]
    [InlineData(0b110_110_110, 0b101_101_101, "beside")]
    [SupportedOSPlatform("linux")]
    public void ASoundPreferencesFileThatCannotBeWrittenIsRefusedAndLeftAsItIs(int fileMode, int folderMode, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Taking another user's rights for one thread needs Linux.");
        Sandbox.Run(game =>
        {
            Prefs.SetInt("coins", 130);
            Prefs.Close();
            var (folder, path) = (DataFolder.Root, DataFolder.Locate("prefs.db")!);
            File.SetUnixFileMode(path, (UnixFileMode)fileMode);
            File.SetUnixFileMode(folder, (UnixFileMode)folderMode);
            var before = Listing(folder);

            var refusal = AnotherUser.Run(() => Record.Exception(() => PrefsDatabase.Open([])));
            // The folder's rights are given back before the checks. This does not disturb the
            // comparison, as Listing records the modes of files and not of the folder.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

            Assert.Contains(reason, Assert.IsType<StartupException>(refusal).Message);
            Assert.Contains(path, refusal.Message);
            Assert.Equal(before, Listing(folder));
            Assert.DoesNotContain(game.Log.Warnings, line => line.Contains("damaged"));
        });
    }

    [Fact]
    public void AFolderInPlaceOfThePreferencesFileIsRefusedByName() => Sandbox.Run(game =>
    {
        Prefs.Close();
        var path = DataFolder.Locate("prefs.db")!;
        Array.ForEach(Directory.GetFiles(DataFolder.Root, "prefs.db*"), File.Delete);
        Directory.CreateDirectory(path);

        var refusal = Assert.Throws<StartupException>(() => PrefsDatabase.Open([]));

        Assert.Equal($"Cannot open {path}: it is a folder, not the preferences file. Nothing was changed.", refusal.Message);
        Assert.Equal([path], Directory.GetFileSystemEntries(DataFolder.Root, "prefs.db*"));
    });

    [Fact]
    [SupportedOSPlatform("linux")]
    public void AFileThatCannotBeReadIsNotSetAsideAsDamaged()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Taking another user's rights for one thread needs Linux.");
        Sandbox.Run(game =>
        {
            var path = DataFolder.Locate("RRFC/file")!;
            DataFolder.Write("RRFC/file", "whole");
            // The folder is opened to the other user first, so that the file's own mode is what
            // stops the read.
            AnotherUser.OpenToAll(DataFolder.Root);
            File.SetUnixFileMode(path, UnixFileMode.None);

            Assert.False(AnotherUser.Run(() => DataFolder.SetAside("RRFC/file")));
            Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
            Assert.Contains("RRFC/file cannot be read (permission denied), so it is left as it is", game.Log.Warnings);
        });
    }

    [Fact]
    public void ALineFileKeepsItsLatestLinesWithinTheCap() => Sandbox.Run(game =>
    {
        var file = new CappedLineFile("logs/lines", 10);
        for (var i = 10; i < 18; i++)
            file.Append($"{i}");

        Assert.Equal(("13\n14\n15\n", "16\n17\n"), (DataFolder.ReadText("logs/lines.1"), DataFolder.ReadText("logs/lines")));
    });

    [Fact]
    public void AZipBundleIsReadWithoutExtensionsAndADamagedOneIsMissing() => Sandbox.Run(game =>
    {
        DataFolder.Write("set/posCfg.json", "{}");
        ZipFile.CreateFromDirectory(DataFolder.Locate("set")!, DataFolder.Locate("masks.zip")!);
        // A zip keeps its directory at the end, so the first 40 bytes alone cannot be opened as an
        // archive.
        DataFolder.Write("cut.zip", DataFolder.ReadBytes("masks.zip")![..40]);

        Assert.Equal("{}", Bundle.Open(DataFolder.Locate("masks"))!.ReadText("posCfg"));
        Assert.Null(Bundle.Open(DataFolder.Locate("cut")));
    });

    /// <summary>
    /// One line per file with name, mode and content hash, sorted because the file system promises
    /// no order. Lock files are left out, so that one made by an attempt to open does not count as
    /// a change.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private static string Listing(string folder) => string.Join("\n", Directory.GetFiles(folder)
        .Where(path => !path.EndsWith(".lock", StringComparison.Ordinal)).Order(StringComparer.Ordinal)
        .Select(path => $"{Path.GetFileName(path)} {File.GetUnixFileMode(path)} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path)))}"));

    [Fact]
    public void AFailedSaveIsTriedAgainInTwoSecondsHoweverFewFramesCome() => Sandbox.Run(game =>
    {
        var (failing, tries) = (true, 0);
        game.Log.ExpectError("disk full");
        Disk.BeforeWrite = name =>
        {
            if (name != PrefsDatabase.FileName)
                return;
            // Counted before the throw, so that the failed try is included: one fails, one
            // succeeds, and 2 are expected.
            tries++;
            if (failing)
                throw new IOException("disk full");
        };

        Prefs.SetInt("coins", 1);
        game.Frame();
        failing = false;
        // A game that sleeps between frames is woken for the retry, and the retry is due in that frame.
        game.Frame(GameLoop.NextFrameDue - game.Host.Seconds);

        Assert.Equal(2, tries);
        Assert.InRange(game.Host.Seconds, 2, 2.1);
    });
}
