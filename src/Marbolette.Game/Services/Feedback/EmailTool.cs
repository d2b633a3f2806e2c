namespace Marbolette.Game.Services;

/// <summary>Prepares a mail to the makers in the player's mail client. The game itself sends nothing.</summary>
public static class EmailTool
{
    private const string DefaultAddress = "feedback@marbolette.invalid";

    public static string FeedbackAddress =>
        Settings.Current.FeedbackAddress is { Length: > 0 } address ? address : DefaultAddress;

    private static IDeviceInfo Device => OutsideServices.Current.Device;

    public static void SendEmailCross(string email, string subject, string body)
    {
        var link = $"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        // Without a mail program the player still learns where to write.
        if (!GameLoop.Host.OpenLink(link))
            WinTool.ShowConfirm(string.Format(GameText.NoMailProgram, email), GameText.WriteToUs);
    }

    public static string EmailSubject() => $"{Product.Name} V{Product.Version} {Device.Model}";

    public static string EmailBody() => string.Join('\n',
        GameText.COMMON_15,
        $"App version={Product.Version}",
        $"Device type={Device.Kind}",
        $"Device model={Device.Model}",
        $"Device os={Device.OperatingSystem}",
        $"Device id={Device.Id}",
        $"Screen={Display.Width}*{Display.Height}",
        $"Lauguage={Device.Language}",
        "");
}
