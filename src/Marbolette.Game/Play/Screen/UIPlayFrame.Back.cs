namespace Marbolette.Game.Play;

// Escape closes the open menu, as a click anywhere on the play screen does.
public sealed partial class UIPlayFrame : IBackPanel
{
    bool IBackPanel.IsOpen => _isSelected;

    void IBackPanel.CloseByBack() => SwitchMenus(false);

    /// <summary>
    /// Puts a window that flies over the play screen, such as a flower on its way to the wheel, just under the menu, so
    /// that an open menu stays in front of it. Anywhere but on the play screen the window stays where it is.
    /// </summary>
    public static void SlipUnderMenu(Window flight)
    {
        if (Stage.Root.Children.OfType<UIPlayFrame>().FirstOrDefault() is not { } frame)
            return;
        var menu = frame.frmPieceList.frmMenus;
        var lane = (Component)menu.Parent!;
        lane.Insert(lane.IndexOf(menu), flight);
    }
}
