namespace Marbolette.Tests.Harness;

/// <summary>
/// How often a seeded test repeats itself. MARBOLETTE_LONG makes all of them thorough, unless it is empty, "0" or
/// "false", which mean the quick runs as when it is not set.
/// </summary>
public static class Rounds
{
    public static bool AreLong => IsOn(Environment.GetEnvironmentVariable("MARBOLETTE_LONG"));

    public static int Of(int quick, int thorough) => AreLong ? thorough : quick;

    internal static bool IsOn(string? setting) =>
        setting?.Trim() is { Length: > 0 } value && value != "0" && !value.Equals("false", StringComparison.OrdinalIgnoreCase);
}
