/*
 * Checks what surrounds the pieces on the play screen: the board's frame, the menu, the vine that
 * shows progress, its flowers and the way a game is resumed. Each test boots a game, gets a Player
 * from Player.Join and drives it with clicks, strokes and simulated time, then reads bounds,
 * pixels, sounds or the model. Waits are part of the checks, since many results appear only after
 * an animation. The test of a resumed game boots one device twice, because the saved game lives in
 * that device's storage.
 */
namespace Marbolette.Tests.Play;

public sealed class PlayScreenTests
{
    /// <summary>
    /// The frame's bounds at the starting size are the measure for every later shape. One piece is
    /// placed after each resize, so the later shapes also move a board that is already partly
    /// filled.
    /// </summary>
    [Fact]
    public void TheBoardFitsItsFrameThroughResizesInMidGame() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        var usual = player.Screen.imgBorder.StageBounds;
        (int, int)[] shapes =
            [(1280, 1024), (1024, 768), (1680, 720), (2560, 1080), (3840, 1080), (1920, 1080), (960, 540), (1300, 640), (800, 1000)];
        foreach (var (width, height) in shapes)
        {
            game.Resize(width, height);
            // As large as at the design size, with as much room above, below and to the left.
            var bounds = player.Screen.imgBorder.StageBounds;
            // The smaller of the two gaps counts, so a frame pushed towards either the top or the
            // bottom edge fails.
            var margin = Math.Min(bounds.Top, Stage.Height - bounds.Bottom);
            var fits = margin >= usual.Top - 0.5f && bounds.Left >= usual.Left - 0.5f && bounds.Height >= usual.Height - 0.5f;
            Assert.True(fits, $"The frame lies at {bounds} in {width}x{height}.");
            var window = SKRect.Create(Stage.Width, Stage.Height);
            Assert.True(window.Contains(player.Bar.StageBounds) && window.Contains(game.Find("comProgress/pot").StageBounds));

            // From here on the check is in screen pixels. The board's corners, projected by the
            // camera, must meet the frame drawn by the interface. The board is 20 by 14.4 world
            // units and hangs down from its position, hence the negative y.
            var frame = player.Screen.imgBorder.ScreenBounds;
            var topLeft = Camera.Main!.WorldToScreen(GlobalDef.playStage!.Position);
            var bottomRight = Camera.Main.WorldToScreen(GlobalDef.playStage.ToWorld(new Vector3(20, -14.4f, 0)));

            Assert.InRange(Vector2.Distance(topLeft, new(frame.Left, frame.Top)), 0, 0.1f);
            Assert.InRange(Vector2.Distance(bottomRight, new(frame.Right, frame.Bottom)), 0, Stage.Scale);
            // The rectangle starts at -1 and is Left + 2 wide, so it ends one pixel past the bar's
            // left edge: the frame may touch the tray's bar but not run under it.
            Assert.True(SKRect.Create(-1, -1, player.Bar.ScreenBounds.Left + 2, height + 2).Contains(frame));
            Assert.All(player.Bar.comMainList.Pieces, TrayTests.AssertOnItsSlot);
            player.Place(player.Bar.comMainList.Pieces.Last());
        }
        // Nine shapes leave nine pieces in place, which shows that no resize threw a placed piece
        // off its cell.
        Assert.Equal(shapes.Length, Player.Pieces.Count(piece => piece.IsInPlace));
    });

    [Fact]
    public void TheMenuButtonIsLargeEnoughToHitAtAnySizeAndTheWheelsEntryKeepsOffTheVine() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        foreach (var (width, height) in new[] { (800, 600), (568, 320), (1136, 640), (1280, 720), (2560, 1080), (800, 1000) })
        {
            game.Resize(width, height);
            var (button, list) = (player.Bar.btnMenu, player.Bar.frmMenus);
            // The bounds are in frame pixels; the division turns them into window pixels, so the
            // limit holds whatever the ratio between the two.
            var across = button.ScreenBounds.Width / Display.WindowToFrame;
            Assert.True(across >= 39.5f, $"The menu button is {across} pixels across in {width}x{height}.");
            Assert.InRange(list.StageBounds.Top - button.StageBounds.Bottom, 1, 10);

            // The wheel's entry lies under the button and above the tip of the vine's top bud.
            var entry = player.Screen.btnSpinCom.StageBounds;
            // A point 15 units above the bud's origin. Stage y grows downwards, so an entry whose
            // bottom is smaller than this value lies above the bud.
            var budTip = game.Find("comProgress/topBud").LocalToStage(new Vector2(0, -15)).Y;
            Assert.True(entry.Top > button.StageBounds.Bottom && entry.Bottom < budTip, $"The entry lies at {entry}, the bud at {budTip}.");
            Assert.True(game.Find("comProgress/pot").StageBounds.Bottom <= Stage.Height);
        }
    });

    [Fact]
    public void AStillBoardSleepsBetweenItsTimers() => Sandbox.Boot(game =>
    {
        foreach (var guide in (string[])[PrefsDef.GUIDE_PACK, PrefsDef.GUIDE_PICTURE, PrefsDef.GUIDE_START, PrefsDef.GUIDE_DRAG])
            Prefs.SetInt(guide, 1);
        Player.Join(game);
        game.Seconds(3);

        // Frames only when the game asks for one, as the desktop's loop runs them once nothing has moved for a while.
        var (frames, end) = (0, game.Host.Seconds + 20);
        while (game.Host.Seconds < end)
        {
            // Jumps straight to the moment the next frame is due, but by at least one frame's
            // length, so the loop moves on even if that moment has passed. A timer every 2 s gives
            // about 10 frames in 20 s; a screen that kept animating would need hundreds.
            game.Frame(Math.Max(GameDriver.FrameSeconds, GameLoop.NextFrameDue - game.Host.Seconds));
            frames++;
        }

        // The nearest timers are the autosaves, the career's every 2 s; the home's checks under the board wait for its return.
        Assert.InRange(frames, 5, 30);
        Assert.True(game.IsShown(nameof(UIPlayFrame)));
    });

    [Fact]
    public void TheMenuClosesOnAnyTapAndSwitchesTheSoundAndThePreview() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        var menu = player.Bar.frmMenus;
        // Three ways to close the menu: its own button, a tap on a board cell and one of its
        // entries. The mute entry is clicked once in all, so the sound is off when the loop ends.
        foreach (var close in new Action[] { () => game.Click("btnMenu"), () => game.Click(Player.PointOf(10)), () => game.Click("btnMute") })
        {
            game.Click("btnMenu");
            Assert.True(menu.Visible);
            close();
            Assert.False(menu.Visible || player.Bar.btnMenu.Selected);
        }
        Assert.True(SoundTool.inst.IsMute() && menu.btnMute.Selected);

        // One pixel over the empty board is enough to tell: the preview has to change it, and
        // switching the preview off has to bring back the same colour.
        var empty = game.PixelAt(400, 100);
        player.Choose("btnPreview");
        Assert.NotEqual(empty, game.PixelAt(400, 100));
        player.Choose("btnPreview");
        Assert.Equal(empty, game.PixelAt(400, 100));
    });

    [Fact]
    public void TheVineGrowsAndFlowersAtItsSharesOfThePieces() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        var vine = player.Bar.comProgress;
        List<int> stages = [], flowers = [];
        // Solve takes the total to reach, so each round adds one piece. The wait lets the vine
        // finish growing before its parts are counted.
        for (var joined = 2; joined <= 35; joined++)
        {
            player.Solve(joined);
            game.Seconds(2.1);
            // A round is noted when more stages are visible than have been noted so far. At 4
            // pieces the first one shows, 1 > 0, and 4 is added. If two came at once, the second
            // would be noted a round late and the expected list would not match.
            if (Enumerable.Range(1, 8).Count(stage => vine.Child<Widget>($"g{stage}").Visible) > stages.Count)
                stages.Add(joined);
            if (game.Shown<UICirrusFlower>().Count > flowers.Count)
                flowers.Add(joined);
        }

        Assert.Equal([4, 8, 12, 16, 20, 24, 28, 32], stages);
        Assert.Equal([7, 17, 25, 32, 35], flowers);
        // The sound belongs to the eight stages and not to the five flowers.
        Assert.Equal(8, game.Sounds.Count(name => name == "Sound/windflower"));
    });

    /// <summary>
    /// Compares one pixel in the middle of the menu with and without a flower starting there. The
    /// menu is first opened only to learn where that middle is.
    /// </summary>
    [Fact]
    public void TheOpenMenuStaysInFrontOfAFlowerOnItsWayToTheWheel() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        var menu = player.Bar.frmMenus;
        game.Click("btnMenu");
        game.Seconds(0.5);
        var middle = menu.StageBounds;
        var (x, y) = ((int)middle.MidX, (int)middle.MidY);
        var start = new Vector2(x, y);
        game.Click("btnMenu");
        game.Seconds(0.5);

        // Where no menu is open, the flower is seen on its way out.
        var bare = game.PixelAt(x, y);
        WindowManager.Open(WindowId.FLOWER_FLY, start, false);
        // Two frames are enough for the flower to be drawn while it is still near its start.
        game.Frames(2);
        Assert.NotEqual(bare, game.PixelAt(x, y));
        game.Until(() => WindowManager.GetWindow(WindowId.FLOWER_FLY) is null);

        game.Click("btnMenu");
        game.Seconds(0.5);
        // Taken with the menu open and no flower in the air. The same colour after the flower has
        // started means that the menu covers it.
        var open = game.PixelAt(x, y);
        WindowManager.Open(WindowId.FLOWER_FLY, start, true);
        game.Frames(2);
        Assert.Equal(open, game.PixelAt(x, y));
        game.Until(() => WindowManager.GetWindow(WindowId.FLOWER_FLY) is null);
        Assert.True(menu.IsShown);

        // A flower in the air when the player leaves goes with the screen, and the next game sends its own.
        game.Click("btnMenu");
        WindowManager.Open(WindowId.FLOWER_FLY, start, false);
        game.Frames(2);
        player.Choose("btnExit");
        game.Until(() => Scene.Current == SceneName.Lobby);
        Assert.Null(WindowManager.GetWindow(WindowId.FLOWER_FLY));
        Player.Join(game);
        WindowManager.Open(WindowId.FLOWER_FLY, start, false);
        game.Frames(2);
        Assert.True(WindowManager.GetWindow(WindowId.FLOWER_FLY) is { OnStage: true });
    });

    [Fact]
    public void TheVineKeepsItsFlowersRoundAndInsideTheWindowAtEveryShape() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        (int Width, int Height, int Joined)[] blooms = [(800, 600, 7), (1024, 768, 17), (800, 1000, 25), (1680, 720, 32)];
        foreach (var (width, height, joined) in blooms)
        {
            game.Resize(width, height);
            player.Solve(joined);

            // Through the bloom and its overshoot, and then at rest.
            var right = 0f;
            for (var frame = 0; frame < 180; frame++)
            {
                game.Frame();
                // Keeps the furthest right edge over all 180 frames, because a bloom is for a
                // moment wider than at rest. Max throws on an empty sequence, so at least one
                // flower has to be shown throughout.
                right = Math.Max(right, game.Shown<UICirrusFlower>().Max(flower => flower.imgFlower.StageBounds.Right));
            }
            Assert.True(right <= Stage.Width, $"A flower reaches {right} of {Stage.Width} in {width}x{height}.");
            Assert.All(game.Shown<UICirrusFlower>(), flower =>
                Assert.Equal(flower.imgFlower.StageBounds.Width, flower.imgFlower.StageBounds.Height, 0.5f));
        }
    });

    /// <summary>
    /// Three ways to end the first run. "left" goes out through the menu and is then killed, so
    /// leaving must itself have saved; "closed" quits in the middle of the game; "killed" waits 31
    /// s first, so that a timed save has been written.
    /// </summary>
    [Theory]
    [InlineData("left")]
    [InlineData("closed")]
    [InlineData("killed")]
    public void AGameComesBackAsItWas(string how)
    {
        using var device = new Device { NoAds = true };
        var (board, seconds) = ("", 0f);
        device.Boot(
            game =>
            {
                var player = Player.Join(game, turning: true);
                player.Solve(10);
                foreach (var idx in (int[])[20, 33, 34])
                    player.Place(Player.Pieces[idx]);
                // Leaves a piece away from its home and turned, so that the comparison covers more
                // than pieces lying where they belong.
                player.Move(Player.Pieces[34], Player.PointOf(25));
                player.Tap(Player.Pieces[34]);
                player.Tap(Player.Pieces[20]);
                (board, seconds) = (Describe(), JigsawModel.inst.TotalDurationSec);
                if (how == "left")
                    player.Choose("btnExit");
                else if (how == "killed")
                    game.Seconds(31);
            },
            how == "closed" ? Ending.Quit : Ending.Kill);

        device.Boot(game =>
        {
            var player = Player.Join(game, turning: true);

            Assert.Equal(board, Describe());
            // The time may not fall behind the value noted, and may run past it by the 31 s waited
            // in the killed case and a little more.
            Assert.InRange(JigsawModel.inst.TotalDurationSec, seconds, seconds + 35);
            // 35 pieces less the 10 solved and the 3 placed singly leaves 22 in the two trays
            // together.
            Assert.Equal(22, player.Bar.comMainList.Pieces.Count() + player.Bar.comDeputyList.Pieces.Count());
            Assert.Equal(3, player.Bar.comProgress.curState);
            player.Solve();
            game.PointOn("btnSettle");
        });

        // One line for each piece on the board: index, place, turn, whether it is fixed, and the
        // lowest index in its block. That lowest index names the block whatever order its members
        // are in, and is empty for a single piece.
        static string Describe() => string.Join(
            '\n',
            Player.Pieces.Where(piece => !piece.InList)
                .Select(p => $"{p.Idx} {p.Place} {p.CurOrient} {p.isFixed} {p.Block?.Members.Min(member => member.Idx)}"));
    }
}
