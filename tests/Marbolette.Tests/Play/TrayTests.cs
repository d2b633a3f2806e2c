/*
 * Checks how pieces and trays work together: pulling a piece out against scrolling, flicks,
 * dropping pieces back, the border view, and passing pieces between two trays. The tests use
 * strokes in screen pixels and then compare each piece's place on the screen with its slot, since
 * the two must move together. AssertOnItsSlot does that comparison, also for the play screen and
 * random play tests.
 */
namespace Marbolette.Tests.Play;

public sealed class TrayTests
{
    [Fact]
    public void ASidewaysPullTakesAPieceOutAtAnySpeedAndAnUprightOneScrolls() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        var tray = player.Bar.comMainList;
        (Vector2 Step, int Steps, bool Picks)[] strokes =
        [
            (new(-1, 0), 200, true), (new(-0.4f, 0.5f), 400, true), (new(-5, -10), 30, true), (new(-500, 90), 1, true),
            (new(-5, -11), 10, false), (new(0.3f, -1), 100, false), (new(-4, 0), 1, false),
        ];
        foreach (var (step, steps, picks) in strokes)
        {
            // Back to the top before each stroke, so the fourth piece is in view and the scroll
            // position below counts from 0.
            tray.Scroll2Top();
            game.Seconds(0.5);
            var piece = tray.Pieces.ElementAt(3);

            // Near the slot's edge, beside the piece.
            var from = Player.PointOf(piece) + new Vector2(picks ? -60 : 20, 0);
            game.MoveTo(from);
            game.Press(from);
            game.MoveTo(from + step * steps, steps * GameDriver.FrameSeconds);

            Assert.Equal(picks ? piece : null, JigsawFinger.piece);
            Assert.Equal(!picks, piece.InList);
            if (picks)
                Assert.InRange(Vector2.Distance(Player.PointOf(piece), from + step * steps), 0, 32);
            else
                Assert.Equal(-step.Y * steps, tray.lstHolder.Scroll.Position, 0.1f);
            game.Seconds(0.3);
            game.Release();
            player.Rest();
        }
    });

    [Fact]
    public void AFlickCarriesThePiecesOnInStepWithTheirSlotsUntilATouchStopsIt() => Sandbox.Boot(game =>
    {
        var tray = Player.Join(game).Bar.comMainList;
        var scroll = tray.lstHolder.Scroll;
        var from = game.PointOn(tray.lstHolder);

        game.Swipe(from, from - new Vector2(0, 100), 0.25);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frame();
            Assert.All(tray.Pieces, AssertOnItsSlot);
        }
        // The finger moved 100 pixels, so the rest of the way comes from the flick's own momentum.
        Assert.InRange(scroll.Position, 250, 300);

        game.Swipe(from, from - new Vector2(0, 100), 0.1);
        game.Frames(5);
        // Pressed after five frames, while the list is still running; from then on it may not
        // move, even in a full second.
        game.Press(from);
        var stoppedAt = scroll.Position;
        game.Seconds(1);
        Assert.Equal(stoppedAt, scroll.Position);
    });

    [Fact]
    public void ATrayTakesALoosePieceBackWhereItIsHeldButNeverABlock() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        var tray = player.Bar.comMainList;
        var (loose, joined) = (Player.Pieces[20], Player.Pieces[1]);
        // Pieces 0 and 1 lie side by side at home and form a block, so piece 1 stands for the
        // joined case.
        player.Solve(2);
        player.Move(loose, Player.PointOf(17));
        tray.Scroll2Top();
        game.Seconds(0.5);
        var overTray = tray.LocalToScreen(new Vector2(70, 210));

        player.Grab(loose);
        game.MoveTo(overTray);
        game.Release();
        game.Seconds(0.5);
        player.Move(joined, overTray);

        // The piece goes into the third slot, the one it was held over, and not back to where it
        // came from.
        Assert.Equal(loose, tray.Pieces.ElementAt(2));
        AssertOnItsSlot(loose);
        Assert.False(JigsawModel.inst.HasInReplayCache(loose.Idx));
        Assert.False(joined.InList);
        // 35 less the two solved pieces: the loose one is back and the block has stayed out.
        Assert.Equal(33, tray.lstHolder.Count);
    });

    [Fact]
    public void TheBorderViewEndsByItselfWithTheLastBorderPiece() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        var tray = player.Bar.comMainList;

        player.Choose("btnBorder");
        Assert.Equal(Player.Pieces.Where(piece => piece.isBorder), tray.Pieces.OrderBy(piece => piece.Idx));
        // A board of 7 by 5 has 2 * (7 + 5) - 4 = 20 border pieces; the other 15 must be hidden.
        Assert.Equal(20, Player.Pieces.Count(piece => piece.Entity.IsOn));
        // The list is copied first, because placing a piece takes it out of the tray that is being
        // read.
        tray.Pieces.ToList().ForEach(player.Place);
        player.Choose("btnBorder");
        game.Seconds(1.5);

        Assert.False(player.Bar.frmMenus.btnBorder.Selected);
        Assert.Equal(15, tray.Pieces.Count(piece => piece.Entity.IsOn));
        Assert.All(tray.Pieces, AssertOnItsSlot);
    });

    [Fact]
    public void WithTwoTraysPiecesPassBetweenThemAndASweepFillsTheMainOne()
    {
        using var device = new Device { NoAds = true };
        device.Boot(game =>
        {
            var player = Player.Join(game, PIECE_CNT.CNT_70);
            var (main, deputy) = (player.Bar.comMainList, player.Bar.comDeputyList);
            // With NoAds set there is a second tray, and the 70 pieces are shared out between
            // both.
            Assert.Equal((56, 14), (main.Pieces.Count(), deputy.Pieces.Count()));

            var passed = main.Pieces.First();
            player.Move(passed, game.PointOn(deputy.lstHolder));
            Assert.Contains(passed, deputy.Pieces);

            // A small sweep plays one sound for each piece, 3 for 3, while a sweep of 11 plays a
            // different sound just once.
            foreach (var (count, sound, times) in new[] { (3, "pieces_back1", 3), (11, "pieces_back2", 1) })
            {
                var swept = deputy.Pieces.Take(count).ToList();
                swept.ForEach(piece => player.Move(piece, Player.PointOf(33)));
                game.Sounds.Clear();
                player.Choose("btnSweepBack");

                // Compared as sets: the swept pieces must fill the first slots of the main tray,
                // in whatever order, even though they came from the other one.
                Assert.Equal(swept.ToHashSet(), main.Pieces.Take(count).ToHashSet());
                Assert.Equal(Enumerable.Repeat($"Sound/gameplay/{sound}", times), game.Sounds.Where(name => name.Contains("back")));
            }
        });
    }

    /// <summary>
    /// Fails on a piece without a holder, so it may only be called for pieces that are in a tray.
    /// The tolerance is a tenth of a pixel.
    /// </summary>
    internal static void AssertOnItsSlot(JigsawPiece piece) =>
        Assert.InRange(Vector2.Distance(Player.PointOf(piece), ((UIPieceHolder)piece.Holder!).holder.LocalToScreen()), 0, 0.1f);
}
