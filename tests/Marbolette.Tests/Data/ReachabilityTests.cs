/*
 * Checks that, with the network probe answering false, a silent test opens no window while each
 * click on the coins opens a notice in place of the shop.
 */
namespace Marbolette.Tests.Data;

public sealed class ReachabilityTests
{
    [Fact]
    public void WithNoNetworkEachClickOnTheCoinsSaysSoAndASilentTestSaysNothing() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        NetworkUtil.Probe = () => false;
        Assert.False(NetworkUtil.IsNetworkAvaiable(tipsOnFail: false));
        game.Frame();
        Assert.Null(WindowManager.GetWindow(WindowId.CONFIRM));

        // The second round shows that closing the notice does not keep it from appearing again.
        for (var click = 0; click < 2; click++)
        {
            game.Click("comCoin");
            Assert.Equal(GameText.TIPS_22, game.Find<UIConfirmFrame>().txtContent.Value);
            Assert.Null(WindowManager.GetWindow(WindowId.BUY_COIN));
            game.Click("ConfirmWindow/btnConfirm");
            game.Seconds(0.6);
            Assert.Null(WindowManager.GetWindow(WindowId.CONFIRM));
        }
    });
}
