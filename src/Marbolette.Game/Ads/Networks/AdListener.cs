namespace Marbolette.Game.Ads;

/// <summary>Hears what becomes of a network's ad. No network raises all of these.</summary>
public sealed record AdListener
{
    public Action? Loaded { get; init; }

    public Action? MediaLoaded { get; init; }

    /// <summary>With the network's message.</summary>
    public Action<string>? Failed { get; init; }

    public Action? Opened { get; init; }

    public Action? Impression { get; init; }

    public Action? Clicked { get; init; }

    /// <summary>With the reward's amount and kind.</summary>
    public Action<int, string>? Rewarded { get; init; }

    public Action? Closed { get; init; }

    /// <summary>The ad has sent the player to another program.</summary>
    public Action? LeftGame { get; init; }
}
