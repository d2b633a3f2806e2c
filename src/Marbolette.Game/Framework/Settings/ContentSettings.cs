namespace Marbolette.Game.Framework;

/// <summary>A content server to use in place of the built-in one, and the credentials that sign requests to it.</summary>
public sealed record ContentSettings
{
    public string? ApiUrl { get; init; }

    public string? PictureUrl { get; init; }

    public string? StoryUrl { get; init; }

    public string AppKey { get; init; } = "41379062";

    public string AppSecret { get; init; } = "7c0a93b2e5d41f68a0b7c2d9e3f15a46";

    /// <summary>Leaves the credentials out, so that printing the settings cannot reveal them.</summary>
    public override string ToString() => $"{ApiUrl} {PictureUrl} {StoryUrl}";
}
