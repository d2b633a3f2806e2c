/*
 * Checks what is written when a game is saved and what is made of it when it is loaded again. Most
 * tests play on a Board, save by leaving, losing focus or ending the run, and then build a new
 * Board, whose Describe text must equal the old one. Others write the saved JSON themselves, to
 * try complete, damaged or cut-off data. The test of a deleted picture uses whole boots and reads
 * the device's stored values between them, when no game is running.
 */
using System.Text.Json;
using Marbolette.Tests.Faults;

namespace Marbolette.Tests.Play;

public sealed class SavedGameTests
{
    [Theory]
    [InlineData(Ending.Quit)]
    [InlineData(Ending.Kill)]
    public void AGameComesBackWithItsPiecesTurnsBlocksAndTime(Ending ending)
    {
        using var device = new Device();
        var before = "";
        device.Run(game =>
        {
            var board = new Board(game, turning: true);
            foreach (var idx in (int[])[0, 1, 2, 3, 4, 5, 6, 7, 8])
                board.Put(idx, idx);
            foreach (var idx in (int[])[22, 23, 24, 30])
                board.Put(idx, idx);
            // Piece 20 goes on cell 19 with a turn, so it stays loose and its turn has to be saved
            // too.
            board.Put(20, 19, ORIENT.LEFT);

            // The block is turned, and then hung over the bottom edge.
            board.Tap(23);
            board.Drag(22, 31);
            // After a kill only what a timed save has written is left. The wait passes 31 s with
            // nothing moving, so that save holds the final board, and the restored time may be
            // about a second behind.
            game.Until(() => JigsawModel.inst.TotalDurationSec > 31, limit: 40);
            before = Describe(board);
        }, ending);

        device.Run(game =>
        {
            var board = new Board(game, turning: true);
            Assert.Equal("0,1,2,3,4,5,6,7,8 | 22,23,24,30", board.Blocks);
            Assert.Equal(before, Describe(board));
            Assert.InRange(JigsawModel.inst.TotalDurationSec, 29.9, 31.1);
        });
    }

    // Each piece count and turning choice has a saved game of its own, and all of them go, with the order of a finish's joins.
    // The finish is still counted, and other pictures keep their saved games.
    [Fact]
    public void AnOwnPictureThatIsDeletedTakesItsSavedGamesWithIt()
    {
        using var device = new Device();
        var own = 0;
        device.Boot(game =>
        {
            game.OpenHome();
            // The photo is disposed as soon as it has been added, so nothing later in the test can
            // lean on it.
            using (var photo = new Texture(200, 144))
                Assert.True(OwnPicture.Add(photo));
            own = GameModel.inst.FetchMyCustomPictureList().Single();
            PlayedDevice.PlayAndFinish(game, own);
            Leave(game, Player.Join(game, PIECE_CNT.CNT_35, turning: false, own));
            Leave(game, Player.Join(game, PIECE_CNT.CNT_70, turning: true, own));
            Leave(game, Player.Join(game));
        });
        // The last part of a key is the opposite of the turning choice: the game of 35 without
        // turning ends in True, the one of 70 with turning in False.
        string[] saved = [$"Replay_{own}_CNT_35_True", $"Replay_{own}_CNT_70_False", $"Replay_{Player.FreePicture}_CNT_35_True"];
        var before = PlayedDevice.StoredValues(device.Data.Root);
        Assert.All(saved, key => Assert.Contains(key, before.Keys));
        Assert.Contains($"playback_{own}_CNT_35_True", before.Keys);
        Assert.Equal($"{own},{Player.FreePicture}", before[PrefsDef.JIGSAW_ON_PLAYING]);

        device.Boot(game =>
        {
            game.OpenHome();
            game.DismissPopUps();
            WindowManager.Open(WindowId.PICTURE_OP, new[] { own }, "");
            game.AwaitCarousel();
            game.Click("btnDelete");
            game.Click("AskWindow/btnConfirm");
            game.Seconds(1);
            Assert.False(GameDataUtil.HasAchievePicture(own));
        });
        var after = PlayedDevice.StoredValues(device.Data.Root);
        // Only the last key in the list, the other picture's game, may be left.
        Assert.Equal([saved[^1]], after.Keys.Where(key => key.StartsWith("Replay_", StringComparison.Ordinal)));
        Assert.DoesNotContain(after.Keys, key => key.StartsWith($"playback_{own}_", StringComparison.Ordinal));
        Assert.Equal($"{Player.FreePicture}", after[PrefsDef.JIGSAW_ON_PLAYING]);
        // System.Text.Json passes over public fields by default, so without IncludeFields the
        // records would come back empty.
        var records = JsonSerializer.Deserialize<RecordCaches>(after[PrefsDef.GAME_RECORD], new JsonSerializerOptions { IncludeFields = true })!;
        // The picture's entry itself stays; it is its pieceRotByte that drops to 0, while the
        // other picture's keeps its value.
        Assert.Equal(0, records.arrContinue.Single(state => state.id == own).pieceRotByte);
        Assert.NotEqual(0, records.arrContinue.Single(state => state.id == Player.FreePicture).pieceRotByte);
        Assert.Contains(records.hightRecord, best => best.id == own);
    }

    /// <summary>
    /// Makes 400 random moves and leaves and reloads the game after every 20th, so 20 boards are
    /// compared. The saved game is the only link between one Board and the next.
    /// </summary>
    [Fact]
    public void RandomPlayIsAlwaysSavedWholeAndCanBeFinished() => Sandbox.Run(game =>
    {
        var board = new Board(game, turning: true);
        for (var step = 1; step <= 400; step++)
        {
            var (idx, cell) = (Rng.Range(0, 35), Rng.Range(0, 35));
            if (board[idx].InList)
                board.Put(idx, Math.Min(idx + 1, 34));
            else if (step % 3 == 0)
                board.Tap(idx);
            else if (!board[idx].Overhangs)
                board.Drag(idx, cell);
            if (step % 20 != 0)
                continue;

            var before = Describe(board);
            JigsawUtil.ExistGame(fromSettle: false);
            game.Frame();
            board = new Board(game, turning: true);
            Assert.Equal(before, Describe(board));
        }

        // The filter is asked piece by piece, so one that became fixed along with its block in the
        // meantime is passed over.
        foreach (var piece in board.Pieces.Where(piece => !piece.isFixed))
            board.Put(piece.Idx, piece.Idx);
        Assert.Equal(1, board.Completions);
    });

    /// <summary>
    /// Losing focus saves, but only if something has changed: the untouched game leaves no key, and
    /// one piece is enough to write it.
    /// </summary>
    [Fact]
    public void OnlyAChangeIsSavedAndInTheStoredFormat() => Sandbox.Run(game =>
    {
        var board = new Board(game, PIECE_CNT.CNT_70, turning: true);
        game.LoseFocus();
        Assert.False(Prefs.Has("Replay_12_CNT_70_False"));

        game.GainFocus();
        board.Put(3, 5, ORIENT.DOWN);
        game.LoseFocus();

        // The pattern covers the whole text, so an added, missing or reordered field fails; only
        // the duration is left open. Here DOWN is stored as 2, and isRotated is false although
        // turning is on.
        Assert.Matches(
            """^\{"cnt":1,"isRotated":false,"dur":[\d.]+,"infos":\[\{"idx":3,"anchorIdx":5,"ort":2,"matchSec":0\}\]\}$""",
            Prefs.GetString("Replay_12_CNT_70_False"));
    });

    [Fact]
    public void BadEntriesAreSkippedAndTheRestIsKept() => Sandbox.Run(game =>
    {
        // One fault each: piece or cell outside 0 to 34, a turn outside 0 to 3, a turn in a game
        // without turning, an overhang that doesn't suit the cell, a second entry for piece 9, and
        // a null.
        string[] bad =
        [
            """{"idx":35,"anchorIdx":1}""", """{"idx":-1,"anchorIdx":1}""", """{"idx":1,"anchorIdx":35}""",
            """{"idx":2,"anchorIdx":-1}""", """{"idx":3,"anchorIdx":3,"ort":4}""", """{"idx":4,"anchorIdx":4,"ort":1}""",
            """{"idx":5,"anchorIdx":6,"overCol":2147483647}""", """{"idx":6,"anchorIdx":10,"overRow":1}""",
            """{"idx":9,"anchorIdx":30}""", "null",
        ];
        // An overhang far off the board. This entry is kept, but its piece must show up on cell 0
        // itself.
        var lost = """{"idx":20,"anchorIdx":0,"overCol":-9}""";
        var infos = $$"""[{"idx":9,"anchorIdx":12},{{string.Join(',', bad)}},{{lost}}]""";
        Prefs.SetString(Board.SaveKey(), $$"""{"dur":-5,"infos":{{infos}}}""");

        var board = new Board(game);

        // Piece 9 stays on cell 12 from its first entry; the later one for cell 30 has no effect.
        // The negative duration starts the clock at 0.
        Assert.Equal([9, 20], Enumerable.Range(0, 35).Where(JigsawModel.inst.HasInReplayCache));
        Assert.Equal((Board.PointOf(12), Board.PointOf(0)), (Board.PointOf(board[9]), Board.PointOf(board[20])));
        Assert.InRange(JigsawModel.inst.TotalDurationSec, 0, 1);

        // Text that breaks off inside the JSON gives a fresh board with all pieces in the tray.
        Prefs.SetString(Board.SaveKey(), """{"dur":100,"infos":[{"idx":9,""");
        Assert.All(new Board(game).Pieces, piece => Assert.True(piece.InList));
    });

    /// <summary>
    /// All 35 pieces are loaded in place, yet the finish may not be counted while the Board is
    /// being built, only within the next few frames.
    /// </summary>
    [Fact]
    public void ACompleteSavedGameGoesOnToItsEndAfterTheSceneHasStarted() => Sandbox.Run(game =>
    {
        Board.Save(Board.Solved(Enumerable.Range(0, 35)));
        var board = new Board(game);
        Assert.Equal(0, board.Completions);

        game.Frames(5);
        Assert.Equal(1, board.Completions);
    });

    [Fact]
    public void AReplayCanBeFinishedAndLeavingOneKeepsTheFinish() => Sandbox.Run(game =>
    {
        RecordModel.inst.InitRecord();
        Board.Save(Board.Solved(Enumerable.Range(0, 35)));
        var board = new Board(game);
        // Plays the tray's part: each piece swept back is taken into a slot of its own. Replay
        // waits for all pieces to be in a list and relies on this.
        Message.AddListener(MsgType.GAME_PIECE_SWEEP_BACK, piece => new Board.Slot().Take((JigsawPiece)piece!));

        Replay();
        for (var idx = 0; idx < 35; idx++)
            board.Put(idx, idx);
        // One completion comes from loading the solved game and one from laying the pieces again
        // in the replay.
        Assert.Equal(2, board.Completions);

        Replay();
        board.Put(0, 3);
        board.Drag(0, 5);
        Assert.Equal(5, board[0].CurAnchorIdx);
        game.LoseFocus();
        // An unfinished replay is not saved, neither on losing focus here nor after leaving below,
        // and the picture still counts as passed.
        Assert.False(Prefs.Has(Board.SaveKey()));

        JigsawUtil.ExistGame(fromSettle: false);
        game.GainFocus();
        game.LoseFocus();
        Assert.True(RecordModel.inst.HasPassed(Board.PictureId));
        Assert.False(Prefs.Has(Board.SaveKey()));

        // Hides the finished pieces, sets the board up again and sends the pieces back. Blocks are
        // split before the sweep, because the sweep takes single pieces.
        void Replay()
        {
            JigsawPool.inst.Shing2Annihilate();
            game.Seconds(3);
            Assert.All(board.Pieces, piece => Assert.False(piece.Entity.IsOn));
            JigsawUtil.JoinPlayBack4REC();
            JigsawBlock.SplitBlocks2Pieces();
            JigsawPool.inst.SweepBackSinglePieceOnStage(sortByMatchSec: true);
            game.Until(() => board.Pieces.All(piece => piece.InList));
        }
    });

    /// <summary>Where every piece on the board is, to the nearest cell by its position on the screen too.</summary>
    private static string Describe(Board board) => board.Blocks + string.Concat(
        board.Pieces.Where(p => !p.InList).Select(p => $"\n{p.Idx} {p.Place} {p.CurFitAnchorIdx} {p.CurOrient} {p.isFixed}"));

    /// <summary>
    /// Four pieces are solved first because an unchanged game isn't saved. Waiting for the lobby
    /// makes sure the exit is complete before the next game is joined.
    /// </summary>
    private static void Leave(GameDriver game, Player player)
    {
        player.Solve(4);
        player.Choose("btnExit");
        game.Until(() => Scene.Current == SceneName.Lobby);
    }
}
