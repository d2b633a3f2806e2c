/*
 * Checks which window holds the screen while a first start opens several of them. The tests boot a
 * game on a new Device, join the lobby and mostly let Watch run frames, with a check after each,
 * so that an overlap of a single frame fails too. The helpers read the order of windows from
 * Stage.Root.Children, where a later child lies further in front. The preference GUIDE_PACK tells
 * whether the guide of the pack hint counts as done.
 */
using System.Text;
using Marbolette.Tests.Custom;

namespace Marbolette.Tests.Lobby;

/// <summary>The first seconds of a first start, when the notice of new packs, the first hint and a file named at the start meet.</summary>
public sealed class FirstStartTests
{
    /// <summary>
    /// The hint's own window, FULL_GUIDE, is not listed here; OneAtATime adds it.
    /// </summary>
    private static readonly WindowId[] _popUps = [WindowId.PACK_UP_NOTIFY, WindowId.SIGN, WindowId.DAILY_FREE, WindowId.RATE_US];

    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void TheNoticeOfNewPacksAndThePackHintTakeTheScreenInTurn(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            game.JoinLobby();
            Watch(game, 4, OneAtATime);
            var notice = WindowManager.GetWindow(WindowId.PACK_UP_NOTIFY);
            // InFront alone would also hold for a window that is not among the root's children, as
            // nothing is then left to compare. OnStage is therefore asked first.
            Assert.True(notice is { OnStage: true } && InFront(notice), "The notice of new packs does not show.");
            game.Screenshot($"first-start/notice-{language}");

            game.Click("PackUpNotifyWindow/btnClose");
            Watch(game, 1, OneAtATime);
            Assert.False(Prefs.Has(PrefsDef.GUIDE_PACK), "Closing the notice ended the guide of a hint never seen.");
            var hint = AssertHintInFront();
            game.Screenshot($"first-start/hint-{language}");

            // Single fails for no such entry as well as for two, so the hint must point at exactly
            // one tile.
            game.Click(game.Shown<UIMineItem>().Single(entry => entry.guideType == GUIDE_TYPE.FREE_PACK_CLICK));
            game.AwaitCarousel();
            Assert.True(Prefs.Has(PrefsDef.GUIDE_PACK));
            // This is the window object found before the click, so it must itself have left the
            // stage.
            Assert.False(hint.OnStage);
        });
    }

    [Theory]
    [InlineData("btnDelete")]
    [InlineData("btnGenMyPicture")]
    public void APhotoNamedAtTheFirstStartHasTheEditorToItselfAndThePackHintComesAfter(string leaveBy)
    {
        using var device = new Device();
        using var files = new TempFolder();
        using var photo = EditorSteps.Quarters(300, 200);
        device.Boot(game =>
        {
            // The file is dropped before the lobby is joined, so it is already waiting when the
            // notice and the hint would open.
            game.Drop(files.Write("photo.png", photo.EncodePng()));
            game.JoinLobby();
            game.AwaitEditor();
            Watch(game, 5, () =>
            {
                Assert.True(InFront(game.Editor), $"{Front()} opened over the editor.");
                // Asks that the window does not exist, which is stricter than not showing: InFront
                // above would accept a hint lying behind the editor.
                Assert.True(WindowManager.GetWindow(WindowId.FULL_GUIDE) is null, "The pack hint lies unseen under the editor.");
            });

            game.Click(leaveBy);
            game.Until(() => WindowManager.GetWindow(WindowId.TAILOR_PICTURE) is null);
            // The two ways out part here. Making the picture leads to the carousel and must never
            // bring the hint, so that case returns early; deleting the photo falls through to the
            // checks that the hint does come.
            if (leaveBy == "btnGenMyPicture")
            {
                // The player owns a picture now, and is past the pack hint; the notice waits for the way home.
                game.AwaitCarousel();
                Watch(game, 3, () => Assert.Null(WindowManager.GetWindow(WindowId.FULL_GUIDE)));
                game.Click("comTitleBar/btnBack");
                game.Until(() => WindowManager.GetWindow(WindowId.PACK_UP_NOTIFY) is { OnStage: true });
                Watch(game, 3, () => Assert.Null(WindowManager.GetWindow(WindowId.FULL_GUIDE)));
                return;
            }

            // OneAtATime is also content with an empty screen, so the line below is what demands
            // the hint after these three seconds.
            Watch(game, 3, OneAtATime);
            AssertHintInFront();
            Assert.False(Prefs.Has(PrefsDef.GUIDE_PACK));
        });
    }

    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void AFileNamedAtTheFirstStartThatIsNoPictureIsToldInFrontOfEverythingAndLogged(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        using var files = new TempFolder();
        // Plain text under a picture's extension: the name alone must not make it pass for a
        // photo.
        var path = files.Write("text.jpg", Encoding.UTF8.GetBytes("Shopping: bread, milk, two lemons."));
        device.Boot(game =>
        {
            game.Drop(path);
            game.JoinLobby();
            game.Until(() => WindowManager.GetWindow(WindowId.FLASH_TIP) is not null);
            var tip = WindowManager.GetWindow(WindowId.FLASH_TIP)!;
            Assert.Contains(game.Shown<Text>(tip), text => text.Value == GameText.BadPhoto);

            // Pictured once the notice behind it has popped in.
            double? noticeAt = null;
            // Ends when the tip leaves the stage. Until then each pass checks that the tip is the
            // frontmost window, and notes once when the notice came on stage.
            game.Until(() =>
            {
                if (!tip.OnStage)
                    return true;
                Assert.True(Stage.Root.Children.OfType<Window>().Last() == tip, $"{Front()} opened in front of the tip.");
                if (noticeAt is null && WindowManager.GetWindow(WindowId.PACK_UP_NOTIFY) is { OnStage: true })
                    noticeAt = game.Host.Seconds;
                // While noticeAt is null the difference is null and matches no range. The range is
                // one frame wide: for a notice at 2.0 s, the picture is taken on the frame that
                // reaches 2.4 s, not on those after it.
                if (game.Host.Seconds - noticeAt is >= 0.4 and < 0.4 + GameDriver.FrameSeconds)
                    game.Screenshot($"first-start/bad-file-{language}");
                return false;
            });
            // Without this the test would pass when the notice never came and the tip had no
            // rival.
            Assert.True(noticeAt is not null, "The notice of new packs did not open while the tip showed.");
            Assert.Contains(game.Log.Warnings, line => line.Contains(path) && line.Contains("not a whole picture"));
        });
    }

    /// <summary>Runs frames for a while, and checks after each.</summary>
    private static void Watch(GameDriver game, double seconds, Action check)
    {
        // The end is fixed once on the game's clock: from 10 s, a watch of 4 s runs until the
        // clock reaches 14 s. The frame that crosses the end is still checked, and zero seconds
        // run no frame.
        for (var end = game.Host.Seconds + seconds; game.Host.Seconds < end;)
        {
            game.Frame();
            check();
        }
    }

    /// <summary>A pop-up and the hint never share the screen, where one would hide the other.</summary>
    private static void OneAtATime()
    {
        var shown = _popUps.Append(WindowId.FULL_GUIDE).Where(id => WindowManager.GetWindow(id) is { OnStage: true }).ToList();
        Assert.True(shown.Count <= 1, $"{string.Join(" and ", shown)} are on the screen together.");
    }

    /// <summary>
    /// A missing window, or one of another type, leaves hint null. The comparison of guide types
    /// then fails first, so the lines after it can rely on a window.
    /// </summary>
    private static FullGuideWindow AssertHintInFront()
    {
        var hint = WindowManager.GetWindow(WindowId.FULL_GUIDE) as FullGuideWindow;
        Assert.Equal(GUIDE_TYPE.FREE_PACK_CLICK, hint?.guideType);
        Assert.True(InFront(hint!), $"{Front()} covers the pack hint.");
        return hint!;
    }

    /// <summary>Whether nothing but tips lies in front of the window.</summary>
    private static bool InFront(Window window) =>
        Stage.Root.Children.SkipWhile(child => child != window).Skip(1).OfType<WindowExtend>().All(front => front.windowId == WindowId.FLASH_TIP);

    /// <summary>
    /// Names the frontmost window for the failure messages, passing over tips as InFront does.
    /// </summary>
    private static string Front() => Stage.Root.Children.OfType<WindowExtend>().LastOrDefault(window => window.windowId != WindowId.FLASH_TIP)?.windowId.ToString() ?? "nothing";
}
