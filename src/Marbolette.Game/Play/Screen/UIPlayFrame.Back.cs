namespace Marbolette.Game.Play;

// Escape closes the open menu, as a click anywhere on the play screen does.
public sealed partial class UIPlayFrame : IBackPanel
{
    bool IBackPanel.IsOpen => _isSelected;

    void IBackPanel.CloseByBack() => SwitchMenus(false);

}
