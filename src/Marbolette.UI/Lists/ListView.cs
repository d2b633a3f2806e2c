using System.Numerics;
using SkiaSharp;

namespace Marbolette.UI;

public enum ListFlow
{
    Column,
    Row,

    /// <summary>Rows of items, one below the other.</summary>
    Grid,
}

/// <summary>
/// A scrolling column, row or grid. A plain list lays out its children, however they were added;
/// a virtual one has cells only for the items in view, and reuses them.
/// </summary>
public partial class ListView : ScrollView
{
    private readonly ListLayout _layout = new();
    private readonly ItemPool _pool = new();
    private readonly List<Vector2> _sizes = [];
    private ListFlow _flow;
    private int _columns;
    private Vector2 _gap;
    private SKRect _padding;
    private (Alignment Horizontal, Alignment Vertical) _alignment;
    private bool _isBusy;

    public ListView()
    {
        Clicked += OnClicked;
        Scroll.Ended += Rewind;
    }

    /// <summary>What new cells are built from.</summary>
    public LayoutItem? DefaultItem { get; set; }

    /// <summary>Chooses what the cell at an index is built from; null means <see cref="DefaultItem"/>.</summary>
    public Func<int, LayoutItem?>? ItemKind { get; set; }

    /// <summary>Fills a cell in for the item at an index. It may resize the cell.</summary>
    public Action<int, Widget>? Renderer { get; set; }

    /// <summary>Whether items are stretched across the list, or across their column of a grid with set columns.</summary>
    public bool Stretches { get; set; }

    /// <summary>The number of items. Setting it adds or removes cells, and renders all that there are.</summary>
    public int Count
    {
        get => IsVirtual ? _measured.Count : Children.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            Change(() =>
            {
                if (IsVirtual)
                    SetVirtualCount(value);
                else
                    SetPlainCount(value);
            });
            SelectedIndex = SelectedIndex;
        }
    }

    /// <summary>The index of the item at the start of the view; -1 if there are none.</summary>
    public int FirstInView => _sizes.Count == 0 ? -1 : _layout.IndexOf(FirstSlotInView);

    private int FirstSlotInView => _layout.SlotAt(Scroll.Position + 1);

    private IReadOnlyList<Widget> Cells => IsVirtual ? _cells : Children;

    private int PerLine => _flow == ListFlow.Grid ? _columns : 1;

    private Vector2 Lead => new(_padding.Left, _padding.Top);

    /// <summary>The size of the view without its padding.</summary>
    private Vector2 Room => Size - Lead - new Vector2(_padding.Right, _padding.Bottom);

    /// <summary>
    /// Makes changes to the cells, such as many insertions, and lays the list out once after them rather than after each.
    /// </summary>
    public void Change(Action change)
    {
        var wasBusy = _isBusy;
        _isBusy = true;
        try
        {
            change();
        }
        finally
        {
            _isBusy = wasBusy;
        }

        Arrange();
    }

    /// <summary>Renders every cell again.</summary>
    public void Refresh() => Count = Count;

    /// <summary>The cell that shows an item; null if the list is virtual and the item out of view.</summary>
    public Widget? CellAt(int index)
    {
        for (var i = 0; i < Cells.Count; i++)
        {
            if (IndexOfCell(i) == index)
                return Cells[i];
        }

        return null;
    }

    /// <summary>The index of the item that a cell, or something inside a cell, shows; -1 if it is not in this list.</summary>
    public int ItemIndexOf(Widget? widget)
    {
        widget = CellAround(widget);
        for (var i = 0; i < Cells.Count; i++)
        {
            if (Cells[i] == widget)
                return IndexOfCell(i);
        }

        return -1;
    }

    /// <summary>Scrolls until the item is first in view, or as near to that as the list goes.</summary>
    /// <remarks>A looping list counts from the repeat that holds its first item in view, and takes any index.</remarks>
    public void ScrollToItem(int index, bool animated = false)
    {
        if (SlotOf(index) is not { } slot)
            return;
        _aimedSlot = slot;
        Scroll.ScrollTo(_layout.PlaceOf(slot).X, animated);
    }

    /// <summary>Scrolls no further than it takes to show the whole item.</summary>
    public void Reveal(int index, bool animated = false)
    {
        if (SlotOf(index) is not { } slot)
            return;
        var showingEnd = MathF.Max(Scroll.Position, _layout.EndOf(slot) - Along(Room));
        Scroll.ScrollTo(MathF.Min(_layout.PlaceOf(slot).X, showingEnd), animated);
    }

    public override void Dispose()
    {
        _isBusy = true;
        _pool.Dispose();
        base.Dispose();
    }

    internal override float NextStop(float position, int direction) => _layout.NextStart(position, direction);

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "item": DefaultItem = value.Item; break;
            case "flow": _flow = value.As<ListFlow>(); break;
            case "columns": _columns = value.Integer; break;
            case "gap": _gap = value.Pair; break;
            case "padding": _padding = value.Insets; break;
            case "align": _alignment.Horizontal = Alignments.Parse(value.Text); break;
            case "valign": _alignment.Vertical = Alignments.Parse(value.Text); break;
            case "stretch": Stretches = value.Flag; break;
            case "virtual": IsVirtual = value.Flag; break;
            case "loop": Loops = value.Flag; break;
            case "selects": SelectsOnClick = value.Flag; break;
            case "count": Count = value.Integer; break;
            default: return base.SetProperty(name, value);
        }

        Axis = _flow == ListFlow.Row ? Axis.Horizontal : Axis.Vertical;
        Arrange();
        return true;
    }

    protected override void Arrange()
    {
        if (_isBusy)
            return;
        _isBusy = true;
        try
        {
            for (var i = 0; i < Cells.Count; i++)
                Fit(i);
            LayOut();
            if (IsVirtual)
                FillView();
        }
        finally
        {
            _isBusy = false;
        }
    }

    private void SetPlainCount(int count)
    {
        while (Children.Count > count)
            _pool.Return(Children[^1]);
        for (var index = 0; index < count; index++)
        {
            if (index < Children.Count && ItemKind != null && ItemPool.KindOf(Children[index]) != KindOf(index))
            {
                _pool.Return(Children[index]);
                Insert(index, _pool.Take(KindOf(index)));
            }
            else if (index == Children.Count)
            {
                Add(_pool.Take(KindOf(index)));
            }

            Render(index, Children[index]);
        }
    }

    private LayoutItem KindOf(int index) =>
        ItemKind?.Invoke(index) ?? DefaultItem ?? throw new InvalidOperationException($"The list {this} names no item.");

    private void Render(int index, Widget cell)
    {
        cell.Size = Stretched(cell.Size);
        ShowSelection(index, cell);
        Renderer?.Invoke(index, cell);
    }

    private Vector2 Stretched(Vector2 size) =>
        Stretches && PerLine > 0 ? Compose(Along(size), (Across(Room) - Across(_gap) * (PerLine - 1)) / PerLine) : size;

    /// <summary>Stretches the nth cell and notes its size. True if the layout has to follow.</summary>
    private bool Fit(int nth)
    {
        var cell = Cells[nth];
        cell.Size = Stretched(cell.Size);
        return IsVirtual && Note(IndexOfCell(nth), cell.Size);
    }

    private void LayOut()
    {
        _sizes.Clear();
        for (var index = 0; index < Count; index++)
        {
            var size = Stretched(IsVirtual ? _measured[index] ?? _estimate ?? Room : Children[index].Size);
            _sizes.Add(new Vector2(Along(size), Across(size)));
        }

        _layout.Gap = new Vector2(Along(_gap), Across(_gap));
        _layout.PerLine = PerLine;
        _layout.Arrange(_sizes, Across(Room));
        for (var i = 0; i < Cells.Count; i++)
            Place(Cells[i], _firstSlot + i);
        Scroll.IsEndless = _layout.IsEndless;
        Scroll.SetLengths(Along(Size), _layout.Length + Along(Size - Room));
    }

    private void Place(Widget cell, int slot)
    {
        var place = _layout.PlaceOf(slot);
        var spare = Compose(Loops ? 0 : MathF.Max(0, Along(Room) - _layout.Length), Across(Room) - _layout.BreadthOf(slot));
        var aligned = new Vector2(_alignment.Horizontal.Share(spare.X), _alignment.Vertical.Share(spare.Y));
        cell.Position = Lead + aligned + Compose(place.X, place.Y);
    }

    private int IndexOfCell(int nth) => Loops ? ((_firstSlot + nth) % Count + Count) % Count : _firstSlot + nth;

    private int? SlotOf(int index)
    {
        if (_layout.IsEndless)
            return FirstSlotInView - FirstInView + index;
        return _sizes.Count == 0 ? null : Math.Clamp(index, 0, _sizes.Count - 1);
    }

    private Widget? CellAround(Widget? widget)
    {
        while (widget != null && widget.Parent != this)
            widget = widget.Parent;
        return widget;
    }
}
