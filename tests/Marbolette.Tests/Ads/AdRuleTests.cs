namespace Marbolette.Tests.Ads;

public class AdRuleTests
{
    [Fact]
    public void NoInterstitialFollowsAnotherWithinAMinuteOrAVideoWithinThree() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        foreach (var (scene, limit) in new[] { ("g_native_insert", 60), ("f_video", 180) })
        {
            game.LoadAds(scene, AdSceneName.SCN_INSERT_APP_BACK);
            ADTrader.inst.Show(scene);
            Assert.True(AdLabor.ItstInGlobalLimit);
            game.CloseAd();

            game.Frame(limit - 1);
            AdLabor.ItstFromBack();
            Assert.False(game.IsAdShowing);

            game.Frame(1);
            AdLabor.ItstFromBack();
            game.CloseAd();
            game.Frame(61);
        }
    });

    [Fact]
    public void TheStartInterstitialWaitsForTheDaysThirdGameAndLoadsAgain() => Sandbox.Run(game =>
    {
        DailyResetModel.inst.Login();
        game.DeployEveryKind();
        game.LoadAds(AdSceneName.SCN_INSERT_START);
        foreach (var shows in new[] { false, false, true })
        {
            AdLabor.ItstJoinGame();
            DailyResetModel.inst.OnJoinGameOnce();
            Assert.Equal(shows, game.IsAdShowing);
        }

        game.CloseAd();
        game.Seconds(0.5);
        Assert.True(ADTrader.inst.IsAvaiable(AdSceneName.SCN_INSERT_START));
    });
}
