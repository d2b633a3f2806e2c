/*
 * Checks what the ad layer makes of its configuration, whether built in, fetched from the cloud or
 * handed over as JSON. The tests start the layer, with StartLayer or by booting a device, and then
 * ask ADSceneBase and ADTrader which scenes exist and which have an ad. Two tests write their own
 * records: one passes them to Deploy, the other to FormatAdCfg, which changes the object it is
 * given.
 */
using System.Text.Json;

namespace Marbolette.Tests.Ads;

public class AdConfigurationTests
{
    [Fact]
    public void TheBuiltInConfigurationDefinesEveryPlacementAndKeepsItsVideosReady() => Sandbox.Run(game =>
    {
        game.StartLayer();
        // The scene names are read by reflection, so a field added to AdSceneName is checked
        // without a change here. The fields are static, hence the null target.
        var names = typeof(AdSceneName).GetFields().Select(name => (string)name.GetValue(null)!).ToList();
        Assert.All(names, name => Assert.NotNull(ADSceneBase.FetchScene(name)));

        ADUtil.Clear4Purchase();
        foreach (var video in names.Where(name => name.Contains("video")))
        {
            Assert.True(ADTrader.inst.IsAvaiable(video, checkBuyNoAd: true), video);
            // The reward callback loads the same scene again, and the second after the close gives
            // that load time to be answered before the next video is checked.
            ADTrader.inst.Show(video, _ => ADTrader.inst.Load(video));
            game.CloseAd();
            game.Seconds(1);
        }
    });

    [Theory]
    [InlineData("{ not json", false, AdSceneName.SCN_VIDEO_COIN)]
    [InlineData("""{ "scenes": [{ "code": "remote" }] }""", true, AdSceneName.SCN_VIDEO_COIN)]
    [InlineData("""{ "scenes": [{ "code": "remote" }] }""", false, "remote")]
    public void TheRemoteConfigurationIsUsedWhenItArrivesAndParses(string remote, bool cloudFails, string scene)
    {
        using var device = new Device();
        // The configuration travels as a string inside the settings, so it is serialized once
        // more. Pasted in raw, "{ not json" would break the settings themselves instead of the
        // configuration.
        device.SettingsJson = $$"""{ "remoteConfig": { "Ad_Cfg_V1": {{JsonSerializer.Serialize(remote)}} } }""";
        device.Boot(game =>
        {
            // The cloud's behaviour has to be set before the services begin, and the three seconds
            // let its answer or failure arrive before the ads start.
            game.Services.Cloud.Fails = cloudFails;
            game.BeginServices();
            game.Seconds(3);
            game.StartAds();

            Assert.NotNull(ADSceneBase.FetchScene(scene));
            // The remote configuration has one scene without groups, so the coin video is
            // available only where the built-in configuration stayed in use, as in the first two
            // cases.
            Assert.Equal(scene != "remote", ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_COIN));
            Assert.Equal(remote.Contains("not json"), game.Log.Warnings.Any(line => line.Contains("ad configuration")));
        });
    }

    [Fact]
    public void RepeatedAndIncompleteRecordsAreReportedAndTheRestIsDeployed() => Sandbox.Run(game =>
    {
        game.StartLayer();
        ADTrader.inst.Deploy("""
            {
              "units": [
                { "code": "a", "platform": "XYZ", "format": "Reward.Video" },
                { "code": "a", "platform": "admob", "format": "banner" },
                { "code": "b", "format": "banner" }, { "code": "c", "platform": "iron", "format": "banner" },
                { "code": "d", "platform": "admob", "format": "video" }, null
              ],
              "groups": [{ "code": "g", "units": [{ "unit": "b" }, { "unit": "a" }] }, { "code": "g" }, { "units": null }],
              "scenes": [{ "code": "s", "groups": [{ "group": "g" }] }, { "code": "s" }]
            }
            """);
        game.LoadAds("s");

        // Only the first "a" survives, with "XYZ" read as admob and "Reward.Video" as VIDEO. Group
        // "g" names the dropped unit "b" first, so an available scene "s" shows that a missing
        // unit is passed over.
        var unit = Assert.Single(ADUnitBase.All);
        Assert.Equal(("a", "admob", AD_TYPE.VIDEO), (unit._code, unit._strCh, unit._type));
        Assert.True(ADTrader.inst.IsAvaiable("s"));
        Assert.Equal(5, game.Log.Warnings.Count(line => line.Contains("is skipped")));
    });

    [Fact]
    public void TheFirstEntryForExactlyThisCountryReplacesAScenesSettings() => Sandbox.Run(game =>
    {
        game.StartLayer();
        var cfg = RecordJson.Read<AdCfg>("""
            { "scenes": [
              { "code": "a",
                "countries": [{ "code": "US", "ignorePurchase": 1, "groups": [{ "group": "us" }] }, { "code": "US" }] },
              { "code": "b", "groups": [{ "group": "own" }], "countries": [{ "code": "us" }, { "code": "GB" }] }
            ] }
            """);

        ADUtil.FormatAdCfg(cfg);

        // Scene "a" takes its values from the first "US" entry, not from the empty second one.
        // Scene "b" keeps its own group, because "us" differs in case and "GB" is another country.
        Assert.Equal(
            ["a 1 us", "b 0 own"], cfg.scenes.Select(scene => $"{scene.code} {scene.ignorePurchase} {scene.groups[0].group}"));
    });
}
