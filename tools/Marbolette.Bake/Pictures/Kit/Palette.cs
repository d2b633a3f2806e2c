namespace Marbolette.Bake.Pictures;

/// <summary>A picture's colours, by role. The first three are ramps, read with <see cref="Maths.At(Colour[], float)"/>.</summary>
internal sealed record Palette
{
    /// <summary>From the top of the picture to the horizon.</summary>
    public Colour[] Sky { get; init; } = [];

    /// <summary>From far or shallow to near or deep.</summary>
    public Colour[] Water { get; init; } = [];

    /// <summary>From dark to light.</summary>
    public Colour[] Foliage { get; init; } = [];

    public required Colour[] Accents { get; init; }

    public required Colour Light { get; init; }

    public required Colour Shade { get; init; }
}
