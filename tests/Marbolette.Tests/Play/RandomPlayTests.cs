/*
 * Generates random strokes with CsCheck and plays them on a real board, checking after each one
 * that every piece is in exactly one place. A sample is two runs on the same device: the first is
 * broken off, and the second goes on from what was saved. When the last run's strokes are done,
 * the board is left to settle, positions are compared with cells and slots, and the picture is
 * solved to the end. Take turns a Step into input, and the Assert helpers hold the rules.
 */
using CsCheck;

namespace Marbolette.Tests.Play;

/// <summary>Whatever a player does, and however fast, no piece is lost or doubled and the picture can still be finished.</summary>
public sealed class RandomPlayTests
{
    /// <summary>
    /// Positions are shares of the screen and reach 5% beyond each edge, so some strokes end
    /// outside it. The pause is squared, 0 to 36 frames, which gives many short waits and a few
    /// long ones.
    /// </summary>
    private static readonly Gen<Step> _steps = Gen.Select(
        Gen.Enum<Act>(), Gen.Int[0, 34], Gen.Float[-0.05f, 1.05f], Gen.Float[-0.05f, 1.05f], Gen.Int[0, 6],
        (act, piece, x, y, pause) => new Step(act, piece, x, y, pause * pause));

    public enum Act
    {
        DragAnywhere,
        DragToTray,
        DragBesideNeighbor,
        DragHome,
        Tap,
        Scroll,
        Sweep,
        Filter,
    }

    /// <summary>
    /// Each sample is two arrays of 150 steps. One thread only, because the game keeps its state in
    /// statics such as JigsawModel.inst, which parallel samples would share.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void EveryPieceStaysInOnePlaceAndThePictureCanBeFinished(bool turning, bool twoTrays) =>
        _steps.Array[150].Array[2].Sample(runs => Play(runs, turning, twoTrays), iter: 2, threads: 1);

    private static void Play(Step[][] runs, bool turning, bool twoTrays)
    {
        using var device = new Device { NoAds = twoTrays };
        foreach (var (run, steps) in runs.Index())
        {
            var isLast = run == runs.Length - 1;
            device.Boot(
                game =>
                {
                    var player = Player.Join(game, turning: turning);
                    // TakeWhile asks again before every step, so the strokes stop as soon as one
                    // of them happens to finish the picture.
                    foreach (var step in steps.TakeWhile(_ => !Player.IsSolved))
                    {
                        Take(game, player, step);
                        AssertEachPieceInOnePlace(player);
                        game.Frames(step.Pause);
                    }
                    if (!isLast)
                        return;

                    // Lets snaps, sweeps and fly-ins come to rest; before that a piece may rightly
                    // be away from its cell or slot.
                    game.Seconds(2.5);
                    Assert.All(Player.Pieces.Where(piece => !piece.InList), AssertOnItsCell);
                    Assert.All(player.Trays.SelectMany(tray => tray.Pieces), TrayTests.AssertOnItsSlot);
                    player.Solve();
                    game.PointOn("btnSettle");
                },
                turning ? Ending.Quit : Ending.Kill);
        }
    }

    // It waits for nothing, so strokes land in the middle of snaps, sweeps and fly-ins.
    private static void Take(GameDriver game, Player player, Step step)
    {
        // A piece scrolled out of sight can't be touched, so the first tray piece lower than 80
        // pixels takes its place. If there is none, the stroke starts off the screen.
        var piece = Player.Pieces[step.Piece];
        if (!SKRect.Create(Display.Width, Display.Height).Contains(Player.PointOf(piece).X, Player.PointOf(piece).Y))
            piece = player.Trays.SelectMany(tray => tray.Pieces).FirstOrDefault(other => Player.PointOf(other).Y > 80) ?? piece;
        var (from, anywhere) = (Player.PointOf(piece), new Vector2(step.X, step.Y) * Display.Size);
        var bar = player.Bar.ScreenBounds;
        var inBar = anywhere with { X = bar.Left + step.X * bar.Width };
        switch (step.Act)
        {
            case Act.DragAnywhere:
                game.Swipe(from, anywhere, 0.05);
                break;
            case Act.DragToTray:
                game.Swipe(from, inBar, 0.1);
                break;
            case Act.DragBesideNeighbor:
                // Aims one column and one row on from the piece's home cell, so it lands near
                // where it belongs but not on it.
                game.Swipe(from, Player.PointOf((GridPoint.Of(piece.Idx) + new GridPoint(1, 1)).Cell), 0.05);
                break;
            case Act.DragHome:
                game.Swipe(from, Player.PointOf(piece.Idx), 0.05);
                break;
            case Act.Tap:
                game.Click(from);
                break;
            case Act.Scroll:
                game.Swipe(inBar, inBar with { Y = Display.Height / 2 }, 0.1);
                break;
            // The condition covers both acts. If the menu is already open or its button can't be
            // reached, the step does nothing.
            case Act.Sweep or Act.Filter when !player.Bar.frmMenus.Visible && game.CanReach("btnMenu"):
                game.Click("btnMenu");
                game.Click(step.Act == Act.Sweep ? "btnSweepBack" : "btnBorder");
                break;
        }
    }

    /// <summary>
    /// Counts the places a piece can be in: a tray slot, a cell's heap, hidden by the border view,
    /// or under way in the hand or in a sweep. The sum must be 1; 0 would be a lost piece and 2 a
    /// doubled one. Block membership is checked the same way.
    /// </summary>
    private static void AssertEachPieceInOnePlace(Player player)
    {
        var inSlots = player.Trays.SelectMany(tray => tray.Pieces).ToList();
        // The heaps hold indices and the trays hold pieces, so the two counts below compare
        // different things.
        var onCells = Enumerable.Range(0, GlobalDef.TotalCnt).SelectMany(cell => JigsawModel.inst.GetHeapInAnchor(cell) ?? []).ToList();
        Assert.All(Player.Pieces, piece =>
        {
            var hidden = piece.InList && !piece.Entity.IsOn && JigsawModel.inst.IsFilterBorder;
            var underWay = piece.Place is null && !piece.InList && (piece == JigsawFinger.piece || Tween.IsDriving(piece, "sweep"));
            Assert.Equal(1, inSlots.Count(piece.Equals) + onCells.Count(piece.Idx.Equals) + (hidden ? 1 : 0) + (underWay ? 1 : 0));
            Assert.Equal(piece.HasCombine ? 1 : 0, JigsawBlock.All.Count(block => block.Members.Contains(piece)));
        });
    }

    private static void AssertOnItsCell(JigsawPiece piece)
    {
        var wanted = GlobalDef.playStage!.ToWorld(piece.Place!.Value.Position);
        Assert.InRange(Vector2.Distance(wanted.AsVector2(), piece.Transform.Position.AsVector2()), 0, 0.3f);
    }

    public sealed record Step(Act Act, int Piece, float X, float Y, int Pause);
}
