using System.Security.Cryptography;

namespace Marbolette.Engine;

/// <summary>The one source of random numbers, for the main thread. Seeding it makes a run repeatable.</summary>
public static class Rng
{
    private static Random _source = new(RandomNumberGenerator.GetInt32(int.MaxValue));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => _source.NextSingle();

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? _source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = _source.Next(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
