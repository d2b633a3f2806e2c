using System.Diagnostics;
using Marbolette.Desktop;
using SDL;
using static SDL.SDL3;

namespace Marbolette.Tests.Desktop;

public sealed class FramePacerTests
{
    /// <summary>Far longer than any wait here, and short enough that a pacer which never wakes fails rather than hangs.</summary>
    private const int GiveUpMilliseconds = 20_000;

    [Fact]
    public void AnIdleGameSleepsUntilItsTimerIsDueOrWorkIsPosted() => Sandbox.Run(game =>
    {
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS), SDL_GetError());
        try
        {
            var pacer = new FramePacer(new StillHost(game.Host));
            Action timer = () => { };
            UITimers.After(0.4f, timer);
            game.Frame();
            Assert.InRange(Slept(pacer), 0.35, GiveUpMilliseconds / 2000.0);

            UITimers.Cancel(timer);
            game.Frame();
            using var finished = new CancellationTokenSource();
            var poster = Task.Run(async () =>
            {
                await Task.Delay(300);
                MainThread.Post(() => { });
            });
            _ = GiveUp(finished.Token);
            // Nothing is due, so only the posted work ends the wait: neither the frame rate nor a tick does.
            Assert.InRange(Slept(pacer), 0.25, GiveUpMilliseconds / 2000.0);
            finished.Cancel();
            poster.Wait();
            Assert.True(MainThread.HasWork);
            game.Frame();
        }
        finally
        {
            SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);
        }
    });

    private static async Task GiveUp(CancellationToken finished)
    {
        await Task.Delay(GiveUpMilliseconds, finished).ContinueWith(static _ => { }, TaskScheduler.Default);
        if (!finished.IsCancellationRequested)
            Wake();
    }

    private static unsafe void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    private static double Slept(FramePacer pacer)
    {
        var clock = Stopwatch.StartNew();
        pacer.WaitForNextFrame();
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>A host on the stepped clock, on which nothing has happened for a long time.</summary>
    private sealed class StillHost(HeadlessHost host) : IPacedHost
    {
        public double Seconds => host.Seconds;

        public double LastActive => double.NegativeInfinity;
    }
}
