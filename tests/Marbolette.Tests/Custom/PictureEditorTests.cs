/*
 * Checks the picture editor from the dropped photo to the saved puzzle: what the frame cuts out,
 * what a failed write leaves behind, and how the editor behaves over a running game, on a return
 * of focus and on a resize. The tests work it through the driver as a player would, then read the
 * saved files, the model's list of own pictures and the open windows. Making a puzzle or pressing
 * btnDelete closes the editor, so a further round has to drop the photo again.
 */
namespace Marbolette.Tests.Custom;

public sealed class PictureEditorTests
{
    /// <summary>The board's shape.</summary>
    private const float Shape = 2000f / 1440;

    [Fact]
    public void TheSavedPictureIsWhatTheFrameShowedAtEveryTurnAgainstAnyEdge() => Sandbox.Boot(game =>
    {
        using var files = new TempFolder();
        using var quarters = EditorSteps.Quarters(600, 400);
        var photo = files.Write("quarters.png", quarters.EncodePng());
        // The direction of the drag for each number of turns. Pulling the picture by (1, 1) moves
        // it right and down, so the frame ends at its top left corner; (-1, -1) ends at the bottom
        // right.
        Vector2[] towardEdges = [new(1, 1), new(-1, -1), new(-1, 1), new(1, -1)];
        game.OpenHome();

        for (var turns = 0; turns < 4; turns++)
        {
            game.DropPhoto(photo);
            for (var i = 0; i < turns; i++)
                game.Click("btnRotate");
            game.Drag("comTailor/comPicture", towardEdges[turns] * 300);
            // The screen and the frame's place are taken before Generate, which closes the editor.
            using var screen = game.Capture();
            var frame = game.Find<UIPictureShears>();
            var (frameCorner, frameSize) = (frame.LocalToScreen(), frame.Size * Stage.Scale);
            using var saved = SKBitmap.Decode(DataFolder.ReadBytes(game.Generate()));

            var turned = turns % 2 == 0 ? new Vector2(600, 400) : new Vector2(400, 600);
            // The largest cut of the board's shape, with fractions dropped: 555 by 400 from the
            // wide photo, 400 by 288 from the tall one.
            var size = turns % 2 == 0 ? new Vector2(MathF.Floor(400 * Shape), 400) : new Vector2(400, MathF.Floor(400 / Shape));
            Assert.Equal(new SKSizeI((int)size.X, (int)size.Y), saved.Info.Size);
            // The cut starts at 0 on an axis pulled forward, and at the photo's size less the
            // cut's on an axis pulled back.
            var start = Vector2.Max(-towardEdges[turns], Vector2.Zero) * (turned - size);
            // Samples the middles of a 32 by 32 grid. The steps are powers of two, so the sums
            // carry no rounding error.
            for (var x = 1 / 64f; x < 1; x += 1 / 32f)
            {
                for (var y = 1 / 64f; y < 1; y += 1 / 32f)
                {
                    var at = new Vector2(x, y);
                    var inTurned = start + at * size;
                    // Near the lines where the quarters meet, scaling and JPEG mix the colours, so
                    // points within 8 pixels of them are skipped.
                    if (Vector2.Abs(inTurned - turned / 2) is { X: < 8 } or { Y: < 8 })
                        continue;
                    // The expected colour is looked up in the upright photo: after one turn, (0.9,
                    // 0.1) goes back to (0.1, 0.1), which is red.
                    var expected = EditorSteps.QuarterAt(Unturn(inTurned / turned, turns));
                    var pixel = saved.GetPixel((int)(at.X * size.X), (int)(at.Y * size.Y));
                    var shown = screen.GetPixel((int)(frameCorner.X + at.X * frameSize.X), (int)(frameCorner.Y + at.Y * frameSize.Y));
                    Assert.True(EditorSteps.IsNear(expected, pixel), $"{turns} turns, at {at}: saved {pixel}, expected {expected}");
                    Assert.True(EditorSteps.IsNear(expected, shown), $"{turns} turns, at {at}: shown {shown}, expected {expected}");
                }
            }
        }
    });

    [Fact]
    public void APictureThatCannotBeWrittenKeepsTheEditorOpenAndADoubleClickMakesOnePicture() => Sandbox.Boot(game =>
    {
        using var files = new TempFolder();
        using var photo = EditorSteps.Quarters(300, 200);
        game.OpenHome();
        game.DropPhoto(files.Write("photo.png", photo.EncodePng()));

        // Listed before the attempt, so that a full-size picture left behind by the failed write
        // of its small one would show up.
        var pictures = Directory.GetFiles(DataFolder.Root, "*.jpg", SearchOption.AllDirectories);
        game.Log.ExpectError("disk full");
        Disk.BeforeWrite = name =>
        {
            if (name.StartsWith(GamePath.BRIEF_DIR, StringComparison.Ordinal))
                throw new IOException("disk full");
        };
        game.Click("btnGenMyPicture");
        game.Seconds(0.5);
        // The disk must work again before the second attempt, which uses the same open editor.
        Disk.BeforeWrite = null;

        Assert.Contains(game.Shown<Text>(), text => text.Value == GameText.PictureNotSaved);
        game.Click("btnConfirm");
        Assert.Empty(GameModel.inst.FetchMyCustomPictureList());
        Assert.Equal(pictures, Directory.GetFiles(DataFolder.Root, "*.jpg", SearchOption.AllDirectories));

        Assert.NotNull(WindowManager.GetWindow(WindowId.TAILOR_PICTURE));
        // The point is looked up once, because the button may be gone by the second click.
        var button = game.PointOn("btnGenMyPicture");
        game.Click(button);
        game.Click(button);
        game.Until(() => WindowManager.GetWindow(WindowId.TAILOR_PICTURE) is null);
        // Gives a second picture time to appear before the count.
        game.Seconds(1);

        var id = Assert.Single(GameModel.inst.FetchMyCustomPictureList());
        Assert.True(DataFolder.Exists(GamePath.BRIEF_DIR + GameModel.inst.FetchPictureInfo(id)!.icon));
    });

    [Fact]
    public void APhotoDroppedDuringAGameLeavesTheGameOnScreenWhetherItIsMadeOrNot() => Sandbox.Boot(game =>
    {
        using var files = new TempFolder();
        using var photo = EditorSteps.Quarters(300, 200);
        var path = files.Write("photo.png", photo.EncodePng());
        Player.Join(game);

        game.DropPhoto(path);
        // The editor covers the game, so the menu button is out of reach until it closes.
        Assert.False(game.CanReach("btnMenu"));
        game.Click("btnDelete");
        game.Until(() => game.CanReach("btnMenu"));
        Assert.Empty(GameModel.inst.FetchMyCustomPictureList());

        game.DropPhoto(path);
        game.Generate();
        game.Frames(2);
        Assert.Contains(game.Shown<Text>(), text => text.Value == GameText.TIPS_73);
        game.Seconds(3);
        Assert.True(game.CanReach("btnMenu"));
        Assert.Null(WindowManager.GetWindow(WindowId.PICTURE_OP));
        // One event for each time the editor was left: "1" for the discarded photo, then "2" for
        // the one made into a puzzle.
        Assert.Equal(["1", "2"], game.Events("CUSTOM_PICTURE_EDITOR").Select(e => e["type"]));
    });

    [Fact]
    public void ADroppedFileOpensOnceForEachDropAndNotOnEachReturnOfTheFocus() => Sandbox.Boot(game =>
    {
        using var files = new TempFolder();
        using var photo = EditorSteps.Quarters(300, 200);
        var path = files.Write("photo.png", photo.EncodePng());
        game.OpenHome();

        game.DropPhoto(path);
        game.Click("btnDelete");
        game.LoseFocus();
        game.GainFocus();
        game.Seconds(1);
        Assert.Null(WindowManager.GetWindow(WindowId.TAILOR_PICTURE));

        // The same path again: a new drop counts even if the file has been opened before.
        game.DropPhoto(path);
        Assert.NotNull(WindowManager.GetWindow(WindowId.TAILOR_PICTURE));
    });

    [Fact]
    public void TheFrameKeepsTheBoardsShapeAndStaysCoveredAtAnyWindowSize() => Sandbox.Boot(game =>
    {
        using var files = new TempFolder();
        using var photo = EditorSteps.Quarters(300, 600);
        game.OpenHome();
        game.DropPhoto(files.Write("photo.png", photo.EncodePng()));
        game.Drag("comTailor/comPicture", new Vector2(0, 400));

        foreach (var (width, height) in new[] { (2100, 900), (800, 1000), (1136, 640) })
        {
            game.Resize(width, height);
            game.Frames(2);
            var frame = game.Find<UIPictureShears>();
            var picture = frame.comPicture;
            Assert.Equal(Shape, frame.Width / frame.Height, 3);
            // The shape reduces to 25:18, so a width in steps of 25 gives a whole height: 250 goes
            // with 180.
            Assert.Equal(0, frame.Width % 25);
            // The picture may start no later than the frame and end no earlier, or a gap would
            // show. The last check adds that it still rests against the top edge, where the drag
            // left it.
            Assert.True(picture.Position is { X: <= 0.01f, Y: <= 0.01f }, $"{picture.Position} at {width}x{height}");
            Assert.True(picture.Position.X + picture.Width >= frame.Width - 0.01f && picture.Position.Y + picture.Height >= frame.Height - 0.01f);
            Assert.Equal(0, picture.Position.Y, 1);
        }
    });

    /// <summary>Where a point of a photo turned clockwise lies in the upright photo, in fractions of either.</summary>
    private static Vector2 Unturn(Vector2 at, int turns) =>
        turns == 0 ? at : Unturn(new Vector2(at.Y, 1 - at.X), turns - 1);
}
