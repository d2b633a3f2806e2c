using System.Text;

namespace Marbolette.Tests.Custom;

/// <summary>The notice of a file that cannot become a puzzle, by each way that a file comes in.</summary>
public sealed class RefusalNoticeTests
{
    public enum Way
    {
        /// <summary>Named on the command line: it is looked at as the home screen comes up, with the notice of new packs.</summary>
        CommandLine,
        Drop,
        /// <summary>Chosen in the file dialog, which answers before the window has its focus back.</summary>
        FileDialog,
    }

    /// <summary>A little time for the tip to fade in.</summary>
    private const double FadingIn = 0.3;

    public static TheoryData<Way, string, string, string> Cases => new()
    {
        { Way.CommandLine, "dot.png", "en-US", "en" },
        { Way.CommandLine, "words.png", "zh-CN", "zh" },
        { Way.Drop, "huge.jpg", "en-US", "en" },
        { Way.Drop, "film.gif", "zh-CN", "zh" },
        { Way.FileDialog, "cut short.jpg", "en-US", "en" },
        { Way.FileDialog, "thin.png", "zh-CN", "zh" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARefusalStaysInFrontUntilItHasBeenReadThenGoes(Way way, string name, string locale, string language)
    {
        using var device = new Device { Locale = locale };
        using var files = new TempFolder();
        device.Boot(game =>
        {
            var tip = Refuse(game, way, files.Write(name, Content(name)));
            var notice = Notice(name);
            Assert.Contains(game.Shown<Text>(tip), text => text.Value == notice);

            var (reading, shownAt) = (ReadingTime.Of(notice), game.Host.Seconds);
            double? packsAt = null;
            while (game.Host.Seconds - shownAt < reading)
            {
                Assert.True(tip.OnStage, $"The tip went after {game.Host.Seconds - shownAt:0.0} s of the {reading:0.0} s that it takes to read.");
                Assert.True(Stage.Root.Children[^1] == tip, $"{Stage.Root.Children[^1].Name} lies in front of the tip.");
                if (game.Host.Seconds - shownAt > FadingIn)
                    Assert.Equal(1, tip.uiPanel.tip.Alpha);
                if (packsAt is null && WindowManager.GetWindow(WindowId.PACK_UP_NOTIFY) is { OnStage: true })
                    packsAt = game.Host.Seconds;
                if (game.Host.Seconds - shownAt is >= ReadingTime.Least - 0.5 and < ReadingTime.Least - 0.5 + GameDriver.FrameSeconds)
                    game.Screenshot($"refusals/{way}-{Path.GetFileNameWithoutExtension(name)}-{language}");
                game.Frame();
            }
            if (way == Way.CommandLine)
                Assert.True(packsAt is not null, "The notice of new packs did not open while the tip showed.");

            game.Seconds(1.5);
            Assert.False(tip.OnStage, "The tip stays long after it has been read.");
            Assert.Null(WindowManager.GetWindow(WindowId.TAILOR_PICTURE));
        });
    }

    /// <summary>Brings the file in, and returns the tip in the frame from which the player can read it.</summary>
    private static FlashTipWindow Refuse(GameDriver game, Way way, string path)
    {
        if (way == Way.CommandLine)
        {
            game.Drop(path);
            game.JoinLobby();
            return AwaitTip(game);
        }

        game.OpenHome();
        if (way == Way.Drop)
        {
            game.Drop(path);
            return AwaitTip(game);
        }

        GameUtil.OpenMyCustomPictures();
        game.TapEntry(VirtualPictureId.PICTURE_GALLERY);
        game.LoseFocus();
        game.Gallery.Choose(path);
        var tip = AwaitTip(game);

        // Behind the dialog's window its time does not run.
        game.Seconds(ReadingTime.Least + 1);
        Assert.True(tip.OnStage && tip.uiPanel.tip.Alpha == 1, "The tip faded while the window had no focus.");
        game.GainFocus();
        return tip;
    }

    private static FlashTipWindow AwaitTip(GameDriver game)
    {
        game.Until(() => WindowManager.GetWindow(WindowId.FLASH_TIP) is not null);
        return (FlashTipWindow)WindowManager.GetWindow(WindowId.FLASH_TIP)!;
    }

    private static byte[] Content(string name)
    {
        var jpeg = PhotoInputTests.Jpeg(EditorSteps.Quarters(320, 240));
        return name switch
        {
            "dot.png" => PhotoInputTests.Png(1, 1),
            "thin.png" => PhotoInputTests.Png(139, 300),
            "huge.jpg" => PhotoInputTests.Claiming(jpeg, 12000, 12000),
            "cut short.jpg" => jpeg[..(jpeg.Length / 2)],
            "words.png" => Encoding.UTF8.GetBytes("Shopping: bread, milk, two lemons."),
            _ => jpeg,
        };
    }

    // The texts are looked up once the game has read its language tables.
    private static string Notice(string name) => name switch
    {
        "dot.png" => string.Format(GameText.PhotoTooSmall, 1, 1, PhotoFile.SmallestSide),
        "thin.png" => string.Format(GameText.PhotoTooSmall, 139, 300, PhotoFile.SmallestSide),
        "huge.jpg" => string.Format(GameText.PhotoTooLarge, 12000, 12000),
        "film.gif" => GameText.NotJpegOrPng,
        _ => GameText.BadPhoto,
    };
}
