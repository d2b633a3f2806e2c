namespace Marbolette.Game.Framework;

/// <summary>What the game's scenes hold, and the way into the first.</summary>
public static class GameScenes
{
    // The music sits under the effects.
    private const float MusicVolume = 0.7f;

    public static void Start()
    {
        Scene.Register(SceneName.Preload, BuildPreload);
        Scene.Register(SceneName.Lobby, BuildLobby);
        Scene.Register(SceneName.Game, TileGardenScene.Build);
        Scene.Load(SceneName.Preload);
        GameLoop.FileDropped += GameUtil.OnFileDropped;
    }

    private static void BuildPreload()
    {
        // A second core destroys itself, and the rest of the start-up goes with it: it happens once in a run.
        var core = new Entity("Core").Add<Core>();
        if (core.IsDestroyed)
            return;

        core.Entity.Add(new GameInit(new MixerGroup("Music", MusicVolume), new MixerGroup("Effects", 1)));
        core.Entity.Add<ThirdInit>();
        core.Entity.Add<PreloadInit>();
        core.Entity.Add<JigsawKeyboard>();
        new Entity("AdAgent").Add<AdAgent>();
    }

    private static void BuildLobby()
    {
        new Entity("MainCamera").Add<Camera>().Entity.Add<AdCamera>();
        new Entity("UIPanel").Add<LobbyPanel>();
    }
}
