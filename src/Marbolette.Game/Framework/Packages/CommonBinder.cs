namespace Marbolette.Game.Framework;

/// <summary>The classes of the items of the package "Common".</summary>
public static class CommonBinder
{
    public static void BindAll()
    {
    }
}
