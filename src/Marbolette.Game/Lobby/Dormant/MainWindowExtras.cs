namespace Marbolette.Game.Lobby.Dormant;

/// <summary>An operation of the lobby's main window that nothing calls.</summary>
public static class MainWindowExtras
{
    /// <summary>Shows the window for a payload of true, and hides it for anything else.</summary>
    public static void OnChangeVisible(this MainWindow window, object? payload) => window.Visible = payload is true;
}
