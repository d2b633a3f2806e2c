/*
 * Checks that coins, pictures, records and daily counters come through kills, damaged storage and
 * failing writes, and that values which cannot be used are set aside. Tests of a restart play
 * several runs on one Device: one run changes or damages the saved state, and the next calls
 * StartModels again and looks at what was loaded. What a run must leave behind has to be on disk
 * when it ends, which under Ending.Kill means before the kill. Tests that need a single run use
 * Sandbox.Run, and Disk.BeforeWrite makes chosen writes fail.
 */
using System.Runtime.Versioning;
using System.Text;
using Marbolette.Tests.Faults;
using static Marbolette.Tests.Data.DataSteps;

namespace Marbolette.Tests.Data;

public sealed class HoldingsTests
{
    [Fact]
    public void WhatThePlayerGainedSurvivesAKillAndNeedsNoServer()
    {
        using var device = new Device();
        device.Run(
            game =>
            {
                var model = StartModels();
                game.FetchPack(PaidPack);
                // A first start pays 125 coins, so taking 126 must fail with this error and change
                // nothing. Taking 49 then leaves the 76 that the second run expects.
                game.Log.ExpectError("Consume Coin Error!!!");
                model.ConsumeCoin(126);
                model.ConsumeCoin(49);
                model.AddPicture2Mine(model.FetchPictureInfo(PaidPicture)!, ACHIEVE_TYPE.COIN, PaidPack);
                GameDataUtil.calleeCltPicture(PaidPicture + 1);
                // Eight sign-ins in a row are expected to leave signDay at 2, so it does not
                // simply count the calls.
                for (var day = 0; day < 8; day++)
                    model.OnSignIn();
                // The kill allows no orderly end, so this frame is the chance to save the changes
                // above.
                game.Frame();
            },
            Ending.Kill);

        // The clock goes back three days between the runs, and InstallDay must still be 1.
        device.Now -= TimeSpan.FromDays(3);
        device.Run(game =>
        {
            var model = StartModels();
            Assert.Equal((76, 2, 1), (model.coin, model.signDay, model.InstallDay));
            Assert.True(GameDataUtil.CanPlayDirectly(PaidPicture));
            // No pack is fetched in this run, so the details have to come from what was saved.
            Assert.NotNull(model.FetchPictureInfo(PaidPicture));
            Assert.NotNull(model.FetchPictureInfo(Assert.Single(MyCareerModel.inst.FetchMyCltPicture())));
        });
    }

    [Fact]
    public void OnlyAStartWithNothingSavedPaysTheStartingCoins()
    {
        using var device = new Device();
        device.Run(game =>
        {
            var model = StartModels();
            Assert.True(model.Is1stInitall);
            // Moves the balance off the starting 125, so that a start that paid again would show.
            model.AddCoin(300 - model.coin);
        });

        // A stamp that is damaged or lost is renewed, and the balance stays as it was.
        Action[] damages =
        [
            () => Prefs.SetString("installation_utc", "1781x"),
            () => Prefs.SetInt("installation_utc", 7),
            () => Prefs.Delete("installation_utc"),
        ];
        // One device goes through the damages in turn, so each strikes the stamp that the start
        // before it left.
        foreach (var damage in damages)
        {
            // The damage has a run of its own without StartModels, so the models first meet it as
            // stored data in the next run.
            device.Run(game =>
            {
                damage();
                game.Frame();
            });
            device.Run(game =>
            {
                var model = StartModels();
                Assert.Equal((false, 300, 1), (model.Is1stInitall, model.coin, model.InstallDay));
                Assert.True(uint.TryParse(Prefs.GetString("installation_utc"), out _));
            });
        }
        // The text from the first damage is still there after the later ones, so neither of them
        // replaced it.
        device.Run(_ => Assert.Equal("1781x", Prefs.GetString("installation_utc.damaged")));
    }

    [Fact]
    public void APicturesFileCutShortOrDamagedKeepsEveryWholeEntryAndIsWrittenAgain()
    {
        // The harm done, the pictures that are still owned after it, and the entries that the player is told were lost: a cut
        // hides those after it. The bought picture's entry comes first.
        (string Harm, Func<byte[], byte[]> Apply, int[] Owned, int Told)[] harms =
        [
            ("cut in the free list", file => file[..^15], [PaidPicture, FreePicture], 0),
            ("cut in the last entry", file => file[..Find(file, "\"opUtc\"", last: true)], [PaidPicture], 1),
            ("cut after the entries", file => file[..(Find(file, "],\"lstFreeInit\"") + 1)], [PaidPicture, FreePicture], 0),
            ("cut in the first entry", file => file[..Find(file, "\"opUtc\"")], [], 1),
            ("0xFF in a name", file => Spoil(file, Find(file, "\"opUtc\"") + 3), [FreePicture], 1),
            ("0xFF in the name id", file => Spoil(file, Find(file, "\"id\"") + 2), [FreePicture], 1),
            ("0xFF in a number", file => Spoil(file, Find(file, "\"opUtc\":") + 10), [FreePicture], 1),
            ("0xFF in the last entry's null", file => Spoil(file, Find(file, "\"info\":null", last: true) + 8), [PaidPicture], 1),
            ("0xFF in the free list", file => Spoil(file, Find(file, "\"lstFreeInit\":[") + 16), [PaidPicture, FreePicture], 0),
        ];
        // Offsets count bytes from the first quote of the text found. After "opUtc": the value
        // starts at 8, so + 10 spoils its third digit. After "lstFreeInit":[ it starts at 15, so +
        // 16 spoils the second digit of the first number.
        foreach (var (harm, apply, owned, told) in harms)
        {
            using var device = new Device();
            device.Run(game =>
            {
                var model = StartModels();
                game.FetchPack(PaidPack);
                model.ConsumeCoin(49);
                // The order of the two adds decides which entry a harm hits, since Find takes the
                // first match unless asked for the last.
                model.AddPicture2Mine(model.FetchPictureInfo(PaidPicture)!, ACHIEVE_TYPE.COIN, PaidPack);
                model.AddPicture2Mine(model.FetchPictureInfo(FreePicture)!, ACHIEVE_TYPE.INIT, VirtualPackId.FREE_INIT_PACK);
            });
            var damaged = apply(File.ReadAllBytes(device.Data.PathOf("RRFC/mjp")));
            device.Data.Write("RRFC/mjp", damaged);

            device.Run(game =>
            {
                var model = StartModels();
                Assert.True(owned.Order().SequenceEqual(model.dictMyPictures.Keys.Order()), harm);
                // A cut in the first entry counts as 1 though both pictures are gone, because the
                // second entry is no longer there to be counted.
                Assert.True(told == model.PicturesLostOnStart, harm);
                // The free list must be whole even where the harm struck the list itself.
                Assert.Equal([1001, 1002, 1003, 1004], model.lstFreeInitPictures);
                // The copy must equal the damaged file byte for byte, so that writing the pictures
                // again destroys nothing.
                Assert.Equal(damaged, DataFolder.ReadBytes("RRFC/mjp.damaged"));
                Assert.Contains(game.Log.Warnings, line => line.StartsWith($"Kept {owned.Length} picture") && line.Contains("RRFC/mjp"));
            });
            // This start reads what the one before it wrote, so it must report no loss and give no
            // warning.
            device.Run(game =>
            {
                var model = StartModels();
                Assert.True(GameDataUtil.CanPlayDirectly(PaidPicture) == owned.Contains(PaidPicture), harm);
                // The 49 coins stay spent even where the bought picture was lost.
                Assert.Equal((owned.Length, 76, 0), (model.dictMyPictures.Count, model.coin, model.PicturesLostOnStart));
                Assert.Equal([1001, 1002, 1003, 1004], model.lstFreeInitPictures);
                Assert.DoesNotContain(game.Log.Warnings, line => line.Contains("RRFC/mjp"));
            });
        }
    }

    /// <summary>
    /// A number that is too high is lowered to MaxCoins and counts as no loss. A negative number or
    /// a value of another kind becomes 0 and is set aside, even the text "40".
    /// </summary>
    [Fact]
    public void ABalanceStaysAWholeNumberUpToTheCapAndAnyOtherIsSetAside()
    {
        // What is stored as the balance, the balance read from it, and what is set aside.
        (Action Store, int Coins, object? Aside)[] stored =
        [
            (() => Prefs.SetInt("coin_cnt", 40), 40, null),
            (() => Prefs.SetInt("coin_cnt", -50), 0, -50),
            (() => Prefs.SetString("coin_cnt", "-50"), 0, "-50"),
            (() => Prefs.SetString("coin_cnt", "40"), 0, "40"),
            (() => Prefs.SetFloat("coin_cnt", 40.5f), 0, 40.5f),
            (() => Prefs.SetInt("coin_cnt", int.MaxValue - 2), GameModel.MaxCoins, null),
        ];
        foreach (var (store, coins, aside) in stored)
        {
            using var device = new Device();
            device.Run(game =>
            {
                Assert.False(StartModels().CoinsLostOnStart);
                // Stored after the start, so that the next run is the one that loads it.
                store();
                game.Frame();
            });
            device.Run(game =>
            {
                var model = StartModels();
                Assert.Equal(aside is not null, model.CoinsLostOnStart);
                Assert.Equal(coins, model.coin);
                // The corrected balance must be written back too, or the next start would meet the
                // same damage.
                Assert.Equal(coins, Prefs.GetInt("coin_cnt"));
                // Each value is read with the getter for its kind, so the copy must keep the kind
                // as well as the value. Where nothing should be set aside, a leftover key gives a
                // text that cannot equal null.
                Assert.Equal(aside, aside switch
                {
                    null => Prefs.Has("coin_cnt.damaged") ? "set aside" : null,
                    int => Prefs.GetInt("coin_cnt.damaged"),
                    float => Prefs.GetFloat("coin_cnt.damaged"),
                    _ => Prefs.GetString("coin_cnt.damaged"),
                });
                Assert.Equal(aside is not null, game.Log.Warnings.Any(line => line.Contains("coin_cnt is damaged")));
            });
        }
    }

    /// <summary>
    /// The value is an SQL expression that goes unquoted into the UPDATE, so a case can store a
    /// blob or NULL directly. The last case swaps the P of unlockPictureCnt for the byte ff and
    /// leaves the rest of the stored text alone.
    /// </summary>
    [Theory]
    [InlineData("coin_cnt", "x'00ff'")]
    [InlineData("coin_cnt", "NULL")]
    [InlineData("daily_reset", "CAST(x'7b22ff223a317d' AS TEXT)")]
    [InlineData("daily_reset", "replace(value, 'unlockPictureCnt', 'unlock' || CAST(x'ff' AS TEXT) || 'ictureCnt')")]
    public void AValueOfAKindThatTheGameNeverStoresIsSetAsideAsItWas(string key, string value)
    {
        using var device = new Device();
        device.Run(game =>
        {
            StartModels();
            // Raises the day's count to 1, so that counters that begin again at 0 can be told from
            // counters that were kept.
            DailyResetModel.inst.OnUnlockPicture();
            game.Frame();
        });
        // RETURNING gives the value after the update, and hex makes plain text of it, so that its
        // bytes can be compared later.
        var stored = Query(device, $"UPDATE prefs SET value = {value} WHERE key = '{key}' RETURNING hex(value)");

        device.Run(game =>
        {
            var model = StartModels();
            // The balance is lost, or the day's counters begin again.
            var expected = key == "coin_cnt" ? (Coins: 0, Unlocked: 1) : (Coins: 125, Unlocked: 0);
            Assert.Equal(expected, (model.coin, DailyResetModel.inst.UnlockPictureCnt));
            Assert.Contains(game.Log.Warnings, line => line.Contains($"{key} is damaged"));
        });
        Assert.Equal(stored, Query(device, $"SELECT hex(value) FROM prefs WHERE key = '{key}.damaged'"));
    }

    [Fact]
    public void CoinsAddedBeyondTheCapAreNotAddedAndTheCounterIsToldTheTrueChange() => Sandbox.Run(game =>
    {
        var model = StartModels();
        var changes = new List<int>();
        Message.AddListener(MsgType.COIN_CHANGE, change => changes.Add((int)change!));

        // Brings the balance to three below the cap. The first 5 then adds 3 and the second adds
        // 0, yet the listener is told each time.
        model.AddCoin(GameModel.MaxCoins - 3 - model.coin);
        model.AddCoin(5);
        model.AddCoin(5);
        Assert.Equal((GameModel.MaxCoins, GameModel.MaxCoins), (model.coin, Prefs.GetInt("coin_cnt")));
        Assert.Equal([GameModel.MaxCoins - 3 - 125, 3, 0], changes);
        Assert.Equal(2, game.Log.Warnings.Count(line => line.Contains($"stays between 0 and {GameModel.MaxCoins}")));

        // The whole cap can be spent at once, which leaves exactly 0.
        Assert.True(model.ConsumeCoin(GameModel.MaxCoins));
        Assert.Equal(0, model.coin);
    });

    [Fact]
    public void AFolderInPlaceOfThePicturesFileIsToldAndLeftAsItIs() => Sandbox.Run(game =>
    {
        var path = DataFolder.Locate(MyPictureInfoData.FileName)!;
        // Made before the start, so that loading already meets the folder. The entry inside would
        // be missed if the folder were emptied or replaced.
        Directory.CreateDirectory(Path.Join(path, "inside"));
        game.Log.ExpectError($"Could not save {MyPictureInfoData.FileName}");

        var model = StartModels();
        model.AddAllFree2Mine();

        Assert.Contains($"{path} is a folder, not the pictures file, so no picture of the player's can be read or saved", game.Log.Warnings);
        Assert.Equal(["inside"], Directory.GetFileSystemEntries(path).Select(Path.GetFileName));
    });

    [Fact]
    [SupportedOSPlatform("linux")]
    public void APicturesFileThatCannotBeReadOnceTheGameRunsIsNeitherSetAsideNorWrittenOver()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Taking another user's rights for one thread needs Linux.");
        using var device = new Device();
        List<int> owned = [];
        device.Run(_ =>
        {
            var model = StartModels();
            model.AddAllFree2Mine();
            owned = [.. model.FetchMyPictureList(false).Order()];
        });
        Assert.NotEmpty(owned);
        var path = device.Data.PathOf(MyPictureInfoData.FileName);
        var before = File.ReadAllBytes(path);

        device.Run(game =>
        {
            AnotherUser.OpenToAll(DataFolder.Root);
            // Takes the rights from this file alone. The folders were opened to the other user
            // first, so that only the file itself cannot be read.
            File.SetUnixFileMode(path, UnixFileMode.None);
            // Root can read a file whatever its mode, so the start runs with another user's
            // rights.
            var model = AnotherUser.Run(() => StartModels());
            game.Log.ExpectError($"Could not save {MyPictureInfoData.FileName}: it could not be read in this run");
            // The test has its own rights back here, and the save must still be refused, because
            // it would replace pictures that this run never loaded.
            model.AddAllFree2Mine();

            Assert.Contains($"{MyPictureInfoData.FileName} cannot be read now, so it is left as it is until the next start", game.Log.Warnings);
            Assert.True(Disk.HasFailed);
        });
        // The rights come back before the comparison, which has to read the file.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Equal(before, File.ReadAllBytes(path));
        // The pattern also matches a copy named mjp.damaged, so a single hit proves that none was
        // made.
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!, "mjp*"));
        device.Run(_ => Assert.Equal(owned, StartModels().FetchMyPictureList(false).Order()));
    }

    [Fact]
    public void OwnPicturesSurviveAKillInTheSameFrameShareFilesAndStayDeleted()
    {
        using var device = new Device();
        device.Run(
            game =>
            {
                StartModels();
                // No frame is run between the adds and the kill, so they must be saved without
                // waiting for one.
                AddOwnPicture("same.jpg");
                AddOwnPicture("same.jpg");
            },
            Ending.Kill);

        device.Run(game =>
        {
            var model = StartModels();
            // Ids of own pictures go up by one from 268435457, which is 2 to the power of 28, plus
            // 1.
            Assert.Equal([268435457, 268435458], model.FetchMyCustomPictureList().Order());
            Assert.True(model.FetchPictureInfo(268435458) is { name: "MyJigsaw2", file: "same.jpg" });

            // Both pictures use same.jpg, so the file must outlast the first deletion and go with
            // the second.
            GameDataUtil.DelPictureInMine(268435457);
            Assert.True(model.HasFileLoaded("same.jpg"));
            GameDataUtil.DelPictureInMine(268435458);
            Assert.False(model.HasFileLoaded("same.jpg"));
        });

        device.Run(game => Assert.Empty(StartModels().FetchMyCustomPictureList()));
    }

    [Fact]
    public void AStoredNameThatLeadsOutOfTheDataFolderIsNeitherReadNorDeleted() => Sandbox.Run(game =>
    {
        using var outside = new TempFolder();
        // A real picture, so that a null texture below cannot come from a file that does not
        // decode.
        var victim = outside.Write("victim.jpg", Resources.ReadBytes(GamePath.BRIEF_DIR + "harbour-dawn_s.jpg")!);
        // One name climbs out by relative steps, the other is a full path. Two steps up leave the
        // picture folder and then the data folder, which reaches the victim when both temporary
        // folders share a parent.
        string[] names = [$"../../{Path.GetFileName(outside.Root)}/victim.jpg", victim];
        var records = names.Select((name, i) =>
            $$"""{"info":{"id":{{268435457 + i}},"file":"{{name}}","icon":"{{name}}","iconHD":"{{name}}"},"from":8,"fromPackId":-109}""");
        DataFolder.Write("RRFC/mjp", $$"""{"data":[{{string.Join(',', records)}}],"lstFreeInit":[]}""");
        var model = StartModels();
        // Both records still load: the use of the name has to be refused, not the entry.
        Assert.Equal(2, model.FetchMyCustomPictureList().Count);

        foreach (var (name, id) in names.Select((name, i) => (name, 268435457 + i)))
        {
            Assert.False(model.HasFileLoaded(name) || JigsawAssetUtil.HasIconCached(name), name);
            Assert.Null(JigsawAssetUtil.GenJigsawTexFromCache(GamePath.ILLUSTRATION + name));
            GameDataUtil.DelPictureInMine(id);
        }
        Assert.True(File.Exists(victim));
        Assert.Empty(model.FetchMyCustomPictureList());
    });

    [Fact]
    public void PicturesOnLoanToAVipAreLockedAgainUntilTakenForGood()
    {
        using var device = new Device { Vip = true };
        device.Run(game =>
        {
            var model = StartModels();
            game.FetchPack(PaidPack);
            // SUB marks a picture as held on loan. One free and one paid picture are taken, to
            // show that both loans lapse.
            model.AddPicture2Mine(model.FetchPictureInfo(FreePicture)!, ACHIEVE_TYPE.SUB, VirtualPackId.FREE_INIT_PACK);
            model.AddPicture2Mine(model.FetchPictureInfo(PaidPicture)!, ACHIEVE_TYPE.SUB, PaidPack);
            Assert.True(GameDataUtil.CanPlayDirectly(PaidPicture) && GameDataUtil.CanUseVipFree);
        });

        device.Vip = false;
        device.Run(game =>
        {
            var model = StartModels();
            game.FetchBrief();
            Assert.Equal((false, true), (StoreModel.inst.subscribed, StoreModel.inst.hasSubscribe));
            Assert.False(GameDataUtil.CanPlayDirectly(FreePicture) || GameDataUtil.CanPlayDirectly(PaidPicture));

            // Taking the free pictures for good must replace the loan of 1001, not skip it as
            // already held.
            model.AddAllFree2Mine();
            Assert.True(GameDataUtil.CanPlayDirectly(FreePicture) && GameDataUtil.IsFreeAllAchieved());

            model.AddPack2Mine(PaidPack, ACHIEVE_TYPE.PACK_COIN);
            // The pack is not yet fetched in this run, so four of its pictures stay locked after
            // the add. Once FetchPack has run, the same call leaves none locked.
            Assert.Equal(4, GameDataUtil.LockedPictureCnt(PaidPack));
            game.FetchPack(PaidPack);
            model.AddPack2Mine(PaidPack, ACHIEVE_TYPE.PACK_COIN);
            Assert.Equal(0, GameDataUtil.LockedPictureCnt(PaidPack));
        });
    }

    [Fact]
    public void WhicheverWriteFailsNothingIsLostOnceTheDiskWorksAgain()
    {
        // Pass n uses a new device and lets write number n fail. The loop ends with the first pass
        // that makes fewer writes than that, so that nothing fails in it.
        for (var (failing, reached) = (1, true); reached; failing++)
        {
            using var device = new Device();
            device.Run(game =>
            {
                var model = StartModels();
                var writes = 0;
                Disk.BeforeWrite = _ =>
                {
                    if (++writes != failing)
                        return;
                    // Expected only when the write is about to fail, so a pass that reaches no
                    // failure must log no error.
                    game.Log.ExpectError("disk full");
                    throw new IOException("disk full");
                };
                model.ConsumeCoin(25);
                model.AddAllFree2Mine();
                game.Frame();
                AddOwnPicture("own.jpg");
                game.Frame();
                reached = Disk.HasFailed;
                Disk.BeforeWrite = null;
                // The disk works again by now, so what is still unsaved can be written as the run
                // ends.
                MyCareerModel.inst.OnAppQuit();
            });

            device.Run(game =>
            {
                var model = StartModels();
                Assert.Equal((100, true), (model.coin, GameDataUtil.IsFreeAllAchieved()));
                Assert.Equal("own.jpg", model.FetchPictureInfo(Assert.Single(model.FetchMyCustomPictureList()))!.file);
            });
            // The pass without a failure may come fourth at the earliest, so the steps must make
            // at least three writes for the test to count.
            Assert.True(reached || failing > 3);
        }
    }

    /// <summary>
    /// If the coins were saved ahead of the picture, a kill would take 49 coins for nothing. A file
    /// that keeps failing must therefore leave 125 coins and a locked picture, and one that works
    /// again 76 coins and a playable picture.
    /// </summary>
    [Theory]
    [InlineData(false, 125)]
    [InlineData(true, 76)]
    public void CoinsPaidForAPictureAreKeptOnlyWithTheFileThatListsIt(bool fileWorksAgain, int coins)
    {
        using var device = new Device();
        device.Run(
            game =>
            {
                var model = StartModels();
                game.FetchPack(PaidPack);
                // Only the pictures file fails: the preferences could still be written.
                var failing = true;
                game.Log.ExpectError("disk full");
                Disk.BeforeWrite = name =>
                {
                    if (failing && name == "RRFC/mjp")
                        throw new IOException("disk full");
                };
                model.ConsumeCoin(49);
                model.AddPicture2Mine(model.FetchPictureInfo(PaidPicture)!, ACHIEVE_TYPE.COIN, PaidPack);
                // Five seconds of failure give the preferences time to be written too early, if
                // nothing holds them back.
                game.Seconds(5);
                // Where the file is to work again, the next five seconds leave time for another
                // try.
                failing = !fileWorksAgain;
                game.Seconds(5);
                Disk.BeforeWrite = null;
            },
            Ending.Kill);

        device.Run(_ =>
        {
            var model = StartModels();
            Assert.Equal((coins, fileWorksAgain), (model.coin, GameDataUtil.CanPlayDirectly(PaidPicture)));
        });
    }

    [Fact]
    public void AKillBeforeAnyWriteFindsNoCoinsSpentForNothingNorAnOwnPictureWithoutItsRecord()
    {
        using var device = new Device();
        var kills = new List<(string Write, FolderSnapshot Folder)>();
        device.Run(game =>
        {
            var model = StartModels();
            game.FetchPack(PaidPack);
            var failing = true;
            game.Log.ExpectError("disk full");
            Disk.BeforeWrite = name =>
            {
                // Taken before the write and before the throw, so the list shows the folder as a
                // kill at each attempt would leave it, failed attempts included.
                kills.Add((name, new FolderSnapshot(DataFolder.Root)));
                if (failing && name == "RRFC/mjp")
                    throw new IOException("disk full");
            };
            model.ConsumeCoin(49);
            model.AddPicture2Mine(model.FetchPictureInfo(PaidPicture)!, ACHIEVE_TYPE.COIN, PaidPack);
            game.Frames(2);
            // The disk works again as the player adds a photo, whose record is committed with the coins.
            failing = false;
            AddOwnPicture("own.jpg");
            game.Frames(2);
            Disk.BeforeWrite = null;
        });

        foreach (var (write, folder) in kills)
        {
            folder.Restore();
            device.Run(_ =>
            {
                var model = StartModels();
                // Having both the 125 coins and the picture is allowed; having neither is not.
                Assert.True(model.coin == 125 || GameDataUtil.CanPlayDirectly(PaidPicture), $"Coins spent for nothing before {write}");
                Assert.All(model.FetchMyCustomPictureList(), id => Assert.NotNull(model.FetchPictureInfo(id)));
            });
        }
    }

    [Fact]
    public void TheDayTurnsAtLocalMidnightAndNeverBackwards() => Sandbox.Run(game =>
    {
        var day = DailyResetModel.inst;
        game.Host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), null, null);
        day.Login();

        // It is 18:00 there.
        (double, int, int)[] starts = [(5.9, 1, 1), (0.2, 2, 0), (-48, 2, 1), (120, 5, 0)];
        // After 5.9 hours it is 23:54 on the same day, and 0.2 more make it 00:06 on day 2, which
        // clears the joins. Going back 48 hours keeps day 2 and its count. The 120 hours start
        // from that earlier time and reach day 5, so LoginDay follows the calendar and not the
        // number of logins.
        foreach (var (hours, loginDay, joins) in starts)
        {
            // One join before each move of the clock shows whether the login kept the count or
            // cleared it.
            day.OnJoinGameOnce();
            game.Frame(2);
            game.Host.UtcNow += TimeSpan.FromHours(hours);
            day.Login();
            Assert.Equal((loginDay, joins), (day.LoginDay, day.JoinGameCnt));
        }
    });

    [Fact]
    public void RecordsKeepTheBestFinishAndOrderThePlayersLists() => Sandbox.Run(game =>
    {
        var model = StartModels();
        var records = RecordModel.inst;
        foreach (var id in model.lstFreeInitPictures)
        {
            // Time passes between the adds, and the lists below put the later 1004 ahead of 1003.
            game.Frame(2);
            model.AddPicture2Mine(model.FetchPictureInfo(id)!, ACHIEVE_TYPE.INIT, 0);
        }

        Play(1001, PIECE_CNT.CNT_35, rotated: true, 1);
        Play(1002, PIECE_CNT.CNT_35, rotated: false, 1);
        // The same count without rotation is no better, so the first finish stays, and 1001 does
        // not move ahead of 1002.
        Play(1001, PIECE_CNT.CNT_35, rotated: false, 1);
        Assert.True(records.FetchNewRecordInfo(1001)!.rotate);
        Assert.Equal([1002, 1001], records.FetchPassList());

        Play(1001, PIECE_CNT.CNT_70, rotated: false, 1);
        // Half done, so the best finish stays at 70 pieces, but 1001 is back among the pictures in
        // progress.
        Play(1001, PIECE_CNT.CNT_140, rotated: false, 0.5f);
        Assert.Equal(PIECE_CNT.CNT_70, records.FetchNewRecordInfo(1001)!.cnt);
        Assert.Equal([1001, 1002], records.FetchPassList());
        Assert.Equal([1001, 1004, 1003], model.FetchGoingPictures());
        Assert.Equal([1001, 1004, 1003, 1002], model.FetchMyPictureList(filterFinished: false));

        model.FetchPictureInfo(1001)!.category = "new,both";
        model.FetchPictureInfo(1002)!.category = "old,both,older";
        // The tag that both pictures share comes first, and older, the last tag of 1002, is left
        // out.
        Assert.Equal("both,new,old,", GameDataUtil.FetchLikeTags());

        // A progress of 1 is a finish and 0.5 is not. The frame before each save sets the plays
        // apart in time.
        void Play(int id, PIECE_CNT count, bool rotated, float progress)
        {
            game.Frame(2);
            records.SaveLastPlayRecord(id, count, rotated, progress);
        }
    });

    /// <summary>
    /// Gives a byte offset, or -1 when the text is missing, so the harms rely on their texts being
    /// in the saved file.
    /// </summary>
    private static int Find(byte[] file, string text, bool last = false) =>
        last ? file.AsSpan().LastIndexOf(Encoding.UTF8.GetBytes(text)) : file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Changes the given array itself, so each harm needs bytes freshly read from the file.
    /// </summary>
    private static byte[] Spoil(byte[] file, int at)
    {
        file[at] = 0xFF;
        return file;
    }

    /// <summary>
    /// Reads and changes the stored values by SQL, past the Prefs calls; the tests use it between
    /// runs.
    /// </summary>
    private static string? Query(Device device, string sql) => PlayedDevice.Query(device.Data.Root, sql);
}
