namespace Marbolette.Bake.Pictures;

/// <summary>All that one picture is painted with. Pictures share nothing that changes.</summary>
internal sealed record Studio(Canvas Canvas, Palette Palette, Chance Chance, Noise Noise);
