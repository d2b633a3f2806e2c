using System.Collections;

namespace Marbolette.Game.Services;

// The events of earning and spending coins, and the unlock log.
public static partial class AnalysticsUtil
{
    public static void CollectCoinIn(int cnt, COIN_IN ch) =>
        Send("COINS_OUTPUT", ("output_source", (int)ch), ("output_coins", cnt));

    public static void CollectCoinOut(int cnt, COIN_OUT ch) =>
        Send("COINS_CONSUME", ("consume_usage", (int)ch), ("consume_coins", cnt));

    /// <summary>The video of the completion screen has paid.</summary>
    public static void CollectGameEndAd(int coin) => Send("COMPLETE_AD_COIN", ("complete_ad_money", coin));

    /// <summary>The video of a coin offer has paid.</summary>
    public static void CollectCoinAd(int coin) => Send("COINICON_AD_COIN", ("coinicon_ad_money", coin));

    public static void OnVideoBtnClick(VIDEO_BTN_CLICK type) => Send("VIDEO_BUTTON_CLICK", ("button_type", (int)type));

    /// <param name="opType">1 offered, 2 taken, 3 closed.</param>
    public static void OnDailyFreePicture(int pictureId, int opType) =>
        Send("DAILY_FREE_PICTURE", ("type", opType), ("pictureId", pictureId));

    /// <param name="type">1 shown, 2 video chosen, 3 cancelled, 4 closed.</param>
    public static void OnSignIn(int type) => Send("DAILY_LOGIN", ("type", type));

    /// <param name="star">1 to 5, or 0 when the window was closed.</param>
    public static void OnRate(int star) => Send("RATE", ("rate_star", star));

    /// <summary>The prize wheel's entry has appeared.</summary>
    public static void CollectSpinTG(bool isInGame, PIECE_CNT cnt)
    {
        CLog.Log($"LUCKY_SPIN_TRIGGER {isInGame} {cnt}");
        Send("LUCKY_SPIN_TRIGGER", ("spin_type", OneIf(isInGame)), ("spin_pieces", (int)cnt));
    }

    /// <param name="rwd">The reward level of the slot won.</param>
    public static void CollectSpinUse(bool isInGame, PIECE_CNT cnt, int rwd)
    {
        CLog.Log($"LUCKY_SPIN_USE {rwd} {cnt}");
        Send("LUCKY_SPIN_USE", ("spin_type", OneIf(isInGame)), ("spin_pieces", (int)cnt), ("spin_reward", rwd));
    }

    /// <param name="packId">The picture that was unlocked, or the daily pack.</param>
    public static void CollectBuyJigsaw(int packId, int coin, bool isDaily)
    {
        Send("BUY_JIGSAW",
            [("unlock_jigsawid", packId), ("buy_coin", coin), ("unlock_jigsawtype", TwoIf(isDaily)), .. ScreenContext(isDaily)]);
        if (!isDaily)
            PostBuyInfo(packId);
    }

    private static void PostBuyInfo(int pictureId)
    {
        if (_sdk is null || isTest || string.IsNullOrEmpty(uid) || Settings.Current.UnlockLogUrl is not { Length: > 0 } server)
            return;

        var token = _sdk.GetUserToken();
        var query = $"uid={Uri.EscapeDataString(uid)}&pids={pictureId}&access_token={Uri.EscapeDataString(token)}";
        Core.inst.Run(SendPost($"{server.TrimEnd('/')}/log/buy_picture?{query}", token));
    }

    private static IEnumerator SendPost(string url, string token)
    {
        using var request = WebRequest.Get(url);
        while (!request.IsDone)
            yield return null;

        // A server may quote the request in its answer.
        var answer = token == "" ? request.Text : request.Text.Replace(Uri.EscapeDataString(token), "…").Replace(token, "…");
        Log.Info(request.Error is { } error ? $"SendPost fail {error}" : $"SendPost ok {answer}");
    }
}
