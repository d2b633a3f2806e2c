using SkiaSharp;

namespace Marbolette.Game.Play;

/// <summary>The light over a piece when it joins another, and once more as the finished picture is wiped away.</summary>
public sealed class PieceShing : PieceLayer
{
    private const float JoinPeak = 3.6f;
    private const float FinalPeak = 4.6f;

    /// <summary>The light's opacity at <see cref="FinalPeak"/>.</summary>
    private const float PeakOpacity = 0.75f;

    private static readonly SKColor _light = new(0xff, 0xf8, 0xe4);

    private Silhouette _curRender = null!;

    public void InitShing(int idx)
    {
        _curRender = Lay<Silhouette>(idx, ShineOrder);
        _curRender.Sprite = TexPool.inst.arrJigsawTex[idx];
        _curRender.Color = _light;
        Entity.IsOn = false;
    }

    /// <summary>The shine of a join. One that is running is not started again.</summary>
    public void Shing()
    {
        if (!Entity.IsOn)
            Flash(JoinPeak, rise: 0.3f, fall: 1.1f, ShingEnd);
    }

    /// <summary>The flash of the wipe, after which the whole piece is switched off.</summary>
    public void FinalShing() => Flash(FinalPeak, rise: 0.15f, fall: 0.15f, () => Transform.Parent?.Entity.IsOn = false);

    public void ShingEnd()
    {
        Tween.StopAll(this);
        Entity.IsOn = false;
    }

    private void Flash(float peak, float rise, float fall, Action onEnd)
    {
        Entity.IsOn = true;
        SetBrightness(0);
        Fade(0, peak, rise, Ease.QuadOut).OnComplete(() => Fade(peak, 0, fall, Ease.QuadIn).OnComplete(onEnd));
    }

    private Tween Fade(float from, float to, float seconds, Ease ease) =>
        Tween.To(from, to, seconds, SetBrightness).Eased(ease).Drives(this, "_Brightness");

    private void SetBrightness(float brightness)
    {
        var share = brightness / FinalPeak;
        _curRender.Alpha = PeakOpacity * share * share;
    }
}
