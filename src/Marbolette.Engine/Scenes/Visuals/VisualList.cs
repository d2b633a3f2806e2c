using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>What one camera sees, from back to front, and what of it has changed since the last frame.</summary>
internal sealed class VisualList
{
    // More workers than cores draw no faster, and each thread that draws keeps a heap of its own in the C library.
    private static readonly ParallelOptions _onEveryCore = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    private static int _refreshes;

    private readonly PixelGrid _grid = new();
    private readonly List<MaskedVisual> _unstamped = [];
    private List<Entry> _entries = [];
    private List<Entry> _lastEntries = [];
    private int _refresh = -1;
    private int _lastRefresh;
    private bool _onScreen;
    private bool _changed;

    /// <summary>Walks the scene. True when the view has changed; on the screen, the changed areas are invalidated.</summary>
    public bool Refresh(Camera camera, bool onScreen)
    {
        (_lastEntries, _entries) = (_entries, _lastEntries);
        (_lastRefresh, _refresh) = (_refresh, ++_refreshes);
        (_onScreen, _changed) = (onScreen, false);
        _entries.Clear();

        var view = camera.WorldToScreenMatrix;
        foreach (var root in Scene.Roots)
        {
            if (root.Entity.Layer == camera.Layer)
                Collect(root, view, 0);
        }

        foreach (var entry in _lastEntries)
        {
            if (entry.Visual.SeenIn == _refresh)
                continue;
            Damage(entry.Visual.Bounds);
            entry.Visual.OnHidden();
        }
        _lastEntries.Clear();
        CollectionsMarshal.AsSpan(_entries).Sort();
        return _changed;
    }

    public void Draw(SKCanvas canvas, SKRect area)
    {
        RenderStamps(area);
        foreach (var entry in _entries)
        {
            if (entry.Visual.Bounds.IntersectsWith(area))
                entry.Visual.Draw(canvas);
        }
    }

    // Only now, so that what is off the screen costs nothing; and on every core, since a whole board may need them at once.
    private void RenderStamps(SKRect area)
    {
        _unstamped.Clear();
        foreach (var entry in _entries)
        {
            if (entry.Visual is MaskedVisual { NeedsStamp: true } visual && visual.Bounds.IntersectsWith(area))
                _unstamped.Add(visual);
        }
        if (_unstamped.Count > 0)
            Parallel.ForEach(_unstamped, _onEveryCore, static visual => visual.RenderStamp());
    }

    private void Collect(Transform node, in Matrix3x2 parentToScreen, float parentDepth)
    {
        if (!node.Entity.IsOn)
            return;

        var toScreen = node.LocalMatrix * parentToScreen;
        var depth = node.LocalPosition.Z + parentDepth;
        foreach (var behaviour in node.Entity.Behaviours)
        {
            if (behaviour is Visual { Enabled: true } visual)
                Place(visual, toScreen, depth);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], toScreen, depth);
    }

    private void Place(Visual visual, in Matrix3x2 toScreen, float depth)
    {
        var isNew = visual.SeenIn != _lastRefresh;
        var before = isNew ? SKRect.Empty : visual.Bounds;
        visual.SeenIn = _refresh;
        if (visual.Place(toScreen, depth, _grid, isNew))
        {
            Damage(before);
            Damage(visual.Bounds);
        }
        _entries.Add(new Entry(visual, _entries.Count));
    }

    private void Damage(SKRect area)
    {
        _changed = true;
        if (_onScreen)
            Display.Invalidate(area);
    }

    private readonly record struct Entry(Visual Visual, int TreeOrder) : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            if (Visual.Depth != other.Visual.Depth)
                return other.Visual.Depth.CompareTo(Visual.Depth);
            return Visual.Order != other.Visual.Order ? Visual.Order.CompareTo(other.Visual.Order) : TreeOrder - other.TreeOrder;
        }
    }
}
