namespace Marbolette.Game.Framework;

/// <summary>
/// Something that opens inside a screen, such as a menu or an offer, and that a click beside it or its own close button
/// closes. Escape closes the one on top before it closes the window or goes back a screen.
/// </summary>
public interface IBackPanel
{
    /// <summary>It is open, or on its way in or out, so that Escape belongs to it.</summary>
    bool IsOpen { get; }

    /// <summary>Does what a click beside it or on its close button does; nothing while a click could not reach it.</summary>
    void CloseByBack();
}
