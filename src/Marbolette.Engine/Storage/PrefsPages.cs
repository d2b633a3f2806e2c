using System.Buffers.Binary;
using Microsoft.Data.Sqlite;

namespace Marbolette.Engine;

/// <summary>Mends the pages of a copy of a damaged SQLite file, so that SQLite itself can read what is left of it.</summary>
internal static class PrefsPages
{
    private const int HeaderSize = 100, DefaultPageSize = 4096;

    // A damaged header may state any size; a preferences file is far smaller than this.
    private const long MaxPaddedSize = 256 << 20;
    private const byte TableInterior = 0x05, TableLeaf = 0x0D;

    private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

    /// <summary>
    /// Pads the file with zeros to whole pages and to the size its header states, as SQLite refuses a file shorter than
    /// that. Returns the page size. Marked, the padding is a pattern instead, but for the first four bytes of each page, so
    /// that a chain of overflow pages still ends in it: a value read alike from both paddings holds none of either.
    /// </summary>
    public static int Pad(string path, bool marked = false)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        var header = new byte[HeaderSize];
        file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false);
        var stated = StatedPageSize(header);
        var pageSize = stated ?? GuessPageSize(file);
        var size = (file.Length + pageSize - 1) / pageSize * pageSize;
        if (stated is not null && BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(28)) * (long)pageSize is var statedSize and <= MaxPaddedSize)
            size = Math.Max(size, statedSize);
        if (size <= file.Length)
            return pageSize;

        var start = file.Length;
        file.SetLength(size);
        if (marked)
        {
            var padding = new byte[size - start];
            padding.AsSpan().Fill(0xA5);
            for (var page = (start + pageSize - 1) / pageSize * pageSize; page < size; page += pageSize)
                padding.AsSpan((int)(page - start), 4).Clear();
            file.Position = start;
            file.Write(padding);
        }
        return pageSize;
    }

    /// <summary>
    /// The first page of an empty file of this game's, with the given page size: its header and a schema that names the
    /// table at page 2 and its index at page 3, where a new file puts them and where they stay.
    /// </summary>
    public static byte[] MakeFirstPage(string blankPath, int pageSize, bool withLog)
    {
        using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = blankPath, Pooling = false }.ToString()))
        {
            connection.Open();
            using var command = new SqliteCommand(
                $"PRAGMA page_size = {pageSize}; CREATE TABLE prefs(key TEXT PRIMARY KEY, value)", connection);
            command.ExecuteNonQuery();
        }
        var page = File.ReadAllBytes(blankPath)[..pageSize];
        if (withLog)
            page[18] = page[19] = 2;
        return page;
    }

    /// <summary>Puts the page first in the file and states the file's size in it, when page 2 looks like the table's root.</summary>
    public static void ReplaceFirstPage(string path, byte[] page)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        if (file.Length < 2L * page.Length || PageTypeAt(file, page.Length) is not (TableInterior or TableLeaf))
            return;

        BinaryPrimitives.WriteUInt32BigEndian(page.AsSpan(28), (uint)(file.Length / page.Length));
        file.Position = 0;
        file.Write(page);
    }

    /// <summary>Whether the header asks to be read or written by a later version than 2, which makes SQLite open it read-only.</summary>
    public static bool AsksForLaterVersion(string path)
    {
        var header = Disk.Read<byte[]>(path, ReadHeader);
        return header is not null && header.AsSpan().StartsWith(Magic) && (header[18] > 2 || header[19] > 2);
    }

    /// <summary>
    /// Whether the file ends inside a page, or before the last page that its header counts, as a copy or a write that was
    /// cut short leaves it.
    /// </summary>
    public static bool EndsInsidePage(string path)
    {
        var length = 0L;
        var header = Disk.Read<byte[]>(path, file =>
        {
            length = file.Length;
            return ReadHeader(file);
        });
        if (header is null || StatedPageSize(header) is not { } pageSize)
            return false;
        // The count is kept only by versions that also mark it valid.
        var counted = header.AsSpan(24, 4).SequenceEqual(header.AsSpan(92, 4)) ? BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(28)) : 0;
        return length % pageSize != 0 || length < counted * (long)pageSize;
    }

    private static byte[]? ReadHeader(Stream file)
    {
        var bytes = new byte[HeaderSize];
        return file.ReadAtLeast(bytes, HeaderSize, throwOnEndOfStream: false) == HeaderSize ? bytes : null;
    }

    private static int? StatedPageSize(ReadOnlySpan<byte> header)
    {
        if (header.Length < HeaderSize || !header.StartsWith(Magic))
            return null;
        var size = BinaryPrimitives.ReadUInt16BigEndian(header[16..]);
        var pageSize = size == 1 ? 65536 : size;
        return pageSize >= 512 && int.IsPow2(pageSize) ? pageSize : null;
    }

    /// <summary>The page size at which page 2 begins as a table page, trying the usual size first; the usual one when none fits.</summary>
    private static int GuessPageSize(FileStream file)
    {
        int[] sizes = [DefaultPageSize, 512, 1024, 2048, 8192, 16384, 32768, 65536];
        return sizes.FirstOrDefault(size => file.Length >= 2L * size && PageTypeAt(file, size) is TableInterior or TableLeaf, DefaultPageSize);
    }

    private static int PageTypeAt(FileStream file, long offset)
    {
        file.Position = offset;
        return file.ReadByte();
    }
}
