/*
 * Tests the harness itself: the isolation of a run, what a restart finds, how logged errors fail a
 * test and how clicks aim. Most tests hand a lambda to Sandbox.Run or Device.Run, which plays it
 * against a game with fresh statics, then judge the captured variables or the exception that comes
 * out. Asserts inside such a lambda use the game's copy of the types, those outside it the test's
 * own.
 */
namespace Marbolette.Tests.Harness;

public sealed class HarnessTests
{
    [Theory]
    [InlineData(Key.Enter)]
    public void CapturedValuesGoInAndComeBackButStaticsStayBehind(Key key)
    {
        var seen = new List<Key> { Key.Home };
        var frames = new Dictionary<Key, int>();
        // Called from inside the run, this delegate must reach the same copy of seen that is
        // copied back, or its key would be lost.
        Action act = () => seen.Add(key);

        for (var run = 0; run < 2; run++)
        {
            Sandbox.Run(game =>
            {
                game.PressKey(key);
                act();
                frames[Input.Keys[0].Key] = Time.FrameCount;
            });
        }

        Assert.Equal([Key.Home, key, key], seen);
        // PressKey runs one frame and the count starts afresh, so the second run writes 1 again;
        // with shared statics it would be 2.
        Assert.Equal(1, frames[key]);
        Assert.False(GameLoop.IsStarted);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("false", false)]
    [InlineData("False", false)]
    [InlineData("1", true)]
    [InlineData("yes", true)]
    public void OnlyASettingThatMeansOnMakesTheRunsLong(string? setting, bool isLong) => Assert.Equal(isLong, Rounds.IsOn(setting));

    [Theory]
    [InlineData(Ending.Quit, true)]
    [InlineData(Ending.Kill, false)]
    public void ARestartFindsWhatWasSaved(Ending ending, bool keepsLastWords)
    {
        using var device = new Device();
        device.Run(
            game =>
            {
                Prefs.SetInt("saved", 1);
                // Gives the first value time to reach the disk, which is all that a kill leaves.
                // No frame follows the second value, so only the shutdown can save it.
                game.Seconds(5);
                Prefs.SetInt("unsaved", 1);
                GameLoop.Quitting += () => DataFolder.Write("farewell", "");
            },
            ending);

        device.Run(_ =>
        {
            Assert.True(Prefs.Has("saved"));
            Assert.Equal(keepsLastWords, Prefs.Has("unsaved"));
            Assert.Equal(keepsLastWords, DataFolder.Exists("farewell"));
            // The clock goes on where the first run left it: 10:00:00 plus 300 frames of 1/60 s is
            // 5 seconds past the minute.
            Assert.Equal(5, WallClock.UtcNow.TimeOfDay.TotalSeconds % 60, 0.01);
        });
    }

    [Fact]
    public void ErrorsFailATestUnlessExpected()
    {
        // Each context has its own copy of the assertion library, so this passes only if the
        // exception is rebuilt as the type known here.
        Assert.Throws<Xunit.Sdk.EqualException>(() => Sandbox.Run(_ => Assert.Equal(Key.End, Key.Home)));
        Assert.Throws<HarnessException>(() => Sandbox.Run(_ => Log.Error("boom")));
        Assert.Throws<HarnessException>(() => Sandbox.Run(game => game.Log.ExpectError("boom")));
        Assert.Throws<HarnessException>(() => Sandbox.Run(game => game.Until(() => false, limit: 1)));
        Sandbox.Run(game =>
        {
            game.Log.ExpectError("boom");
            Log.Error("a boom");
        });
        // As a start can log an error before the test has begun.
        Sandbox.Run(game =>
        {
            Log.Error("an early boom");
            game.Log.ExpectError("early boom");
            game.Frame();
        });
    }

    [Fact]
    public void AnErrorInTheLogFileOfAnotherProcessFailsUnlessNamed()
    {
        using var data = new TempFolder();
        const string name = "logs/game.log";
        data.Write(name, "2026-06-15 10:00:00.000Z Error   from an earlier run\n");
        // Made between the earlier line and the appended ones, so that only the latter may be
        // reported. Expectations belong to one watcher, hence three on the same file.
        var (unnamed, named, unmet) = (GameLogFile.Of(data), GameLogFile.Of(data), GameLogFile.Of(data));
        named.Watch.ExpectError<IOException>();
        unmet.Watch.ExpectError<IOException>();
        unmet.Watch.ExpectError("never");
        File.AppendAllText(data.PathOf(name), """
            2026-06-15 10:00:01.000Z Info    starts
            2026-06-15 10:00:02.000Z Error   System.IO.IOException: disk full
               at Somewhere()
            2026-06-15 10:00:03.000Z Warning slow

            """);

        Assert.Equal(
            [(LogLevel.Info, "starts"), (LogLevel.Error, "System.IO.IOException: disk full\n   at Somewhere()"), (LogLevel.Warning, "slow")],
            unnamed.Read());
        Assert.Contains("   at Somewhere()", Assert.Throws<HarnessException>(unnamed.CheckAtEnd).Message);
        named.CheckAtEnd();
        Assert.Contains("never", Assert.Throws<HarnessException>(unmet.CheckAtEnd).Message);
    }

    [Fact]
    public void AClickFindsItsWidgetOrSaysWhyItCannot() => Sandbox.Run(game =>
    {
        game.Resize(2272, 1280);
        var panel = Stage.Root.Add(new Component { Name = "panel", X = -300 });
        var target = panel.Add(new Widget { Name = "target", Size = new(100) });
        // Narrower than the target: with the panel at 0, only the strip from 60 to 100 is free, so
        // a click on the middle would miss.
        var cover = Stage.Root.Add(new Widget { Name = "cover", Size = new(60, 640) });
        var clicks = 0;
        target.OnClick(() => clicks++);
        // With a limit of 0 the aim is tried without running a frame, so the message tells of the
        // stage exactly as set up.
        string Refusal(string path) => Assert.Throws<HarnessException>(() => game.Click(path, limit: 0)).Message;

        Assert.Contains("outside the window", Refusal("target"));
        Tween.To(-300, 0, 0.2f, x => panel.X = x);
        // No part of the target is free until panel.X passes -40, so the click has to wait for the
        // tween and then follow the slide.
        game.Click("panel/0");
        Assert.Equal(1, clicks);

        cover.Width = 200;
        Assert.Contains("panel/target is covered by cover", Refusal("panel/target"));
        panel.Visible = false;
        Assert.Contains("hidden, since panel is", Refusal("target"));
        Assert.Contains("Nothing on the stage matches", Refusal("cover/target"));
    });
}
