namespace Marbolette.Game.Play;

/// <summary>The hint that answers a touch on a glued piece: all glued pieces fade for as long as the touch lasts.</summary>
internal static class GlueTips
{
    private const float FadedAlpha = 0.5f;
    private const float FadeSeconds = 0.2f;

    private static bool ShowGlueTips;
    private static Tween? TwGlueTips;

    public static float GlueTipsAlpha { get; private set; } = 1;

    public static void Show(bool show)
    {
        if (show == ShowGlueTips)
            return;

        ShowGlueTips = show;
        TwGlueTips?.Stop();
        TwGlueTips = Tween.To(GlueTipsAlpha, show ? FadedAlpha : 1, FadeSeconds, static alpha => GlueTipsAlpha = alpha)
            .Eased(Ease.Linear)
            .OnUpdate(JigsawBlock.UpdateGlueAlpha);
    }

    public static void Reset()
    {
        TwGlueTips?.Stop();
        (ShowGlueTips, GlueTipsAlpha) = (false, 1);
    }
}
