namespace Marbolette.Tests.Harness;

/// <summary>How often a seeded test repeats itself. Setting MARBOLETTE_LONG makes all of them thorough.</summary>
public static class Rounds
{
    public static bool AreLong => Environment.GetEnvironmentVariable("MARBOLETTE_LONG") is not null;

    public static int Of(int quick, int thorough) => AreLong ? thorough : quick;
}
