using System.Data.Common;
using System.Text;

namespace Marbolette.Engine;

/// <summary>The one gate through which the player's data is written, so that every failure is handled alike.</summary>
public static class Disk
{
    /// <summary>
    /// Runs before each write, with the name of what is written. An <see cref="IOException"/> fails that write.
    /// </summary>
    public static Action<string>? BeforeWrite { get; set; }

    /// <summary>Whether a write has failed during this run.</summary>
    public static bool HasFailed => Failures > 0;

    /// <summary>The writes that have failed during this run.</summary>
    public static int Failures { get; private set; }

    /// <summary>
    /// The runs of failed writes during this run: each begins with the first failure, or with the first after something
    /// that had failed was written. Other writes that work between failures do not end a run: small ones still fit on a
    /// full disk.
    /// </summary>
    public static int FailedRuns { get; private set; }

    // Downloads are saved on other threads.
    private static readonly Lock _tally = new();
    private static readonly UTF8Encoding _strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly HashSet<string> _failing = [];

    /// <summary>Runs a write. A failure is logged and remembered instead of thrown.</summary>
    public static bool TryWrite(string name, Action write)
    {
        try
        {
            BeforeWrite?.Invoke(name);
            write();
            lock (_tally)
            {
                if (_failing.Contains(name))
                    _failing.Clear();
            }
            return true;
        }
        catch (Exception e) when (IsFileError(e) || e is DbException)
        {
            Log.Error($"Could not save {name}: {e.Message}");
            lock (_tally)
            {
                Failures++;
                FailedRuns += _failing.Count == 0 ? 1 : 0;
                _failing.Add(name);
            }
            return false;
        }
    }

    /// <summary>Writes beside the target, flushes and renames, so the file is always whole: the old one or the new one.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            File.Delete(draft);
            using (var file = new FileStream(draft, options))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>The whole file; null when there is no path or no file, or when it cannot be read.</summary>
    public static byte[]? Read(string? path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Warn($"Could not read {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>What <paramref name="read"/> makes of the open file; null as for <see cref="Read(string?)"/>.</summary>
    public static T? Read<T>(string? path, Func<Stream, T?> read)
        where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var file = File.OpenRead(path);
            return read(file);
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Warn($"Could not read {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Why a file that is there cannot be read in whole, such as a permission, a lock or an I/O error; null when it can be,
    /// or when there is no file.
    /// </summary>
    public static string? WhyUnreadable(string? path) => ReadError(path) is { } error ? Reason(error) : null;

    /// <summary>The error that reading a file that is there in whole meets; null as for <see cref="WhyUnreadable"/>.</summary>
    public static Exception? ReadError(string? path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            // Read to the end, as an I/O error may lie anywhere in it, but in pieces, as it may be large.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var piece = new byte[1 << 16];
            while (file.Read(piece) > 0)
            {
            }
            return null;
        }
        catch (Exception e) when (IsFileError(e))
        {
            return e;
        }
    }

    /// <summary>The cause of a file error in a few words, without the path that the system's messages repeat.</summary>
    public static string Reason(Exception e) =>
        e is UnauthorizedAccessException ? "permission denied" : e.Message.Split(" : '")[0];

    /// <summary>UTF-8 bytes as text, without the byte-order mark that some editors add.</summary>
    public static string? ToText(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>
    /// UTF-8 bytes as text, exactly; null when they are not UTF-8. For what the game wrote itself, where such a byte is
    /// damage, not a character to be guessed at.
    /// </summary>
    public static string? ToStrictText(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return _strictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    internal static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
