namespace Marbolette.Game.Framework;

/// <summary>
/// Escape, the desktop's back key. It presses the close or back button of the window that the player sees on top, the one
/// that its layout marks as <see cref="Button.IsBack"/>, so that it does just what a click there does. A window without one
/// shown, or whose button is out of the pointer's reach, as while the window leaves, gets nothing.
/// </summary>
internal static class BackKey
{
    static BackKey() => GameLoop.On(FramePhase.LateUpdate, Read);

    /// <summary>Joins the game loop, once. The text box and the ads take Escape before it.</summary>
    public static void Listen()
    {
        // The static constructor does the work.
    }

    /// <summary>The window on top, passing over the hidden ones and those that let the pointer through, such as tips.</summary>
    private static Window? TopWindow() =>
        Stage.Root.Children.Reverse().OfType<Window>().FirstOrDefault(window => window.IsShown && TakesPointer(window));

    private static void Read()
    {
        if (!Input.Consume(Key.Escape) || TopWindow() is not { } top)
            return;
        if (top is WindowExtend { closeWhenEscape: true } window)
            window.Close(window.onlyHideWhenClose);
        else if (FindBack(top) is { } button && IsInReach(button))
            Stage.Click(button);
    }

    private static bool TakesPointer(Window window) =>
        window.Touchable && window.Children.Any(child => child.Touchable && child.IsShown);

    // Whatever covers the button, or stops the window taking the pointer, keeps a click from it too.
    private static bool IsInReach(Button button) =>
        Stage.HitTest(button.LocalToStage(button.Size / 2)) is { } hit && hit.IsWithin(button);

    private static Button? FindBack(Component parent)
    {
        foreach (var child in parent.Children)
        {
            if (!child.IsShown)
                continue;
            if (child is Button { IsBack: true } button)
                return button;
            if (child is Component inner && FindBack(inner) is { } found)
                return found;
        }
        return null;
    }
}
