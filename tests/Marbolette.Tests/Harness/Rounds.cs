namespace Marbolette.Tests.Harness;

/// <summary>How often a seeded test repeats itself. Setting MARBOLETTE_LONG makes all of them thorough.</summary>
public static class Rounds
{
    public static int Of(int quick, int thorough) =>
        Environment.GetEnvironmentVariable("MARBOLETTE_LONG") is null ? quick : thorough;
}
