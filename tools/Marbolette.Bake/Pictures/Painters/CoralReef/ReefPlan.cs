namespace Marbolette.Bake.Pictures;

/// <summary>The layout of a reef and of what swims over it.</summary>
internal sealed record ReefPlan
{
    /// <summary>The crest of each bank of coral, farthest first, as heights from the left edge to the right.</summary>
    public required float[][] Banks { get; init; }

    /// <summary>Where the light comes from, just above the picture.</summary>
    public required Vector2 Sun { get; init; }

    public bool IsNight { get; init; }

    /// <summary>The lines that shoals of small fish follow.</summary>
    public Vector2[][] Shoals { get; init; } = [];

    public Spot[] Anemones { get; init; } = [];

    public Spot[] Jellyfish { get; init; } = [];

    public Pose[] Turtles { get; init; } = [];

    public Pose[] Mantas { get; init; } = [];

    public (FishKind Kind, Pose Pose, int Followers)[] Fish { get; init; } = [];
}
