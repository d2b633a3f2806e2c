/*
 * Tests the life of a window: opening, refusal of a second, fading out, waiting and closing.
 * PrepareWindows comes first in each test, before any window is opened. Several tests register
 * TestWindow under WindowId.STORE, to get a window that fades and can fail on demand, and HeldJob
 * lets a test decide when a wait ends. Fades and time-outs need the game clock, so the tests step
 * it with game.Seconds before they look at the result.
 */
namespace Marbolette.Tests.Framework;

public class WindowTests
{
    [Fact]
    public void AQuestionIsAnsweredOnceAndThenGoes() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        foreach (var (button, expected) in new[] { ("btnConfirm", "yes"), ("btnCancel", "no"), ("btnClose", "no") })
        {
            var answers = "";
            WinTool.ShowAsk("?", () => answers += "yes", () => answers += "no");
            game.Seconds(0.5);

            // The point is found before the first click, because the button may be on its way out
            // by the second. Both clicks land in the same place, and only the first may add an
            // answer.
            var point = game.PointOn(button);
            game.Click(point);
            game.Click(point);
            game.Seconds(0.5);

            Assert.Equal(expected, answers);
            Assert.False(WindowManager.HasWindowInStage());
        }
    });

    [Fact]
    public void ASingleWindowRefusesASecondWhileTipsStackAndLeaveByThemselves() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        WinTool.ShowConfirm("first");
        WinTool.ShowConfirm("second");
        WindowManager.Open(WindowId.LANGUE);
        WinTool.FlashTip("one");
        WinTool.FlashTip("two");

        // The exact list, in order: the second confirm is refused because the first is on the
        // stage, and LANGUE because it is not registered. The tips add no warning, as two may be
        // open at once.
        Assert.Equal(["@WindowManager window has added into stage CONFIRM", "@WindowManager unregister LANGUE"], game.Log.Warnings);
        Assert.Equal(2, WindowManager.GetWindows(WindowId.FLASH_TIP).Count);
        game.Click("btnConfirm", limit: 0.1);
        // Long enough for both tips to go without being closed.
        game.Seconds(2.6);
        Assert.False(WindowManager.HasWindowInStage());
    });

    [Fact]
    public void AWindowAskedForWhileOneOfItsKindGoesOpensOnceThatHasGoneUnlessAskedToClose() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        WindowManager.Register(new WindowInfo(WindowId.STORE, "Common", typeof(UIConfirmFrame), typeof(TestWindow), multiOpen: false));
        var opened = "";
        // The last argument goes to the constructor of TestWindow, where false asks for a window
        // that builds properly.
        void Ask(string name) => WindowManager.Open(WindowId.STORE, () => opened += name, false);
        Ask("first");
        game.Seconds(0.6);
        var first = WindowManager.GetWindow(WindowId.STORE)!;

        WindowManager.Close(WindowId.STORE);
        Assert.True(WindowManager.IsClosing(WindowId.STORE));
        // Asked for while the first is still fading out. Only the latest request is kept, so
        // "third" replaces "second", whose callback does not run.
        Ask("second");
        Ask("third");
        game.Seconds(1);
        Assert.Equal("firstthird", opened);
        Assert.True(first.IsDisposed);
        Assert.True(WindowManager.GetWindow(WindowId.STORE) is { OnStage: true });
        // A request made during the fade is held back, not refused, so it leaves no warning,
        // unlike one made while the window is fully open.
        Assert.Empty(game.Log.Warnings);

        // A close after the ask wins.
        WindowManager.Close(WindowId.STORE);
        Ask("fourth");
        // Cancels the request for "fourth" as well, so nothing opens once the fade is over.
        WindowManager.Close(WindowId.STORE);
        game.Seconds(1);
        Assert.Equal("firstthird", opened);
        Assert.False(WindowManager.HasWindowInStage());
    });

    [Fact]
    public void AModalLayerCoversTheStageAfterAResize() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        WinTool.ShowConfirm("");
        game.Resize(2100, 900);

        // One unit in from the top left and the bottom right, where a layer that kept its old size
        // would miss the wider stage.
        foreach (var corner in new[] { Vector2.One, Stage.Size - Vector2.One })
            Assert.Equal("ModalLayer", Stage.HitTest(corner)?.Name);
    });

    [Fact]
    public void AWindowThatFailsToBuildCanBeOpenedAgain() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        WindowManager.Register(new WindowInfo(WindowId.STORE, "Common", typeof(UIConfirmFrame), typeof(TestWindow), multiOpen: false));

        // The exception from OnInit comes straight out of Open.
        Assert.Throws<InvalidOperationException>(() => WindowManager.Open(WindowId.STORE, true));
        // The half-built window must not stay on the stage, or the next Open would find its id
        // taken.
        Assert.Empty(Stage.Root.Children);
        WindowManager.Open(WindowId.STORE, false);
        Assert.True(WindowManager.IsOpened(WindowId.STORE));
    });

    [Fact]
    public void AWindowThatFadesIsClosingUntilItHasGoneAndCanBeKeptHidden() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        WindowManager.Register(new WindowInfo(WindowId.STORE, "Common", typeof(UIConfirmFrame), typeof(TestWindow), multiOpen: false));
        WindowManager.Open(WindowId.STORE, false);
        var window = WindowManager.GetWindow(WindowId.STORE)!;
        game.Seconds(0.6);

        // Hides the window after its fade instead of disposing of it, so that the same object can
        // be shown again below.
        window.Close(onlyHideWhenClose: true);
        Assert.True(WindowManager.IsClosing(WindowId.STORE));
        game.Seconds(0.4);
        Assert.False(window.OnStage);

        // A tip stays in front of the windows that open after it, and leaves them the keys.
        WinTool.FlashTip("in front");
        WindowManager.Open(WindowId.STORE, false);
        game.Seconds(0.6);
        // The last child lies in front. The tip holds that place although the other window opened
        // later, yet TopWindow passes over it, so Escape reaches the window beneath.
        Assert.IsType<FlashTipWindow>(Stage.Root.Children[^1]);
        Assert.Same(window, Stage.TopWindow);
        game.PressKey(Key.Escape);
        game.Seconds(0.4);
        Assert.False(window.OnStage);
        // The window is already off the stage, so there is no fade to wait for and it is disposed
        // of at once.
        window.Close();
        Assert.True(window.IsDisposed);
    });

    [Fact]
    public void AWaitEndsWithItsJobOrItsTimeOut() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        var job = new HeldJob();
        WindowManager.Open(WindowId.ASYNC_PROCESSER, job);
        WindowManager.Open(WindowId.ASYNC_PROCESSER, new HeldJob());
        WindowManager.Open(WindowId.FULL_LOADING, 10f);

        // Needs Open to have started the job, since Complete is null until then. A result of false
        // ends the wait too, and only the window of this job goes.
        job.Complete!(false);
        Assert.Single(WindowManager.GetWindows(WindowId.ASYNC_PROCESSER));
        // Just past the 10 seconds given to FULL_LOADING, whose time-out shows a message.
        game.Seconds(10.1);
        Assert.Equal(GameText.TIPS_30, game.Find<UIConfirmFrame>().txtContent.Value);
        // The second job never completes, so its window can only have gone by its own time-out,
        // within about 30 seconds.
        game.Seconds(20);
        Assert.Empty(WindowManager.GetWindows(WindowId.ASYNC_PROCESSER));
    });

    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void TheCommonWindowsShowAndClose(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Run(game =>
        {
            game.PrepareWindows();
            Stage.Root.Add(UICommonFullBgImg.CreateInstance()).Dock(Anchor.Fill);
            (WindowId Id, object[] Values)[] windows =
            [
                (WindowId.ASK, [GameText.TIPS_10]),
                (WindowId.CONFIRM, [GameText.TIPS_31, ""]),
                (WindowId.FLASH_TIP, [GameText.TIPS_51]),
                (WindowId.SCNENSWITCH, []),
                (WindowId.ASYNC_PROCESSER, [new HeldJob()]),
                (WindowId.FULL_LOADING, []),
                (WindowId.DOWNLOAD, [new PictureInfo()]),
            ];
            foreach (var (id, values) in windows)
            {
                WindowManager.Open(id, values);
                game.PictureWindow(id, language);
                WindowManager.Close(id);
                // Checked with no frame in between, so these windows have to leave the stage
                // within Close itself.
                Assert.False(WindowManager.HasWindowInStage());
            }

            var (name, entered) = (language == "zh" ? "夜色港湾" : "Harbour", "");
            new Entity("Keyboard").Add<JigsawKeyboard>().OpenKeyboard(name, text => entered = text);
            game.Frame();
            game.Screenshot($"windows/text-entry-{language}");
            // Puts the caret behind the name, so that the typed text is added at its end.
            game.PressKey(Key.End);
            game.Type(" 2");
            game.PressKey(Key.Enter);
            Assert.Equal($"{name} 2", entered);

            // A full box counts in the warning colour, and a character more shakes it and says why.
            var full = string.Concat(Enumerable.Repeat(language == "zh" ? "港" : "H", 39));
            // 39 characters leave room for just one of the two typed below.
            JigsawKeyboard.Inst.OpenKeyboard(full, text => entered = text);
            game.PressKey(Key.End);
            var count = game.Find<Text>("lblCount");
            Assert.Equal(("39/40", Theme.Color("text.secondary")), (count.Value, count.Color));
            game.Type("!?");
            // The "!" is the fortieth character and fits; the "?" is refused and brings the
            // message.
            Assert.Equal(full + "!", game.Find<TextBox>("txtInput").Value);
            Assert.Equal(string.Format(GameText.NameTooLong, 40) + "  40/40", count.Value);
            Assert.Equal(Theme.Color("accent.rose"), count.Color);
            // Stops in the middle of the shake, while the field is still off its place. Half a
            // second later it must be back at exactly zero.
            game.Frames(6);
            Assert.NotEqual(0, game.Find("gpField").Shift.X);
            game.Screenshot($"windows/text-entry-full-{language}");
            Assert.False(count.Layout.IsTruncated);
            game.Seconds(0.5);
            Assert.Equal(Vector2.Zero, game.Find("gpField").Shift);
            // Taking the "!" away brings back the plain count and colour, and Enter then hands
            // over the 39 characters.
            game.PressKey(Key.Backspace);
            Assert.Equal(("39/40", Theme.Color("text.secondary")), (count.Value, count.Color));
            game.PressKey(Key.Enter);
            Assert.Equal(full, entered);
        });
    }

    /// <summary>
    /// Keeps the callback it is given and does nothing else, so the wait lasts until a test calls
    /// Complete or the time runs out.
    /// </summary>
    private sealed class HeldJob : IAsyncProcesser
    {
        public Action<bool>? Complete { get; private set; }

        public void StartProcess(Action<bool> calleeComplete) => Complete = calleeComplete;
    }

    /// <summary>
    /// Fades both in and out and closes on Escape, so tests can catch it in the middle of closing.
    /// </summary>
    private sealed class TestWindow : WindowExtend<UIConfirmFrame>
    {
        private readonly bool _isBroken;

        public TestWindow(bool isBroken)
        {
            _isBroken = isBroken;
            (fadeInType, fadeOutType, closeWhenEscape) = (FadeInType.UpIn, FadeOutType.DownOut, true);
        }

        protected override void OnInit()
        {
            // The base class runs first, so a broken window fails with part of its set-up already
            // done.
            base.OnInit();
            if (_isBroken)
                throw new InvalidOperationException();
        }
    }
}
