namespace Marbolette.Bake.Pictures;

/// <summary>How the panels of a balloon are coloured.</summary>
internal enum BalloonPattern
{
    Zigzag,
    Spiral,
    Belted,
    Rainbow,
    Diamonds,
    Steps,
}
