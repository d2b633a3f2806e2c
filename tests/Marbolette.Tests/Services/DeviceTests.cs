/*
 * Checks the country codes, resolved from the settings, the locale and the language in that order,
 * and the feedback mail's link and body. The first test swaps locale and settings within one
 * sandbox; the second runs one device twice, because the device id in the body has to outlast a
 * run.
 */
namespace Marbolette.Tests.Services;

public sealed class DeviceTests
{
    [Fact]
    public void TheCountryComesFromTheSettingsThenTheLocaleThenTheLanguage() => Sandbox.Run(game =>
    {
        (string Locale, string? Setting, string Country, string Fixed)[] cases =
        [
            ("en-US", null, "US", "US"),
            ("en-US", "cn", "CN", "CN"),
            ("zh-Hans-SG", null, "SG", "SG"),
            ("pt", null, "", "BR"),
            ("zh", null, "", "CN"),
            ("zh-Hant", null, "", ""),
        ];
        foreach (var (locale, setting, country, fixedCountry) in cases)
        {
            game.Host.Locale = locale;
            Settings.Current = new Settings { Country = setting };
            // The fixed code falls back on the language where the plain code is empty: "pt" gives
            // BR and "zh" gives CN, but "zh-Hant" names a script without a region and stays empty
            // in both.
            Assert.Equal((country, fixedCountry), (ThirdSDK.inst.GetCurCountryCode(), ThirdSDK.inst.GetCurFixedCountryCode()));
        }
    });

    [Fact]
    public void AFeedbackMailIsEscapedAndNamesTheSameDeviceInEveryRun()
    {
        using var device = new Device { SettingsJson = """{"feedbackAddress": "help@example.org"}""" };
        var body = "";
        device.Run(game =>
        {
            EmailTool.SendEmailCross(EmailTool.FeedbackAddress, "a b+c&d", "图\n");
            Assert.Equal(["mailto:help@example.org?subject=a%20b%2Bc%26d&body=%E5%9B%BE%0A"], game.Host.OpenedLinks);
            body = EmailTool.EmailBody();
            Assert.Matches(@"\nDevice id=\w{32}\nScreen=1136\*640\nLauguage=English\n$", body);
        });
        device.Run(_ => Assert.Equal(body, EmailTool.EmailBody()));
    }
}
