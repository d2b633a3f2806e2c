using SkiaSharp;

namespace Marbolette.UI;

/// <summary>How much closer a face wants pairs such as "To" set, read from its OpenType GPOS table.</summary>
internal sealed class Kerning
{
    private const uint PositioningTag = 0x47504f53;
    private const uint KerningTag = 0x6b65726e;
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;

    /// <summary>The bit that says a value record holds a horizontal advance.</summary>
    private const int AdvanceBit = 4;

    private readonly byte[] _table;
    private readonly float _unitsPerEm;
    private readonly List<int> _subtables = [];
    private readonly Dictionary<(ushort, ushort), float> _pairs = [];

    public Kerning(SKTypeface face)
    {
        _table = face.TryGetTableData(PositioningTag, out var table) ? table : [];
        _unitsPerEm = Math.Max(1, face.UnitsPerEm);

        var features = Word(6);
        var lookups = Word(8);
        var record = Records(features, 6).FirstOrDefault(record => Long(record) == KerningTag);
        if (record == 0)
            return;
        foreach (var index in Records(features + Word(record + 4) + 2, 2))
        {
            var lookup = lookups + Word(lookups + 2 + 2 * Word(index));
            foreach (var subtable in Records(lookup + 4, 2).Select(offset => lookup + Word(offset)))
            {
                if (Word(lookup) == PairLookup)
                    _subtables.Add(subtable);
                else if (Word(lookup) == ExtensionLookup && Word(subtable + 2) == PairLookup)
                    _subtables.Add(subtable + Long(subtable + 4));
            }
        }
    }

    /// <summary>What to add to the advance of <paramref name="left"/>, at a size of 1.</summary>
    public float Between(ushort left, ushort right)
    {
        if (_subtables.Count == 0)
            return 0;
        if (!_pairs.TryGetValue((left, right), out var amount))
            _pairs[(left, right)] = amount = Find(left, right) / _unitsPerEm;
        return amount;
    }

    private static int SizeOfValue(int format) => 2 * int.PopCount(format);

    private short Find(int left, int right)
    {
        foreach (var subtable in _subtables)
        {
            var format = Word(subtable + 4);
            if ((format & AdvanceBit) != 0 && ValueOf(subtable, left, right) is > 0 and var value)
                return (short)Word(value + SizeOfValue(format & (AdvanceBit - 1)));
        }

        return 0;
    }

    /// <summary>Where a subtable, of single pairs or of classes of glyphs, has the pair's value; 0 for nowhere.</summary>
    private int ValueOf(int subtable, int left, int right)
    {
        var covered = CoverageIndex(subtable + Word(subtable + 2), left);
        if (covered < 0)
            return 0;
        var size = SizeOfValue(Word(subtable + 4)) + SizeOfValue(Word(subtable + 6));
        if (Word(subtable) == 1)
        {
            var pairs = subtable + Word(subtable + 10 + 2 * covered);
            var pair = Records(pairs, 2 + size).FirstOrDefault(pair => Word(pair) == right);
            return pair == 0 ? 0 : pair + 2;
        }

        var row = ClassOf(subtable + Word(subtable + 8), left);
        var column = ClassOf(subtable + Word(subtable + 10), right);
        return subtable + 16 + (row * Word(subtable + 14) + column) * size;
    }

    private int CoverageIndex(int coverage, int glyph)
    {
        if (Word(coverage) == 1)
            return Records(coverage + 2, 2).Select(Word).ToList().IndexOf(glyph);
        return RangeAround(coverage, glyph) is > 0 and var range ? Word(range + 4) + glyph - Word(range) : -1;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) != 1)
            return RangeAround(classes, glyph) is > 0 and var range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int RangeAround(int table, int glyph) =>
        Records(table + 2, 6).FirstOrDefault(range => Word(range) <= glyph && glyph <= Word(range + 2));

    /// <summary>The offsets of the records of <paramref name="size"/> bytes that follow a count.</summary>
    private IEnumerable<int> Records(int count, int size) => Enumerable.Range(0, Word(count)).Select(i => count + 2 + i * size);

    // Reading beyond the end gives 0, so a missing or damaged table only loses the kerning.
    private int Word(int offset) => offset >= 0 && offset < _table.Length - 1 ? _table[offset] << 8 | _table[offset + 1] : 0;

    private int Long(int offset) => Word(offset) << 16 | Word(offset + 2);
}
