namespace Marbolette.Game.Economy;

/// <summary>What things pay and cost, in coins.</summary>
public static class GameOutputDef
{
    public const int VIDEO_OUT = 25;
    public const int VIDEO_ONE_MORE_TIME = 30;
    public const int SETTLE_VIDEO_OUT = 30;
    public const int STAND_PICTURE_PRICE = 49;

    /// <summary>The share of the full price that a whole pack costs.</summary>
    public const float BUY_PACK_OFF = 0.8f;

    /// <summary>Free joins a day under the VIP right.</summary>
    public const int VIP_FREE_CNT = 10;

    private const int FinishReward = 5;

    /// <summary>The coins of sign-in days 1 to 7.</summary>
    public static IReadOnlyList<int> SIGN_REWARD { get; } = [10, 15, 15, 15, 15, 15, 25];

    /// <summary>The coins for a finished picture, which are the same however it was played.</summary>
    public static int CalcCoin4Once(PIECE_CNT piece, bool rotate) => FinishReward;
}
