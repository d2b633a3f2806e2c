/*
 * Plays with the pointer on a sandboxed board and checks how the pieces answer. A test saves a
 * layout of (piece, cell, quarter turns), builds a Board that starts from it, and sends presses,
 * drags or taps. It then reads cells, turns, sounds or pixels, after Settle or some frames where
 * motion has to end first. The order counts: a Board takes up what was saved before it was built.
 */
namespace Marbolette.Tests.Play;

public sealed class BoardTouchTests
{
    [Fact]
    public void APieceStaysUnderThePointerAndSnapsToTheNearestCell() => Sandbox.Run(game =>
    {
        Board.Save([(8, 17, 0)], turning: true);
        var board = new Board(game, turning: true);
        // The piece is held off its centre, so the centre has to follow at the pointer less this
        // grip: the pointer at (1130, 300) puts it at (1100, 320).
        var grip = new Vector2(30, -20);

        game.Press(Board.PointOf(17) + grip);
        game.MoveTo(new Vector2(1130, 300));
        Assert.InRange(Vector2.Distance(new Vector2(1130, 300) - grip, Board.PointOf(board[8])), 0, 0.01);
        game.Release();
        board.Settle();

        Assert.Equal((20, ORIENT.UP), (board[8].CurAnchorIdx, board[8].CurOrient));
        Assert.Equal(Board.PointOf(20), Board.PointOf(board[8]));
        Assert.Equal(["Sound/gameplay/pieces_pick", "Sound/gameplay/pieces_put"], game.Sounds.TakeLast(2));
    });

    [Fact]
    public void AShakyTapTurnsABlockAboutTheTappedPieceUnlessTurningIsOff() => Sandbox.Run(game =>
    {
        foreach (var turning in (bool[])[true, false])
        {
            Board.Save([(8, 17, 0), (9, 18, 0)], turning: turning);
            var board = new Board(game, turning: turning);

            game.Swipe(Board.PointOf(17), Board.PointOf(17) + new Vector2(4), 0.05);
            board.Settle();

            // Piece 9 lies right of piece 8. A quarter turn about 8 leaves 8 on 17 and swings 9
            // from 18 to the cell below, 17 + 7 = 24. With turning off, the same tap changes
            // nothing.
            var (cell, turn) = turning ? (24, ORIENT.RIGHT) : (18, ORIENT.UP);
            var recorded = JigsawModel.inst.FetchReplayInfos().Select(info => (info.anchorIdx, info.ort));
            Assert.Equal([(17, turn), (cell, turn)], recorded);
            Assert.InRange(Vector2.Distance(Board.PointOf(cell), Board.PointOf(board[9])), 0, 2);
        }
    });

    [Fact]
    public void ThePointerTakesTheTopmostPieceAndAMovableOneBeforeAFixedOne() => Sandbox.Run(game =>
    {
        // A glued block of nine, in front of a larger one that is out of place; and two loose pieces on one cell.
        var larger = ((int[])[18, 19, 20, 25, 26, 27, 32, 33, 34, 31]).Select(idx => (idx, idx - 10, 0));
        Board.Save([.. Board.Solved([0, 1, 2, 7, 8, 9, 14, 15, 16]), .. larger, (5, 5, 0), (29, 6, 0)]);
        var board = new Board(game);

        // Piece 18 lies on cell 18 - 10 = 8, which the glued piece 8 covers too, so the click has
        // to pass over the fixed one.
        game.Click(Board.PointOf(8));
        Assert.Same(board[18], JigsawFinger.piece);
        board.Settle();

        board.Drag(5, 6);
        game.Click(Board.PointOf(6));
        Assert.Same(board[5], JigsawFinger.piece);
    });

    [Fact]
    public void GluedPiecesFadeWhileTheyAreTouched() => Sandbox.Run(game =>
    {
        Board.Save(Board.Solved(Enumerable.Range(0, 14)));
        _ = new Board(game);
        game.Seconds(2);
        var (x, y) = ((int)Board.PointOf(10).X, (int)Board.PointOf(10).Y);

        game.Press(Board.PointOf(0));
        game.Seconds(0.3);
        // SteelBlue has a blue of 180. Piece 10 is measured while piece 0 is pressed, which shows
        // that the fade spreads over the glued block.
        Assert.InRange(game.PixelAt(x, y).Blue, 100, 120);
        game.Release();
        game.Seconds(0.3);
        Assert.Equal(SKColors.SteelBlue, game.PixelAt(x, y));
    });

    [Fact]
    public void ATouchOnTheInterfaceReachesTheBoardOnlyThroughTheBackdrop() => Sandbox.Run(game =>
    {
        Board.Save([(8, 17, 0)]);
        var board = new Board(game);
        var cover = new Widget { Size = Stage.Size };
        Stage.Root.Add(cover);

        board.Drag(8, 19);
        Assert.Equal(17, board[8].CurAnchorIdx);

        cover.Backdrop = true;
        board.Drag(8, 19);
        Assert.Equal(19, board[8].CurAnchorIdx);
    });

    [Fact]
    public void AGameLeftInMidTurnLeavesTheNextOnePlayable() => Sandbox.Run(game =>
    {
        Board.Save([(8, 17, 0)], turning: true);
        _ = new Board(game, turning: true);
        game.Click(Board.PointOf(17));
        JigsawUtil.ExistGame(fromSettle: false);
        game.Frame();

        // No layout is saved in between, so this board starts from what the first one left: the
        // turn counts as made although its motion was cut off.
        var board = new Board(game, turning: true);
        Assert.Null(JigsawFinger.piece);
        board.Drag(8, 19);

        Assert.Equal((19, ORIENT.RIGHT), (board[8].CurAnchorIdx, board[8].CurOrient));
    });
}
