/*
 * Checks the ways a picture enters and leaves through the device: the camera, the file dialog and
 * the save to the gallery. The tests set up the driver's Camera and Gallery, which stand for the
 * hardware and the system, then act through the screen or call NCameraUtil and NGalleryUtil
 * directly. Notices in dialogs go through AssertNotice, which also closes them so that the next
 * step can reach the screen.
 */
namespace Marbolette.Tests.Custom;

public sealed class PhotoSourceTests
{
    [Fact]
    public void APhotoTakenOrChosenOpensTheEditorAndAMissingCameraOrDialogPointsToDropping() => Sandbox.Boot(game =>
    {
        using var files = new TempFolder();
        game.OpenHome();
        GameUtil.OpenMyCustomPictures();

        // No device has been added yet, so the tap ends in a notice. The same tap is repeated once
        // there is one.
        game.TapEntry(VirtualPictureId.PICTURE_CAMERA);
        AssertNotice(game, GameText.NoCamera);
        game.Camera.Devices.Add(new CameraDevice(7, FacesUser: false));
        game.TapEntry(VirtualPictureId.PICTURE_CAMERA);
        game.Until(() => game.IsShown("btnTake"));
        // The button stays disabled until the camera delivers an image, which setting Sight
        // provides.
        Assert.False(game.Find<Button>("btnTake").Enabled);
        game.Camera.Sight = EditorSteps.Quarters(80, 60);
        game.Click("btnTake");
        game.AwaitEditor();
        // The camera must be released by the time the editor is open.
        Assert.Null(game.Camera.Running);
        Assert.Equal((80, 60), (PictureEditorWindow.texRaw!.Width, PictureEditorWindow.texRaw.Height));
        game.Click("btnGenMyPicture");
        game.Until(() => WindowManager.GetWindow(WindowId.TAILOR_PICTURE) is null);
        Assert.Equal("1", Assert.Single(game.Events("CUSTOM_PICTURE_EDITOR"))["from"]);

        GameUtil.OpenMyCustomPictures();
        game.Gallery.HasPicker = false;
        game.TapEntry(VirtualPictureId.PICTURE_GALLERY);
        AssertNotice(game, GameText.NoFileDialog);
        game.Gallery.HasPicker = true;
        game.TapEntry(VirtualPictureId.PICTURE_GALLERY);
        // Null stands for a dialog closed without a choice: no editor may open, and the entry must
        // work again afterwards.
        game.Gallery.Choose(null);
        game.Frames(10);
        Assert.Null(WindowManager.GetWindow(WindowId.TAILOR_PICTURE));
        game.TapEntry(VirtualPictureId.PICTURE_GALLERY);
        using var photo = EditorSteps.Quarters(200, 160);
        game.Gallery.Choose(files.Write("chosen.png", photo.EncodePng()));
        game.AwaitEditor();
        Assert.Equal((200, 160), (PictureEditorWindow.texRaw!.Width, PictureEditorWindow.texRaw.Height));
    });

    /// <summary>
    /// A standing denial is explained, with a different text if the settings can be opened. In the
    /// last row the player is asked and declines; having just answered, they get no notice. The
    /// callback stays silent in each case.
    /// </summary>
    [Theory]
    [InlineData(Permission.Denied, false, "TIPS_63")]
    [InlineData(Permission.Denied, true, "TIPS_69")]
    [InlineData(Permission.ShouldAsk, false, null)]
    public void ACameraThatIsNotAllowedExplainsWhyAndDoesNotCallBack(Permission permission, bool canOpenSettings, string? notice) =>
        Sandbox.Boot(game =>
        {
            game.OpenHome();
            game.Camera.Devices.Add(new CameraDevice(7, FacesUser: false));
            (game.Camera.Permission, game.Camera.Reply, game.Camera.CanOpenSettings) = (permission, Permission.Denied, canOpenSettings);
            var calls = 0;

            NCameraUtil.AsyncTakePicture(_ => calls++);
            game.Frames(10);

            Assert.Equal(0, calls);
            Assert.Null(game.Camera.Running);
            if (notice is null)
            {
                Assert.Null(WindowManager.GetWindow(WindowId.CONFIRM) ?? WindowManager.GetWindow(WindowId.ASK));
                return;
            }
            // The row carries a key because an attribute takes constants, while the texts are
            // looked up after the game has read its language tables.
            AssertNotice(game, notice == "TIPS_63" ? GameText.TIPS_63 : GameText.TIPS_69);
            // Checked after AssertNotice has pressed the confirm button, so the settings may open
            // on that press.
            Assert.Equal(canOpenSettings, game.Camera.HasOpenedSettings);
        });

    [Fact]
    public void ABusyCameraOrOneThatTheSystemRefusesLaterSaysSo() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        game.Camera.Devices.Add(new CameraDevice(7, FacesUser: false));
        List<Texture?> answers = [];
        NCameraUtil.AsyncTakePicture(answers.Add);
        game.Until(() => game.IsShown("btnTake"));

        // A second request while the first is running is answered with null at once, and the first
        // keeps the camera.
        NCameraUtil.AsyncTakePicture(answers.Add);
        AssertNotice(game, GameText.TIPS_68);
        Assert.Equal([null], answers);

        // The system withdraws the camera while it runs. The view closes with a notice, and the
        // first caller gets no answer, so the list still holds just the null of the second.
        game.Camera.IsRefused = true;
        game.Until(() => !game.IsShown("btnTake"));
        Assert.Null(game.Camera.Running);
        AssertNotice(game, GameText.TIPS_63);
        Assert.Equal([null], answers);
    });

    [Fact]
    public void ASaveToTheGalleryNeverReplacesOneAndSaysSoOnlyWhenItWorked() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        using var picture = EditorSteps.Quarters(40, 30);

        NGalleryUtil.SavePictrue2Gallery(picture);
        NGalleryUtil.SavePictrue2Gallery(picture);
        game.Frames(2);
        Assert.Equal(2, game.Gallery.Saved.Count);
        Assert.Contains(game.Shown<Text>(), text => text.Value == GameText.TIPS_62);
        // Lets the success tip run out; otherwise the check below that it is absent would find the
        // old one.
        game.Seconds(4);

        // The album cannot be made.
        var album = Path.GetDirectoryName(game.Gallery.Saved[0])!;
        // A plain file in the folder's place blocks making the folder again, whatever rights the
        // test runs with.
        Directory.Delete(album, recursive: true);
        File.WriteAllText(album, "");
        NGalleryUtil.SavePictrue2Gallery(picture);
        game.Frames(2);
        Assert.Contains(game.Shown<Text>(), text => text.Value == GameText.PictureNotSaved);
        Assert.DoesNotContain(game.Shown<Text>(), text => text.Value == GameText.TIPS_62);

        // A failure stays to be read, past the short stay of a tip.
        game.Seconds(3);
        Assert.Contains(game.Shown<Text>(), text => text.Value == GameText.PictureNotSaved);
    });

    /// <summary>Checks that a dialog shows the text, and closes it.</summary>
    private static void AssertNotice(GameDriver game, string text)
    {
        game.Until(() => game.IsShown("btnConfirm"));
        Assert.Contains(game.Shown<Text>(), shown => shown.Value == text);
        game.Click("btnConfirm");
        // Waits for the dialog to go, so that a following call cannot take this one's button for
        // its own.
        game.Until(() => !game.IsShown("btnConfirm"));
    }
}
