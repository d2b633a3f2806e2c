namespace Marbolette.Desktop;

/// <summary>What the game calls itself.</summary>
internal static class Product
{
    public const string Name = "Marbolette";

    public static string Version => typeof(Product).Assembly.GetName().Version!.ToString(3);
}
