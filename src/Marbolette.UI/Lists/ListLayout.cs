using System.Numerics;

namespace Marbolette.UI;

/// <summary>
/// Where a list's items lie. Items stand side by side in lines, and lines follow one another along the scrolling axis.
/// In every vector here X runs along that axis and Y across it.
/// </summary>
/// <remarks>A slot is an item's index, counted on through the repeats of a looping list in both directions.</remarks>
internal sealed class ListLayout
{
    private readonly List<(Vector2 Place, int Line)> _items = [];
    private readonly List<(int First, float Start, float End, float Breadth)> _lines = [];
    private float _period;
    private float _broadest;

    public Vector2 Gap { get; set; }

    /// <summary>The most items in one line; 0 for as many as fit.</summary>
    public int PerLine { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>The length of all the lines.</summary>
    public float Length => _lines.Count == 0 ? 0 : _lines[^1].End;

    /// <summary>Whether slots go on without end, as they do in a looping list that has something to repeat.</summary>
    public bool IsEndless => Loops && _period >= 1;

    public void Arrange(List<Vector2> sizes, float breadth)
    {
        _items.Clear();
        _lines.Clear();
        _broadest = 0;
        var start = 0f;
        for (var index = 0; index < sizes.Count;)
        {
            var first = index;
            var length = 0f;
            var used = 0f;
            do
            {
                _items.Add((new Vector2(start, used), _lines.Count));
                length = MathF.Max(length, sizes[index].X);
                used += sizes[index++].Y + Gap.Y;
            }
            while (index < sizes.Count && (PerLine > 0 ? index - first < PerLine : used + sizes[index].Y <= breadth + 0.5f));

            _lines.Add((first, start, start + length, used - Gap.Y));
            _broadest = MathF.Max(_broadest, used - Gap.Y);
            start += length + Gap.X;
        }

        _period = start;
    }

    public int IndexOf(int slot) => slot - LoopOf(slot, _items.Count) * _items.Count;

    public Vector2 PlaceOf(int slot) => _items[IndexOf(slot)].Place + new Vector2(LoopOf(slot, _items.Count) * _period, 0);

    public float EndOf(int slot) => LineEnd(LineOf(slot));

    /// <summary>The breadth by which an item is aligned: its own in a single file, else that of the whole grid.</summary>
    public float BreadthOf(int slot) => PerLine == 1 ? _lines[_items[IndexOf(slot)].Line].Breadth : _broadest;

    /// <summary>The first slot of the last line that starts at or before <paramref name="position"/>.</summary>
    public int SlotAt(float position) => FirstOf(LineAt(position));

    /// <summary>The slots, up to but without <c>End</c>, that show between two positions.</summary>
    public (int First, int End) SlotsBetween(float from, float to)
    {
        if (_lines.Count == 0)
            return (0, 0);
        var first = LineAt(from);
        while ((IsEndless || first > 0) && LineEnd(first - 1) > from)
            first--;
        return (FirstOf(first), FirstOf(Math.Max(first, LineAt(to - 0.01f)) + 1));
    }

    /// <summary>The start of the next line beyond <paramref name="position"/>, forward (1) or backward (-1).</summary>
    public float NextStart(float position, int direction)
    {
        if (_lines.Count == 0)
            return 0;
        var line = direction > 0 ? LineAt(position + 0.5f) + 1 : LineAt(position - 0.5f);
        return line < _lines.Count || IsEndless ? PlaceOf(FirstOf(line)).X : float.MaxValue;
    }

    private static int LoopOf(int number, int count) => (number < 0 ? number - count + 1 : number) / count;

    private int LineOf(int slot) => _items[IndexOf(slot)].Line + LoopOf(slot, _items.Count) * _lines.Count;

    private int FirstOf(int line)
    {
        var loop = LoopOf(line, _lines.Count);
        return _lines[line - loop * _lines.Count].First + loop * _items.Count;
    }

    private float LineEnd(int line)
    {
        var loop = LoopOf(line, _lines.Count);
        return _lines[line - loop * _lines.Count].End + loop * _period;
    }

    private int LineAt(float position)
    {
        var loop = IsEndless ? (int)MathF.Floor(position / _period) : 0;
        position -= loop * _period;
        int low = 0, high = _lines.Count - 1;
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (_lines[middle].Start <= position)
                low = middle;
            else
                high = middle - 1;
        }

        return low + loop * _lines.Count;
    }
}
