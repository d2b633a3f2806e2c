/*
 * Covers the timers of TimeManager, the queue of CodePipeline and the date reading of TimeUtils.
 * The timer tests step the clock by calling TimeManager.Update themselves, while the pipeline test
 * runs whole frames.
 */
namespace Marbolette.Tests.Framework;

public class TimerTests
{
    /// <summary>
    /// With an interval of 0.1 and a count of 0, which sets no limit, a step of 0.35 fires once,
    /// the next 0.01 fires once more, and the rest of the overdue time is dropped.
    /// </summary>
    [Fact]
    public void ATimerFiresAtMostOnceAFrameUntilItsCountRunsOut() => Sandbox.Run(_ =>
    {
        (float Interval, int Count, float[] Steps, string Fired)[] cases =
        [
            (1, 1, [0.4f, 0.4f, 0.4f, 2], "..x."),
            (0.1f, 0, [0.35f, 0.01f, 0.01f], "xx."),
            (1, 3, [1, 0, 1, 1, 1], "x.xx."),
        ];
        foreach (var (interval, count, steps, expected) in cases)
        {
            var fired = 0;
            // Drops the timer of the case before, which would otherwise still be running if it had
            // no limit.
            TimeManager.ClearInvoke();
            TimeManager.Add(interval, () => fired++, count);
            var frames = steps.Select(step =>
            {
                fired = 0;
                TimeManager.Update(step);
                // Two firings in one frame show as "!", which no case expects. The query is lazy,
                // so the steps run in order inside string.Concat.
                return ".x!"[fired];
            });
            Assert.Equal(expected, string.Concat(frames));
        }
    });

    [Fact]
    public void ACallbackThatThrowsIsRemovedAndTheOthersGoOn() => Sandbox.Run(game =>
    {
        int broken = 0, sound = 0;
        TimeManager.Add(1, () => throw new InvalidOperationException($"broken timer {++broken}"), isLoop: true);
        TimeManager.Add(1, () => sound++, isLoop: true);

        game.Log.ExpectError("broken timer");
        TimeManager.Update(1);
        TimeManager.Update(1);

        // The broken timer ran in the first update only, and the sound one in both.
        Assert.Equal((1, 2), (broken, sound));
    });

    [Fact]
    public void ThePipelineKeepsItsOrderAndItsBudgetAndOutlivesAThrow() => Sandbox.Run(game =>
    {
        var ran = "";
        new Entity("Core").Add<Core>();
        CodePipeline.Init();
        CodePipeline.Push4Invoke(() => throw new InvalidOperationException("broken action"));
        // The inner action joins the end of the queue, behind "b", so "c" comes last.
        CodePipeline.Push4Invoke(() => CodePipeline.Push4Invoke(() => ran += "c"));
        CodePipeline.Push4Invoke(() =>
        {
            ran += "a";
            // Uses up the frame's time budget, so "b" has to wait for the next frame.
            game.Host.Advance(0.03);
        });
        CodePipeline.Push4Invoke(() => ran += "b");

        game.Log.ExpectError("broken action");
        game.Frame();
        Assert.Equal("a", ran);
        game.Frame();
        Assert.Equal("abc", ran);
    });

    /// <summary>
    /// The first row is a usable date, two days of 86400 seconds. A date before 1970 has no
    /// unsigned value and reads as 0.
    /// </summary>
    [Theory]
    [InlineData("1970-01-03", 172800)]
    [InlineData("", 0)]
    [InlineData("next Tuesday", 0)]
    [InlineData("1960-01-01", 0)]
    public void ADateThatCannotBeUsedReadsAsTheEpoch(string text, uint second) =>
        Assert.Equal(second, TimeUtils.ToUtcSecond(text));
}
