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

    [Theory]
    [InlineData("{\n\"content\": { \"appSecret\": hush }\n}", 2)]
    [InlineData("{\n\n\"rights\": { \"vip\": \"yes\" }\n}", 3)]
    [InlineData("{\n\"rights\": null\n}", 2)]
    [InlineData("{\n\"remoteConfig\": 5\n}", 2)]
    [InlineData("[]", 1)]
    public void ABadFileIsReportedByPathAndLine(string json, int line)
    {
        var message = Assert.Throws<StartupException>(() => Settings.Parse(json, "/data/settings.json")).Message;

        Assert.StartsWith($"/data/settings.json, line {line}:", message);
        Assert.DoesNotContain("hush", message);
    }
}
