using System.Net.NetworkInformation;

namespace Marbolette.Game.Data;

/// <summary>Whether the content service could be reached at all. No server is asked.</summary>
public static class NetworkUtil
{
    /// <summary>Asks the platform whether any network is up.</summary>
    public static Func<bool> Probe { get; set; } = IsReachable;

    /// <summary>The answer at the last <see cref="UpdateCache"/>, for code that asks often.</summary>
    public static bool IsAvaiableCache { get; set; }

    /// <summary>Tells the player that there is no network. The screens set it at the start, since data opens no window.</summary>
    public static Action? TellUnreachable { get; set; }

    public static bool IsNetworkAvaiable(bool tipsOnFail)
    {
        var reachable = Probe();
        if (!reachable && tipsOnFail)
            TellUnreachable?.Invoke();
        return reachable;
    }

    public static void UpdateCache() => IsAvaiableCache = Probe();

    private static bool IsReachable()
    {
        var content = Settings.Current.Content;
        return (IsOnThisMachine(content.ApiUrl) && IsOnThisMachine(content.PictureUrl) && IsOnThisMachine(content.StoryUrl))
            || NetworkInterface.GetIsNetworkAvailable();
    }

    /// <summary>A root that is not set is the built-in one, which is answered inside the process.</summary>
    private static bool IsOnThisMachine(string? root) =>
        string.IsNullOrEmpty(root) || (Uri.TryCreate(root, UriKind.Absolute, out var uri) && uri.IsLoopback);
}
