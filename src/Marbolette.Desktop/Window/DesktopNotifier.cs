using System.ComponentModel;
using System.Diagnostics;
using Marbolette.Local;

namespace Marbolette.Desktop;

/// <summary>Shows a notification through the desktop's own command for that, where it has one.</summary>
internal sealed class DesktopNotifier : INotifier
{
    private const string ClickAction = "default";

    // Not a job: it lasts for as long as the player leaves the notification alone, and nothing should wait for that.
    public void Show(string title, string text, Action clicked) => _ = ShowAsync(title, text, clicked);

    private static async Task ShowAsync(string title, string text, Action clicked)
    {
        if (OperatingSystem.IsMacOS())
        {
            const string script = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
            await RunAsync("osascript", "-e", script, title, text);
            return;
        }

        var chosen = await RunAsync("notify-send", $"--app-name={title}", $"--action={ClickAction}={title}", "--", title, text);
        if (chosen == ClickAction)
            clicked();
        else if (chosen is null)
            await RunAsync("notify-send", $"--app-name={title}", "--", title, text); // Older versions know no actions.
    }

    /// <summary>What the command printed; null if it is missing or has failed.</summary>
    private static async Task<string?> RunAsync(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
            var output = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
            return process.ExitCode == 0 ? output.Trim() : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
