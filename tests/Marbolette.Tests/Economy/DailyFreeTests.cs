/*
 * Plays through the daily free picture offer, from the pop-up on the home screen to the picture's
 * place in the carousel. An advertisement closed early must give nothing, and a watched one must
 * make the picture owned and selected. A CoinLedger confirms at the end that the balance still
 * matches the reported coins.
 */
namespace Marbolette.Tests.Economy;

public sealed class DailyFreeTests
{
    [Fact]
    public void TheFreePictureOfTheDayIsTheirsAfterAVideoAndLeadsToIt() => Sandbox.Boot(game =>
    {
        var ledger = new CoinLedger();
        Assert.True(game.AwaitHomePopUp(WindowId.DAILY_FREE, AdSceneName.SCN_VIDEO_DAILY));
        var picture = DailyResetModel.inst.DailyFreePictureId;
        Assert.Contains(picture, GameModel.inst.arrDailyFreeId!);
        Assert.False(GameDataUtil.HasAchievePicture(picture));

        game.Click("DailyFreeWindow/btnVideoGet");
        game.CloseAd();
        Assert.False(GameDataUtil.HasAchievePicture(picture));
        // The closed advertisement is used up, so the button is pressed again when another video
        // is available.
        game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_DAILY));
        game.Click("DailyFreeWindow/btnVideoGet");
        game.WatchVideo();
        game.AwaitCarousel();

        Assert.True(GameDataUtil.HasAchievePicture(picture));
        Assert.Equal(picture, GameSltInfo.CurSltPictureId);
        Assert.Null(WindowManager.GetWindow(WindowId.DAILY_FREE));
        Assert.Equal(["1", "2"], game.Events("DAILY_FREE_PICTURE").Select(line => line["type"]));

        // Owned, it is offered no more today.
        game.GoHome();
        game.Seconds(1);
        Assert.Null(WindowManager.GetWindow(WindowId.DAILY_FREE));
        ledger.Check(game);
    });
}
