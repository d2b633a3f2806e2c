namespace Marbolette.Game.Framework;

/// <summary>The classes of the items of the package "Preload".</summary>
public static class PreloadBinder
{
    public static void BindAll()
    {
        Package.Bind<UIPreloadFrame>(UIPreloadFrame.URL);
        Package.Bind<UIBtnJoinGame>(UIBtnJoinGame.URL);
        Package.Bind<UIBtnstart>(UIBtnstart.URL);
        Package.Bind<UIImageSlideCom>(UIImageSlideCom.URL);
    }
}
