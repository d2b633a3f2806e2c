/*
 * Moves a window's content while the window's own alpha fades, and tells the base class when that
 * is over. DoShowAnimation calls FadeIn, which ends in OnShown; DoHideAnimation ends in HideNow.
 * Both choose a tween by type and pass it to Await, which runs the ending step. OnHide calls
 * StopFades, so that nothing runs on after the window has gone.
 */
namespace Marbolette.Game.Framework;

// The animations with which a window comes and goes.
public abstract partial class WindowExtend
{
    public const float fadeInDuration = 0.5f;
    public const float fadeOutDuration = 0.3f;

    /// <summary>
    /// Counted from the start of the pop-out, so a value below UIFadeProxy.PopSeconds would run
    /// OnStandFadeOut while the content still shrinks.
    /// </summary>
    private const float StandFadeOutSeconds = 0.4f;

    protected FadeInType fadeInType;
    protected Ease fadeInEase = Ease.BackOut;
    protected FadeOutType fadeOutType;
    protected Ease fadeOutEase = Ease.BackIn;

    /// <summary>The standard pop-in of a dialog.</summary>
    public void StandScaleFadeIn() => UIFadeProxy.FadeIn(Content!);

    /// <summary>The standard pop-out, during which the content takes no clicks. <see cref="OnStandFadeOut"/> follows it.</summary>
    public void StandScaleFadeOut()
    {
        Content!.Touchable = false;
        Content.ScaleTo(0, UIFadeProxy.PopSeconds).Eased(Ease.BackIn);
        this.After(StandFadeOutSeconds, OnStandFadeOut);
    }

    /// <summary>Where a window that popped out closes itself.</summary>
    protected virtual void OnStandFadeOut()
    {
    }

    protected override void DoHideAnimation()
    {
        if (fadeOutType == FadeOutType.None)
        {
            HideNow();
            return;
        }

        FadeTo(0, fadeOutDuration).Eased(Ease.QuartIn);
        // Offsets are the window's own size: at a height of 720, DownOut takes the content to y =
        // 720. AlphaOut moves it to where it already is, only to give Await a tween to wait for.
        var move = fadeOutType switch
        {
            FadeOutType.ScaleOut => Content!.ScaleTo(0, fadeOutDuration),
            FadeOutType.UpOut => Content!.MoveYTo(-Height, fadeOutDuration),
            FadeOutType.DownOut => Content!.MoveYTo(Height, fadeOutDuration),
            FadeOutType.LeftOut => Content!.MoveXTo(-Width, fadeOutDuration),
            FadeOutType.RightOut => Content!.MoveXTo(Width, fadeOutDuration),
            FadeOutType.AlphaOut => Content!.MoveTo(Content.Position, fadeOutDuration),
            _ => null,
        };
        if (move is null)
            Log.Warn($"@WindowExtend->DoHideAnimation un handele fadeOutType:{fadeOutType}");
        Await(move?.Eased(fadeOutEase), HideNow);
    }

    private void FadeIn()
    {
        if (fadeInType == FadeInType.None)
        {
            OnShown();
            return;
        }

        Alpha = 0;
        FadeTo(1, fadeInDuration).Eased(Ease.QuartOut);
        var move = fadeInType switch
        {
            FadeInType.ScaleIn => Grow(),
            FadeInType.UpIn => SlideFrom(0, -Height),
            FadeInType.DownIn => SlideFrom(0, Height),
            FadeInType.LeftIn => SlideFrom(-Width, 0),
            FadeInType.RightIn => SlideFrom(Width, 0),
            _ => null,
        };
        // Without a move Await calls OnShown at once, while the alpha still rises.
        if (move is null)
            Log.Warn($"@WindowExtend->DoShowAnimation un handele FadeInType:{fadeInType}");
        Await(move?.Eased(fadeInEase), OnShown);
    }

    private Tween Grow()
    {
        Content!.Scale = Vector2.Zero;
        return Content.ScaleTo(1, fadeInDuration);
    }

    private Tween SlideFrom(float x, float y)
    {
        // The content rests at zero: LeftIn in a window 600 wide runs from x = -600 to 0.
        Content!.Position = new Vector2(x, y);
        return Content.MoveTo(Vector2.Zero, fadeInDuration);
    }

    // The content takes no clicks while it moves.
    private void Await(Tween? move, Action then)
    {
        if (move is null)
        {
            then();
            return;
        }
        Content!.Touchable = false;
        move.OnComplete(() =>
        {
            // Restored before the ending step, so that OnShown can still turn clicks off.
            Content.Touchable = true;
            then();
        });
    }

    private void StopFades()
    {
        // The alpha tween belongs to the window and the move to its content, so each is stopped
        // separately.
        StopTweens();
        Content?.StopTweens();
        UITimers.Cancel(OnStandFadeOut);
    }
}
