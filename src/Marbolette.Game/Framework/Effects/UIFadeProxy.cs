/*
 * Runs scale and alpha as two separate tweens on the same widget; only the scale tween invokes the
 * callback, so it comes when the size has settled.
 */
namespace Marbolette.Game.Framework;

/// <summary>The pop-in and pop-out of a dialog's content.</summary>
public static class UIFadeProxy
{
    public const float PopSeconds = 0.33f;

    private const float AppearSeconds = 0.17f;
    private const float VanishSeconds = 0.2f;

    public static Vector2 vecStand => Vector2.One;

    public static void FadeIn(Widget ui, calleeVoid? calleeIn = null)
    {
        ui.Scale = Vector2.Zero;
        ui.ScaleTo(vecStand, PopSeconds).Eased(Ease.BackOut).OnComplete(calleeIn);
        ui.Alpha = 0;
        ui.FadeTo(1, AppearSeconds).Eased(Ease.Linear);
    }

    public static void FadeOut(Widget ui, calleeVoid? calleeOut = null)
    {
        ui.ScaleTo(0, PopSeconds).Eased(Ease.BackIn).OnComplete(calleeOut);
        ui.Alpha = 1;
        // Waits 0.33 - 0.2 = 0.13 seconds, so that the fade ends together with the shrinking.
        ui.FadeTo(0, VanishSeconds).After(PopSeconds - VanishSeconds);
    }
}
