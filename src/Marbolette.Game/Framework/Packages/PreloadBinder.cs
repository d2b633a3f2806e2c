namespace Marbolette.Game.Framework;

/// <summary>The classes of the items of the package "Preload".</summary>
public static class PreloadBinder
{
    public static void BindAll()
    {
    }
}
