namespace Marbolette.UI;

// Clicks on items, and the one selected item.
public partial class ListView
{
    /// <summary>Gives the index and the cell of an item that was clicked.</summary>
    public event Action<int, Widget>? ItemClicked;

    public bool SelectsOnClick { get; set; }

    /// <summary>The selected item, or -1. Its cell, if that is a button, shows as selected.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            var hadSelection = field >= 0;
            field = value >= 0 && value < Count ? value : -1;
            for (var i = 0; i < Cells.Count && (hadSelection || field >= 0); i++)
                Select(Cells[i], IndexOfCell(i) == field);
        }
    } = -1;

    private static void Select(Widget cell, bool isSelected)
    {
        if (cell is not Button button)
            return;
        button.SelectsOnClick = false;
        button.Selected = isSelected;
    }

    // A list that never selects leaves its buttons to whoever renders them.
    private void ShowSelection(int index, Widget cell)
    {
        if (SelectsOnClick || SelectedIndex >= 0)
            Select(cell, index == SelectedIndex);
    }

    private void OnClicked(PointerEvent e)
    {
        if (CellAround(e.Target) is not { } cell || ItemIndexOf(cell) is not (>= 0 and var index))
            return;
        if (SelectsOnClick)
            SelectedIndex = index;
        ItemClicked?.Invoke(index, cell);
    }
}
