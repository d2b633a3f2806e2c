using System.Text;

namespace Marbolette.Engine;

/// <summary>
/// A file in the data folder that lines are appended to, from any thread. When it is full it becomes "name.1", replacing
/// the one before. Such lines are not the player's progress: one that cannot be written is dropped without a word.
/// </summary>
public sealed class CappedLineFile(string name, long maxBytes)
{
    private readonly string _path = DataFolder.Locate(name) ?? throw new ArgumentException("Not a safe file name.", nameof(name));
    private readonly Lock _gate = new();

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes)
            return;

        lock (_gate)
        {
            try
            {
                var file = new FileInfo(_path);
                if (!file.Exists)
                    file.Directory!.Create();
                else if (file.Length + bytes.Length > maxBytes)
                    File.Move(_path, _path + ".1", overwrite: true);
                File.AppendAllBytes(_path, bytes);
            }
            catch (Exception e) when (Disk.IsFileError(e))
            {
                // Logging this could fail in the same way, for ever.
            }
        }
    }
}
