namespace Marbolette.Game.Framework;

/// <summary>The classes of the items of the package "GamePlay".</summary>
public static class GamePlayBinder
{
    public static void BindAll()
    {
        Package.Bind<UIDownloadTipFrame>(UIDownloadTipFrame.URL);
        Package.Bind<UIAdaptiveAdFrame>(UIAdaptiveAdFrame.URL);
        Package.Bind<UINativeBanner>(UINativeBanner.URL);
    }
}
