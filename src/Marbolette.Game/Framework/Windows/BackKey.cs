namespace Marbolette.Game.Framework;

/// <summary>
/// Escape, the desktop's back key. It first closes the open <see cref="IBackPanel"/> on top, such as a menu or an offer,
/// as a click beside it would. Otherwise it presses the close or back button of the window that the player sees on top,
/// the one that its layout marks as <see cref="Button.IsBack"/>, so that it does just what a click there does, or closes
/// a window that a click on its veil closes. A window without either, or whose button is out of the pointer's reach, as
/// while the window leaves, gets nothing.
/// </summary>
internal static class BackKey
{
    static BackKey() => GameLoop.On(FramePhase.LateUpdate, Read);

    /// <summary>Joins the game loop, once. The text box and the ads take Escape before it.</summary>
    public static void Listen()
    {
        // The static constructor does the work.
    }

    /// <summary>
    /// The window on top, or a screen under the windows (the play screen) with a panel open, passing over what is hidden
    /// and what lets the pointer through, such as tips.
    /// </summary>
    private static Component? TopLayer() =>
        Stage.Root.Children.Reverse().OfType<Component>()
            .FirstOrDefault(layer => layer.IsShown && TakesPointer(layer) && (layer is Window || OpenPanel(layer) is not null));

    private static void Read()
    {
        if (!Input.Consume(Key.Escape) || TopLayer() is not { } top)
            return;
        if (OpenPanel(top) is { } panel)
            panel.CloseByBack();
        else if (top is WindowExtend { closeWhenEscape: true } window)
            window.Close(window.onlyHideWhenClose);
        else if (top is WindowExtend { closeWhenClickModal: true } veiled)
            veiled.Close(veiled.onlyHideWhenClose);
        else if (FindBack(top) is { } button && IsInReach(button))
            Stage.Click(button);
    }

    private static bool TakesPointer(Component layer) =>
        layer.Touchable && layer.Children.Any(child => child.Touchable && child.IsShown);

    // Front to back: what is drawn later lies on top, and a child on top of its parent.
    private static IBackPanel? OpenPanel(Component parent)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            if (parent.Children[i] is Component { IsShown: true } child && OpenPanel(child) is { } found)
                return found;
        }
        return parent is IBackPanel { IsOpen: true } panel ? panel : null;
    }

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
