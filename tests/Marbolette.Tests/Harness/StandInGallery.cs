using Marbolette.Local;

namespace Marbolette.Tests.Harness;

/// <summary>A gallery whose picker the test answers, and whose albums lie inside the test's data folder.</summary>
public sealed class StandInGallery : IGallery
{
    private Action<string?>? _picked;

    public static string Folder => Path.Combine(DataFolder.Root, "Pictures");

    /// <summary>The full paths of the saved pictures.</summary>
    public List<string> Saved =>
        Directory.Exists(Folder) ? [.. Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Order()] : [];

    public bool HasPicker { get; set; } = true;

    public Permission Permission { get; set; } = Permission.Granted;

    /// <summary>What the player says when asked.</summary>
    public Permission Reply { get; set; } = Permission.Granted;

    public bool IsBusy => _picked is not null;

    public Permission CheckPermission(bool readOnly) => Permission;

    public Permission RequestPermission() => Reply;

    public void Pick(string title, Action<string?> picked, Action unavailable)
    {
        if (HasPicker)
            _picked = picked;
        else
            unavailable();
    }

    /// <summary>Closes the open picker on a file, or with null on none.</summary>
    public void Choose(string? path)
    {
        var picked = _picked ?? throw new HarnessException("The picker is not open.");
        _picked = null;
        picked(path);
    }

    public bool Save(byte[] content, string album, string fileName) =>
        AlbumFolder.Add(Path.Combine(Folder, album), fileName, content);
}
