/*
 * Drives the picture row with gestures, clicks and keys and checks which picture ends up centred
 * and selected. The tests run in a sandboxed game that first opens the home screen, then opens a
 * row through a pack, the player's own pictures or WindowManager directly. After a movement they
 * call AwaitCarousel before reading GameSltInfo, since the selection is settled only when the row
 * has come to rest. Where both matter, the selected id and the card's place on the stage are
 * compared separately, because one could be right without the other.
 */
namespace Marbolette.Tests.Selection;

public sealed class CarouselTests
{
    [Fact]
    public void EveryGestureEndsWithOnePictureCentredAndSelected() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        game.OpenPack(101);
        // A gesture's length is counted in cells, a seventh of the window's width each. From 1012,
        // pulling left by 0.4 of a cell falls back to 1012, while 0.7 goes on to 1013. Three cells
        // to the right would run past the first picture, so the row stops at 1011.
        var (middle, cell) = (game.CarouselMiddle, new Vector2(Display.Width / 7f, 0));
        (string Name, Action Gesture, int Expected)[] cases =
        [
            ("a short drag", () => game.Drag(middle, middle - 0.4f * cell), 1012),
            ("a drag past half a cell", () => game.Drag(middle, middle - 0.7f * cell), 1013),
            ("a drag off the start", () => game.Drag(middle, middle + 3 * cell), 1011),
            ("a fling", () => game.Swipe(middle, middle - 2 * cell), 1014),
            ("a notch of the wheel", () => game.Wheel(middle, -1), 1011),
            ("a tap on the next card", () => game.Click(middle + 1.9f * cell), 1013),
            ("a tap where no card is", () => game.Click(middle - 3.2f * cell), 1012),
            ("a glide caught by a finger", () => Catch(middle + 3.2f * cell), 1014),
        ];

        foreach (var (name, gesture, expected) in cases)
        {
            // Each case starts from 1012 again, so the expected ids do not depend on the gesture
            // before.
            game.CentrePicture(1012);
            gesture();
            game.AwaitCarousel();

            // The name stands on both sides so that a failure tells which gesture it was.
            Assert.Equal((name, expected), (name, GameSltInfo.CurSltPictureId));
            Assert.Equal(Stage.Width / 2, game.Carousel.CalPictureRect(expected).MidX, 1.0);
            Assert.Equal(GameSltInfo.CurSltPictureInfo!.name, game.Find<Text>("lblPictureName").Value);
            // A gesture that moves the row must not also count as a tap on a picture that is for
            // sale.
            Assert.False(WindowManager.IsOpened(WindowId.PICTURE_UNLOCK));
        }

        void Catch(Vector2 point)
        {
            // Two notches send the row from 1012 towards 1014. The finger comes down 0.18 seconds
            // later, in mid-glide, and rests half a second, and the row must still end on 1014.
            game.Wheel(middle, 2);
            game.Seconds(0.18);
            game.Press(point);
            game.Seconds(0.5);
            game.Release();
        }
    });

    /// <summary>
    /// Opens rows of 1 to 12 pictures at several chosen places, and clicks beside the middle during
    /// the entrance. The click must neither select nor centre another picture.
    /// </summary>
    [Fact]
    public void TheRowOpensOnTheChosenPictureThoughAClickCatchesItsEntrance() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        int[] packs = [101, 102, 103];
        foreach (var pack in packs)
        {
            // Opening a pack fetches its pictures' details.
            game.OpenPack(pack);
            CloseRow();
        }

        // The three packs together must hold at least 12 pictures, or the slices below would fail.
        int[] pictures = [.. packs.SelectMany(pack => GameModel.inst.FetchPackageInfo(pack)!.arrPictureId)];
        (int Width, int Height)[] sizes = [(1136, 640), (800, 600), (2560, 1080)];
        // Failures are gathered rather than asserted at once, so that one run shows the whole
        // pattern of lengths, sizes and places.
        var failures = new List<string>();
        for (var count = 1; count <= 12; count++)
        {
            // The sizes take turns with the length: 1 picture gets 800x600, 2 get 2560x1080, 3 get
            // 1136x640, and so on.
            var (width, height) = sizes[count % sizes.Length];
            game.Resize(width, height);
            // The first three places, the middle and the last, without repeats or places beyond
            // the end: 4 pictures give 0, 1, 2 and 3, and 12 give 0, 1, 2, 6 and 11.
            foreach (var place in new[] { 0, 1, 2, count / 2, count - 1 }.Distinct().Where(place => place < count))
            {
                var list = pictures[..count];
                WindowManager.Open(WindowId.PICTURE_OP, list, list[place], "");
                game.Frame();

                // The second click of a double click on the tile that opened the row, as a window manager also sends
                // for a quick one, lands on the row while it glides in.
                game.Click(game.CarouselMiddle - new Vector2(1.3f * Display.Width / 7, 0));
                game.AwaitCarousel();

                // The centred picture is found from the cards' positions alone, independently of
                // what the game holds as selected.
                var centred = list.MinBy(id => MathF.Abs(game.Carousel.CalPictureRect(id).MidX - Stage.Width / 2));
                if ((GameSltInfo.CurSltPictureId, centred) != (list[place], list[place]))
                    failures.Add($"{count} pictures at {width}x{height}, chosen {place}: {list.IndexOf(GameSltInfo.CurSltPictureId)} selected, {list.IndexOf(centred)} centred");
                CloseRow();
            }
        }

        Assert.Empty(failures);

        void CloseRow()
        {
            WindowManager.Close(WindowId.PICTURE_OP);
            // Closing is not over at once, so the next row waits until the window is gone.
            game.Until(() => WindowManager.GetWindow(WindowId.PICTURE_OP) is null);
        }
    });

    [Fact]
    public void APackOpensOnItsCoverAndThenWhereItWasLeft() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        game.OpenPack(102);
        var cover = GameSltInfo.CurSltPictureInfo!;
        Assert.Equal(GameDataUtil.PackIconPicker(GameModel.inst.FetchPackageInfo(102)), cover.icon);

        // The picture left behind must differ from the cover, or reopening on the cover would pass
        // as well.
        var other = cover.id == 1023 ? 1022 : 1023;
        game.CentrePicture(other);
        game.Click("comTitleBar/btnBack");
        game.DismissPopUps();
        game.OpenPack(102);

        Assert.Equal(other, GameSltInfo.CurSltPictureId);
    });

    [Fact]
    public void TheHeartCollectsTheCentredPictureAndFollowsTheSelection() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        game.OpenPack(101);
        game.CentrePicture(1012);
        var heart = game.Find<Button>("btnClt");

        game.Click(heart);
        Assert.Equal([1012], MyCareerModel.inst.FetchMyCltPicture());
        game.Seconds(3);
        game.CentrePicture(1013);
        // The heart is one button for the whole row, so its state must be read anew from the
        // picture that has come to the middle.
        Assert.False(heart.Selected);
        game.CentrePicture(1012);
        Assert.True(heart.Selected);

        game.Click(heart);
        Assert.False(heart.Selected);
        Assert.Empty(MyCareerModel.inst.FetchMyCltPicture());
    });

    [Fact]
    public void OwnPicturesArriveAreRenamedAndLeaveAndNeedTheVipRight() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        GameUtil.OpenMyCustomPictures();
        game.AwaitCarousel();
        // The photos are added while the row is open, and the one added last becomes the selected
        // one.
        var (first, second) = (AddPhoto("first"), AddPhoto("second"));
        Assert.Equal(second, GameSltInfo.CurSltPictureInfo);

        game.TapPicture(second.id);
        // This device has no VIP right, so tapping an own picture brings the notice instead of a
        // game.
        Assert.Contains(game.Shown<Text>(), text => text.Value == GameText.VipNotice);
        game.Click("ConfirmWindow/btnConfirm");

        // The old name comes selected, so that typing replaces it. An empty name, or Escape, keeps the one there was.
        game.Click("btnEditor");
        game.Type("[b]mine");
        game.PressKey(Key.Enter);
        game.Click("btnEditor");
        game.PressKey(Key.End);
        game.PressKey(Key.A, KeyModifiers.Control);
        game.PressKey(Key.Backspace);
        game.Click("btnConfirm");
        game.Click("btnEditor");
        game.Type("lost");
        game.PressKey(Key.Escape);
        game.Frame();
        // Escape ends the typing but leaves the window behind it open.
        Assert.False(game.IsShown("txtInput"));
        Assert.True(game.IsShown("PictureSltOpWindow"));
        // The brackets must survive as plain characters, both in the stored name and on the label.
        Assert.Equal(("[b]mine", "[b]mine"), (second.name, game.Find<Text>("lblPictureName").Value));

        Delete();
        // With the second photo gone, the selection falls to the one that remains.
        Assert.Equal(first, GameSltInfo.CurSltPictureInfo);
        Assert.False(GameDataUtil.HasAchievePicture(second.id));

        // Alone in its list, the last picture leaves that open and empty.
        WindowManager.Close(WindowId.PICTURE_OP);
        game.DismissPopUps();
        WindowManager.Open(WindowId.PICTURE_OP, new[] { first.id }, "");
        game.AwaitCarousel();
        Delete();
        Assert.True(game.IsShown("PictureSltOpWindow/gpEmpty"));
        Assert.False(game.IsShown("comPictureName"));
        Assert.Empty(game.Shown<UIPictureBriefItem>(game.Carousel));

        // Adds an own picture in the order the game needs: the image file first, then the info
        // that names it, then the cache, and last the player's list, which brings it into the open
        // row.
        PictureInfo AddPhoto(string name)
        {
            using var texture = new Texture(50, 36);
            DataFolder.Write($"{GamePath.BRIEF_DIR}{name}.jpg", texture.EncodeJpeg(80));
            var photo = GameDataUtil.GenCustomPicture($"{name}.jpg", $"{name}.jpg", name);
            GameModel.inst.CachePictureInfo(photo);
            GameModel.inst.AddPicture2Mine(photo, ACHIEVE_TYPE.CUSTOM, VirtualPackId.CUSTOM_PACK);
            game.AwaitCarousel();
            return photo;
        }

        void Delete()
        {
            game.Click("btnDelete");
            game.Click("AskWindow/btnConfirm");
            game.Seconds(1);
        }
    });

    [Fact]
    public void APackThatCannotBeFetchedSaysItIsEmptyAndCanBeLeft() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        WebRequest.Handler = new Unplugged();
        // A pack whose details are already held would open without the network, so one is picked
        // that still has to be fetched. The network is cut only after the home screen has opened.
        var pack = new[] { 102, 103, 104, 107, 201 }.First(id => !GameDataUtil.HasFullPackDetails(id));
        WindowManager.Open(WindowId.PICTURE_OP, pack);

        game.Until(() => game.IsShown("PictureSltOpWindow/gpEmpty"));
        game.Click("comTitleBar/btnBack");
        Assert.Null(WindowManager.GetWindow(WindowId.PICTURE_OP));
    });
}
