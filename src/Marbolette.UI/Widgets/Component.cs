using System.Numerics;

namespace Marbolette.UI;

/// <summary>A widget that holds others, back to front. The classes of a package's items derive from it.</summary>
public partial class Component : Widget
{
    private readonly List<Widget> _children = [];

    public Component() => Solid = false;

    public IReadOnlyList<Widget> Children => _children;

    /// <summary>Puts <paramref name="child"/> in front, taking it from wherever it was.</summary>
    public T Add<T>(T child) where T : Widget => Insert(int.MaxValue, child);

    public T Insert<T>(int index, T child) where T : Widget
    {
        ObjectDisposedException.ThrowIf(child.IsDisposed, child);
        if (child.Parent == this)
        {
            MoveChild(child, index);
            return child;
        }

        child.RemoveFromParent();
        _children.Insert(SortedIndex(child, index), child);
        child.Parent = this;
        child.Mark(Changes.Placement);
        child.PlaceIfWaiting();
        OnChildrenChanged();
        child.SetOnStage(OnStage);
        return child;
    }

    /// <summary>Takes a child out without disposing it.</summary>
    public void Remove(Widget child)
    {
        if (!_children.Remove(child))
            return;
        NoteVacated(child);
        child.Parent = null;
        NoteChildrenChanged();
        child.SetOnStage(false);
    }

    public void Clear(bool dispose = true)
    {
        while (_children.Count > 0)
        {
            var child = _children[^1];
            if (dispose)
                child.Dispose();
            Remove(child);
        }
    }

    public int IndexOf(Widget child) => _children.IndexOf(child);

    /// <summary>Changes a child's place in the order, as far as the sort orders allow.</summary>
    public void MoveChild(Widget child, int index)
    {
        if (!_children.Remove(child))
            throw new ArgumentException($"{child} is not a child of {this}.", nameof(child));
        _children.Insert(SortedIndex(child, index), child);
        child.Mark(Changes.Placement);
        OnChildrenChanged();
    }

    public override void Dispose()
    {
        if (IsDisposed)
            return;
        base.Dispose();
        foreach (var transition in _transitions)
            transition.Stop();
        Clear();
    }

    internal override void SetOnStage(bool onStage)
    {
        if (OnStage == onStage)
            return;
        base.SetOnStage(onStage);
        foreach (var transition in _transitions)
            transition.FollowStage(OnStage);

        // The handlers may add and remove children, or move this component again.
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.SetOnStage(OnStage);
        }
    }

    internal void NoteChildrenChanged()
    {
        if (!IsDisposed)
            OnChildrenChanged();
    }

    /// <summary>A child was added, removed, reordered, resized, shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private protected override void PassOnGrowth(Vector2 growth)
    {
        for (var i = 0; i < _children.Count; i++)
            _children[i].FollowParent(growth);
    }

    private int SortedIndex(Widget child, int wanted)
    {
        var index = Math.Clamp(wanted, 0, _children.Count);
        while (index > 0 && _children[index - 1].SortOrder > child.SortOrder)
            index--;
        while (index < _children.Count && _children[index].SortOrder < child.SortOrder)
            index++;
        return index;
    }
}
