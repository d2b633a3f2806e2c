using System.Buffers.Binary;

namespace Marbolette.Tests.Data;

/// <summary>Harm done by hand to the pages of a preferences file, as a failing disk or a cut copy does it.</summary>
internal static class PrefsFileDamage
{
    public static byte[] Apply(string damage, byte[] file) => damage switch
    {
        "cut off its free pages" => file[..((FirstOfTrailingFreePages(file) - 1) * PageSize(file))],
        "tear its last page" => file[..(file.Length - PageSize(file) / 2)],
        "zero its first page" => Zero(file, 1),
        "zero its index" => Zero(file, IndexRoot(file)),
        "zero a page of rows" => Zero(file, FirstLeaf(file)),
        "spoil a row" => SpoilFirstRow(file),
        _ => throw new ArgumentException(damage),
    };

    /// <summary>The row ids on each leaf page of the table, by page number, for a table whose rows need no overflow pages.</summary>
    public static Dictionary<int, List<long>> LeavesOfRows(byte[] file)
    {
        var leaves = new Dictionary<int, List<long>>();
        for (var number = 2; number <= file.Length / PageSize(file); number++)
        {
            var page = Page(file, number).ToArray();
            if (page[0] != 0x0D)
                continue;
            var cells = BinaryPrimitives.ReadUInt16BigEndian(page.AsSpan(3));
            leaves[number] = [.. Enumerable.Range(0, cells).Select(i =>
            {
                var at = (int)BinaryPrimitives.ReadUInt16BigEndian(page.AsSpan(8 + 2 * i));
                Varint(page, ref at);
                return Varint(page, ref at);
            })];
        }
        return leaves;
    }

    public static List<int> PagesOfIndex(byte[] file) =>
        [.. Enumerable.Range(2, file.Length / PageSize(file) - 1).Where(number => Page(file, number)[0] is 0x02 or 0x0A)];

    public static byte[] Zero(byte[] file, IEnumerable<int> pages)
    {
        foreach (var page in pages)
            Page(file, page).Clear();
        return file;
    }

    private static long Varint(ReadOnlySpan<byte> bytes, ref int at)
    {
        var value = 0L;
        for (var i = 0; i < 9; i++)
        {
            var b = bytes[at++];
            value = i == 8 ? (value << 8) | b : (value << 7) | (b & 0x7FL);
            if (i < 8 && b < 0x80)
                break;
        }
        return value;
    }

    private static int PageSize(byte[] file) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(16));

    private static Span<byte> Page(byte[] file, int number) => file.AsSpan((number - 1) * PageSize(file), PageSize(file));

    private static byte[] Zero(byte[] file, int page)
    {
        Page(file, page).Clear();
        return file;
    }

    // A new file puts the table at page 2 and its index at page 3.
    private static int IndexRoot(byte[] file) =>
        Page(file, 3)[0] is 0x02 or 0x0A ? 3 : throw new InvalidOperationException("Page 3 is not the index.");

    private static int FirstLeaf(byte[] file)
    {
        var root = Page(file, 2);
        Assert.True(root[0] == 0x05, "The table fits on one page, so no page of it can be lost alone.");
        var firstCell = BinaryPrimitives.ReadUInt16BigEndian(root[12..]);
        return (int)BinaryPrimitives.ReadUInt32BigEndian(root[firstCell..]);
    }

    /// <summary>Makes the record header of the leftmost row longer than the row, so that its values cannot be read.</summary>
    private static byte[] SpoilFirstRow(byte[] file)
    {
        var leaf = Page(file, FirstLeaf(file));
        var at = BinaryPrimitives.ReadUInt16BigEndian(leaf[8..]);
        // Past the varints of the payload's size and of the row id.
        for (var varints = 0; varints < 2; at++)
            varints += leaf[at] < 0x80 ? 1 : 0;
        leaf[at] = 0x7F;
        return file;
    }

    private static int FirstOfTrailingFreePages(byte[] file)
    {
        var free = new HashSet<int>();
        for (var trunk = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(32)); trunk != 0;)
        {
            var page = Page(file, trunk);
            free.Add(trunk);
            var count = BinaryPrimitives.ReadInt32BigEndian(page[4..]);
            for (var i = 0; i < count; i++)
                free.Add(BinaryPrimitives.ReadInt32BigEndian(page[(8 + 4 * i)..]));
            trunk = BinaryPrimitives.ReadInt32BigEndian(page);
        }
        var first = file.Length / PageSize(file);
        Assert.True(free.Contains(first), "The file does not end in free pages.");
        while (free.Contains(first - 1))
            first--;
        return first;
    }
}
