namespace Marbolette.Tests.Harness;

/// <summary>Places in the checkout from which the tests were built.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Where the screenshot of this name belongs. Its folder is made.</summary>
    public static string ScreenshotPath(string name)
    {
        var path = Path.Join(Root, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Join(folder.FullName, "Marbolette.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
