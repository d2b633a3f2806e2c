namespace Marbolette.Tests.Custom;

/// <summary>The way into the picture editor and out of it with a puzzle, and the photos to feed it.</summary>
public static class EditorSteps
{
    /// <summary>Red, lime, blue and yellow, from the top left, clockwise.</summary>
    public static readonly SKColor[] Corners = [SKColors.Red, SKColors.Lime, SKColors.Yellow, SKColors.Blue];

    extension(GameDriver game)
    {
        public PictureEditorWindow Editor => (PictureEditorWindow)WindowManager.GetWindow(WindowId.TAILOR_PICTURE)!;

        /// <summary>Drops a file on the window and waits until the editor shows it, ready to be worked.</summary>
        public void DropPhoto(string path)
        {
            game.Drop(path);
            game.AwaitEditor();
        }

        public void AwaitEditor() => game.Until(() =>
            WindowManager.GetWindow(WindowId.TAILOR_PICTURE) is PictureEditorWindow { uiPanel: var frame }
            && frame.ctrlState.Index == 1 && frame.comTailor.HasPhoto && !frame.tlFadeIn.IsPlaying);

        /// <summary>Taps the camera or the gallery at the start of the player's own pictures.</summary>
        public void TapEntry(int entryId)
        {
            game.AwaitCarousel();
            game.Wheel(game.CarouselMiddle, -game.Carousel.lstPictures.Count);
            game.AwaitCarousel();
            if (entryId == VirtualPictureId.PICTURE_GALLERY)
            {
                game.Wheel(game.CarouselMiddle, 1);
                game.AwaitCarousel();
            }
            game.Click(game.CarouselMiddle);
        }

        /// <summary>Makes the puzzle, and returns the saved picture's file in the data folder.</summary>
        public string Generate()
        {
            var before = GameModel.inst.FetchMyCustomPictureList();
            game.Click("btnGenMyPicture");
            game.Until(() => WindowManager.GetWindow(WindowId.TAILOR_PICTURE) is null);
            var id = Assert.Single(GameModel.inst.FetchMyCustomPictureList().Except(before));
            return GamePath.ILLUSTRATION + GameModel.inst.FetchPictureInfo(id)!.file;
        }
    }

    /// <summary>A picture in four quarters of the colours of <see cref="Corners"/>.</summary>
    public static Texture Quarters(int width, int height)
    {
        var photo = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            var row = photo.Row(y);
            for (var x = 0; x < width; x++)
                row[x] = QuarterAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        }
        photo.Apply();
        return photo;
    }

    /// <summary>The colour of <see cref="Quarters"/> at a point, in fractions of its size from the top left.</summary>
    public static SKColor QuarterAt(Vector2 at) => (at.X < 0.5f, at.Y < 0.5f) switch
    {
        (true, true) => Corners[0],
        (false, true) => Corners[1],
        (false, false) => Corners[2],
        _ => Corners[3],
    };

    /// <summary>Whether two colours differ by no more than the JPEG encoder makes of a flat area.</summary>
    public static bool IsNear(SKColor a, SKColor b, int tolerance = 24) =>
        Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance && Math.Abs(a.Blue - b.Blue) <= tolerance;
}
