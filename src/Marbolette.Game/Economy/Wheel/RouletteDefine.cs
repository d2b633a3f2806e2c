namespace Marbolette.Game.Economy;

public enum RouletteRewardType
{
    ADD_COIN,
    USE_TIP,
    BUY_GOODS,
}

/// <summary>One prize of the wheel.</summary>
/// <param name="lv">Its level, for analytics.</param>
public sealed record RouletteRewardStruct(RouletteRewardType rewardType, int rewardCount, float probability, int lv);

/// <summary>The wheel's prizes, in the order of its slots.</summary>
public static class RouletteDefine
{
    /// <summary>The seconds for which the entry shows.</summary>
    public const float ENTRANCE_MAX_SHOW_TIME = 45;

    // Keeps a draw on a boundary, or of exactly 1, from slipping past its prize by rounding.
    private const float Tolerance = 1e-6f;

    public static IReadOnlyList<RouletteRewardStruct> REWARD_LIST { get; } =
    [
        new(RouletteRewardType.ADD_COIN, 10, 0.07f, 1),
        new(RouletteRewardType.ADD_COIN, 15, 0.32f, 2),
        new(RouletteRewardType.ADD_COIN, 25, 0.27f, 3),
        new(RouletteRewardType.ADD_COIN, 30, 0.23f, 4),
        new(RouletteRewardType.ADD_COIN, 50, 0.10f, 5),
        new(RouletteRewardType.ADD_COIN, 100, 0.01f, 6),
        new(RouletteRewardType.ADD_COIN, 1, 0, 0),
    ];

    /// <summary>The index of the prize that a draw from 0 to 1 wins.</summary>
    public static int IndexOf(float draw)
    {
        var index = 0;
        while ((draw -= REWARD_LIST[index].probability) > Tolerance)
            index++;
        return index;
    }
}
