using System.Collections;

namespace Marbolette.Engine;

/// <summary>What a <see cref="Routine"/> yields to wait longer than a frame.</summary>
public static class Wait
{
    /// <summary>Waits in game time.</summary>
    public static IEnumerator Seconds(float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.Delta)
            yield return null;
    }

    public static IEnumerator RealSeconds(float seconds)
    {
        var end = Time.RealNow + seconds;
        while (Time.RealNow < end)
            yield return null;
    }

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}
