namespace Marbolette.Local;

/// <summary>An album of the gallery, which on a desktop is a plain folder.</summary>
public static class AlbumFolder
{
    /// <summary>Adds a file. A name that is taken gains a number, so nothing is ever replaced.</summary>
    public static bool Add(string folder, string fileName, byte[] content)
    {
        var (stem, extension) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
        var path = Path.Combine(folder, fileName);
        for (var number = 2; Path.Exists(path); number++)
            path = Path.Combine(folder, $"{stem}-{number}{extension}");

        // Not through Disk.TryWrite, whose failures tell the player that their progress is not being saved.
        try
        {
            Disk.Replace(path, content);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Could not save {path}: {e.Message}");
            return false;
        }
    }
}
