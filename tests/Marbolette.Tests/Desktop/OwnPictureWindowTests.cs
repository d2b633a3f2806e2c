/*
 * Plays the program in a real window to turn a photo named on its command line into a puzzle, then
 * starts it again to check that the puzzle is still there. Both runs share one virtual screen and
 * one temporary folder, so what the second run finds was left by the first. The game is a process
 * of its own: the test reads its state through static lambdas, passes them what they need as
 * arguments, and polls with Until before each step that depends on an earlier one. The helpers
 * enter the lobby, close pop-ups and pick a piece to drag.
 */
namespace Marbolette.Tests.Desktop;

public sealed class OwnPictureWindowTests : IDisposable
{
    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _data = new();

    [Fact]
    public void APhotoNamedAtTheStartBecomesAPuzzleThatCanBePlayedAndStays()
    {
        // The folder name has a space in it, so the path must reach the game as one argument.
        var photo = _data.Write("my photos/photo.jpg", Quarters(1600, 1200));
        int pictureId;
        using (var game = RealGame.Boot(_screen, _data, ["--vip", photo]))
        {
            JoinLobby(game);
            game.Until(() => game.Ask(static () => WindowManager.GetWindow(WindowId.TAILOR_PICTURE) is PictureEditorWindow { uiPanel.comTailor.HasPhoto: true }));
            // The home screen goes on with its start behind the editor, but offers nothing over it.
            game.Until(() => game.Ask(static () => GameDataUtil.NeedTipNewPack));
            // That a window stays away cannot be waited for, so an offer is given 60 frames to
            // appear before its absence is checked.
            game.Frames(60);
            Assert.True(game.Ask(static () => WindowManager.GetWindow(WindowId.PACK_UP_NOTIFY) is null && WindowManager.GetWindow(WindowId.FULL_GUIDE) is null));
            game.Click("btnGenMyPicture");

            game.Until(() => game.Ask(static () => GameModel.inst.FetchMyCustomPictureList().Count == 1));
            pictureId = game.Ask(static () => GameModel.inst.FetchMyCustomPictureList()[0]);
            // The lobby must have selected the new picture, or the click on the middle of the
            // carousel would open another one.
            game.Until(() => game.Ask(static () => GameSltInfo.CurSltPictureId) == pictureId);
            DismissPopUps(game);
            // LocalToScreen answers in pixels of the frame, and Click takes pixels of the window,
            // hence the division.
            game.Click(game.Ask(static () => WidgetSearch.All(nameof(UICurvedPictureList)).OfType<UICurvedPictureList>().First()
                .gpMiddle.LocalToScreen() / Display.WindowToFrame));
            DismissPopUps(game);
            game.Click("btnVipStart");
            game.Until(() => game.Ask(static () => Scene.Current == SceneName.Game && JigsawFinger.touchable));

            Assert.Equal(pictureId, game.Ask(static () => GlobalDef.CurPictureId));
            // FirstPieceInTray does not check that the tray has stopped moving, so it is given 90
            // frames first.
            game.Frames(90);
            var (piece, from, to) = game.Ask(static () => FirstPieceInTray());
            game.Drag(from, to);
            game.Until(() => game.Ask(piece, static idx => Player.Pieces[idx].IsInPlace));
            game.Screenshot("editor/real-window-play");
            Assert.Equal(0, game.Close().ExitCode);
        }

        // With neither a file dialog nor a camera to be had on this desktop.
        using (var again = RealGame.Boot(_screen, _data, environment: new() { ["SDL_FILE_DIALOG_DRIVER"] = "none", ["SDL_CAMERA_DRIVER"] = "dummy" }))
        {
            JoinLobby(again);
            again.Until(() => again.Ask(static () => WindowManager.GetWindow(WindowId.Main) is not null));
            Assert.Equal([pictureId], again.Ask(static () => GameModel.inst.FetchMyCustomPictureList()));
            // The list of ids could outlive the image itself, so the file is looked for as well.
            Assert.True(again.Ask(pictureId, static id => DataFolder.Exists(GamePath.ILLUSTRATION + GameModel.inst.FetchPictureInfo(id)!.file)));

            again.Do(static () => GameUtil.SltPicture4EditorFromGallery());
            again.Until(() => again.Ask(static () => ShowsText(GameText.NoFileDialog)));
            // A click while the notice grows in may miss its button, and a notice asked for while one closes is not shown.
            again.Until(() => again.Ask(static () => WindowManager.IsOpened(WindowId.CONFIRM)));
            again.Click("btnConfirm");
            // The pattern also holds when there is no window at all, so this passes once the
            // notice is gone or off the stage, and not while it is closing.
            again.Until(() => again.Ask(static () => !WindowManager.IsClosing(WindowId.CONFIRM) && WindowManager.GetWindow(WindowId.CONFIRM) is not { OnStage: true }));
            again.Do(static () => GameUtil.TakePicture4EditorFromCamera());
            again.Until(() => again.Ask(static () => ShowsText(GameText.NoCamera)));
        }
    }

    /// <summary>
    /// Enters the lobby by a click at a fixed point of the window, made only once ThirdInit has
    /// completed.
    /// </summary>
    private static void JoinLobby(RealGame game)
    {
        game.PointOn("btnJoinGame");
        game.Until(() => game.Ask(static () => ThirdInit.inst.hasComplete));
        game.Click(new Vector2(640, 360));
    }

    /// <summary>A piece that can be seen in its tray, where it is, and where it belongs, in pixels of the window.</summary>
    private static (int Piece, Vector2 From, Vector2 To) FirstPieceInTray()
    {
        // The bounds are in pixels of the frame. First throws if no piece lies between them, so
        // the tray must be filled before this is asked.
        var piece = Player.Pieces.First(piece => piece.InList && Player.PointOf(piece).Y is > 100 and < 600);
        // Given the piece, PointOf tells where it is now; given its index, where it belongs.
        return (piece.Idx, Player.PointOf(piece) / Display.WindowToFrame, Player.PointOf(piece.Idx) / Display.WindowToFrame);
    }

    private static bool ShowsText(string text) => WidgetSearch.ShownIn(Stage.Root).OfType<Text>().Any(shown => shown.Value == text);

    private static void DismissPopUps(RealGame game) => game.Do(static () =>
    {
        foreach (var id in (WindowId[])[WindowId.PACK_UP_NOTIFY, WindowId.SIGN, WindowId.DAILY_FREE, WindowId.FULL_GUIDE])
            WindowManager.Close(id);
    });

    /// <summary>
    /// Red is left showing at the top left, with lime to its right, blue below it and yellow
    /// diagonally opposite. At 1600 by 1200 each quarter is 800 by 600; an odd size would leave a
    /// red strip at the far edge, because the halves are rounded down.
    /// </summary>
    private static byte[] Quarters(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Red);
            using var paint = new SKPaint { Color = SKColors.Lime };
            canvas.DrawRect(width / 2, 0, width / 2, height / 2, paint);
            paint.Color = SKColors.Blue;
            canvas.DrawRect(0, height / 2, width / 2, height / 2, paint);
            paint.Color = SKColors.Yellow;
            canvas.DrawRect(width / 2, height / 2, width / 2, height / 2, paint);
        }
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
    }

    public void Dispose()
    {
        _screen.Dispose();
        _data.Dispose();
    }
}
