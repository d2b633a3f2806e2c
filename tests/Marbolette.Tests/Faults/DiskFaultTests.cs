/*
 * Plays the game until the player has coins, a finished picture, a game to continue, a bought
 * picture and one of their own, breaks the storage in one place during or after that, and boots
 * again on the same data. The break is a write that throws, a damaged file or stored value, or a
 * file that may not be read. Look takes the holdings from the running game, to be compared with
 * _played, in full or without those that the damaged thing keeps. Rounds.Of gives its first number
 * in a short run and its second in a long one, and the fixed random seeds repeat the same choices.
 */
using System.Runtime.Versioning;
using System.Security.Cryptography;
using Marbolette.Local;
using static Marbolette.Tests.Faults.PlayedDevice;

namespace Marbolette.Tests.Faults;

/// <summary>Failing writes and damaged files and stored values, met by the whole game. MARBOLETTE_LONG tries every case.</summary>
public sealed class DiskFaultTests
{
    // A new player's coins, and 5 for the finish, less 49 for the bought picture.
    private static readonly Holdings _played = new(Coins: 81, HasFinished: true, CanContinue: true, OwnsBought: true, HasOwnPicture: true);

    // What each holding is kept in, besides the preferences file as a whole.
    private static readonly (string Holding, string[] KeptIn)[] _keptIn =
    [
        (nameof(Holdings.Coins), ["coin_cnt", "coin_owed"]),
        (nameof(Holdings.HasFinished), ["game_record"]),
        (nameof(Holdings.CanContinue), ["game_record"]),
        (nameof(Holdings.OwnsBought), ["RRFC/", "picture_local_cache"]),
        (nameof(Holdings.HasOwnPicture), ["RRFC/mjp", "picture_local_cache", "Illustrate/"]),
    ];

    [Fact]
    public void WhicheverWriteFailsTheGamePlaysOnAndLosesNothingOnceTheDiskWorksAgain()
    {
        var random = new Random(1);
        // A long run fails write 1, 2, 3 and so on; a short one skips 5 to 39 writes at a time. If
        // the game makes 60 writes, the first round with a higher number breaks nothing, and the
        // loop ends after it.
        for (var (failing, reached) = (1, true); reached; failing += Rounds.Of(random.Next(5, 40), 1))
        {
            var (writes, told, notices) = (0, 0, new HashSet<string>());
            using var device = Make(
                game =>
                {
                    // Just the write whose number equals failing throws. Those before and after it
                    // go through, like a disk that is full for a moment.
                    Disk.BeforeWrite = _ =>
                    {
                        if (++writes != failing)
                            return;
                        game.Log.ExpectError("disk full");
                        throw new IOException("disk full");
                    };
                    // The player reads the notice and closes it.
                    GameLoop.On(FramePhase.Update, () => told += CloseTheNotice(notices));
                },
                atEnd: _ => Assert.Equal(Disk.HasFailed ? 1 : 0, told));
            // Read after Make has played to its end, when the count is complete. False means that
            // the game made fewer writes than failing, so no write was refused in this round.
            reached = writes >= failing;
            Progress.Report("failing-writes", $"write {failing} of {writes} failed");

            device.Boot(game =>
            {
                game.OpenHome();
                Assert.Equal(_played, Look());
                PlayAndFinish(game, Fresh);
            });
        }
    }

    [Fact]
    public void WhateverStoredValueOrFileIsDamagedTheGameStartsAndPlaysAndKeepsTheRest()
    {
        using var played = Make();
        var keys = StoredKeys(played.Data.Root);
        var files = Directory.GetFiles(played.Data.Root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(played.Data.Root, path).Replace('\\', '/'))
            .Where(name => name is not ("game.lock" or "prefs.db-shm"))
            .Order(StringComparer.Ordinal);
        List<string> targets = [.. keys.Select(key => $"key {key}"), .. files.Select(name => $"file {name}")];
        var random = new Random(1);
        // Taken once the player's whole history is on disk, so that each target is damaged on its
        // own and not on top of the round before.
        var snapshot = new FolderSnapshot(played.Data.Root);

        var done = 0;
        // A short run takes 8 targets in random order if there are more than 8; otherwise all are
        // tried in their listed order.
        foreach (var target in Rounds.Of(8, targets.Count) < targets.Count ? targets.OrderBy(_ => random.Next()).Take(8) : targets)
        {
            Progress.Report("damage", $"{done++} of {targets.Count} damaged, now {target}");
            snapshot.Restore();
            // Cut at the first space only, so a name with spaces stays whole: "file a b.jpg" gives
            // "file" and "a b.jpg".
            var (kind, name) = (target[..target.IndexOf(' ')], target[(target.IndexOf(' ') + 1)..]);
            // A file is overwritten while no game runs on the data. A stored value has to go
            // through the preferences, which takes a short run of the game.
            if (kind == "file")
                File.WriteAllBytes(played.Data.PathOf(name), Vandalism.Bytes(File.ReadAllBytes(played.Data.PathOf(name)), random));
            else
                played.Run(_ => Prefs.SetString(name, Disk.ToText(Vandalism.Bytes(System.Text.Encoding.UTF8.GetBytes(StoredText(name)), random))!));

            played.Boot(game =>
            {
                game.OpenHome();
                AssertKeptBeside(name, Look());
                // Read after the damage, because the coins may be what was lost. The finish must
                // then add 5 to whatever balance the game came up with.
                var coins = GameModel.inst.coin;
                PlayAndFinish(game, Fresh);
                Assert.Equal(coins + 5, GameModel.inst.coin);
            });
        }
    }

    [Theory]
    [InlineData(MyPictureInfoData.FileName)]
    [InlineData(LocalLogin.FileName)]
    [InlineData(Settings.FileName)]
    [SupportedOSPlatform("linux")]
    public void AFileOfThePlayersThatCannotBeReadStopsTheStartAndIsKeptAsItIs(string name)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Taking another user's rights for one thread needs Linux.");
        using var device = Make();
        device.SettingsJson = "{}";
        var path = device.Data.PathOf(name);
        var before = Contents(device.Data.Root);
        AnotherUser.OpenToAll(device.Data.Root);
        // SetUnixFileMode throws for a missing file, so each file named above must exist by now.
        File.SetUnixFileMode(path, UnixFileMode.None);

        // Permission bits do not hold back root, so the start is tried with another user's rights.
        // Record.Exception hands the refusal back as a value for the checks below.
        var refusal = AnotherUser.Run(() => Record.Exception(() => device.Run(_ => { })));
        // Must come before Contents is called again, since that reads every file it lists, this
        // one too.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Equal($"Cannot read {path} (permission denied). Nothing was changed.", Assert.IsType<StartupException>(refusal).Message);
        Assert.Equal(before, Contents(device.Data.Root));
        string id = "";
        device.Boot(game =>
        {
            game.OpenHome();
            Assert.Equal(_played, Look());
            id = ThirdSDK.inst.GetUserId();
        });
        // The login file must still hold the id that the game went on with, so the player was not
        // replaced by a new one.
        Assert.Contains(id, File.ReadAllText(device.Data.PathOf(LocalLogin.FileName)));
    }

    /// <summary>Closes the notice of a failed save, and returns 1 when it was not seen before.</summary>
    private static int CloseTheNotice(HashSet<string> seen)
    {
        var notice = WindowManager.GetWindows<WindowExtend>(WindowId.CONFIRM).FirstOrDefault(window =>
            WidgetSearch.All($"{window.Name}/Text").OfType<Text>().Any(text => text.Value == GameText.SaveFailed));
        // This is called in every Update frame, and a notice may be found in more than one of
        // them. The set of uuids lets each one count once, so that a second notice would raise the
        // total to 2 and fail the test.
        if (notice is null || !seen.Add(notice.uuid))
            return 0;
        notice.Close();
        return 1;
    }

    /// <summary>Every file of the player's, with what it holds; not the log, the lock, or what the preferences keep beside them.</summary>
    private static string Contents(string folder) => string.Join("\n", Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
        .Where(name => !name.StartsWith("logs/", StringComparison.Ordinal) && name is not ("game.lock" or "prefs.db-wal" or "prefs.db-shm"))
        .Order(StringComparer.Ordinal)
        .Select(name => $"{name} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Path.Join(folder, name))))}"));

    /// <summary>
    /// A value with no text is taken as a number, so that a stored 81 is damaged as the digits
    /// "81".
    /// </summary>
    private static string StoredText(string key) =>
        Prefs.GetString(key) is { Length: > 0 } text ? text : $"{Prefs.GetInt(key)}";

    /// <summary>Every holding that the damaged thing does not keep is as it was.</summary>
    private static void AssertKeptBeside(string damaged, Holdings found)
    {
        // Damage to a preferences file excuses all the listed holdings. Otherwise a holding is
        // excused if one of its entries begins the damaged name: "game_record" excuses HasFinished
        // and CanContinue, while a file under "RRFC/mjp" also matches "RRFC/" and so excuses
        // OwnsBought as well as HasOwnPicture.
        var lost = damaged.StartsWith("prefs.db", StringComparison.Ordinal)
            ? [.. _keptIn.Select(entry => entry.Holding)]
            : _keptIn.Where(entry => entry.KeptIn.Any(damaged.StartsWith)).Select(entry => entry.Holding).ToHashSet();
        // Goes through the properties by reflection, so one added to Holdings without an entry in
        // _keptIn must survive every kind of damage.
        foreach (var property in typeof(Holdings).GetProperties().Where(property => !lost.Contains(property.Name)))
            Assert.True(Equals(property.GetValue(_played), property.GetValue(found)), $"{property.Name} is lost after {damaged} was damaged: {found}");
    }
}
