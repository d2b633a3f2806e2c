using Marbolette.Game.Play.Dormant;

namespace Marbolette.Game.Play;

/// <summary>The scene in which a game is played. Its behaviours start in the order in which they are made here.</summary>
public static class TileGardenScene
{
    public static void Build()
    {
        BuildBoard();
        new Entity("UIPanel").Add<PlayPanel>();
    }

    /// <summary>All of the scene but its screen.</summary>
    internal static void BuildBoard()
    {
        var camera = new Entity("MainCamera").Add<Camera>();
        camera.Entity.Add<AdCamera>();
        new Entity("Photographer").Add<Photographer>();
        new Entity("BackStage") { Layer = Photographer.LiveLayer }.Add<BackStageManager>();
        new Entity("PlayStage").Add(new PlayStageManager(camera));
        new Entity("Finger").Add(new JigsawFinger(camera));
    }
}
