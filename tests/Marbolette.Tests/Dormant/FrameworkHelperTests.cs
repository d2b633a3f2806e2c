/*
 * Exercises small framework helpers that stand apart from one another: particle flights, a text
 * blend filter, the developer overlay and a least common multiple. The visual ones run in a
 * sandbox and are judged by what reaches the stage, the captured pixels or the overlay's labels.
 */
using Marbolette.Game.Framework.Dormant;

namespace Marbolette.Tests.Dormant;

public class FrameworkHelperTests
{
    [Fact]
    public void AParticleFliesThroughItsPointsAndGoesWhenItsTimeIsUp() => Sandbox.Run(game =>
    {
        var template = EffectTemplate.Load("Prefabs/Cirrus_FXBoom")!;
        var completions = 0;
        UIParticleTool.FlyParticle(template, [new(0, 0), new(100, 50), new(200, 0)], 1, Stage.Root, () => completions++, Ease.Linear, 8);
        UIParticleTool.PlayParticle(template, new Vector2(300), () => completions++, needZoom: true);

        game.Seconds(0.5);
        // With linear easing over one second, half the time brings the particle to the middle of
        // three evenly spaced points, (100, 50). It is child 0 because it was started first.
        Assert.True(Vector2.Distance(new Vector2(100, 50), Stage.Root.Children[0].Position) < 1);
        game.Until(() => Stage.Root.Children.Count == 0);
        // Both effects share the counter, so 2 means that flying and playing each reported their
        // end.
        Assert.Equal(2, completions);
    });

    [Fact]
    public void ABlendTextureColoursOnlyTheLettersAndOnlyUntilItIsDisposed() => Sandbox.Run(game =>
    {
        var text = Stage.Root.Add(new Text { Size = new Vector2(200, 40), Value = "HHHH" });
        text.Set("fontSize", 32);
        var red = new Texture(2, 2);
        red.Pixels.Fill(SKColors.Red);
        red.Apply();
        int RedPixels()
        {
            using var frame = game.Capture();
            return frame.Pixels.Count(pixel => pixel == SKColors.Red);
        }

        // The box has 200 * 40 = 8000 pixels. At most 2000 may be red, so a filter that filled the
        // box instead of the letters would fail, and at least 50 must be.
        using (new TextBlendTextureFilter(text, red))
            Assert.InRange(RedPixels(), 50, 200 * 40 / 4);
        Assert.Equal(0, RedPixels());
    });

    [Fact]
    public void TheOverlayCountsTheLogAndRunsCommands() => Sandbox.Run(game =>
    {
        new Entity("Overlay").Add(new DeveloperOverlay(allowDebugging: true, new GMInstructionManagerBase()));
        game.Click("txtCommand");
        game.Type("fly");
        game.PressKey(Key.Enter);
        game.Seconds(1.1);

        game.Screenshot("dormant/overlay");
        Assert.Equal("Unknown command: fly", game.Find<Text>("lblLog").Value);
        Assert.Contains("Warning 1", game.Find<Text>("lblCounts").Value);
    });

    [Theory]
    [InlineData(4, 6, 12)]
    [InlineData(5, 7, 35)]
    [InlineData(1, 9, 9)]
    public void TheLeastCommonMultiple(int a, int b, int expected) => Assert.Equal(expected, MathTool.CalculateLCM(a, b));
}
