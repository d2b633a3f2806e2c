using System.Numerics;
using System.Runtime.InteropServices;

namespace Marbolette.UI;

// The cells of a virtual list: one for each slot in view, in order from _firstSlot.
public partial class ListView
{
    /// <summary>Stops a renderer that never gives a cell the same size twice from holding up the frame.</summary>
    private const int MostPasses = 200;
    private const float RewindDistance = 20_000;

    private readonly List<Widget> _cells = [];
    private readonly List<Vector2?> _measured = [];

    /// <summary>The size taken for items not yet seen: that of the first one that was.</summary>
    private Vector2? _estimate;
    private int _firstSlot;

    /// <summary>The slot that the list was last told to scroll to.</summary>
    private int _aimedSlot;

    /// <summary>Changing this empties the list.</summary>
    public bool IsVirtual
    {
        get;
        set
        {
            if (field != value)
                Count = 0;
            field = value;
        }
    }

    /// <summary>Repeats the items without end in both directions. A looping list is virtual.</summary>
    public bool Loops
    {
        get => _layout.Loops;
        set
        {
            if (value == Loops)
                return;
            IsVirtual |= value;
            Count = 0;
            _layout.Loops = value;
        }
    }

    internal override void OnScrolled()
    {
        if (IsVirtual && !_isBusy)
        {
            _isBusy = true;
            try
            {
                FillView();
            }
            finally
            {
                _isBusy = false;
            }
        }

        base.OnScrolled();
    }

    private void SetVirtualCount(int count)
    {
        KeepCells(_firstSlot, Loops && count > 0 ? int.MaxValue : Math.Max(0, count));
        if (count == 0)
        {
            KeepCells(0, 0);
            _firstSlot = 0;
            _estimate = null;
        }

        var known = Math.Min(count, _measured.Count);
        CollectionsMarshal.SetCount(_measured, count);
        CollectionsMarshal.AsSpan(_measured)[known..].Clear();
        LayOut();
        for (var i = 0; i < _cells.Count; i++)
        {
            if (ItemPool.KindOf(_cells[i]) == KindOf(IndexOfCell(i)))
            {
                Render(IndexOfCell(i), _cells[i]);
            }
            else
            {
                DropCell(i);
                AddCell(i);
            }
        }
    }

    private void FillView()
    {
        for (var pass = 0; pass < MostPasses && AddMissingCells() is { } anchor; pass++)
        {
            // An item has turned out larger or smaller than thought. What is in view must not jump, nor a glide miss its aim.
            var offset = Scroll.Position - _layout.PlaceOf(anchor).X;
            var isAimed = Scroll.Destination == _layout.PlaceOf(_aimedSlot).X;
            LayOut();
            Scroll.Shift(_layout.PlaceOf(anchor).X + offset - Scroll.Position);
            if (isAimed)
                Scroll.Redirect(_layout.PlaceOf(_aimedSlot).X);
            Scroll.SetLengths(Scroll.ViewLength, Scroll.ContentLength);
        }

        base.OnScrolled();
    }

    /// <summary>Adds cells until the view is full, or until one is not of the size expected.</summary>
    /// <returns>Null for a full view; else the slot that must stay where it is when the layout follows.</returns>
    private int? AddMissingCells()
    {
        var top = Scroll.Position - Along(Lead);
        var (first, end) = _layout.SlotsBetween(top, top + Along(Size));
        KeepCells(first, end);
        if (_cells.Count == 0)
            _firstSlot = first;
        while (_firstSlot > first)
        {
            _firstSlot--;
            if (AddCell(0))
                return Scroll.Position == 0 ? FirstSlotInView : _firstSlot + 1;
        }

        while (_firstSlot + _cells.Count < end)
        {
            if (AddCell(_cells.Count))
                return FirstSlotInView;
        }

        return null;
    }

    // Far from 0, positions grow too coarse to move smoothly.
    private void Rewind()
    {
        if (!_layout.IsEndless || MathF.Abs(Scroll.Position) < RewindDistance)
            return;
        var slots = FirstSlotInView - FirstInView;
        Scroll.Shift(-_layout.PlaceOf(slots).X);
        _firstSlot -= slots;
        Arrange();
    }

    private bool AddCell(int nth)
    {
        var index = IndexOfCell(nth);
        var cell = _pool.Take(KindOf(index));
        _cells.Insert(nth, cell);
        Place(cell, _firstSlot + nth);
        Insert(Math.Min(nth, Children.Count), cell);
        Render(index, cell);
        return Fit(nth);
    }

    private void KeepCells(int first, int end)
    {
        while (_cells.Count > 0 && _firstSlot + _cells.Count > end)
            DropCell(_cells.Count - 1);
        for (; _cells.Count > 0 && _firstSlot < first; _firstSlot++)
            DropCell(0);
    }

    private void DropCell(int nth)
    {
        var cell = _cells[nth];
        _cells.RemoveAt(nth);
        _pool.Return(cell);
    }

    private bool Note(int index, Vector2 size)
    {
        var expected = _measured[index] ?? _estimate;
        _measured[index] = size;
        _estimate ??= size;
        return size != expected;
    }
}
