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
        !string.IsNullOrWhiteSpace(setting) && setting.Trim() != "0" && !setting.Trim().Equals("false", StringComparison.OrdinalIgnoreCase);
}
