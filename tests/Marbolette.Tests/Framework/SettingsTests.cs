namespace Marbolette.Tests.Framework;

public sealed class SettingsTests
{
    [Fact]
    public void EveryKeyIsOptional()
    {
        var settings = Settings.Parse("""
            { "rights": { "vip": true }, "content": { "appSecret": "hush" }, "remoteConfig": { "a": "1", "b": {"c":2} } }
            """);

        Assert.Equal((true, false), (settings.Rights.Vip, settings.Rights.NoAds));
        Assert.Equal(("41379062", "hush"), (settings.Content.AppKey, settings.Content.AppSecret));
        Assert.Equal(("1", """{"c":2}"""), (settings.RemoteConfig["a"], settings.RemoteConfig["b"]));
        Assert.DoesNotContain("hush", settings.ToString());
    }

    [Fact]
    public void ANullIsAMissingKey()
    {
        var settings = Settings.Parse("""
            { "rights": null, "country": null, "content": { "appKey": null, "apiUrl": null }, "services": null,
              "storeUrl": null, "remoteConfig": { "a": null, "b": "1" } }
            """);
        var half = Settings.Parse("""{ "rights": { "vip": null, "noAds": true }, "remoteConfig": null }""");

        Assert.Equal((new RightsSettings(), new ContentSettings(), new ServiceSettings()), (settings.Rights, settings.Content, settings.Services));
        Assert.Equal((null, null), (settings.Country, settings.StoreUrl));
        Assert.Equal(["b"], settings.RemoteConfig.Keys);
        Assert.Equal((false, true), (half.Rights.Vip, half.Rights.NoAds));
        Assert.Empty(half.RemoteConfig);
    }

    [Fact]
    public void AFolderInPlaceOfTheFileIsPassedOverWithAWarning()
    {
        using var device = new Device();
        Directory.CreateDirectory(device.Data.PathOf(Settings.FileName));

        device.Run(game =>
        {
            Assert.Equal(new RightsSettings(), Settings.Current.Rights);
            Assert.Contains(game.Log.Warnings, line => line.Contains($"{Settings.FileName} is a folder"));
        });
    }

    [Theory]
    [InlineData("{\n\"content\": { \"appSecret\": hush }\n}", 2)]
    [InlineData("{\n\n\"rights\": { \"vip\": \"yes\" }\n}", 3)]
    [InlineData("{\n\"rights\": { \"noAds\": true, \"vip\": [null] }\n}", 2)]
    [InlineData("{\n\"remoteConfig\": 5\n}", 2)]
    [InlineData("[]", 1)]
    public void ABadFileIsReportedByPathAndLine(string json, int line)
    {
        var message = Assert.Throws<StartupException>(() => Settings.Parse(json, "/data/settings.json")).Message;

        Assert.StartsWith($"/data/settings.json, line {line}:", message);
        Assert.DoesNotContain("hush", message);
    }
}
