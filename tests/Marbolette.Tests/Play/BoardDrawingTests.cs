/*
 * Checks the pixels a board draws: joints between pieces, the picture on each piece, partial
 * redrawing and live pictures. Each test prepares a saved game or a live bundle first, then
 * creates a Board, which loads it. Colours are chosen so that a single pixel or channel tells what
 * was drawn there.
 */
using Marbolette.Game.Play.Dormant;

namespace Marbolette.Tests.Play;

public sealed class BoardDrawingTests
{
    [Fact]
    public void NoGroundShowsBetweenJoinedPiecesAtAnySizeOrTurn() => Sandbox.Run(game =>
    {
        // The picture has no red, and the bevel adds it only together with green.
        Display.Background = SKColors.Red;
        // Piece 0 lies on cell 69, piece 1 on cell 68 and so on, all with turn 2: the solved
        // picture turned by half, with all its pieces joined.
        Board.Save(Enumerable.Range(0, 70).Select(idx => (idx, 69 - idx, 2)), PIECE_CNT.CNT_70, turning: true);
        var board = new Board(game, PIECE_CNT.CNT_70, turning: true, Board.Plain(SKColors.Blue));
        game.Seconds(2);
        game.DrawsFrames = true;

        foreach (var (width, height, turn) in ((int, int, bool)[])[(1136, 640, false), (1333, 751, false), (1920, 1080, true)])
        {
            game.Resize(width, height);
            if (turn)
                board.Tap(35);
            game.Frames(10);

            using var screen = game.Capture();
            // A square in the middle, well inside the picture. At 1136 by 640 it starts at (355,
            // 106) and is 426 wide and high.
            var inside = SKRectI.Create(width / 2 - height / 3, height / 6, height * 2 / 3, height * 2 / 3);
            // Subtracting green cancels what the bevel adds, so what is left of red comes from the
            // background showing through. A bare background pixel would give 255.
            var leak = screen.Pixels.Where((_, i) => inside.Contains(i % width, i / width)).Max(color => color.Red - color.Green);
            Assert.InRange(leak, 0, 32);
        }
    });

    [Fact]
    public void PiecesShowTheirOwnPartOfThePicture() => Sandbox.Run(game =>
    {
        var picture = new Texture(700, 504);
        // Red grows by 40 per column of 100 pixels and green by 50 per row of 101, so the colour
        // names the piece. Piece 10 is column 3, row 1: (120, 50, 0). Piece 26 is column 5, row 3:
        // (200, 150, 0).
        for (var i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = new SKColor((byte)(i % 700 / 100 * 40), (byte)(i / 700 / 101 * 50), 0);
        Board.Save([(10, 0, 1), (26, 2, 2)], turning: true);
        _ = new Board(game, turning: true, picture: picture);

        Assert.Equal(new SKColor(120, 50, 0), game.PixelAt((int)Board.PointOf(0).X, (int)Board.PointOf(0).Y));
        Assert.Equal(new SKColor(200, 150, 0), game.PixelAt((int)Board.PointOf(2).X, (int)Board.PointOf(2).Y));
    });

    [Fact]
    public void DrawingOnlyWhatChangedLeavesNoTrailsAndAStillBoardDrawsNothing() => Sandbox.Run(game =>
    {
        // Pieces 8 and 9 lie side by side as in the picture, and cell 19 is where piece 10 fits on
        // to them. The drag joins it, and the tap then turns a block of three.
        Board.Save([(8, 17, 0), (9, 18, 0), (10, 5, 0), (30, 11, 1)], turning: true);
        var board = new Board(game, turning: true);
        game.DrawsFrames = true;
        board.Drag(10, 19);
        board.Tap(9);
        // The pointer is never released, so the board comes to rest with piece 30 still held.
        game.Press(Board.PointOf(board[30]));
        game.MoveTo(Board.PointOf(17), 0.2);
        game.Seconds(2);

        var drawn = game.Host.FramesDrawn;
        game.Frames(10);
        Assert.Equal(drawn, game.Host.FramesDrawn);

        using var patched = game.Capture();
        // Forces a full redraw, which must match the screen built up from partial redraws byte for
        // byte.
        Display.Invalidate();
        using var whole = game.Capture();
        Assert.True(whole.GetPixelSpan().SequenceEqual(patched.GetPixelSpan()));
    });

    [Fact]
    public void ALivePicturesPartStartsWhenOneBlockHoldsItsPieces() => Sandbox.Run(game =>
    {
        DataFolder.Write("live/red.png", Board.Plain(SKColors.Red).EncodePng());
        DataFolder.Write("live/lime.png", Board.Plain(SKColors.Lime).EncodePng());
        // The lamp shows red in its first state and lime when running, and it belongs to pieces 16
        // to 18. Cell 17 is the middle of the 7 by 5 board, where Centre reads its pixel.
        DataFolder.Write("live/live.xml", """
            <Scene>
              <Part name="lamp" pieces="16,17,18"><Clip state="init" frames="red" /><Clip state="runtime" frames="lime" /></Part>
              <Part name="over" z="-1"><Clip frames="red" /></Part>
            </Scene>
            """);
        TexPool.inst.liveBundle = Bundle.Open(DataFolder.Locate("live"));
        var board = new Board(game, live: true);

        board.Put(16, 16);
        board.Put(17, 17);
        // Two of the three pieces are not enough; the lamp runs only when the third joins their
        // block.
        Assert.Equal(SKColors.Red, Centre());
        board.Put(18, 18);
        Assert.Equal(SKColors.Lime, Centre());

        // InList is tested as the loop reaches each piece, so the three already on the board are
        // passed over.
        foreach (var piece in board.Pieces.Where(piece => piece.InList))
            board.Put(piece.Idx, piece.Idx);
        Assert.Equal(SKColors.Red, Centre());
        JigsawUtil.ExistGame(fromSettle: false);
        game.Frame();
        Assert.Null(Director.Inst);

        SKColor Centre()
        {
            // Allows two seconds for the clips to change before the pixel is read.
            game.Seconds(2);
            return game.PixelAt(Display.Width / 2, Display.Height / 2);
        }
    });
}
