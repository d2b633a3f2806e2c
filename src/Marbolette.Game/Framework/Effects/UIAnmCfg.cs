namespace Marbolette.Game.Framework;

/// <summary>The switches and durations, in seconds, that the lobby's animations share.</summary>
public static class UIAnmCfg
{
    /// <summary>How long the coin counter takes to count up after a fly-in.</summary>
    public const float coinChangeDur = 0.5f;

    public const float fullPackUnlockClumpDur = 0;

    /// <summary>From the unlock effect to the next step of a picture's unlock.</summary>
    public const float pictureUnlockDelay = 0.59f;

    /// <summary>The entrance delay of the player's own lists.</summary>
    public static float mineItemAnmDelay;

    /// <summary>While set, the tiles of that kind play their entrance.</summary>
    public static bool themeItemAnm, packItemAnm, pictureItemAnm;
}
