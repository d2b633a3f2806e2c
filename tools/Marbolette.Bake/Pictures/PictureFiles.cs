namespace Marbolette.Bake.Pictures;

/// <summary>The names under which the content service hands out a painting and its icons.</summary>
internal static class PictureFiles
{
    public const string Folder = "Content/Files/";

    public static string Full(string key) => $"{key}.jpg";

    public static string LargeIcon(string key) => $"{key}_l.jpg";

    public static string SmallIcon(string key) => $"{key}_s.jpg";
}
