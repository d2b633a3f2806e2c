/*
 * Checks how a Director wakes the moving parts of a picture as blocks of joined pieces grow, and
 * that a second Director gives way to the first. LiveScene builds the scene by hand, with a
 * Flipbook and an AnimaCfg on each part; the first test hands it to Init and then reports blocks
 * through CheckAction. Results are read off the flipbooks and the "over" child.
 */
using Marbolette.Game.Play.Dormant;

namespace Marbolette.Tests.Dormant;

/// <summary>A live picture of two moving parts: a bird over pieces 0 and 1 with clips of its own, a cloud over piece 2.</summary>
public class DirectorTests
{
    [Fact]
    public void APartMovesOnceABlockHoldsAllItsPiecesAndTheWholePictureFinishesTheScene() => Sandbox.Run(game =>
    {
        // The parts name pieces 0 to 2, so piece 3 belongs to neither, and a block must hold it
        // too before the picture counts as whole.
        GlobalDef.TotalCnt = 4;
        var (scene, bird, cloud) = LiveScene();
        var director = new Entity("Director").Add<Director>();
        director.Init(scene);
        Assert.Equal((ANM_STATE.INIT, false, false), (bird.State, cloud.Enabled, scene.Child("over")!.IsOn));

        // Neither block frees the bird, which needs 0 and 1 together: [0] lacks 1, and [1, 3]
        // lacks 0. Pieces lying in separate blocks do not add up.
        director.CheckAction([0]);
        director.CheckAction([1, 3]);
        Assert.Equal(ANM_STATE.INIT, bird.State);

        director.CheckAction([2]);
        // The order within a block does not matter: [1, 0] satisfies the bird's "0,1".
        director.CheckAction([1, 0]);
        Assert.Equal((ANM_STATE.RUNTIME, true), (bird.State, cloud.Enabled));
        Assert.True(bird.Entity.Get<AnimaCfg>()!.runtimed);

        director.CheckAction([0, 1, 2, 3]);
        Assert.Equal(ANM_STATE.EXIST, bird.State);
        Assert.True(scene.Child("over")!.IsOn);
    });

    [Fact]
    public void ASecondDirectorRemovesItself() => Sandbox.Run(game =>
    {
        var first = new Entity("First").Add<Director>();
        var second = new Entity("Second").Add<Director>();
        game.Frame();

        Assert.Same(first, Director.Inst);
        Assert.True(second.Entity.IsDestroyed);
        first.Entity.Destroy();
        game.Frame();
        Assert.Null(Director.Inst);
    });

    private static (Entity Scene, Flipbook Bird, Flipbook Cloud) LiveScene()
    {
        var sheet = new Texture(2, 1);
        Sprite[] Frames(int count) => [.. Enumerable.Range(0, count).Select(i => new Sprite($"f{i}", sheet, SKRectI.Create(i % 2, 0, 1, 1)))];

        var scene = new Entity("live");
        var bird = new Entity("bird", scene.Transform);
        var birdClips = new OrderedDictionary<string, Sprite[]>
        {
            [ANM_STATE.INIT] = Frames(1),
            [ANM_STATE.RUNTIME] = Frames(2),
            [ANM_STATE.EXIST] = Frames(1),
        };
        var birdBook = bird.Add(new Flipbook(birdClips));
        bird.Add(new AnimaCfg("0,1", hasInternalState: true));
        var cloud = new Entity("cloud", scene.Transform);
        var cloudBook = cloud.Add(new Flipbook(new() { [""] = Frames(2) }));
        cloud.Add(new AnimaCfg("2", hasInternalState: false));
        _ = new Entity("over", scene.Transform);
        return (scene, birdBook, cloudBook);
    }
}
