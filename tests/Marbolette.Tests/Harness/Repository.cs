namespace Marbolette.Tests.Harness;

/// <summary>Places in the checkout from which the tests were built.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Writes a picture to artifacts/screens/. The name may begin with a folder.</summary>
    public static void SaveScreenshot(string name, SKBitmap screen)
    {
        var path = Path.Join(Root, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = screen.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Join(folder.FullName, "Marbolette.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
