using System.Numerics;
using SkiaSharp;

namespace Marbolette.UI;

// A change only leaves a mark. Once a frame Refresh follows the marks, works out where things now lie and reports the damage.
public partial class Widget
{
    private Changes _changes = Changes.Placement | Changes.Look;
    private BitmapCache? _cache;

    // From its own units to the pixels it is drawn on: the frame's, or those of an ancestor's cache.
    private Matrix3x2 _toSurface;

    public float Alpha
    {
        get;
        set => Change(ref field, value, Changes.Placement);
    } = 1;

    /// <summary>Draws it and its children without colour.</summary>
    public bool Grayed
    {
        get;
        set
        {
            if (Change(ref field, value, Changes.Placement))
                OnGrayedChanged();
        }
    }

    /// <summary>Draws it and its children behind the scene instead of in front of it.</summary>
    public bool Backdrop
    {
        get;
        set => Change(ref field, value, Changes.Placement);
    }

    /// <summary>Keeps it and its children as a bitmap, which is painted again only when one of them changes.</summary>
    public bool Cached
    {
        get;
        set => Change(ref field, value, Changes.Placement | Changes.Look);
    }

    /// <summary>The deviation of a blur over it and its children, in units. A blurred widget is always cached.</summary>
    public float Blur
    {
        get;
        set => Change(ref field, value, Changes.Placement | Changes.Look);
    }

    /// <summary>The pixels that it and its children covered at the last refresh.</summary>
    internal SKRect SurfaceBounds { get; private set; }

    /// <summary>Goes up with each refresh that finds a change in it or its children.</summary>
    internal int Revision { get; private set; }

    internal bool HoldsBackdrop { get; private protected set; }

    /// <summary>Its outline in its parent's units, for use as a mask.</summary>
    internal (SKPath? Path, Matrix3x2 ToParent) Stencil => (Outline, ToParent);

    /// <summary>The area that <see cref="Draw"/> may touch, shadows and glows included.</summary>
    protected virtual SKRect DrawBounds => LocalBounds;

    /// <summary>Its shape when it serves as a mask; null means its box.</summary>
    protected virtual SKPath? Outline => null;

    /// <summary>What it and its children are drawn through, unless an ancestor has a filter.</summary>
    private protected virtual SKColorFilter? Filter => Grayed ? ColorFilters.Gray : null;

    /// <summary>Has it drawn again, because what <see cref="Draw"/> shows has changed.</summary>
    public void Invalidate() => Mark(Changes.Look);

    internal void Mark(Changes changes)
    {
        _changes |= changes;
        for (Widget? ancestor = Parent; ancestor is not null; ancestor = ancestor.Parent)
            ancestor._changes |= Changes.Children;
    }

    internal void ForgetSurface() => SurfaceBounds = default;

    internal void Refresh(in Matrix3x2 parentToSurface, bool parentMoved, in DamageTarget damage)
    {
        if (!parentMoved && _changes == Changes.None)
            return;

        Revision++;
        var before = SurfaceBounds;
        var repaint = IsShown && Alpha > 0 ? RefreshShown(parentToSurface, parentMoved, damage) : RefreshHidden();

        // A parent that moved reports its whole area.
        if (!repaint || parentMoved)
            return;
        damage.Report(before);
        damage.Report(SurfaceBounds);
    }

    internal void Render(DrawPass pass)
    {
        if (!SurfaceBounds.Overlaps(pass.Area) || !pass.Enter(Backdrop, HoldsBackdrop, Alpha, Filter))
            return;
        if (_cache is null)
            RenderContent(pass, _toSurface);
        else if (pass.IsInLayer)
            _cache.Draw(pass.ContextAt(_toSurface));
    }

    /// <summary>
    /// Draws it once more, as it was last refreshed, with <paramref name="area"/> of its box at the top left of another canvas.
    /// </summary>
    /// <param name="resolution">Pixels of that canvas for each of its units.</param>
    internal void RenderCopy(SKCanvas canvas, SKRect area, float resolution)
    {
        if (!Matrix3x2.Invert(_toSurface, out var toLocal))
            return;
        var toCanvas = toLocal * Matrix3x2.CreateTranslation(-area.Left, -area.Top) * Matrix3x2.CreateScale(resolution);
        Render(new DrawPass(canvas, _toSurface.Map(area), null, toCanvas));
    }

    /// <summary>Draws it and its children, leaving out its own alpha and filter.</summary>
    internal virtual void RenderContent(in DrawPass pass, in Matrix3x2 toSurface)
    {
        if (!pass.IsInLayer)
            return;
        var saved = pass.Canvas.Save();
        Draw(pass.ContextAt(toSurface));
        pass.Canvas.RestoreToCount(saved);
    }

    /// <summary>Draws it in its own units, inside <see cref="DrawBounds"/>.</summary>
    protected virtual void Draw(DrawContext context)
    {
    }

    /// <summary>Stores a value that <see cref="Draw"/> depends on. True when it differed.</summary>
    protected bool SetLook<T>(ref T field, T value) => Change(ref field, value, Changes.Look);

    /// <summary>Refreshes what it holds and returns the pixels that all of it covers.</summary>
    private protected virtual SKRect RefreshContent(in Matrix3x2 toSurface, bool moved, in DamageTarget damage) =>
        toSurface.Map(DrawBounds);

    private protected virtual void OnGrayedChanged()
    {
    }

    private protected bool Change<T>(ref T field, T value, Changes changes)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Mark(changes);
        return true;
    }

    /// <summary>Whether it should be a bitmap for the moment, although nobody asked for that.</summary>
    private protected virtual bool WantsCache() => false;

    // Its marks other than the placement wait until it shows again. The bitmaps in it are painted again then: a screen
    // hidden under a game would hold theirs for as long as the game lasts.
    private bool RefreshHidden()
    {
        _changes &= ~Changes.Placement;
        if (SurfaceBounds.HasArea())
            ReleaseCaches();
        SurfaceBounds = default;
        return true;
    }

    /// <summary>Gives back the memory of its bitmap and of those of its children.</summary>
    internal virtual void ReleaseCaches() => _cache?.Release();

    /// <summary>True when all of it must be drawn again.</summary>
    private bool RefreshShown(in Matrix3x2 parentToSurface, bool parentMoved, in DamageTarget damage)
    {
        var changes = _changes;
        _changes = Changes.None;
        var cached = Cached || Blur > 0 || WantsCache();
        if (cached != (_cache is not null))
            changes |= Changes.Placement | Changes.Look;

        var moved = parentMoved || (changes & Changes.Placement) != 0;
        if (moved)
            _toSurface = (ToParent * parentToSurface).SnappedAtRest();
        var repaint = (changes & (Changes.Placement | Changes.Look)) != 0;
        if (cached)
            return RefreshCache(changes) || repaint;

        DropCache();
        SurfaceBounds = RefreshContent(_toSurface, moved, damage);
        return repaint;
    }

    /// <summary>True when something in the bitmap has changed.</summary>
    private bool RefreshCache(Changes changes)
    {
        _cache ??= new BitmapCache(this);
        var anew = _cache.Configure(Blur) || (changes & Changes.Look) != 0;
        var revision = _cache.Revision;
        if (anew)
            _cache.Expire();
        if (anew || (changes & Changes.Children) != 0)
            _cache.Cover(RefreshContent(_cache.ToPixels, anew, new DamageTarget(_cache)));
        SurfaceBounds = _toSurface.Map(_cache.LocalArea);
        return revision != _cache.Revision;
    }

    private void DropCache()
    {
        _cache?.Release();
        _cache = null;
    }
}
