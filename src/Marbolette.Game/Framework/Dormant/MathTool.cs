/*
 * Tries multiples of the larger number until the smaller one divides it.
 */
namespace Marbolette.Game.Framework.Dormant;

/// <summary>The least common multiple. Nothing calls it.</summary>
public static class MathTool
{
    public static int CalculateLCM(int a, int b)
    {
        var (larger, smaller) = (Math.Max(a, b), Math.Min(a, b));
        // For 4 and 6, 6 leaves 2 and 12 leaves 0, so the result is 12.
        for (var times = 1; times < smaller; times++)
        {
            if (larger * times % smaller == 0)
                return larger * times;
        }
        // Reached when no smaller multiple fits, as for 3 and 5, which give 15.
        return larger * smaller;
    }
}
