namespace Marbolette.Game.Framework;

/// <summary>Eased progress, for staggering list cells and shaping animations.</summary>
public static class UIEaseManager
{
    /// <summary>The progress is not clamped. The curves that overshoot or bounce give that of <see cref="Ease.QuadOut"/>.</summary>
    public static float Evaluate(Ease easeType, float time, float duration) =>
        Easing.Evaluate(easeType < Ease.ElasticIn ? easeType : Ease.QuadOut, time / duration);
}
