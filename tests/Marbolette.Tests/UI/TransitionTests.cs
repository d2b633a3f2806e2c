/*
 * Plays a small layout and UI timers by moving game time on by hand, and checks the visible state
 * and callback counts at chosen moments. Both transition tests show the same layout, whose
 * timeline lasts 1 s because its last tween starts at 0.75 and takes 0.25.
 */
namespace Marbolette.Tests.UI;

public sealed class TransitionTests
{
    private const string Flight = """
        <Block name='block' x='7' size='10'/>
        <Transition name='fly'>
          <Animate target='block' x='* > 100' start='0.25' time='0.5' ease='linear' label='endValue'/>
          <Animate target='block' alpha='0 > 1' time='0.25'/>
          <Animate target='block' alpha='1 > 0.5' start='0.75' time='0.25'/>
          <Animate target='block' touchable='true > false' start='0.5' time='0'/>
          <Cue start='0.5' label='half'/>
        </Transition>
        """;

    [Fact]
    public void PlaysToALabelledValueAndBack() => Sandbox.Run(game =>
    {
        var screen = TestLayout.Show(Flight);
        var (block, fly, ends) = (screen.Child("block"), screen.Transition("fly"), 0);
        // Moves the end of the labelled x tween from 100 to 207, so the block travels 200 from its
        // own x of 7.
        fly.SetValue("endValue", 207);

        fly.Play(() => ends++, delay: 0.25f);
        Assert.Equal((7, 0), (block.X, block.Alpha));
        for (var i = 0; i < 6; i++)
            game.Frame(0.125);
        // Six frames make 0.75 s, which less the delay is 0.5 s of the timeline. The x tween began
        // at 0.25 and is half done: 7 + 200 / 2 = 107.
        Assert.Equal((107, 1, false, 0), (block.X, block.Alpha, block.Touchable, ends));
        game.Seconds(1);
        Assert.Equal((207, 0.5f, 1), (block.X, block.Alpha, ends));

        fly.PlayReverse(() => ends++);
        Assert.Equal((207, 0.5f), (block.X, block.Alpha));
        game.Seconds(1.1);
        Assert.Equal((7, 0, true, 2), (block.X, block.Alpha, block.Touchable, ends));
    });

    [Fact]
    public void AHookFiresOncePerPassUntilItsOwnerGoes() => Sandbox.Run(game =>
    {
        var screen = TestLayout.Show(Flight);
        var (fly, passes) = (screen.Transition("fly"), 0);
        fly.SetHook("half", () => passes++);

        fly.Play(times: 2);
        game.Seconds(3);
        Assert.Equal((2, false), (passes, fly.IsPlaying));

        fly.Loop();
        game.Seconds(3);
        screen.Dispose();
        game.Seconds(3);
        // Two passes come from Play and three from Loop, whose cues fall at 0.5, 1.5 and 2.5 s.
        Assert.Equal(5, passes);
        Assert.Throws<LayoutException>(() => fly.SetValue("missing", 1));
    });

    [Fact]
    public void SettingATimerAgainRestartsIt() => Sandbox.Run(game =>
    {
        var (once, often) = (0, 0);
        Action countOnce = () => once++;
        Action countOften = () => often++;
        UITimers.After(0.4f, countOnce);
        UITimers.Every(0.25f, countOften);

        game.Seconds(0.3);
        UITimers.After(0.4f, countOnce);
        game.Seconds(0.3);
        // Set again at 0.3 s, the single timer is now due at 0.7 s. The repeating one has fired at
        // 0.25 and 0.5 s.
        Assert.Equal((0, 2), (once, often));

        UITimers.Cancel(countOften);
        game.Seconds(2);
        Assert.Equal((1, 2), (once, often));
    });
}
