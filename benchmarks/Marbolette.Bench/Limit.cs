namespace Marbolette.Bench;

/// <summary>
/// The most that a row may reach: a figure of its own, or a multiple of a floor measured in the same run, which then
/// travels with it so that the report can say what it is a multiple of.
/// </summary>
internal readonly record struct Limit(double Value, string? Floor = null, double Multiple = 1)
{
    public static implicit operator Limit(double value) => new(value);
}

/// <summary>A floor's figure under its row's name. A number times a floor is a limit that names it.</summary>
internal sealed record Floor(string Name, double Value)
{
    public static Limit operator *(double multiple, Floor floor) => new(multiple * floor.Value, floor.Name, multiple);
}
