/*
 * Covers the opening screen: when a click or the slide show lets the player in, which slides are
 * shown, and when an icon is loaded. The first two tests boot a whole device, as they depend on
 * the passing of time or on a restart. The last two run in a sandbox and call the slide and icon
 * code directly.
 */
namespace Marbolette.Tests.Framework;

public class OpeningTests
{
    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void AClickJoinsOnlyOnceTheLobbyIsUp(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            game.Frames(5);
            // This click comes before the lobby is up and must not join. The log below may hold
            // only one JoinGame, which also means that the second of the two later clicks adds
            // none.
            game.Click(Display.Size / 2);
            game.Until(() => Scene.Current == SceneName.Lobby);
            Message.Send(MsgType.LOBBY_INITIALIZED);
            game.Until(() => game.IsShown("btnJoinTips"));
            game.PictureWindow(WindowId.PRELOAD, language, settle: 1.2);

            game.Click(Display.Size / 2);
            game.Click(Display.Size / 2);
            game.Seconds(0.6);

            Assert.False(WindowManager.IsOpened(WindowId.PRELOAD));
            Assert.Single(game.Log.Infos, "JoinGame");
            Assert.Contains("Sound/bg_06", game.Sounds);
        });
    }

    [Fact]
    public void TheSlideShowJoinsByItselfAndTheSoundSwitchHoldsOverARestart()
    {
        using var device = new Device();
        device.Boot(game =>
        {
            game.Seconds(14);
            // Still open after 14 seconds, and closed within the limit that follows, with no click
            // at all.
            Assert.True(WindowManager.IsOpened(WindowId.PRELOAD));
            game.Until(() => !WindowManager.IsOpened(WindowId.PRELOAD), limit: 3);
            SoundTool.inst.SwitchMute();
        });
        device.Boot(game =>
        {
            game.Seconds(1);
            Assert.True(SoundTool.inst.IsMute());
            Assert.Empty(game.Sounds);
        });
    }

    [Fact]
    public void SlidesThatAreNotBuiltInGiveWayToTheCataloguesOwn() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        var builtIn = GameDataUtil.FetchJigsawInfosCfg().openPages;
        // The higher sort comes first: the slide with 9 is listed before the one with 1.
        SplashSlider.inst.UpdateSlideData(new() { data = [new() { file = builtIn[0], sort = 1 }, new() { file = builtIn[2], sort = 9 }] });
        Assert.Equal([builtIn[2], builtIn[0]], SplashSlider.Slides);

        // One name that is not built in discards the whole stored list, including the good name
        // before it, and all the built-in slides are used.
        Prefs.SetString(PrefsDef.SLIDE_PICTURE_NAME, $"{builtIn[0]},../elsewhere.jpg");
        Assert.Equal(builtIn, SplashSlider.Slides);
    });

    [Fact]
    public void AnIconLoadsOnlyOnScreenAlsoWhenItIsTheViewThatChanged() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        GameModel.inst.InitCfgInfo();
        var icon = Stage.Root.Add(UIAsyncInViewIconCom.CreateInstance());
        // Lies between the two view heights below, 640 and 852. The icon never moves, so only the
        // taller view can bring it on screen. The shorter one must come first, since a loaded icon
        // could no longer show that it had waited.
        icon.Y = 700;
        icon.icon = GameDataUtil.FetchJigsawInfosCfg().pictures[0].data[0].icon;

        foreach (var (height, loads) in new[] { (640, false), (852, true) })
        {
            UIInScreenProbe.RectViewPort = SKRect.Create(1136, height);
            UIInScreenProbe.OnCheckTimeTicker();
            game.Seconds(1);
            Assert.Equal(loads, icon.hasLoaded);
        }
        Assert.True(DataFolder.Exists(GamePath.BRIEF_DIR + icon.icon));
    });
}
