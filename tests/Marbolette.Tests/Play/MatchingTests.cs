/*
 * Checks the rules by which pieces join, get glued and complete the picture. A test saves a layout
 * or puts pieces down one at a time, moves them with Put, Drag or Tap, and reads the result from
 * the blocks, the fixed count in JigsawPool and the board's completions. Cells are numbered row by
 * row, so a step of 1 goes sideways and a step of 7 goes up or down.
 */
namespace Marbolette.Tests.Play;

// On the board of 35, which has 5 rows of 7 cells.
public sealed class MatchingTests
{
    /// <summary>
    /// The top left three by three cells, with 16 last so that a slice can leave it out. Piece 1
    /// comes before 0, so the edge test first checks that 0 leads the block.
    /// </summary>
    private static readonly int[] _corner = [1, 0, 2, 7, 8, 9, 14, 15, 16];

    [Fact]
    public void NeighboursJoinOnlyOnTheSideThatTheirCommonTurnPutsThem() => Sandbox.Run(game =>
    {
        // Piece 9 belongs to the right of piece 8, which is put on cell 17.
        (ORIENT First, int Cell, ORIENT Second, bool Joins)[] cases =
        [
            (ORIENT.UP, 18, ORIENT.UP, true),
            (ORIENT.RIGHT, 24, ORIENT.RIGHT, true),
            (ORIENT.DOWN, 16, ORIENT.DOWN, true),
            (ORIENT.LEFT, 10, ORIENT.LEFT, true),
            (ORIENT.RIGHT, 18, ORIENT.RIGHT, false),
            (ORIENT.UP, 18, ORIENT.RIGHT, false),
            (ORIENT.UP, 17, ORIENT.UP, false),
        ];
        // Around cell 17 lie 18 on the right, 24 below, 16 on the left and 10 above. Turned right,
        // piece 9 belongs below piece 8, so 24 joins and 18 does not.
        foreach (var (first, cell, second, joins) in cases)
        {
            var board = new Board(game, turning: true);
            board.Put(8, 17, first);
            board.Put(9, cell, second);

            Assert.Equal(joins ? "8,9" : "", board.Blocks);
            Assert.InRange(Vector2.Distance(Board.PointOf(17), Board.PointOf(board[8])), 0, 2);
            Assert.InRange(Vector2.Distance(Board.PointOf(cell), Board.PointOf(board[9])), 0, 2);
        }
    });

    [Fact]
    public void NothingJoinsAPieceThatWentBackIntoATray() => Sandbox.Run(game =>
    {
        var board = new Board(game);
        board.Put(8, 8);
        new Board.Slot().Take(board[8]);
        board.Put(9, 9);

        Assert.Empty(JigsawBlock.All);
        // The replay must forget piece 8 as well, or the saved game would still have it on the
        // board.
        Assert.Equal([9], JigsawModel.inst.FetchReplayInfos().Select(info => info.idx));
    });

    [Fact]
    public void NinePiecesInTheirPlaceAreGluedAndAbsorbWhatTouchesThem() => Sandbox.Run(game =>
    {
        Board.Save([.. Board.Solved(_corner[..8]), (3, 26, 0), (4, 27, 0)]);
        var board = new Board(game);
        Assert.Equal(0, JigsawPool.inst.PieceCntInBrokerFixed());

        // Eight pieces in place are not yet glued; piece 16 is the ninth. The drag of piece 0 then
        // has no effect, so it stays on cell 0.
        board.Put(16, 16);
        board.Drag(0, 12);
        Assert.Equal((9, 0), (JigsawPool.inst.PieceCntInBrokerFixed(), board[0].CurAnchorIdx));

        board.Drag(3, 3);
        // Pieces 3 and 4 move as a block, and 3 touches the glued piece 2, so both are taken in: 9
        // + 2 = 11.
        Assert.Equal(11, JigsawPool.inst.PieceCntInBrokerFixed());
        Assert.Single(JigsawBlock.All);
    });

    [Fact]
    public void ABlockThatHangsOverTheEdgeIsNotInItsPlace() => Sandbox.Run(game =>
    {
        Board.Save(_corner.Select(idx => (idx, idx + 1, 0)));
        var board = new Board(game);
        Assert.Same(board[0], board[0].Block!.Members.First());

        // Its first member, piece 0, now lies left of its own cell, to which its position clamps.
        board.Drag(8, 7);
        Assert.Equal(0, board[0].CurAnchorIdx);
        Assert.False(board[0].isFixed);

        // Nor does an overhanging member reach the neighbours of the cell that it clamps to.
        board.Put(21, 21);
        // Piece 14 hangs left of the board and clamps to cell 14, right above 21, where it would
        // wrongly pass for a neighbour in place.
        Assert.False(board[21].HasCombine);

        board.Drag(8, 8);
        Assert.Equal(10, JigsawPool.inst.PieceCntInBrokerFixed());
    });

    [Fact]
    public void TheLastPieceCompletesTheGameOnceWithItsOwnSound() => Sandbox.Run(game =>
    {
        Board.Save(Board.Solved(Enumerable.Range(0, 35).Where(idx => idx != 17)));
        var board = new Board(game);
        game.Seconds(1);
        game.Sounds.Clear();

        board.Put(17, 17);
        game.Seconds(1);

        Assert.Equal(1, board.Completions);
        // The list is compared whole, so no ordinary joining sound may play beside this one.
        Assert.Equal(["Sound/match4"], game.Sounds);
        Assert.EndsWith(",17", Prefs.GetString("playback_12_CNT_35_True"));
    });

    [Fact]
    public void APictureMadeUpsideDownIsCompletedByTurningIt() => Sandbox.Run(game =>
    {
        Board.Save(Enumerable.Range(0, 35).Select(idx => (idx, 34 - idx, 2)), turning: true);
        var board = new Board(game, turning: true);

        // Piece 17 is the middle one and lies on its own cell, 34 - 17. From two quarter turns,
        // one tap makes three, and only the second brings the picture upright.
        board.Tap(17);
        Assert.Equal(0, board.Completions);
        board.Tap(17);

        Assert.Equal((1, 35), (board.Completions, JigsawPool.inst.PieceCntInBrokerFixed()));
    });

    [Fact]
    public void APictureMadeOutOfPlaceIsCompletedByMovingIt() => Sandbox.Run(game =>
    {
        Board.Save(Enumerable.Range(0, 28).Select(idx => (idx, idx + 7, 0)));
        var board = new Board(game);
        // One row too low, the picture leaves no cells for its last row. Moving piece 17 from 24
        // to 10 lifts it two rows, so that pieces 28 to 34 fit on cells 21 to 27.
        board.Drag(17, 10);
        for (var idx = 28; idx < 35; idx++)
            board.Put(idx, idx - 7);
        Assert.Equal((35, 0), (JigsawPool.inst.PieceCntInBroker(), board.Completions));

        board.Drag(17, 17);

        Assert.Equal(1, board.Completions);
    });

    [Fact]
    public void ASweepTakesLoosePiecesButNoneThatJoinsOrIsCaught() => Sandbox.Run(game =>
    {
        Board.Save(Board.Solved([0, 1, 10, 12, 24, 26]));
        var board = new Board(game);
        var swept = new List<int>();
        Message.AddListener(MsgType.GAME_PIECE_SWEEP_BACK, piece => swept.Add(((JigsawPiece)piece!).Idx));

        // Piece 2 is still snapping as the sweep begins, and piece 26 is caught before its flight.
        board[2].Add2Stage(fadeOut: false);
        board[2].FitAnchorIdx(2);
        JigsawPool.inst.SweepBackSinglePieceOnStage(sortByMatchSec: true);
        board.Drag(26, 25);
        game.Seconds(2);

        // Pieces 0 and 1 are a block and 2 joins them as it lands, while 26 stays where the drag
        // left it; only the three loose pieces fly.
        Assert.Equal([10, 12, 24], swept);
        Assert.Equal(("0,1,2", 25), (board.Blocks, board[26].CurAnchorIdx));
    });

    [Fact]
    public void GeometryFollowsTheLayout() => Sandbox.Run(game =>
    {
        _ = new Board(game);
        // The order is above, right, below, left, with -1 where the board ends.
        Assert.Equal([-1, 1, 7, -1], JigsawUtil.GenNeighborInfo(0));
        Assert.Equal([27, -1, -1, 33], JigsawUtil.GenNeighborInfo(34));
        // The inner 3 by 5 cells are no border: 35 - 15 = 20.
        Assert.Equal(20, Enumerable.Range(0, 35).Count(JigsawUtil.IsBorderPiece));
        // Piece 0 drops out although it lies in the board's corner, because both its neighbours, 1
        // and 7, are in the set.
        Assert.Equal([1, 7, 8], JigsawUtil.SurveyBorderIdx([0, 1, 7, 8]));

        (float X, float Y, int Nearest, int Strict)[] cells =
            [(2.84f, -2.87f, 0, 0), (2.9f, -2.9f, 8, 8), (-5, 3, 0, -1), (100, -100, 34, -1)];
        foreach (var (x, y, nearest, strict) in cells)
        {
            Assert.Equal(nearest, JigsawUtil.Pos2FitAnchorIdx(new Vector3(x, y, 0), fix: true));
            Assert.Equal(strict, JigsawUtil.Pos2FitAnchorIdx(new Vector3(x, y, 0), fix: false));
        }
    });
}
