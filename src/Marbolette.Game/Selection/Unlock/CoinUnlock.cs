namespace Marbolette.Game.Selection;

/// <summary>Makes the selected picture the player's for coins.</summary>
internal static class CoinUnlock
{
    /// <summary>
    /// Spends the price and hands the picture over. A picture that is the player's already, or coins short of the price,
    /// buy nothing, so that a second tap cannot pay twice.
    /// </summary>
    /// <param name="countForToday">The unlock counts towards the day's unlocks.</param>
    public static bool TryBuy(PictureInfo info, int price, bool countForToday = true)
    {
        var model = GameModel.inst;
        if (GameDataUtil.CanPlayDirectly(info.id) || model.coin < price)
            return false;

        model.ConsumeCoin(price);
        AnalysticsUtil.CollectCoinOut(price, COIN_OUT.UNLOCK);
        if (countForToday)
            DailyResetModel.inst.OnUnlockPicture();
        model.AddPicture2Mine(
            info, ACHIEVE_TYPE.COIN, GameSltInfo.CurSltPackId,
            spos: GameSltInfo.CurPictureScreenPos, idxPack: GameSltInfo.pictureIdx);
        SelectedPicture.Report(PICTURE_SLT_DES.UNLOCK, isEnough: true, fromUnlockWindow: true);
        AnalysticsUtil.CollectBuyJigsaw(info.id, price, isDaily: false);
        return true;
    }
}
