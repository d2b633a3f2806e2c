namespace Marbolette.Game.Framework;

/// <summary>Debug lines, written only until the game model has loaded its configuration.</summary>
public static class CLog
{
    public static bool FireLog = true;

    public static void Log(string msg)
    {
        if (FireLog)
            Engine.Log.Info(msg);
    }
}
