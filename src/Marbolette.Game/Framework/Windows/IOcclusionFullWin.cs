namespace Marbolette.Game.Framework;

/// <summary>A full-screen window, of which only the topmost is visible.</summary>
public interface IOcclusionFullWin
{
    void OnOcclusUpdate(bool show);
}
