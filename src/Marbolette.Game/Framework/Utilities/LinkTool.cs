namespace Marbolette.Game.Framework;

/// <summary>Hands links to the desktop, and tells the player when it cannot open one.</summary>
public static class LinkTool
{
    public static void Open(string url)
    {
        if (!GameLoop.Host.OpenLink(url))
            WinTool.FlashRefusal(GameText.LinkFailed);
    }
}
