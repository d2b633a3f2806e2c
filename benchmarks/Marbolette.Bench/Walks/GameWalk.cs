namespace Marbolette.Bench;

/// <summary>
/// Walks the game as a player does, on the headless host at the benchmark's size, and measures each part of the way:
/// the home wall and the carousel, dragged and wheeled, joining a game, dragging over a full board, and the finish of a
/// game from its last piece through the completion screen.
/// </summary>
internal sealed class GameWalk(GameDriver game, int rounds)
{
    private const int JoinPicture = 1001;
    private readonly Dictionary<string, double[]> _found = [];

    /// <summary>
    /// The measurements by name: times of frames in milliseconds, bytes, or seconds for the joins, and the peak resident
    /// size in each part, in megabytes, counted from <paramref name="beforeEachPart"/>.
    /// </summary>
    public static Dictionary<string, double[]> Run(GameDriver game, int rounds, Action beforeEachPart)
    {
        var walk = new GameWalk(game, rounds);
        Layouts.PassGuides();
        var peaks = new List<double>();
        foreach (var part in (Action[])[walk.Home, walk.Carousel, walk.Joins, walk.Drags, walk.Finish])
        {
            beforeEachPart();
            part();
            peaks.Add(Resident.Peak());
        }
        walk._found["peaks"] = [.. peaks];
        walk._found["managed"] = [GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024)];
        return walk._found;
    }

    /// <summary>Only the home wall, as the comparison with a larger catalogue needs.</summary>
    public static double[] HomeOnly(GameDriver game, int rounds)
    {
        var walk = new GameWalk(game, rounds);
        Layouts.PassGuides();
        walk.Home();
        return walk._found["home-scroll"];
    }

    private void Note(string name, Samples samples) => _found[name] = [.. samples];

    private void Home()
    {
        var home = game.OpenHome();
        var wall = home.comPacksWall.lstPacks;
        var middle = game.PointOn(wall);
        var by = new Vector2(0, -Display.Height * 0.4f);
        var start = middle - by / 2;
        var clock = new FrameClock(game);

        // Down the wall and back by turns, over the rows that every catalogue has; the first pass only warms up.
        for (var pass = 0; pass <= rounds; pass++)
        {
            if (pass == 1)
                clock = new FrameClock(game);
            for (var stroke = 0; stroke < 16; stroke++)
            {
                var down = stroke % 2 == 0;
                Strokes.Flick(clock, down ? start : start + by, down ? by : -by, 20, () => wall.Scroll.IsMoving);
            }
        }
        Note("home-scroll", clock.Times);

        // Then by the wheel, a few notches at a time down the wall and back; the first pass warms up again.
        for (var pass = 0; pass <= rounds; pass++)
        {
            if (pass == 1)
                clock = new FrameClock(game);
            for (var turn = 0; turn < 8; turn++)
                Strokes.Wheel(clock, middle, turn % 2 == 0 ? 3 : -3, () => wall.Scroll.IsMoving);
        }
        Note("home-wheel", clock.Times);
    }

    private void Carousel()
    {
        game.OpenFreeSet();
        var middle = game.CarouselMiddle;
        var by = new Vector2(-Display.Width * 0.25f, 0);
        var clock = new FrameClock(game);
        for (var pass = 0; pass <= rounds; pass++)
        {
            if (pass == 1)
                clock = new FrameClock(game);
            for (var stroke = 0; stroke < 8; stroke++)
                Strokes.Flick(clock, middle, stroke % 4 < 2 ? by : -by, 20, () => game.Carousel.lstPictures.Scroll.IsMoving);
        }
        Note("carousel", clock.Times);

        for (var pass = 0; pass <= rounds; pass++)
        {
            if (pass == 1)
                clock = new FrameClock(game);
            for (var turn = 0; turn < 8; turn++)
                Strokes.Wheel(clock, middle, turn % 4 < 2 ? 1 : -1, () => game.Carousel.lstPictures.Scroll.IsMoving);
        }
        Note("carousel-wheel", clock.Times);
        WindowManager.Close(WindowId.PICTURE_OP);
        game.Seconds(1);
    }

    /// <summary>From the join panel's start button to a board whose tray hands out pieces, as a player waits for it.</summary>
    private void Joins()
    {
        var seconds = new Samples();
        for (var round = 0; round <= rounds; round++)
        {
            // A game left unfinished would make the panel offer to continue it.
            Layouts.Forget(JoinPicture);
            game.OpenFreeSet();
            game.TapPicture(JoinPicture);
            game.ChooseGame(PIECE_CNT.CNT_140, turning: false);
            var button = game.PointOn(game.IsShown("btnVipStart") ? "btnVipStart" : "btnJoinPuzzle");
            Jobs.WaitForAll(TimeSpan.FromMinutes(1));
            var waited = new FrameClock(game).InRealTime(
                () => IsPlayable(game),
                first: [FrameClock.Pointer(HostEventKind.PointerDown, button), FrameClock.Pointer(HostEventKind.PointerUp, button)]);
            // The first join also compiles the code of the way there.
            if (round > 0)
                seconds.Add(waited);
            Leave();
        }
        Note("join", seconds);
    }

    private void Drags()
    {
        var board = Board(Layouts.Scattered);
        var piece = board.OrderBy(p => Vector2.Distance(Player.PointOf(p), Display.Size / 2)).First();
        Note("drag", Hold(piece, new Vector2(Display.Height * 0.3f, Display.Height * 0.2f), out var allocations));
        Note("garbage", allocations);
        Leave();

        board = Board(Layouts.HalfInABlock);
        var block = JigsawBlock.All.MaxBy(b => b.Members.Count());
        if (block is null || block.Members.Count() != Layouts.Pieces / 2)
            throw new HarnessException($"The saved half did not come back as one block: {block?.Members.Count()} pieces.");
        piece = block.Members.OrderBy(p => Vector2.Distance(Player.PointOf(p), Display.Size / 2)).First();
        Note("drag-block", Hold(piece, new Vector2(Display.Height * 0.1f, Display.Height * 0.05f), out _));
        Leave();
    }

    /// <summary>
    /// The last piece dropped in its place, the game over to the end panel, its settle button, and the completion screen,
    /// which pays and saves the finish, up to the frame that leaves for the lobby. The first round warms up.
    /// </summary>
    private void Finish()
    {
        var all = new Samples();
        var longest = new Samples();
        for (var round = 0; round <= rounds + 1; round++)
        {
            Board(Layouts.OneToGo);
            var player = new Player(game);
            var last = Player.Pieces[0];
            player.Grab(last);
            game.MoveTo(Player.PointOf(0), 0.1);
            // The driver's frames draw nothing, and the board's first picture is no part of the finish.
            for (var i = 0; i < 10; i++)
                new FrameClock(game).Frame();
            var clock = new FrameClock(game);
            clock.Frame(FrameClock.Pointer(HostEventKind.PointerUp, Player.PointOf(0)));
            var settle = Until(clock, () => WidgetSearch.PointOn("btnSettle"), "the end panel's settle button");
            if (!Player.IsSolved)
                throw new HarnessException("The last piece did not finish the picture.");
            clock.Frame(FrameClock.Pointer(HostEventKind.PointerMoved, settle));
            clock.Frame(FrameClock.Pointer(HostEventKind.PointerDown, settle));
            clock.Frame(FrameClock.Pointer(HostEventKind.PointerUp, settle));
            Until(clock, () => GlobalDef.CurPlayMode == PLAY_MODE.NONE ? Vector2.Zero : null, "the way back to the lobby");
            if (!RecordModel.inst.HasPassed(GlobalDef.CurPictureId, PIECE_CNT.CNT_140, rotated: false))
                throw new HarnessException("The completion screen did not save the finish.");
            game.Until(() => Scene.Current == SceneName.Lobby && WindowManager.GetWindow(WindowId.Main) is not null);
            game.Seconds(2);
            game.DismissPopUps();
            if (round == 0)
                continue;
            all.AddRange(clock.Times);
            longest.Add(clock.Times.Max());
        }
        Note("finish", all);
        Note("finish-longest", longest);
    }

    /// <summary>Runs measured frames until the point is there, for at most 20 seconds of the game.</summary>
    private static Vector2 Until(FrameClock clock, Func<Vector2?> point, string what)
    {
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            if (point() is { } found)
                return found;
            clock.Frame();
        }
        throw new HarnessException($"The walk did not reach {what}.");
    }

    /// <summary>Holds a piece and moves it about, first to warm up, then measured.</summary>
    private Samples Hold(JigsawPiece piece, Vector2 reach, out Samples allocations)
    {
        var grip = Player.PointOf(piece);
        game.MoveTo(grip);
        game.Press(grip);
        game.Seconds(0.3);
        Strokes.Circle(new FrameClock(game), grip, reach, 130);
        game.Screenshot($"bench/drag-{piece.Block?.Members.Count() ?? 1}");
        var clock = new FrameClock(game);
        var drawn = game.Host.FramesDrawn;
        Strokes.Circle(clock, grip, reach, 240 * rounds);
        if (JigsawFinger.piece != piece || game.Host.FramesDrawn - drawn != clock.Times.Count)
            throw new HarnessException("The piece was let go, or did not move in every frame.");
        game.Release();
        new Player(game).Rest();
        allocations = clock.Allocations;
        return clock.Times;
    }

    /// <summary>A 140-piece game of the first free picture, set up from a saved game, with the board at rest.</summary>
    private JigsawPiece[] Board(IEnumerable<(int Idx, int Cell)> layout)
    {
        Layouts.Save(JoinPicture, layout);
        Player.Join(game, PIECE_CNT.CNT_140, turning: false, JoinPicture);
        game.Seconds(1);
        game.DismissPopUps();
        return [.. Player.Pieces.Where(piece => !piece.InList)];
    }

    private void Leave()
    {
        JigsawUtil.ExistGame(fromSettle: false);
        game.Until(() => Scene.Current == SceneName.Lobby && WindowManager.GetWindow(WindowId.Main) is not null);
        game.Seconds(1);
        game.DismissPopUps();
    }

    private static bool IsPlayable(GameDriver game) =>
        WindowManager.GetWindow(WindowId.SCNENSWITCH) is null
        && JigsawFinger.touchable
        && JigsawPool.inst?.arrPiece.Length == Layouts.Pieces
        && game.Shown<UIPieceHolder>().Any(slot => slot is { jigsawPiece: not null, isFadeInPlaying: false });
}
