/*
 * Runs the kinds of ad unit on the configuration that has a scene for each: videos, interstitials,
 * banners and native ads. A test usually calls DeployEveryKind, loads scenes with LoadAds, shows
 * them through ADTrader or a frame widget, and then compares callbacks, widgets on the stage and
 * logged events. DeployEveryKind also forgets the events so far, so the lists of units begin with
 * the test's own loads. The last test pictures the ads in the languages of OpeningSteps and looks
 * for cut-off texts.
 */
using Marbolette.Local;
using static Marbolette.Game.Ads.AD_UNIT_EVT;
using static Marbolette.Tests.Ads.AdLayer;

namespace Marbolette.Tests.Ads;

public class AdUnitTests
{
    [Fact]
    public void OnEachNetworkAVideoPaysOnlyWhenItIsWatchedToItsEnd() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        var states = new List<object?>();
        // A message that arrives off the main thread is recorded as a text of its own, which would
        // add a third entry to the two states expected below.
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, state => states.Add(Core.IsMainThread ? state : "off-thread"));
        foreach (var video in new[] { "g_video", "f_video", "v_video" })
        {
            var rewards = new List<bool>();
            // The three ways to leave are watching to the end, closing early and pressing Escape,
            // in the order of the expected rewards: true, false, false.
            foreach (var leave in new Action[] { game.WatchVideo, game.CloseAd, () => game.PressKey(Key.Escape) })
            {
                game.LoadAds(video);
                ADTrader.inst.Show(video, rewards.Add);
                Assert.False(ADTrader.inst.IsAvaiable(video));
                leave();
                game.Frame();
            }

            Assert.Equal([true, false, false], rewards);
        }

        Assert.Equal([false, true], states.Distinct().OrderBy(state => $"{state}"));
        // Three networks times three showings make nine videos, with none left counted as showing.
        Assert.Equal((9, 0), (AdMonitor.VideoShowedCnt, AdMonitor.VideoShowingCnt));
    });

    [Fact]
    public void EachInterstitialPausesTheGameTakesItsInputAndCallsBackOnce() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        // The hook answers true throughout the loop, yet only the native interstitial may report
        // the trap event.
        ADUtil.calleeNativeInterstitialTrap = () => true;
        var touches = 0;
        Stage.Root.TouchBegan += _ => touches++;
        foreach (var scene in new[] { "g_insert", "g_native_insert", "f_insert", "v_insert" })
        {
            var closes = 0;
            game.LoadAds(scene);
            ADTrader.inst.Show(scene, () => closes++);
            // The click lands while the ad is up. The listener on the stage's root must not hear
            // of it, and a zero Time.Delta shows that the game stands still.
            game.Click(new Vector2(20, 300));
            Assert.Equal((false, 0, 0, 1), (GameLoop.HasFocus, Time.Delta, closes, AdMonitor.InterstitialShowingCnt));

            game.CloseAd();
            Assert.Equal((true, 1, 1, 0), (GameLoop.HasFocus, Time.Scale, closes, AdMonitor.InterstitialShowingCnt));
        }

        Assert.Equal(0, touches);
        Assert.Equal("g_native_insert", game.UnitsIn(NATIVE_INTERSTITIAL_TRAP));
        Assert.All([SHOWED, CLOSE], name => Assert.Equal("g_insert g_native_insert f_insert v_insert", game.UnitsIn(name)));
    });

    [Fact]
    public void TheSharedVideoPlayerServesOneUnitAtATime() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        game.LoadAds("g_video", "g_video2");
        Assert.Equal("g_video", game.UnitsIn(REQUEST));
        // The request is made on the unit directly, past the queue, to show that the unit itself
        // refuses while the player is held under the other key.
        Unit("g_video2").Request();
        Assert.Equal("admob instance occupied by another key", Assert.Single(game.Events(ERROR))["reason"]);

        // Showing and closing the first video frees the player. The second unit can then load, and
        // the first is left without an ad.
        ADTrader.inst.Show("g_video");
        game.CloseAd();
        game.LoadAds("g_video2");

        Assert.Equal((false, true), (ADTrader.inst.IsAvaiable("g_video"), ADTrader.inst.IsAvaiable("g_video2")));
    });

    [Fact]
    public void BannersShowWhenLoadedRefreshAndGoWhenClosed() => Sandbox.Run(game =>
    {
        (string scene, string widget, SKRectI bounds, int refreshes)[] banners =
        [
            ("g_banner", "BannerCard", new(1086, 0, 1136, 640), 0),
            ("f_banner", "BannerCard", new(0, 590, 1136, 640), 1),
            ("f_native_banner", "UINativeBanner", new(1024, 0, 1136, 640), 1),
        ];
        // The expected bounds lie on a stage of 1136 by 640: a 50-wide strip down the right edge,
        // a 50-high strip along the bottom and a 112-wide panel on the right.
        foreach (var (scene, widget, bounds, refreshes) in banners)
        {
            game.DeployEveryKind();
            game.LoadAds(scene);
            Assert.Equal(bounds, SKRectI.Round(game.Find(widget).StageBounds));
            game.ForgetEvents();
            // No refresh is due after 24 seconds; by 46 seconds the two "f_" banners have asked
            // once more and "g_banner" has not.
            game.Frame(24);
            Assert.Empty(game.Events(REQUEST));
            game.Frame(22);
            Assert.Equal(refreshes, game.Events(REQUEST).Count);

            AdAgent.inst.CloseAllBanner();
            game.Seconds(1);
            // Another 100 seconds without a request show that closing ended the refreshing too,
            // and did not merely hide the widget.
            game.Frame(100);
            Assert.False(game.IsShown(widget));
            Assert.Equal(refreshes, game.Events(REQUEST).Count);
        }
    });

    [Fact]
    public void AClosedNativeBannerLoadsNoMoreAndItsGroupMovesOn() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        game.LoadAds("banners");
        AdAgent.inst.CloseAllBanner();
        // The scene is loaded three times, the last time 61 seconds after the second, but only two
        // requests may go out: one for the native banner and one for the unit after it.
        game.LoadAds("banners");
        game.Frame(61);
        game.LoadAds("banners");

        Assert.Equal("f_native_banner f_banner", game.UnitsIn(REQUEST));
    });

    [Fact]
    public void ANativeAdCoversItsFrameFollowsItAndGoesWithIt() => Sandbox.Run(game =>
    {
        foreach (var (unit, widget) in new[] { ("g_native", "NativeCard"), ("f_native", "FBNativeAd") })
        {
            game.DeployEveryKind();
            game.LoadAds(unit);
            var frame = Stage.Root.Add(UIAdaptiveAdFrame.CreateInstance());
            frame.Dock(Anchor.Center);
            frame.ShowAd();
            // A second load and a second ShowAd on the same frame must not report the unit as
            // shown again, hence the single name expected below.
            game.LoadAds(unit);
            frame.ShowAd();
            // The stage changes size once the card is up, so position and size can only match if
            // the card has followed its frame.
            game.Resize(unit == "g_native" ? 2000 : 1136, 960);
            game.Frame();

            Assert.Equal(unit, game.UnitsIn(SHOWED));
            Assert.InRange(SKPoint.Distance(frame.StageBounds.Location, game.Find(widget).StageBounds.Location), 0, 1);
            Assert.Equal(frame.Size, game.Find(widget).Size);
            frame.Dispose();
            Assert.False(game.IsShown(widget));
        }
    });

    [Fact]
    public void ASlotAsksEveryTenSecondsUntilItHasAnAd() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        // Facebook's units keep failing, so the slot's first request falls over to another
        // network. That ad is not on show after 9 seconds, but it is after 11, once the slot has
        // asked again.
        game.SetAdNetworks(HouseAnswer.Fail, only: AD_CHANNEL.FACEBOOK);
        var slot = Stage.Root.Add(UINativeAdItem.FetchItem());
        slot.Scale = new Vector2(0.5f);
        slot.ShowAd(inPictureList: true);
        game.Seconds(9);
        Assert.False(game.IsShown("SmallNativeCard"));

        game.Seconds(2);
        // The card takes on the slot's scale of one half, not just its nominal size.
        Assert.Equal(slot.Size / 2, game.Find("SmallNativeCard").Size);

        slot.CloseAd();
        game.ForgetEvents();
        // Eleven seconds are longer than the interval between two requests, so the absence of
        // check events proves that a closed slot has stopped asking.
        game.Seconds(11);
        Assert.False(game.IsShown("SmallNativeCard"));
        Assert.Empty(game.Events(CHECK));
    });

    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void EveryKindOfAdFitsItsTexts(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Run(game =>
        {
            game.DeployEveryKind();
            foreach (var (scene, name) in new[] { ("g_insert", "interstitial"), ("g_native_insert", "native-interstitial") })
            {
                game.LoadAds(scene);
                ADTrader.inst.Show(scene);
                Picture(name);
                game.CloseAd();
            }

            ADTrader.inst.Show("v_video");
            Picture("video");
            game.Seconds(5);
            Picture("video-watched");
            game.CloseAd();

            foreach (var (unit, x) in new[] { ("f_native", 100), ("g_native", 560) })
            {
                game.LoadAds(unit);
                Place(UIAdaptiveAdFrame.CreateInstance(), x, 12).ShowAd();
                // The unit is loaded anew between the two widgets, so that the slot finds an ad
                // after the frame has taken one.
                game.LoadAds(unit);
                Place(UINativeAdItem.FetchItem(), x, 362).ShowAd(inPictureList: false);
            }

            game.LoadAds("f_banner", "f_native_banner");
            Picture("native-and-banners");
            // The banners on show are closed first, which leaves the turned banner alone in its
            // picture.
            AdAgent.inst.CloseAllBanner();
            game.LoadAds("g_banner");
            Picture("turned-banner");

            void Picture(string name)
            {
                game.Seconds(1.5);
                game.Screenshot($"ads/{name}-{language}");
                // The check covers all texts on show, the game's own included, and so fails for
                // any language whose words do not fit.
                Assert.DoesNotContain(game.Shown<Text>(), text => text.Layout.IsTruncated);
            }
        });
    }

    private static T Place<T>(T frame, int x, int y)
        where T : Widget
    {
        frame.Position = new Vector2(x, y);
        // The widget goes on the stage before it is returned, so ShowAd can be chained to the call
        // and runs on a frame that already has its place.
        return Stage.Root.Add(frame);
    }
}
