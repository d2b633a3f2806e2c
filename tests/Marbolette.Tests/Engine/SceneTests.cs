/*
 * Tests how scenes, entities and widgets live together: loading and surviving, finding hit boxes
 * under a point, showing effects, and passing frame steps to behaviours. The tests on life cycle
 * and frame steps share one method: small Behaviour and Widget classes write each call they get
 * into a common list, which is then compared in order. The effect test draws real frames and looks
 * at the pixels instead.
 */
namespace Marbolette.Tests.Engine;

public sealed class SceneTests
{
    [Fact]
    public void ALoadWaitsForTheNextFrameAndSparesWhatSurvives() => Sandbox.Run(game =>
    {
        var steps = new List<string>();
        new Entity("kept") { SurvivesSceneLoad = true }.Add(new Witness("kept", steps));
        // The witness sits on a child, so it is destroyed only if the load takes whole trees down
        // and not just their roots.
        var old = new Entity("child", new Entity("old").Transform).Add(new Witness("old", steps));
        // The tween would end well within the second that follows, so its step would turn up in
        // the list if it went on after its owner was destroyed.
        Tween.To(0, 1, 0.1f, _ => { }).Drives(old).OnComplete(() => steps.Add("a tween outlived its owner"));
        Scene.Register("Next", () => new Entity("new").Add(new Witness("new", steps)));
        MainThread.Post(() => Scene.Load("Next"));

        game.Frame();
        // The load has been asked for during this frame, but nothing of the old scene is gone yet
        // and nothing of the new one exists.
        Assert.Equal(["kept created", "old created", "kept started", "old started"], steps);

        steps.Clear();
        game.Seconds(1);
        game.LoseFocus();
        Assert.Equal(["old destroyed", "new created", "new started", "kept lost focus", "new lost focus"], steps);
    });

    [Fact]
    public void ThePointTestFollowsTransformsAndGivesTheTopmostFirst() => Sandbox.Run(_ =>
    {
        var parent = new Entity("parent").Transform;
        var bar = new Entity("bar", parent).Add(new HitBox { Size = new Vector2(4, 1) });
        var wall = new Entity("wall").Add(new HitBox { Size = new Vector2(20) });
        bar.Transform.LocalPosition = new Vector3(3, 0, -1);
        // The quarter turn about (1, 0) moves the bar's centre from (3, 0) to (1, 2) and stands it
        // upright, covering x from 0.5 to 1.5 and y from 0 to 4. So (1, 3.9) hits it and (2, 2)
        // does not, though it would if only the position were turned. At z -1 the bar lies in
        // front of the wall.
        parent.TurnAbout(new Vector3(1, 0, 0), 90);
        var hits = new List<HitBox>();

        HitBox.FindAt(new Vector3(1, 3.9f, 0), hits);
        Assert.Equal([bar, wall], hits);
        HitBox.FindAt(new Vector3(2, 2, 0), hits);
        Assert.Equal([wall], hits);

        // Switching off the parent must take the child's box out of the test as well. The list is
        // used again each time, so FindAt has to replace what it held.
        parent.Entity.IsOn = false;
        HitBox.FindAt(new Vector3(1, 2, 0), hits);
        Assert.Equal([wall], hits);
    });

    [Fact]
    public void EveryEffectShowsAndLeavesNothingBehind() => Sandbox.Run(game =>
    {
        // The blank check reads pixels from the screen, so frames must really be drawn.
        game.DrawsFrames = true;
        var holder = new EffectHolder { Size = Stage.Size };
        Stage.Root.Add(holder);
        foreach (var path in Resources.List("Prefabs"))
        {
            var effect = EffectTemplate.Load(path)!.Spawn();
            effect.Scale = new Vector2(40);
            holder.Effect = effect;

            // The effect must be visible after 0.8 seconds. It then runs 1.8 seconds more, so that
            // its removal is also tested late in its life.
            for (var i = 0; i < 4; i++)
                game.Frame(0.2);
            Assert.False(IsBlank(), path);
            for (var i = 0; i < 6; i++)
                game.Frame(0.3);
            holder.Effect = null;
            Assert.True(IsBlank(), path);
        }

        bool IsBlank()
        {
            using var screen = game.Capture();
            // One pixel that differs from the background is enough to count as showing something.
            return !screen.Pixels.AsSpan().ContainsAnyExcept(Display.Background);
        }
    });

    [Fact]
    public void EachFrameStepReachesTheClassesThatHaveOneAlsoThroughABaseClass() => Sandbox.Run(game =>
    {
        var steps = new List<string>();
        new Entity("plain").Add(new Witness("plain", steps));
        new Entity("ticking").Add(new InheritedTicker("ticking", steps));
        var off = new Entity("off").Add(new InheritedTicker("off", steps));
        // Switched off before the first frame, it has been created but must never start or update.
        off.Entity.IsOn = false;
        var ticker = new InheritedWidget(steps);
        Stage.Root.Add(new Component { Name = "plain box" });
        Stage.Root.Add(ticker);

        game.Frame();
        game.Frame();
        Assert.Equal(2, steps.Count(step => step == "widget updated"));
        // The order within a frame counts: starts come first, then the update, then the late
        // update. Widget steps are counted apart, so their place among the others isn't fixed.
        Assert.Equal(
            ["plain created", "ticking created", "off created", "plain started", "ticking started", "ticking updated",
                "ticking late", "ticking updated", "ticking late"],
            steps.Where(step => !step.StartsWith("widget", StringComparison.Ordinal)));
    });

    private class Ticker(string name, List<string> steps) : Behaviour
    {
        protected override void OnCreated() => steps.Add($"{name} created");

        protected override void OnStart() => steps.Add($"{name} started");

        protected override void OnUpdate() => steps.Add($"{name} updated");

        protected override void OnLateUpdate() => steps.Add($"{name} late");
    }

    /// <summary>
    /// Declares no step of its own, so a search that looked only at the class itself and not at its
    /// bases would miss its updates. InheritedWidget does the same for widgets.
    /// </summary>
    private sealed class InheritedTicker(string name, List<string> steps) : Ticker(name, steps);

    private class TickingWidget(List<string> steps) : Widget
    {
        protected override void OnUpdate() => steps.Add("widget updated");
    }

    private sealed class InheritedWidget(List<string> steps) : TickingWidget(steps);

    private sealed class Witness(string name, List<string> steps) : Behaviour
    {
        protected override void OnCreated() => steps.Add($"{name} created");

        protected override void OnStart() => steps.Add($"{name} started");

        protected override void OnFocusChanged(bool focused) => steps.Add($"{name} lost focus");

        protected override void OnDestroyed() => steps.Add($"{name} destroyed");
    }
}
