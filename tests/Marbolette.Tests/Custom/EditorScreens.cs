/*
 * Walks through the editor from a dropped photo to the finished puzzle, then through the refusals
 * and the viewfinder, taking a picture at each stop. It is one long scenario: each step starts
 * from the screen that the last one left, so the order and the waits matter. The local function
 * Shoot saves the picture under the language's name and fails if a text on show is cut off.
 */
namespace Marbolette.Tests.Custom;

/// <summary>Draws the picture editor, the viewfinder and their notices to artifacts/screens/editor/.</summary>
public sealed class EditorScreens
{
    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void FromThePhotoToThePuzzle(string locale, string language)
    {
        using var device = new Device { Locale = locale, Size = new(1704, 960) };
        device.Boot(game =>
        {
            using var files = new TempFolder();
            game.OpenHome();
            // The bytes of a painting that comes with the game serve twice, as the dropped photo
            // here and as the camera's view at the end.
            var painting = Resources.ReadBytes(GamePath.ILLUSTRATION + GameModel.inst.FetchPictureInfo(Player.FreePicture)!.file)!;
            game.DropPhoto(files.Write("a photo.jpg", painting));
            Shoot("editor");

            game.Click(game.Shown<UICustomFilterItem>()[3]);
            game.Drag("comTailor/comPicture", new Vector2(-200, 0));
            game.Seconds(0.3);
            Shoot("editor-filter");

            game.Click("btnRotate");
            game.Seconds(0.3);
            Shoot("editor-turned");

            game.Click("btnGenMyPicture");
            // Only two frames pass, so that the picture catches the editor while it is still at
            // work. The wait after it ends when the editor's window is gone.
            game.Frames(2);
            Shoot("editor-making");
            game.Until(() => WindowManager.GetWindow(WindowId.TAILOR_PICTURE) is null);
            game.DismissPopUps();
            game.Seconds(1);
            Shoot("own-pictures");

            game.Drop(files.Write("notes.png", "not a picture"u8.ToArray()));
            game.Seconds(0.4);
            Shoot("notice-bad-photo");
            // Three seconds let the notice go, so that it does not get into the next picture.
            game.Seconds(3);
            // The file is a small JPEG of 64 by 48 whose stated size is 12000 by 12000, so the
            // refusal is provoked without a huge picture.
            game.Drop(files.Write("huge.jpg", PhotoInputTests.Claiming(PhotoInputTests.Jpeg(EditorSteps.Quarters(64, 48)), 12000, 12000)));
            game.Seconds(0.4);
            Shoot("notice-large-photo");
            game.Seconds(3);
            game.Drop(files.Write("dot.png", PhotoInputTests.Png(1, 1)));
            game.Seconds(0.4);
            Shoot("notice-small-photo");
            game.Seconds(3);

            // No camera has been added yet, so the request ends in a notice, which has to be
            // confirmed before the next step.
            GameUtil.TakePicture4EditorFromCamera();
            game.Seconds(0.6);
            Shoot("notice-no-camera");
            game.Click("btnConfirm");
            game.Gallery.HasPicker = false;
            GameUtil.SltPicture4EditorFromGallery();
            game.Seconds(0.6);
            Shoot("notice-no-file-dialog");
            game.Click("btnConfirm");

            // The camera is there but has no view yet, which gives the waiting screen; setting
            // Sight then fills the viewfinder.
            game.Camera.Devices.Add(new CameraDevice(1, FacesUser: true));
            GameUtil.TakePicture4EditorFromCamera();
            game.Seconds(0.6);
            Shoot("viewfinder-waiting");
            game.Camera.Sight = Texture.Decode(painting)!.Resize(1280, 720);
            game.Seconds(0.3);
            Shoot("viewfinder");

            void Shoot(string name)
            {
                game.Screenshot($"editor/{name}-{language}");
                Assert.DoesNotContain(game.Shown<Text>(), text => text.Layout.IsTruncated);
            }
        });
    }
}
