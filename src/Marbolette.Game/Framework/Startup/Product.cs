namespace Marbolette.Game.Framework;

/// <summary>What the game calls itself.</summary>
public static class Product
{
    public const string Name = "Marbolette";
    public const string PackageId = "cn.vantor.game.marbolette";

    public static string Version => typeof(Product).Assembly.GetName().Version!.ToString(3);
}
