/*
 * Cells dropped by a list wait here and are handed out again for the same item, so a new one is
 * built only when no usable spare is left.
 */
namespace Marbolette.UI;

/// <summary>The cells that a list is not showing, kept by the item they were built from.</summary>
internal sealed class ItemPool : IDisposable
{
    private readonly Dictionary<LayoutItem, Stack<Widget>> _spare = [];

    public static LayoutItem? KindOf(Widget cell) => (cell as Component)?.Item;

    public Widget Take(LayoutItem kind)
    {
        // A cell may have been disposed while it lay here; such cells are popped and passed over.
        while (_spare.TryGetValue(kind, out var cells) && cells.TryPop(out var cell))
        {
            if (!cell.IsDisposed)
                return cell;
        }

        return kind.Create();
    }

    public void Return(Widget cell)
    {
        cell.RemoveFromParent();
        // Without an item there is no key to find the cell by again.
        if (KindOf(cell) is not { } kind)
        {
            cell.Dispose();
            return;
        }

        if (!_spare.TryGetValue(kind, out var cells))
            _spare[kind] = cells = [];
        cells.Push(cell);
    }

    public void Dispose()
    {
        foreach (var cell in _spare.Values.SelectMany(cells => cells))
            cell.Dispose();
        _spare.Clear();
    }
}
