namespace Marbolette.Game.Framework;

/// <summary>One opening slide. It covers the screen, and pans or zooms slowly while it shows.</summary>
public sealed class UIImageSlideCom : Component
{
    public const string URL = "ui://q1gudxmwhzuq4";

    private const float PanUnitsPerSecond = 10;
    private const float ShortestPan = 2;
    private const float ZoomFrom = 1.1f;
    private const float ZoomSeconds = 6;

    private static readonly Vector2 STAND_SIZE = new(2000, 1440);

    public Picture imgSlide => field ??= Child<Picture>();

    public Transition tlFadeIn => field ??= Transition();

    public Transition tlFadeOut => field ??= Transition();

    /// <summary>The size at which a slide covers the view.</summary>
    private Vector2 AdaptSize => STAND_SIZE * Math.Max(Width / STAND_SIZE.X, Height / STAND_SIZE.Y);

    /// <param name="fadeType">True pans, false zooms.</param>
    /// <param name="imdtly">It appears without a fade.</param>
    public void FadeIn(string name, bool fadeType, bool imdtly)
    {
        imgSlide.Texture?.Dispose();
        JigsawAssetUtil.FetchTexFromLocal(GamePath.ILLUSTRATION + name, texture => imgSlide.Texture = texture);
        if (!imdtly)
            tlFadeIn.Play();

        imgSlide.StopTweens();
        if (fadeType)
            Pan();
        else
            Zoom();
    }

    public void FadeOut() => tlFadeOut.Play();

    public override void Dispose()
    {
        imgSlide.Texture?.Dispose();
        base.Dispose();
    }

    // The pan is a share of the overflow, not a distance, so it stays right when the window is resized.
    private void Pan()
    {
        var overflow = AdaptSize - Size;
        var seconds = Math.Max(Math.Max(overflow.X, overflow.Y) / PanUnitsPerSecond, ShortestPan);
        imgSlide.Scale = Vector2.One;
        imgSlide.Focus = Vector2.Zero;
        imgSlide.Own(Tween.To(Vector2.Zero, Vector2.One, seconds, focus => imgSlide.Focus = focus).Eased(Ease.Linear), nameof(Pan));
    }

    private void Zoom()
    {
        imgSlide.Focus = new Vector2(0.5f);
        imgSlide.Scale = new Vector2(ZoomFrom);
        imgSlide.ScaleTo(1, ZoomSeconds).Eased(Ease.Linear);
    }
}
