namespace Marbolette.Local;

/// <summary>Whatever shows notifications on this desktop.</summary>
public interface INotifier
{
    /// <param name="clicked">Called, on any thread, if the player clicks the notification.</param>
    void Show(string title, string text, Action clicked);
}
