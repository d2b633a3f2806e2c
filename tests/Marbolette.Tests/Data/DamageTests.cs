/*
 * Damages answers, stored records and the preferences file, then checks that the game still
 * starts, keeps what can be read and tells the player once of what is lost. The first two tests
 * damage at random from a seed and run UseEverything over the result. The others damage the SQLite
 * file prefs.db in chosen ways, either between boots of a Device or directly through
 * PrefsDatabase.Open. A file that is given up stays beside the new one with ".damaged" added to
 * its name. Direct edits need the game stopped or Prefs closed first.
 */
using System.Text.RegularExpressions;
using Marbolette.Tests.Faults;
using static Marbolette.Tests.Data.DataSteps;
using static Marbolette.Tests.Faults.PlayedDevice;

namespace Marbolette.Tests.Data;

/// <summary>Seeded damage to what the game reads.</summary>
public sealed class DamageTests
{
    [Fact]
    public void NoDamagedAnswerBreaksTheModel() => Sandbox.Run(game =>
    {
        StartModels();
        // Wraps the handler already in place, so real answers are damaged on their way to the
        // game.
        WebRequest.Handler = new Vandalism.Vandal(WebRequest.Handler);

        for (var round = Rounds.Of(10, 1000); round > 0; round--)
            UseEverything(game);

        // Proves that damage did reach the parser. Without it the test could pass on answers that
        // were all still readable.
        Assert.Contains(game.Log.Warnings, warning => warning.Contains("does not parse"));
    });

    [Fact]
    public void NoDamagedRecordStopsTheStartOrCostsCoins()
    {
        // Each round has a new device, and its number is also the seed, so a failing round can be
        // repeated.
        for (var round = Rounds.Of(3, 200); round > 0; round--)
        {
            using var device = new Device();
            device.Run(game =>
            {
                StartModels().AddCoin(10);
                UseEverything(game);
                MyCareerModel.inst.OnAppQuit();

                var random = new Random(round);
                // Damages the bytes of the stored text, not its characters, so the result may not
                // be valid UTF-8 until Disk.ToText turns it back into a string.
                foreach (var key in StoredFormTests.RecordKeys)
                    Prefs.SetString(key, Disk.ToText(Vandalism.Bytes(System.Text.Encoding.UTF8.GetBytes(Prefs.GetString(key)), random))!);
                // The system promises no order of files. Sorting them lets the same seed give each
                // file the same damage again.
                foreach (var file in Directory.GetFiles(DataFolder.Locate("RRFC")!).Order())
                    File.WriteAllBytes(file, Vandalism.Bytes(File.ReadAllBytes(file), random));
            });

            device.Run(game =>
            {
                // Without a network the damaged files are all there is, and no fresh answer can
                // cover for them.
                WebRequest.Handler = new Unplugged();
                // Read before UseEverything, so this is the amount that the start itself brought
                // back from the damaged records.
                Assert.Equal(135, StartModels().coin);
                UseEverything(game);
            });
        }
    }

    /// <summary>
    /// What a kind of damage should lead to. It decides whether the file is set aside, whether rows
    /// are counted as lost and whether the player gets a notice.
    /// </summary>
    public enum Outcome
    {
        /// <summary>The damage does not matter, and the file is kept as it is.</summary>
        Harmless,
        /// <summary>
        /// The file is set aside and built anew with every row, so the log tells of it but the
        /// player is not bothered.
        /// </summary>
        KeepsAll,
        /// <summary>
        /// At least one row is gone, so the player gets the notice that progress was lost.
        /// </summary>
        LosesRows,
    }

    [Theory]
    [InlineData("cut off its free pages", Outcome.KeepsAll)]
    [InlineData("tear its last page", Outcome.Harmless)]
    [InlineData("zero its index", Outcome.KeepsAll)]
    [InlineData("zero its first page", Outcome.KeepsAll)]
    [InlineData("zero a page of rows", Outcome.LosesRows)]
    [InlineData("spoil a row", Outcome.LosesRows)]
    public void ADamagedPreferencesFileKeepsTheRowsThatCanStillBeRead(string damage, Outcome outcome)
    {
        using var device = new Device();
        device.Boot(game =>
        {
            game.OpenHome();
            PlayAndFinish(game, Finished);
            // A long value, deleted, leaves free pages at the end of the file.
            Prefs.SetString("scratch", new string('x', 20_000));
            // The frame gives the long value time to reach the file. Set and deleted at once, it
            // might never take up pages there.
            game.Frame();
            Prefs.Delete("scratch");
        });
        var path = device.Data.PathOf("prefs.db");
        // Counted before the damage, to be compared with the rows that the game says it kept and
        // lost.
        var rows = StoredKeys(device.Data.Root).Count;
        device.Data.Write("prefs.db", PrefsFileDamage.Apply(damage, File.ReadAllBytes(path)));

        StartTwice(device, (game, run, notices) =>
        {
            // Holds in both runs and for each kind of damage, even where rows are lost: the coins
            // and the finished picture survive.
            Assert.Equal((130, true), (GameModel.inst.coin, RecordModel.inst.HasPassed(Finished)));
            // Takes the two numbers from the log line, whether it was logged as information or as
            // a warning.
            var told = game.Log.Infos.Concat(game.Log.Warnings)
                .Select(line => Regex.Match(line, @"Kept (\d+) rows of the damaged prefs\.db; lost (\d+)")).Where(match => match.Success)
                .Select(match => (Kept: int.Parse(match.Groups[1].Value), Lost: int.Parse(match.Groups[2].Value))).ToList();
            if (run == 0 && outcome != Outcome.Harmless)
            {
                var (kept, lost) = told.Single();
                // Each row must be accounted for: with 40 rows stored and 3 lost, the line has to
                // say 37 and 3, and Prefs.LostOnOpen has to be 3.
                Assert.Equal((rows, outcome == Outcome.LosesRows, Prefs.LostOnOpen), (kept + lost, lost > 0, lost));
                // The notice depends on lost rows, not on the damage: a file saved whole is set
                // aside without a word to the player.
                Assert.Equal((lost > 0 ? 1 : 0, true), (notices, File.Exists(path + ".damaged")));
            }
            else
            {
                // The new file is sound, or the old one was.
                var setAside = run == 1 && outcome != Outcome.Harmless;
                // The file set aside in the first run is still there in the second, but no second
                // one joins it, so the new file opened without trouble.
                Assert.Equal((0, 0, setAside, false), (notices, told.Count, File.Exists(path + ".damaged"), File.Exists(path + ".damaged-2")));
            }
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRowsOnEveryReadablePageOfADamagedPreferencesFileAreKept(bool withoutIndex) => Sandbox.Run(game =>
    {
        // The values are 0 to 69 characters long after their number, so the rows fill many pages
        // and not all pages hold equally many.
        for (var i = 0; i < 3000; i++)
            Prefs.SetString($"key{i}", $"{i}{new string('v', i % 70)}");
        // Closed first, because the file is next read and rewritten behind the back of Prefs.
        Prefs.Close();
        var path = DataFolder.Locate("prefs.db")!;
        // Maps row numbers to keys while the file is whole, as the zeroed pages can no longer tell
        // which keys they held.
        var keyOf = new Dictionary<long, string>();
        // Without pooling, disposing of the connection really closes the file, which is rewritten
        // below.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = new Microsoft.Data.Sqlite.SqliteCommand("SELECT rowid, key FROM prefs", connection);
            using var rows = command.ExecuteReader();
            while (rows.Read())
                keyOf[rows.GetInt64(0)] = rows.GetString(1);
        }

        // Runs of one, two and three pages, apart and side by side, at both ends and between.
        var leaves = PrefsFileDamage.LeavesOfRows(File.ReadAllBytes(path)).OrderBy(leaf => leaf.Value.Min()).ToList();
        // Of leaves 0 to 7 this zeroes 0, 2, 3, 5 and 7 and keeps 1, 4 and 6. The last leaf is
        // zeroed wherever the pattern ends. The leaves are sorted by row number, so neighbours
        // here are neighbours in the table.
        var zeroed = leaves.Where((_, i) => i % 7 is 0 or 2 or 3 or 5 || i == leaves.Count - 1).ToList();
        var bytes = File.ReadAllBytes(path);
        var index = withoutIndex ? PrefsFileDamage.PagesOfIndex(bytes) : [];
        DataFolder.Write("prefs.db", PrefsFileDamage.Zero(bytes, zeroed.Select(leaf => leaf.Key).Concat(index)));

        var values = new Dictionary<string, object>();
        using (var database = PrefsDatabase.Open(values))
        {
            // Exactly the rows on untouched leaves are expected: one more or one fewer fails the
            // test.
            var kept = leaves.Except(zeroed).SelectMany(leaf => leaf.Value).Select(rowid => keyOf[rowid]).Order(StringComparer.Ordinal);
            Assert.Equal(kept, values.Keys.Order(StringComparer.Ordinal));
            // With the index intact the loss can be counted: if 1,300 of 3,000 keys come back,
            // Lost is 1,700. Without the index nothing says how many there were, and 1 only means
            // that something was lost.
            Assert.Equal(withoutIndex ? 1 : keyOf.Count - values.Count, database.Lost);
        }
    });

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.7)]
    [InlineData(0.9)]
    [InlineData(0.99)]
    public void APreferencesFileCutShortKeepsNoValueThatItDidNotHold(double kept) => Sandbox.Run(game =>
    {
        // Long values run on over pages of their own, the last of which a cut may leave in part.
        var stored = new Dictionary<string, object>();
        // Entries 1, 5 and 9 are texts of 3,501, 9,501 and 15,501 characters, and the rest are
        // small numbers.
        for (var i = 0; i < 12; i++)
            stored[$"key{i}"] = i % 4 == 1 ? $"{i}{new string('v', 2_000 + 1_500 * i)}" : (long)i;
        foreach (var (key, value) in stored)
        {
            // Numbers are stored as int but kept in the dictionary as long, the type PrefsDatabase
            // reads them back as. A boxed int would not equal a boxed long.
            if (value is string text)
                Prefs.SetString(key, text);
            else
                Prefs.SetInt(key, (int)(long)value);
        }
        Prefs.Close();
        var path = DataFolder.Locate("prefs.db")!;
        var bytes = File.ReadAllBytes(path);
        // The cut need not fall between pages: of 40,960 bytes, 0.99 keeps 40,550, which ends
        // inside the tenth page of 4,096.
        DataFolder.Write("prefs.db", bytes[..(int)(bytes.Length * kept)]);

        var values = new Dictionary<string, object>();
        using var database = PrefsDatabase.Open(values);
        // A value must come back whole or not at all. A long text that misses its end counts as
        // lost.
        Assert.All(values, entry => Assert.True(stored[entry.Key].Equals(entry.Value), $"{entry.Key} is not as stored."));
        // Guards the test itself: a cut that spares all the rows would prove nothing.
        Assert.True(values.Count < stored.Count, "The cut cost nothing.");
        Assert.Equal(stored.Count - values.Count, database.Lost);
    });

    [Fact]
    public void APreferencesFileThatEndsInsideAPageIsSetAsideAndKeepsWhatCanBeRead()
    {
        using var device = Make();
        var path = device.Data.PathOf("prefs.db");
        // Without free pages the file ends in the last page of its longest value, the list of pictures.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            // Rewrites the file without free pages, so that the cut below hits data and not unused
            // space.
            using var vacuum = new Microsoft.Data.Sqlite.SqliteCommand("VACUUM", connection);
            vacuum.ExecuteNonQuery();
        }
        var bytes = File.ReadAllBytes(path);
        // 2,000 bytes is less than a page, so the file ends in the middle of its last one.
        device.Data.Write("prefs.db", bytes[..(bytes.Length - 2000)]);

        StartTwice(device, (game, run, notices) =>
        {
            // Only the list of pictures was cut, so the coins, the finished picture and the saved
            // game must all still be there.
            Assert.Equal((81, true, true), (GameModel.inst.coin, RecordModel.inst.HasPassed(Finished), RecordModel.inst.CanContinue(HalfDone)));
            // The file had no log of its own to set aside.
            Assert.Equal(
                (run == 0 ? 1 : 0, true, false, false),
                (notices, File.Exists(path + ".damaged"), File.Exists(path + ".damaged-2"), File.Exists(path + "-wal.damaged")));
            if (run == 0)
                Assert.Contains(game.Log.Warnings, line => line.EndsWith("; lost 1 (picture_local_cache)", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void AnotherDatabasesLogBesideThePreferencesFileIsSetAsideAndTheFileIsReadWithoutIt()
    {
        using var device = Make();
        var path = device.Data.PathOf("prefs.db");
        // Taken before the foreign log is put in place, to show later that none of it got into the
        // file.
        var played = File.ReadAllBytes(path);
        // Replaces whatever log the file had. The other database is needed only for the copy, so
        // its folder goes at once.
        using (var other = new TempFolder())
            File.WriteAllBytes(path + "-wal", CommittedLogOfAnotherDatabase(other.PathOf("other.db")));

        StartTwice(device, (game, run, notices) =>
        {
            Assert.Equal(new Holdings(81, HasFinished: true, CanContinue: true, OwnsBought: true, HasOwnPicture: true), Look());
            // What the player's own log held is lost with it, and told of.
            Assert.Equal(run == 0 ? 1 : 0, notices);
        });
        // Byte for byte the same, so the file was set aside before SQLite could merge the foreign
        // log into it.
        Assert.Equal(played, File.ReadAllBytes(path + ".damaged"));
        Assert.Equal((true, false), (File.Exists(path + "-wal.damaged"), File.Exists(path + ".damaged-2")));
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("a file the game began but left before its table", false)]
    [InlineData("another database", true)]
    public void APreferencesFileThatHoldsOtherThingsThanThePreferencesIsSetAside(string content, bool setAside) => Sandbox.Run(_ =>
    {
        // Prefs must let go of the file before it is deleted and replaced.
        Prefs.Close();
        var path = DataFolder.Locate("prefs.db")!;
        File.Delete(path);
        if (content != "nothing")
        {
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
            connection.Open();
            // The other database has a table that is not the preferences. The begun file is only
            // switched to WAL mode and has no table, so there is nothing in it worth setting
            // aside.
            using var command = new Microsoft.Data.Sqlite.SqliteCommand(
                content == "another database" ? "CREATE TABLE notes(body); INSERT INTO notes VALUES('x')" : "PRAGMA journal_mode = WAL", connection);
            command.ExecuteNonQuery();
        }

        var values = new Dictionary<string, object>();
        // Opening is not enough: a row is written too, to show that the database is usable
        // afterwards whatever lay there before.
        using (var database = PrefsDatabase.Open(values))
            database.Write(["key"], new() { ["key"] = 1L });
        // One stored key means that the new row is there and that nothing was taken over from the
        // old content.
        Assert.Equal((setAside, 1), (File.Exists(path + ".damaged"), StoredKeys(DataFolder.Root).Count));
    });

    // Each damaged value or entry that costs the player something is told of, all in one notice, at the first start alone.
    [Theory]
    [InlineData("CAST(x'3237ff' AS TEXT)", 0)]
    [InlineData("-5", 0)]
    [InlineData("9223372036854775807", 0)]
    [InlineData("27.5", 0)]
    [InlineData(null, 1)]
    [InlineData(null, 2)]
    [InlineData("-5", 2)]
    public void WhatTheStartCouldNotKeepIsToldOnce(string? coins, int pictures)
    {
        using var device = Make();
        // The text from the row goes into the statement as an SQL expression, so "-5" stores a
        // number and not a string. With null the coins stay as they were.
        if (coins is not null)
            Query(device.Data.Root, $"UPDATE prefs SET value = {coins} WHERE key = 'coin_cnt'");
        var file = File.ReadAllBytes(device.Data.PathOf("RRFC/mjp"));
        // Finds one entry per turn. The search starts after the last match and gives an offset
        // from there: a first match at 40 sets at to 40, and one found 100 bytes after position 41
        // sets it to 141. The file must hold at least as many entries as are to be damaged.
        for (var (entry, at) = (0, -1); entry < pictures; entry++)
        {
            at += 1 + file.AsSpan(at + 1).IndexOf("\"opUtc\":"u8);
            // The searched text is 8 bytes long, so this hits the third byte of the value. 0xFF
            // never occurs in UTF-8, so the entry cannot be read.
            file[at + 10] = 0xFF;
        }
        device.Data.Write("RRFC/mjp", file);

        for (var run = 0; run < 2; run++)
        {
            device.Boot(game =>
            {
                // Keyed by the window's uuid, so a notice that stays open for many frames counts
                // once.
                var notices = new Dictionary<string, string>();
                // Set up before OpenHome, so that a notice shown during the start is not missed.
                GameLoop.On(FramePhase.Update, () => ReadNotices(notices));
                game.OpenHome();
                game.Seconds(1);
                if (coins is not null && pictures > 0 && run == 0)
                    game.Screenshot("windows/lost-on-start-en");
                WindowManager.Close(WindowId.CONFIRM);

                // One picture has a text of its own, and larger numbers are put into the other.
                // For 0 the result is not used.
                var picturesLost = pictures == 1 ? GameText.PictureLost : string.Format(GameText.PicturesLost, pictures);
                string[] told = [.. coins is null ? [] : new[] { GameText.CoinsLost }, .. pictures == 0 ? [] : new[] { picturesLost }];
                // Assert.Single inside the check means that lost coins and lost pictures share one
                // notice. On the second start there must be none, as the loss has been told.
                if (run == 0)
                    Assert.All(told, line => Assert.Contains(line, Assert.Single(notices.Values)));
                else
                    Assert.Empty(notices);
            });
        }
    }

    // A saved game that would open empty is found before a video is asked for: the player is told, and starts afresh. One
    // that holds no piece, as was kept of a game left at once, is simply not offered. Either way the picture is no longer
    // marked as one to continue.
    [Theory]
    [InlineData("substr(value, 1, 40)", true)]
    [InlineData("CAST(x'7b22ff223a317d' AS TEXT)", true)]
    [InlineData("""replace(value, '"idx":', '"idx":50')""", true)]
    [InlineData("""'{"cnt":0,"isRotated":true,"dur":3.5,"infos":[]}'""", false)]
    public void ASavedGameThatCannotBeReadIsToldOfBeforeAVideoIsAskedFor(string value, bool damaged)
    {
        using var device = Make();
        // Has to be the very key under which the game saved this picture. Otherwise the update
        // changes no row and the saved game stays whole.
        var key = $"Replay_{HalfDone}_CNT_35_True";
        // The value may build on the old one. The replace turns "idx":3 into "idx":503, which
        // still parses but names a piece that a set of 35 does not have.
        Query(device.Data.Root, $"UPDATE prefs SET value = {value} WHERE key = '{key}'");

        device.Boot(game =>
        {
            game.OpenHome();
            game.DismissPopUps();
            game.OpenFreeSet();
            game.TapPicture(HalfDone);
            game.AwaitJoinPanel();
            game.Seconds(0.5);
            if (damaged)
                game.Screenshot("selection/saved-game-lost");
            // Checked as soon as the join panel is up and before any button is tapped, so the
            // player learns of the loss before choosing to continue.
            Assert.Equal(damaged, game.Shown<Text>().Any(text => text.Value == GameText.SavedGameLost));
            if (damaged)
                game.Click("ConfirmWindow/btnConfirm");

            Assert.Equal((false, true), (game.IsShown("comSplit/btnContinue"), game.IsShown("btnJoinPuzzle")));
            // A damaged record is moved to a key of its own, while one without pieces is simply
            // removed.
            Assert.Equal((false, damaged), (Prefs.Has(key), Prefs.Has(key + ".damaged")));
            // Nor is the picture marked as one to continue any more.
            Assert.False(RecordModel.inst.CanContinue(HalfDone));
            game.StartGame();
            // A fresh game has all its pieces still in the list. One outside it would come from
            // the old save.
            Assert.All(Player.Pieces, piece => Assert.True(piece.InList));
        });
    }

    /// <summary>
    /// The exception carries only its code here, so the code alone decides. Where it is false the
    /// file stays in place, since the trouble may lie outside it and pass, and setting it aside
    /// would cost the player good data.
    /// </summary>
    [Theory]
    [InlineData(1, true)] // an error, as of a header that names an unknown format
    [InlineData(11, true)] // corrupt
    [InlineData(20, true)] // a mismatch of kinds, as of a damaged schema
    [InlineData(26, true)] // not a database
    [InlineData(3, false)] // permission denied
    [InlineData(5, false)] // busy
    [InlineData(6, false)] // locked
    [InlineData(7, false)] // out of memory
    [InlineData(8, false)] // read-only, in a file that asks for no later version
    [InlineData(9, false)] // interrupted
    [InlineData(10, false)] // I/O error
    [InlineData(13, false)] // full
    [InlineData(14, false)] // cannot open
    [InlineData(23, false)] // not authorised
    public void OnlyAnErrorThatSaysThePreferencesFileIsDamagedSetsItAside(int code, bool damage) => Sandbox.Run(_ =>
        Assert.Equal(damage, PrefsDatabase.IsDamage(new Microsoft.Data.Sqlite.SqliteException("failed", code))));

    /// <summary>
    /// Two things must come together: the extended code 522, which is 10 + 2 * 256, and a file
    /// shorter than it should be. Code 266, which is 10 + 1 * 256, or a plain 10 does not count
    /// even when the file is cut.
    /// </summary>
    [Theory]
    [InlineData("inside a page", 522, true)] // a read that met the end of the file
    [InlineData("before the pages it counts", 522, true)]
    [InlineData("nowhere", 522, false)]
    [InlineData("inside a page", 266, false)] // a read that failed
    [InlineData("inside a page", 10, false)]
    public void AnIoErrorSetsThePreferencesFileAsideOnlyWhenTheFileIsCutShort(string cut, int extendedCode, bool damage) => Sandbox.Run(_ =>
    {
        // At least 10,000 bytes of values, so the file has several pages and is still a file after
        // losing one.
        for (var i = 0; i < 100; i++)
            Prefs.SetString($"key{i}", new string('v', 100));
        Prefs.Close();
        var bytes = File.ReadAllBytes(DataFolder.Locate("prefs.db")!);
        // Taking 100 bytes leaves part of a page. Taking 4,096 leaves whole pages only, so that
        // cut shows just by comparing the length with the page count in the file.
        var kept = cut switch
        {
            "inside a page" => bytes.Length - 100,
            "before the pages it counts" => bytes.Length - 4096,
            _ => bytes.Length,
        };
        DataFolder.Write("prefs.db", bytes[..kept]);
        Assert.Equal(damage, PrefsDatabase.IsDamage(new Microsoft.Data.Sqlite.SqliteException("failed", 10, extendedCode)));
    });

    /// <summary>
    /// Starts the game twice on the device's data folder, each time up to the home screen, closing the notice that progress
    /// was lost and counting how often it came.
    /// </summary>
    private static void StartTwice(Device device, Action<GameDriver, int, int> check)
    {
        // The second run shows that the first one mended things for good: check gets the run's
        // number, 0 or 1, and can expect the notice only in the first.
        for (var run = 0; run < 2; run++)
        {
            device.Boot(game =>
            {
                var notices = new HashSet<string>();
                // Runs in each update, so the notice is closed while OpenHome is still on its way
                // to the home screen.
                GameLoop.On(FramePhase.Update, () => CloseNotice(GameText.ProgressLost, notices));
                game.OpenHome();
                game.Seconds(1);
                // Called inside the boot, so the check can use the live models and the log of this
                // run.
                check(game, run, notices.Count);
            });
        }
    }

    /// <summary>The log of a database in WAL mode, with a table and rows in it that are not yet in the database.</summary>
    private static byte[] CommittedLogOfAnotherDatabase(string path)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        // Automatic checkpoints are off, so SQLite leaves the committed rows in the log and does
        // not move them into the database while the connection is open.
        using var command = new Microsoft.Data.Sqlite.SqliteCommand(
            "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; BEGIN; CREATE TABLE notes(id INTEGER PRIMARY KEY, body TEXT);" +
            string.Concat(Enumerable.Range(0, 50).Select(i => $"INSERT INTO notes(body) VALUES('{new string('n', 120)}');")) + "COMMIT",
            connection);
        command.ExecuteNonQuery();
        // Copied while the database is open, before closing it moves the log into it.
        return File.ReadAllBytes(path + "-wal");
    }

    /// <summary>Remembers the text of every notice that opens.</summary>
    private static void ReadNotices(Dictionary<string, string> seen)
    {
        // TryAdd keeps the text from the first time a window is seen and ignores it in later
        // frames.
        foreach (var notice in WindowManager.GetWindows<ConfirmWindow>(WindowId.CONFIRM))
            seen.TryAdd(notice.uuid, notice.uiPanel.txtContent.Value);
    }

    /// <summary>Closes a notice with the text, as the player does, and remembers it.</summary>
    private static void CloseNotice(string text, HashSet<string> seen)
    {
        // Looks for the text among the window's labels, so other notices stay open and are not
        // counted.
        var notice = WindowManager.GetWindows<WindowExtend>(WindowId.CONFIRM).FirstOrDefault(window =>
            WidgetSearch.All($"{window.Name}/Text").OfType<Text>().Any(label => label.Value == text));
        // Add is false for a window met before, so each is closed and counted once even if it is
        // still listed in the next frame.
        if (notice is not null && seen.Add(notice.uuid))
            notice.Close();
    }

    /// <summary>
    /// Takes the model through fetching, showing, buying and saving. The results are ignored on
    /// purpose: with damaged input a fetch may fail, but nothing may throw. The brief comes first,
    /// because the themes walked through below come from it.
    /// </summary>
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
        // Take(2) accepts fewer, as damaged answers may leave no picture to go on with.
        foreach (var id in model.FetchGoingPictures().Take(2))
        {
            GameDataUtil.calleeCltPicture(id);
            model.UpdateOpUtc(id);
            // Two saves for one picture, with different piece counts and rotation, so that more
            // than one record of it is stored.
            RecordModel.inst.SaveLastPlayRecord(id, PIECE_CNT.CNT_70, rotated: true, 0.5f);
            RecordModel.inst.SaveLastPlayRecord(id, PIECE_CNT.CNT_35, rotated: false, 1);
        }
        DailyResetModel.inst.OnJoinGameOnce();
    }
}
