namespace Marbolette.Engine;

/// <summary>The easing curves. Each family is defined by its In curve; Out and InOut are mirrored from it.</summary>
public static class Easing
{
    private const int CurvesPerFamily = 3;
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress at <paramref name="t"/>, which runs from 0 to 1 and is not clamped.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (ease == Ease.Linear)
            return t;

        var form = (ease - Ease.SineIn) % CurvesPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.QuadIn => t * t,
        Ease.CubicIn => t * t * t,
        Ease.QuartIn => t * t * t * t,
        Ease.QuintIn => t * t * t * t * t,
        Ease.ExpoIn => Exponential(t),
        Ease.CircIn => 1 - MathF.Sqrt(Math.Max(0, 1 - t * t)),
        Ease.ElasticIn => Exponential(t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    private static float Exponential(float t) => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    // A fall and three rebounds, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + (x - peak) * (x - peak);
    }
}
