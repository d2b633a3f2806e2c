/*
 * Checks how scenes, groups and units work together to get an ad: which unit is asked, when a
 * group moves on, how cool-downs hold it back and how many requests run at once. The tests choose
 * how the networks answer with SetAdNetworks, move the clock with Frame, and read the order of
 * requests from the logged events. Steps in a table build on one another, because units keep their
 * state and cool-downs between them. The last two tests cover what a player's rights block.
 */
using Marbolette.Local;
using static Marbolette.Game.Ads.AD_UNIT_EVT;
using static Marbolette.Tests.Ads.AdLayer;

namespace Marbolette.Tests.Ads;

public class MediationTests
{
    [Fact]
    public void AGroupFallsOverFromUnitToUnitAndPassesOverOneThatIsCoolingDown() => Sandbox.Run(game =>
    {
        // The social network's units cool down for 35 s after an error; the others are asked again at once.
        (double wait, HouseAnswer first, HouseAnswer social, string asked, bool ready)[] steps =
        [
            (0, HouseAnswer.Fail, HouseAnswer.Fail, "g_insert f_insert g_native_insert", false),
            (30, HouseAnswer.Fail, HouseAnswer.Fill, "g_insert g_native_insert", false),
            (5, HouseAnswer.Fail, HouseAnswer.Fill, "g_insert f_insert", true),
            (0, HouseAnswer.Fill, HouseAnswer.Fill, "", true),
        ];
        game.DeployEveryKind();
        foreach (var (wait, first, social, asked, ready) in steps)
        {
            // In the first step all three units fail. After 30 seconds the social unit is still
            // cooling down and is passed over; after 35 it is asked again and fills. In the last
            // step the group already has an ad and asks for nothing.
            game.SetAdNetworks(first, only: AD_CHANNEL.GOOGLE);
            game.SetAdNetworks(social, only: AD_CHANNEL.FACEBOOK);
            game.Frame(wait);
            game.ForgetEvents();
            game.LoadAds("chain");

            Assert.Equal((asked, ready), (game.UnitsIn(REQUEST), ADTrader.inst.IsAvaiable("chain")));
        }

        // Only the first two steps end without any unit filling, hence two lines.
        Assert.Equal(2, game.Log.Infos.Count(line => line == "All unit Failed"));
    });

    [Fact]
    public void ALoadReportsWhatItDidAndMovesOnFromASilentUnitOnceThatIsOverTime() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        game.SetAdNetworks(HouseAnswer.Silence);
        (double wait, string scene, string result, string asked)[] steps =
        [
            (0, "empty", "no_group", ""),
            (0, "daily", "add", "g_insert"),
            (59, "chain", "exist", ""),
            (2, "g_insert", "cd", ""),
            (0, "chain", "add", "f_insert"),
        ];
        // The silent "g_insert" is asked at 0 seconds. At 59 "chain" still counts it as loading
        // and reports "exist"; at 61 it is over time, so its own scene reports "cd" and "chain"
        // goes on to "f_insert".
        foreach (var (wait, scene, result, asked) in steps)
        {
            game.Frame(wait);
            game.ForgetEvents();

            // Tuple elements are evaluated from left to right, so Check loads the scene before
            // UnitsIn reads the requests. The other way round, the list would be empty.
            Assert.Equal((result, asked), (game.Check(scene), game.UnitsIn(REQUEST)));
        }
    });

    [Fact]
    public void WithNothingToShowOnlyVideosAndNativeAdsCallBack() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        var calls = new List<string>();
        // One scene does not exist, and the other exists but has not been loaded. The missing one
        // calls nothing back; the other answers a video with false and a native ad with null, and
        // a plain close callback stays silent.
        foreach (var scene in new[] { "nowhere", "g_insert" })
        {
            ADTrader.inst.Show(scene, () => calls.Add($"{scene} closed"));
            ADTrader.inst.Show(scene, rewarded => calls.Add($"{scene} {rewarded}"));
            ADTrader.inst.ShowNative(scene, ad => calls.Add($"{scene} {ad?.ToString() ?? "null"}"));
        }

        Assert.Equal(["g_insert False", "g_insert null"], calls);
        Assert.Equal(["fail", "fail", "fail"], game.Events(SCENE_SHOW).Select(line => line["reason"]));
    });

    [Fact]
    public void GroupsWithTheSameCoolDownShareItFromStartUpAndFromEachClose() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        game.LoadAds("cool_or_not", "cool_b");
        // The wait is worked out from the real clock so that it ends 59 seconds after the start,
        // just before the first cool-down is over. The two seconds further down take it past 60.
        game.Frame(59 - Time.RealNow);
        Assert.False(ADTrader.inst.IsAvaiable("cool_a"));
        Assert.Equal("g_native_insert", ADSceneBase.FetchScene("cool_or_not")!.FetchSuitGroup()!.info.code);

        game.Frame(2);
        ADTrader.inst.Show("cool_a");
        (double wait, bool closes, bool ready)[] steps =
            [(29, false, false), (2, false, true), (0, true, false), (29, false, false), (2, false, true)];
        // Showing "cool_a" holds "cool_b" back: refused after 29 seconds, ready after 31. The
        // close then starts the same 30 seconds again, although the ad had been open all that
        // time.
        foreach (var (wait, closes, ready) in steps)
        {
            game.Frame(wait);
            if (closes)
                game.CloseAd();

            Assert.Equal(ready, ADTrader.inst.IsAvaiable("cool_b"));
        }
    });

    [Fact]
    public void AGroupThatWaitedForAUnitLoadsAgainWhenAnotherGroupHasShownIt() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        game.LoadAds("chain", "g_insert");
        ADTrader.inst.Show("g_insert");
        game.CloseAd();
        game.Seconds(0.5);

        Assert.True(ADTrader.inst.IsAvaiable("chain"));
        // Both scenes share one unit, so their two loads make a single request. The second follows
        // the close, without a load by the test.
        Assert.Equal("g_insert g_insert", game.UnitsIn(REQUEST));
    });

    [Fact]
    public void TheQueueLoadsSixAtOnceThenTheHeaviestAndGrowsWhenNothingAnswers() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        game.SetAdNetworks(HouseAnswer.Silence);
        // The five silent requests and the banner fill the six places. Load is called directly, as
        // LoadAds would also let time pass.
        Array.ForEach(["g_banner", "g_insert", "g_video", "g_native", "g_native_insert"], ADTrader.inst.Load);
        game.SetAdNetworks(HouseAnswer.Fill, delay: 2, only: AD_CHANNEL.FACEBOOK);
        ADTrader.inst.Load("f_banner");
        // The banner's request is already under way and still answers after its two seconds; the
        // silence applies to the requests that follow.
        game.SetAdNetworks(HouseAnswer.Silence);
        game.ForgetEvents();

        game.LoadAds("f_insert", "f_native", "f_video");
        Assert.Equal("", game.UnitsIn(REQUEST));
        // The banner's answer frees one place, which goes to "f_native" although "f_insert" was
        // loaded before it.
        game.Seconds(2);
        Assert.Equal("f_native", game.UnitsIn(REQUEST));

        // The banner would join the queue to refresh.
        Unit("f_banner").DisposeRawUnit();
        // None of the open requests has answered for a minute, so the queue lets one more through.
        game.Frame(61);
        Assert.Equal("f_native f_insert", game.UnitsIn(REQUEST));
    });

    [Fact]
    public void AnAnswerThatWasNotAskedForFreesNoPlaceInTheQueue() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        game.LoadAds("g_video");
        game.SetAdNetworks(HouseAnswer.Silence);
        // The first six scenes take all the places and "f_native" has to wait.
        game.LoadAds("g_banner", "g_insert", "g_native", "g_native_insert", "f_insert", "f_video", "f_native");

        game.SetAdNetworks(HouseAnswer.Fill);
        // The network is called behind the queue's back. Its answer belongs to none of the six
        // open requests, so "f_native" must go on waiting.
        AdNetworks.Current.Ggo.Video.Load(new AdLoadOptions([]), "g_video");
        game.Seconds(1);

        Assert.DoesNotContain("f_native", game.UnitsIn(REQUEST));
    });

    [Fact]
    public void ARightGainedInTheRunTakesAwayEverythingButVideos() => Sandbox.Run(game =>
    {
        game.DeployEveryKind();
        game.LoadAds("g_banner", "f_native_banner", "g_insert", "f_native");
        Assert.True(game.IsShown("BannerCard") && game.IsShown("UINativeBanner"));

        StoreModel.inst.SetRights(new RightsSettings { NoAds = true });
        ADTrader.inst.Show("g_insert", () => Assert.Fail("A blocked scene called back"));
        ADTrader.inst.ShowNative("f_native", Assert.Null);
        game.Frames(3);

        Assert.False(game.IsShown("BannerCard") || game.IsShown("UINativeBanner") || game.IsAdShowing);
        // The loaded ad itself is kept; only a caller that asks for the purchase to be checked is
        // told that there is none.
        Assert.True(ADTrader.inst.IsAvaiable("g_insert"));
        Assert.False(ADTrader.inst.IsAvaiable("g_insert", checkBuyNoAd: true));
        Assert.Equal(("purchase", "add"), (game.Check("f_insert"), game.Check("f_video")));
    });

    [Theory]
    [InlineData(false, false, "add exist")]
    [InlineData(true, false, "purchase purchase")]
    [InlineData(false, true, "purchase purchase")]
    public void TheFirstLoadsFollowThePlayersRights(bool vip, bool noAds, string interstitials)
    {
        using var device = new Device { Vip = vip, NoAds = noAds };
        device.Run(game =>
        {
            game.StartLayer();

            var results = game.Events(CHECK).Select(line => line["reason"]);
            // The first two results belong to the interstitials and turn to "purchase" with either
            // right alone. The other four stay the same in all cases.
            Assert.Equal($"{interstitials} add exist exist exist", string.Join(' ', results));
        });
    }
}
