namespace Marbolette.Game.Play;

/// <summary>A flower of the vine. It blooms once, when enough pieces have been joined.</summary>
public sealed class UICirrusFlower : Component
{
    public const string URL = "ui://36y9pv8teo9ahz";

    private const int Never = -1;
    private const float Overshoot = 1.5f;

    public Widget gpPos => field ??= Child<Widget>();

    public Widget imgFlower => field ??= Child<Widget>();

    public Transition t0 => field ??= Transition();

    /// <summary>The joined pieces at which it blooms.</summary>
    public int cnt2Flowering { get; set; } = Never;

    public float delayFlowering { get; set; } = 1.5f;

    /// <summary>Once open, it sends a flower to the prize wheel.</summary>
    public bool needFly2Spin { get; set; } = true;

    /// <summary>
    /// As large as at the design size, and round, however tall the vine has been stretched: grown with the vine, it would
    /// reach beyond the bar's edge on a tall window.
    /// </summary>
    private static Vector2 OpenScale => new(1, 1 / UICirrus.RatioY);

    public void CheckFlowering(int joined)
    {
        if (Visible || cnt2Flowering == Never || joined < cnt2Flowering)
            return;
        Visible = true;
        t0.Play(OnBloomed, delayFlowering);
        FitRatio();
    }

    internal void FitRatio()
    {
        t0.SetValue("middleValue", OpenScale * Overshoot);
        t0.SetValue("endValue", OpenScale);
        if (!t0.IsPlaying)
            imgFlower.Scale = OpenScale;
    }

    private void OnBloomed()
    {
        imgFlower.Scale = OpenScale;
        if (needFly2Spin)
            UIRouletteEnterCom.CheckFlow2Spin(gpPos.LocalToStage(), finalOne: false);
    }
}
