namespace Marbolette.Game.Economy.Dormant;

/// <summary>Where an achievement stands for the player.</summary>
public static class ACH_STATE
{
    public const int NONE = 0;
    public const int ACCEPTED = 1;
    public const int COMPLETE = 2;
    public const int AWARDED = 3;
}

/// <summary>How an achievement comes back once it has been awarded.</summary>
public static class ACH_TYPE
{
    public const int NONE = 0;
    public const int REPEAT = 1;
    public const int SPECIAL = 2;
    public const int ONCE = 3;
    public const int CYCLE = 4;
}

/// <summary>What the player does to move an achievement on.</summary>
public static class ACH_CHECK_TYPE
{
    public const int FINISH_NEW_JIGSAW = 1;
    public const int WATCH_REWARD_VIDEO = 2;
    public const int BUY_JIGSAW_PACKAGE = 3;
    public const int FINISH_DIFFICULTY_JIGSAW = 4;
    public const int FINISH_WITHOUT_PREVIEW = 5;
    public const int SHARE_GAME = 6;
    public const int FINISH_DAILY_JIGSAW = 7;
}

/// <summary>The events of <see cref="AchieveModel"/>.</summary>
public enum AchieveEvent
{
    ACHIEVE_ACCEPTED = 0,
    ACHIEVE_COMPLETE = 1,
    ACHIEVE_AWARDED = 2,
    ACHIEVE_POINT_CHANGE = 3,
    ACHIEVE_LOTTERY_UPDATE = 4,
}
