namespace Marbolette.Game.Ads;

/// <summary>A unit that shows itself as soon as it has loaded, and stays until it is closed.</summary>
public interface IBanner
{
    void CloseOnShow();
}
