/*
 * Runs the program in a real window on a virtual screen and checks what passes between it and the
 * desktop: pixels, resizing, mouse and keys, clipboard, focus, signals, sound and locale. Most
 * tests start it with RealGame.Bare and install WindowSpy in it, which draws a square to look for
 * and notes the input that arrives. The game runs beside the test, so results are polled with
 * Until or read after a number of frames. Tests that start a second game reuse the data folder,
 * which is how saved preferences and the old log reach it.
 */
using Marbolette.Local;

namespace Marbolette.Tests.Desktop;

public sealed class RealWindowTests : IDisposable
{
    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _data = new();

    /// <summary>
    /// Read anew at each use, and whole: it also holds what earlier games in the same folder wrote.
    /// </summary>
    private string GameLog => File.ReadAllText(_data.PathOf("logs/game.log"));

    [Theory]
    [InlineData("cpu", "Drawing on the CPU")]
    [InlineData("gl", "Drawing with OpenGL")]
    public void TheWindowShowsWhatChangedAtAnySizeAndDrawsNothingWhenStill(string renderer, string logLine)
    {
        using var game = RealGame.Bare(_screen, _data, ["--renderer", renderer, "--size", "800x450"]);
        // The colour is asked for as a plain number and made into a colour again on this side.
        var background = new SKColor(game.Ask(static () => (uint)Display.Background));
        game.Do(WindowSpy.Install);
        Assert.Equal(new Vector2(800, 450), game.Ask(static () => Display.Size));

        game.Do(new Vector2(100, 50), WindowSpy.MoveSquare);
        // The square is 40 wide and starts at 100,50, so 110,60 lies inside it.
        game.Until(() => game.PixelAt(110, 60) == WindowSpy.Gold);

        game.Resize(1600, 900);
        game.Do(new Vector2(1500, 800), WindowSpy.MoveSquare);
        // The second condition shows that the place the square left was painted over as well.
        game.Until(() => game.PixelAt(1510, 810) == WindowSpy.Gold && game.PixelAt(110, 60) == background);

        // At half the resolution the frame is stretched, and the pointer is measured in its pixels.
        game.Do(static () => Display.MaxWidth = 800);
        game.Frames(2);
        game.Do(new Vector2(300, 200), WindowSpy.MoveSquare);
        // The window is 1600 wide and the frame 800, so window pixel 670,470 is frame pixel
        // 335,235. That lies inside the square, which covers 300 to 340 by 200 to 240.
        game.Until(() => game.PixelAt(670, 470) == WindowSpy.Gold && game.PixelAt(1510, 810) == background);
        game.Click(new Vector2(670, 470));
        Assert.Contains("Began 335,235", game.Ask(static () => WindowSpy.Seen));

        // Nothing is invalidated from here on, so 30 more frames must not add a single draw.
        var draws = game.Ask(static () => WindowSpy.Draws);
        game.Frames(30);
        Assert.Equal(draws, game.Ask(static () => WindowSpy.Draws));

        Assert.Equal(0, game.Close().ExitCode);
        // The pixels look alike with either renderer; only the log tells which one was used.
        Assert.Contains(logLine, GameLog);
    }

    [Fact]
    public void MouseAndKeysReachTheGame()
    {
        using var game = RealGame.Bare(_screen, _data);
        game.Do(WindowSpy.Install);

        game.Click(new Vector2(200, 100));
        game.Drag(new Vector2(300, 300), new Vector2(1500, 400));
        game.Wheel(new Vector2(50, 50), 1);
        game.Wheel(new Vector2(50, 50), -1);
        game.PressKey("Escape");
        // This letter is missing from the expected list: typing arrives as text only after
        // SetTextInput has been called. From then on y and a come as text, while ctrl+a and
        // shift+Left still come as keys.
        game.Type("x");
        game.Do(static () => GameLoop.Host.SetTextInput(SKRect.Create(100, 20)));
        game.Type("y");
        game.PressKey("ctrl+a");
        game.PressKey("shift+Left");
        game.PressKey("a");

        string[] expected =
        [
            "Began 200,100", "Ended 200,100",
            "Began 300,300", "Moved", "Ended 1500,400",
            "Wheel 1", "Wheel -1", "Key Escape", "Text y", "Key A Control", "Key Left Shift", "Text a",
        ];
        // Waiting for at least this many lets a surplus entry through to the comparison below,
        // which then shows the whole list.
        game.Until(() => game.Ask(static () => WindowSpy.Seen.Count) >= expected.Length);
        Assert.Equal(expected, game.Ask(static () => WindowSpy.Seen));

        game.Do(static () => GameLoop.Host.Clipboard = "拼图 copied");
        Assert.Equal("拼图 copied", game.Ask(static () => GameLoop.Host.Clipboard));
    }

    [Fact]
    public void AClickIsTakenOnceHoweverLateTheWindowManagerLetsItThrough()
    {
        using var game = RealGame.Bare(_screen, _data);
        game.Do(WindowSpy.Install);
        // The click below carries no position, so the pointer has to be in place before the
        // manager stalls.
        game.MoveTo(new Vector2(200, 100));

        // The manager holds the button for its own use, and lets the click through only frames later.
        _screen.WhileManagerStalls(() =>
        {
            _screen.Do("click", 1);
            game.Frames(10);
        });
        // A click delivered a second time would turn up in these frames.
        game.Frames(10);
        Assert.Equal(["Began 200,100", "Ended 200,100"], game.Ask(static () => WindowSpy.Seen));
    }

    /// <summary>
    /// A signal name is sent to the process; null stands for closing the window.
    /// </summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData(null)]
    public void ASignalOrClosingTheWindowLosesFocusSavesAndExitsWithZero(string? signal)
    {
        using (var game = RealGame.Boot(_screen, _data))
        {
            // Without the focus there would be none to lose, and the first handler would not run
            // on the way out.
            game.Until(() => game.Ask(static () => GameLoop.HasFocus));
            game.Do(static () => GameLoop.FocusChanged += focused => Prefs.SetString("ending", $"focus {focused}"));
            // Appends to what the focus handler wrote, so the stored text also proves the order:
            // focus lost first, then quitting.
            game.Do(static () => GameLoop.Quitting += () => Prefs.SetString("ending", Prefs.GetString("ending") + ", quit"));
            Assert.Equal(new Outcome(0, "", ""), signal is null ? game.Close() : game.Stop(signal));
        }

        using var again = RealGame.Bare(_screen, _data);
        // A new game reads the text back, which shows that preferences set during the shutdown
        // were still saved.
        Assert.Equal("focus False, quit", again.Ask(static () => Prefs.GetString("ending")));
    }

    [Fact]
    public void AnErrorInTheGamesLogFailsTheTestUnlessTheTestNamedIt()
    {
        // Not in a using statement, because Dispose is itself expected to throw here.
        var game = RealGame.Bare(_screen, _data);
        game.Do(static () => Log.Error("the first boom"));
        Assert.Equal(0, game.Close().ExitCode);
        Assert.Contains("the first boom", Assert.Throws<HarnessException>(game.Dispose).Message);

        // The first run's error is still in the file, and is not this one's.
        using var again = RealGame.Bare(_screen, _data);
        // Part of the message is enough to name the error. Dispose, at the end of the test, then
        // passes.
        again.Log.ExpectError("second boom");
        again.Do(static () => Log.Error("the second boom"));
    }

    [Fact]
    public void AClickOnAReminderRaisesTheCoveredWindowAndAsksForTheFocus()
    {
        using var game = RealGame.Bare(_screen, _data, ["--size", "800x450"]);
        game.Do(WindowSpy.Install);
        game.Do(new Vector2(100, 50), WindowSpy.MoveSquare);
        game.Until(() => game.PixelAt(110, 60) == WindowSpy.Gold);

        // As large as the game's window, so that it hides the square; the wait below makes sure
        // that it does.
        using var cover = new CoverWindow(_screen, new SKSizeI(800, 450));
        _screen.Do("windowactivate", "--sync", cover.Id);
        game.Until(() => game.PixelAt(110, 60) == CoverWindow.Color);

        // Has to be watching before the click, or the request could pass unseen.
        using var requests = new FocusRequests(_screen);
        game.Do(static () => LocalServices.Install().Notifications.Click(new Notification(2, DateTime.Now, "", "", null)));
        game.Until(() => game.PixelAt(110, 60) == WindowSpy.Gold);
        var asked = false;
        game.Until(() => asked |= requests.Include(game.Window));
    }

    [Fact]
    public void TheMixGoesToTheSoundDevice()
    {
        var recording = _data.PathOf("mix.raw");
        using var game = RealGame.Bare(
            _screen, _data, environment: new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording });

        // One loud sample, looped, is a steady signal, so any recorded stretch of it holds bytes
        // other than zero.
        game.Do(static () => new SoundChannel().Loop(new SoundClip("hum", 1, [short.MaxValue / 2])));

        game.Until(() => File.Exists(recording) && File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0));
    }

    [Fact]
    public void ItStartsWithNoSoundDeviceAndDamagedPreferencesInTheUsersLocale()
    {
        // Not a database at all. The game is expected to start regardless and to keep the file
        // under the name prefs.db.damaged.
        _data.Write("prefs.db", new string('x', 4096));
        using var game = RealGame.Bare(
            _screen, _data, ["--vip"], new() { ["SDL_AUDIO_DRIVER"] = "none", ["LANG"] = "zh_CN.UTF-8" });

        game.Do(static () => new SoundChannel().PlayOnce(new SoundClip("tick", 1, [1])));

        Assert.Equal("zh-CN", game.Ask(static () => GameLoop.Host.Locale));
        Assert.Equal(new RightsSettings { Vip = true }, game.Ask(static () => Settings.Current.Rights));
        Assert.Equal(0, game.Close().ExitCode);
        Assert.Contains("without sound", GameLog);
        Assert.True(File.Exists(_data.PathOf("prefs.db.damaged")));
    }

    public void Dispose()
    {
        _screen.Dispose();
        _data.Dispose();
    }
}
