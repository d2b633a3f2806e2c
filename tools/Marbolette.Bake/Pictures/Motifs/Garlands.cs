/*
 * Hangs flags or bulbs along a cord given as points, which Slack can supply. Both methods turn a
 * spacing in picture units into a fraction of the cord through StepOf, then walk the cord by that
 * fraction.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Things hung along a string.</summary>
internal sealed class Garlands(Studio studio) : Motif(studio)
{
    /// <summary>
    /// The control point drops by twice the sag because a quadratic curve's middle moves only half
    /// as far.
    /// </summary>
    public static Vector2[] Slack(Vector2 from, Vector2 to, float sag) => Curve(from, (from + to) / 2 + Xy(0, sag * 2), to, 30);

    public void Bunting(Vector2[] cord, float flagLength)
    {
        Canvas.Line(cord, Ink.Alpha(.8f), flagLength * .05f);
        var step = StepOf(cord, flagLength * .95f);
        // Stopping one step short keeps the right corner, .8 of a step further on, within the
        // cord.
        foreach (var t in Steps(step / 2, 1 - step, step))
        {
            var (left, right) = (cord.At(t), cord.At(t + step * .8f));
            var tip = (left + right) / 2 + Xy(Chance.Spread(.2f), 1) * flagLength;
            var colour = Chance.Odds(.2f) ? White : NextAccent();
            Canvas.Fill([left, right, tip], Gradient.Linear(left, tip, Lit(colour, .2f), Shaded(colour, .2f)));
        }
    }

    /// <summary>Lit bulbs: warm white, or each in one of the colours.</summary>
    public void Bulbs(Vector2[] cord, float radius, Colour[]? colours = null)
    {
        Canvas.Line(cord, Ink.Alpha(.8f), radius * .3f);
        var step = StepOf(cord, radius * 6.5f);
        foreach (var t in Steps(step / 2, 1, step))
        {
            var bulb = cord.At(t) + Xy(0, radius);
            var colour = colours is null ? 0xffc458 : Chance.Deal(colours);
            Canvas.Glow(bulb, radius * 5, colour, .8f);
            Canvas.Dot(bulb, radius, Lit(colour, .3f));
            Canvas.Dot(bulb, radius * .55f, White);
        }
    }

    /// <summary>
    /// Measures straight between the ends, so gaps widen a little on a sagging cord. The ends must
    /// lie apart, since their distance is the divisor.
    /// </summary>
    private static float StepOf(Vector2[] cord, float spacing) => spacing / Vector2.Distance(cord[0], cord[^1]);
}
