namespace Marbolette.Desktop;

public enum RendererKind
{
    Auto,
    Gl,
    Cpu,
}

/// <summary>How the game is to be started, as the command line asks.</summary>
public sealed record LaunchOptions
{
    public static SKSizeI SmallestSize { get; } = new(568, 320);

    /// <summary>The full path of a picture to make a puzzle of.</summary>
    public string? Picture { get; init; }

    /// <summary>Null means the user's own data folder.</summary>
    public string? DataDir { get; init; }

    public SKSizeI? Size { get; init; }

    public bool Fullscreen { get; init; }

    public RendererKind Renderer { get; init; }

    public bool Vip { get; init; }

    public bool NoAds { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }
}
