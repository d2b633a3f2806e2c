/*
 * Checks how the settings file is read: which keys may be missing, and how a bad file is refused.
 * Most cases hand JSON text straight to Settings.Parse, while the folder and encoding cases put
 * something on the disk and go through start-up or Settings.Load. A refusal is a StartupException
 * whose message gives the file and the place but not the values found there.
 */
namespace Marbolette.Tests.Framework;

public sealed class SettingsTests
{
    [Fact]
    public void EveryKeyIsOptional()
    {
        var settings = Settings.Parse("""
            { "rights": { "vip": true }, "content": { "appSecret": "hush" }, "remoteConfig": { "a": "1", "b": {"c":2} } }
            """);

        // Only vip is given, so noAds falls back to false. A remote value that is a string loses
        // its quotes, while an object is kept as its JSON text.
        Assert.Equal((true, false), (settings.Rights.Vip, settings.Rights.NoAds));
        Assert.Equal(("41379062", "hush"), (settings.Content.AppKey, settings.Content.AppSecret));
        Assert.Equal(("1", """{"c":2}"""), (settings.RemoteConfig["a"], settings.RemoteConfig["b"]));
        // Settings may end up in a log, so their text must leave the secret out.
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

        // Compares by value with freshly made sections, so a null section has to yield the
        // defaults and not a null reference.
        Assert.Equal((new RightsSettings(), new ContentSettings(), new ServiceSettings()), (settings.Rights, settings.Content, settings.Services));
        Assert.Equal((null, null), (settings.Country, settings.StoreUrl));
        // An entry whose value is null is dropped, not stored as null or as empty text.
        Assert.Equal(["b"], settings.RemoteConfig.Keys);
        Assert.Equal((false, true), (half.Rights.Vip, half.Rights.NoAds));
        Assert.Empty(half.RemoteConfig);
    }

    [Fact]
    public void AFolderInPlaceOfTheFileIsPassedOverWithAWarning()
    {
        using var device = new Device();
        // Made before the game runs, so that start-up meets a folder under the file's name.
        Directory.CreateDirectory(device.Data.PathOf(Settings.FileName));

        device.Run(game =>
        {
            Assert.Equal(new RightsSettings(), Settings.Current.Rights);
            Assert.Contains(game.Log.Warnings, line => line.Contains($"{Settings.FileName} is a folder"));
        });
    }

    [Theory]
    [InlineData("{\n\"content\": { \"appSecret\": hush }\n}", "line 2, column 27: the settings do not parse.")]
    [InlineData("{\n\"rights\": { \"vip\": false },\n\"content\": { \"appSecret\": \"hu", "line 3: the settings do not parse, as the file ends too soon.")]
    [InlineData("{\n\"rights\": {\n", "line 2: the settings do not parse, as the file ends too soon.")]
    [InlineData("{ \"country\": \"US\" } }", "line 1, column 21: the settings do not parse.")]
    [InlineData("{\n\n\"rights\": { \"vip\": \"yes\" }\n}", "line 3: the settings are not valid at \"rights.vip\".")]
    [InlineData("{\n\"rights\": { \"noAds\": true, \"vip\": [null] }\n}", "line 2: the settings are not valid at \"rights.vip\".")]
    [InlineData("{\n\"remoteConfig\": 5\n}", "line 2: the settings are not valid at \"remoteConfig\".")]
    [InlineData("[]", "line 1: the settings are not valid.")]
    [InlineData("{\n\"country\": \"USA\"\n}", "line 2: the settings are not valid at \"country\".")]
    [InlineData("{ \"country\": \"U1\" }", "line 1: the settings are not valid at \"country\".")]
    [InlineData("{ \"country\": 12 }", "line 1: the settings are not valid at \"country\".")]
    public void ABadFileIsReportedByPathAndPlace(string json, string said)
    {
        var message = Assert.Throws<StartupException>(() => Settings.Parse(json, "/data/settings.json")).Message;

        Assert.Equal($"/data/settings.json, {said}", message);
        // Two of the cases hold a secret that begins with these letters, one of them cut short, so
        // not even a part of it may be quoted.
        Assert.DoesNotContain("hu", message);
    }

    /// <param name="file">The file's bytes, one to a character.</param>
    [Theory]
    [InlineData("{\n\"content\": { \"appKey\": \"k\u0080y\" }\n}", "line 2, column 26")]
    [InlineData("{ \"feedbackAddress\": \"\u00C3\u00A9\u00C0\u00AF\" }", "line 1, column 25")]
    [InlineData("\n{ \"remoteConfig\": { \"a\": \"\u00E2\u0082\" } }", "line 2, column 27")]
    [InlineData("\u00EF\u00BB\u00BF{ \"country\": \"de\", \"feedbackAddress\": \"\u00C3\u00A9\" }", null)]
    public void AFileThatIsNotUtf8IsRefusedByPlace(string file, string? said) => Sandbox.Run(_ =>
    {
        var path = DataFolder.Locate(Settings.FileName)!;
        // Latin-1 turns each character up to U+00FF into the byte of the same number, which lets
        // the cases spell out broken UTF-8. Columns count bytes: in the second case the valid pair
        // takes columns 23 and 24, so the bad byte is at 25.
        DataFolder.Write(Settings.FileName, System.Text.Encoding.Latin1.GetBytes(file));

        // No expected message means that the file must load, here with a byte order mark in front
        // and a two-byte letter inside.
        if (said is null)
            Assert.Equal(("de", "é"), (Settings.Load().Country, Settings.Load().FeedbackAddress));
        else
            Assert.Equal($"{path}, {said}: the settings do not parse, as they are not UTF-8 text.", Assert.Throws<StartupException>(Settings.Load).Message);
    });
}
