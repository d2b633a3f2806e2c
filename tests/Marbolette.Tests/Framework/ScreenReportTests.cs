using Marbolette.Local;
using static Marbolette.Game.Lobby.MINE_THEME_ITEM;

namespace Marbolette.Tests.Framework;

public sealed class ScreenReportTests
{
    [Fact]
    public void EachScreenIsReportedOnceForEachTimeItComesInView() => Sandbox.Boot(game =>
    {
        var home = game.OpenHome();
        // The home screen is announced, opened and brought on top, each of which used to report it.
        var opening = Screens();
        Assert.Equal("STATE_HOME", opening[0]);
        Assert.DoesNotContain(opening.Zip(opening.Skip(1)), pair => pair.First == pair.Second);

        game.ForgetEvents();
        game.Click(UIMineDetailItem.inst.lstEnters.Children.Cast<UIMineItem>().Single(entry => entry.type == FREE));
        game.AwaitCarousel();
        Back();
        GameUtil.OpenMyCollectPictureWall();
        game.Until(() => game.IsShown("PictureWallWindow"));
        Back();
        // Nor is the state that a closing window leaves for a moment, before the one beneath is uncovered.
        Assert.Equal(["WIN_PICTURE_OP", "STATE_HOME", "WIN_PICTURE_WALL", "STATE_HOME"], Screens());

        void Back()
        {
            game.DismissPopUps();
            game.Click("btnBack");
            game.Until(() => home.IsShownOnStage && !UIStacker.InGameUI && UIStacker.CurStateName == "HOME");
            game.DismissPopUps();
            game.Frame();
        }

        List<string> Screens() => game.Events(LocalAnalytics.ScreenLine).ConvertAll(line => line["name"]!);
    });
}
