namespace Marbolette.Game.Economy.Dormant;

/// <summary>A restart inside the running process. Nothing calls it: a change of language quits the game instead.</summary>
public static class SettingRestart
{
    extension(UISettingFrame)
    {
        public static void Restart() => Scene.Load(SceneName.Preload);
    }
}
