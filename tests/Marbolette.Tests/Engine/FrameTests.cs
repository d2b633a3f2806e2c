/*
 * Tests what happens from frame to frame: the steps and wakers of GameLoop, routines, tweens and
 * timers, touch input and the areas to redraw. Most tests set up work inside Sandbox.Run, move the
 * game on with Frame, Frames or Seconds, and compare what was noted on the way. Two need no game
 * and call Easing and Damage directly. Several rely on NextFrameDue, the moment at which the loop
 * next wants a frame, which is infinity when nothing is waiting.
 */
using System.Collections;

namespace Marbolette.Tests.Engine;

public class FrameTests
{
    [Fact]
    public void AStepThatThrowsIsLoggedAndTheOthersAndTheNextFrameRun() => Sandbox.Run(game =>
    {
        var later = 0;
        // The broken step is added first, so the counter would stay at 0 if its exception ended
        // the frame. A count of 2 also shows that the frame after it ran.
        GameLoop.On(FramePhase.Update, () => throw new InvalidOperationException("broken step"));
        GameLoop.On(FramePhase.Update, () => later++);

        game.Log.ExpectError("broken step");
        game.Frames(2);

        Assert.Equal(2, later);
    });

    [Fact]
    public void StepsAndWakersAddedFromManyThreadsAtOnceAllRun() => Sandbox.Run(game =>
    {
        const int Threads = 8, StepsEach = 1000;
        // The barrier lets all eight threads go at the same moment, so that their additions
        // collide.
        var (ran, asked, start) = (0, 0, new Barrier(Threads));
        var threads = Enumerable.Range(0, Threads).Select(_ => new Thread(() =>
        {
            start.SignalAndWait();
            for (var i = 0; i < StepsEach; i++)
            {
                // Plain increments are enough, because these callbacks run in the frame below,
                // after every thread has been joined.
                GameLoop.On(FramePhase.LateUpdate, () => ran++);
                GameLoop.WakeFor(() =>
                {
                    asked++;
                    return double.PositiveInfinity;
                });
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        game.Frame();
        // Each of the 8000 steps must run, and each of the 8000 wakers must be asked, exactly once
        // in a single frame.
        Assert.Equal((Threads * StepsEach, Threads * StepsEach), (ran, asked));
    });

    [Fact]
    public void APauseHoldsGameTimeButNotRealTime() => Sandbox.Run(game =>
    {
        List<string> done = [];
        IEnumerator Note(IEnumerator wait, string name)
        {
            yield return wait;
            done.Add(name);
        }

        Routine.Start(Note(Wait.Seconds(1), "game routine"));
        Routine.Start(Note(Wait.RealSeconds(1), "real routine"));
        Tween.To(0, 1, 0.5f, _ => { }).OnComplete(() => done.Add("game tween"));
        Tween.To(0, 1, 0.5f, _ => { }).Unscaled().OnComplete(() => done.Add("real tween"));

        // While the scale is 0 only the real waits end, the tween at 0.5 s and the routine at 1 s.
        // The game ones follow in the same order once the scale is back at 1, so the list shows
        // both the pause and the order.
        Time.Scale = 0;
        game.Seconds(2);
        Time.Scale = 1;
        game.Seconds(2);

        Assert.Equal(["real tween", "real routine", "game tween", "game routine"], done);
    });

    [Fact]
    public void AStillGameWantsNoFrameBeforeItsEarliestWaitEnds() => Sandbox.Run(game =>
    {
        var owner = new object();
        // The timer is kept in a variable because Cancel finds it by the same delegate.
        Action timer = () => { };
        IEnumerator Hold(IEnumerator wait)
        {
            yield return wait;
        }

        (string What, Action Start, double Due)[] cases =
        [
            ("nothing", () => { }, double.PositiveInfinity),
            ("a routine waiting game time", () => Routine.Start(Hold(Wait.Seconds(3)), owner), 3),
            ("a routine waiting real time", () => Routine.Start(Hold(Wait.RealSeconds(2)), owner), 2),
            ("a routine waiting frame by frame", () => Routine.Start(Wait.Until(() => false), owner), 0),
            ("a tween in its delay", () => Tween.To(0, 1, 1, _ => { }).After(1.5f).Drives(owner), 1.5),
            ("a moving tween", () => Tween.To(0, 1, 1, _ => { }).Drives(owner), 0),
            ("a timer", () => UITimers.After(4, timer), 4),
        ];
        foreach (var (what, start, due) in cases)
        {
            start();
            game.Frame();
            var left = GameLoop.NextFrameDue - game.Host.Seconds;
            // Less by the frame that has passed since the wait began.
            Assert.True(double.IsPositiveInfinity(due) ? double.IsPositiveInfinity(left) : Math.Abs(left - due) < 0.02,
                $"{what}: due in {left} s rather than {due} s");

            Routine.StopAll(owner);
            Tween.StopAll(owner);
            UITimers.Cancel(timer);
            // Each case must leave the loop with nothing to wait for, or its wait would hide that
            // of the next case.
            game.Frame();
            Assert.Equal(double.PositiveInfinity, GameLoop.NextFrameDue);
        }

        Time.Scale = 0;
        // Game time stands still at scale 0, so this wait can't end and must not ask for a frame.
        Routine.Start(Hold(Wait.Seconds(1)), owner);
        game.Frame();
        Assert.Equal(double.PositiveInfinity, GameLoop.NextFrameDue);
        Time.Scale = 1;
    });

    [Fact]
    public void AFrameThatComesWhenItWasDueSeesAllOfTheTimeSinceTheLast() => Sandbox.Run(game =>
    {
        var done = false;
        IEnumerator Note()
        {
            yield return Wait.Seconds(30);
            done = true;
        }

        Routine.Start(Note());
        game.Frame();
        // This one frame lasts nearly 30 seconds. It must count in full, because the loop itself
        // had put the next frame that far off.
        game.Frame(GameLoop.NextFrameDue - game.Host.Seconds);

        Assert.True(done);
        // A frame that was not planned for so long is a stall, after which the game carries on where it was.
        Tween.To(0, 1, 10, _ => { });
        game.Frame();
        // A moving tween wants the next frame at once, so 5 seconds is far too late, and only a
        // third of a second is counted.
        game.Frame(5);
        Assert.Equal(1f / 3, Time.Delta, 0.001);
    });

    [Fact]
    public void ATweenOnTheSameChannelTakesOverWithoutCompletingTheFirst() => Sandbox.Run(game =>
    {
        var owner = new object();
        float x = 0, y = 0;
        Tween.To(0, 100, 1, value => x = value).Drives(owner, "x").OnComplete(() => Assert.Fail("It was interrupted."));
        Tween.To(0, 100, 1, value => y = value).Drives(owner, "y");
        game.Seconds(0.5f);

        // It takes over channel x about halfway, from the value reached so far, and ends at -5.
        // Channel y has the same owner but must run on to 100.
        Tween.To(x, -5, 0.1f, value => x = value).Drives(owner, "x");
        game.Seconds(1);

        Assert.Equal((-5, 100), (x, y));
    });

    [Fact]
    public void EveryCurveRunsFrom0To1WithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Samples lie a thousandth apart, and neighbours may differ by less than 0.05. Only
            // the two ends are pinned to 0 and 1, so a curve may overshoot in between.
            var curve = Enumerable.Range(0, 1001).Select(step => Easing.Evaluate(ease, step / 1000f)).ToList();
            Assert.Equal(0, curve[0], 0.0001);
            Assert.Equal(1, curve[^1], 0.0001);
            Assert.True(curve.Zip(curve.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.05, $"{ease} jumps");
        }
    }

    [Fact]
    public void AFlickWithinOneFrameStillBeginsMovesAndEnds() => Sandbox.Run(game =>
    {
        game.Host.Send(new HostEvent(HostEventKind.PointerDown, new Vector2(10, 10)));
        game.Host.Send(new HostEvent(HostEventKind.PointerMoved, new Vector2(20, 10)));
        game.Host.Send(new HostEvent(HostEventKind.PointerMoved, new Vector2(50, 10)));
        game.Host.Send(new HostEvent(HostEventKind.PointerUp, new Vector2(50, 10)));
        List<(TouchPhase, float)> seen = [];
        GameLoop.On(FramePhase.Update, () => seen.Add((Input.Touch.Phase, Input.Touch.Delta.X)));

        game.Frames(4);

        // All four events arrive before the first frame, yet each phase gets a frame of its own.
        // The two moves are merged into one: 10 from the first and 30 from the second give 40.
        Assert.Equal([(TouchPhase.Began, 0), (TouchPhase.Moved, 40), (TouchPhase.Ended, 0), (TouchPhase.None, 0)], seen);
    });

    [Fact]
    public void DamagedAreasCoverAllThatWasAddedAndNeverOverlap()
    {
        // The fixed seed gives the same rectangles on each run, so a failure can be repeated.
        var random = new Random(1);
        var damage = new Damage();
        var added = Enumerable.Range(0, 12).Select(_ => SKRectI.Create(random.Next(1000), random.Next(1000), 30, 30)).ToList();

        added.ForEach(damage.Add);

        var areas = damage.Areas.ToArray();
        Assert.All(added, area => Assert.Contains(areas, kept => kept.Contains(area)));
        // Every area intersects itself, so exactly one match means that it touches no other.
        Assert.All(areas, area => Assert.Single(areas, other => other.IntersectsWith(area)));
    }
}
