using System.Numerics;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

// Clipping, and the walks over the children that refresh, draw and hit them.
public partial class Component
{
    // Scaling one bitmap is several times faster than drawing a dialog's parts anew at each size.
    private const float LeastAreaToCache = 300 * 250;
    private const float MostScaleToCache = 1.2f;
    private const int FramesToSettle = 10;

    private Vector2 _lastScale = Vector2.One;
    private int _settlesInFrame;

    // Where removed children were last drawn.
    private SKRect _vacated;

    /// <summary>Children are neither drawn nor hit outside its box.</summary>
    public bool Clip
    {
        get;
        set => Change(ref field, value, Changes.Placement | Changes.Look);
    }

    /// <summary>Rounds the corners of the <see cref="Clip"/>.</summary>
    public Corners ClipRadius
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>A child whose outline clips the others. It is not drawn itself.</summary>
    public Widget? Mask
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Added to the position of every child, as by scrolling.</summary>
    public Vector2 ContentOffset
    {
        get;
        set => Change(ref field, value, Changes.Placement | Changes.Look);
    }

    /// <summary>A component draws nothing itself. One that does overrides this.</summary>
    protected override SKRect DrawBounds => default;

    internal override void RenderContent(in DrawPass pass, in Matrix3x2 toSurface)
    {
        if (DrawBounds.HasArea())
            base.RenderContent(pass, toSurface);

        var inside = pass;
        var saved = pass.Canvas.Save();
        if (Clip)
        {
            inside.Area = SKRect.Intersect(pass.Area, toSurface.Map(LocalBounds));
            ClipToBox(pass, toSurface);
        }
        if (Mask is not null)
            ClipToMask(pass, toSurface, Mask);
        foreach (var child in _children)
        {
            if (child != Mask)
                child.Render(inside);
        }
        if (pass.IsInLayer)
            DrawOver(pass.ContextAt(toSurface));
        pass.Canvas.RestoreToCount(saved);
    }

    /// <summary>Draws in front of the children and inside the clip, as a scroll bar does.</summary>
    protected virtual void DrawOver(DrawContext context)
    {
    }

    private protected override SKRect RefreshContent(in Matrix3x2 toSurface, bool moved, in DamageTarget damage)
    {
        var box = toSurface.Map(LocalBounds);
        var inside = Clip ? damage.ClippedTo(box) : damage;
        if (!moved)
            inside.Report(_vacated);
        _vacated = default;

        var covered = default(SKRect);
        HoldsBackdrop = false;
        foreach (var child in _children)
        {
            child.Refresh(toSurface, moved, inside);
            covered = covered.Including(child.SurfaceBounds);
            HoldsBackdrop |= child.Backdrop || child.HoldsBackdrop;
        }
        return (Clip ? box : covered).Including(toSurface.Map(DrawBounds));
    }

    internal override void ReleaseCaches()
    {
        base.ReleaseCaches();
        foreach (var child in _children)
            child.ReleaseCaches();
    }

    private protected override bool WantsCache()
    {
        if (Scale != _lastScale)
            (_lastScale, _settlesInFrame) = (Scale, Time.FrameCount + FramesToSettle);
        if (Time.FrameCount >= _settlesInFrame || Scale == Vector2.One || HoldsBackdrop)
            return false;
        if (_children.Count == 0 || Width * Height < LeastAreaToCache || Math.Max(Scale.X, Scale.Y) > MostScaleToCache)
            return false;

        // The bitmap has the component's unscaled size. One larger than the screen, as a frame sized in a picture's pixels
        // and shrunk to fit, would hold tens of megabytes and cost more to paint and shrink than the parts cost to draw.
        if (Width * Height * Stage.Scale * Stage.Scale > (float)Display.Width * Display.Height)
            return false;

        // To be asked again in the next frame, even if nothing changes.
        Mark(Changes.Children);
        return true;
    }

    private protected override Widget? HitInside(Vector2 local)
    {
        if (Clip && !LocalBounds.Contains(local.X, local.Y))
            return null;
        if (Mask is not null && Mask.HitTest(local) is null)
            return null;
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i] != Mask && _children[i].HitTest(local) is { } hit)
                return hit;
        }
        return base.HitInside(local);
    }

    private static void ClipToMask(in DrawPass pass, in Matrix3x2 toSurface, Widget mask)
    {
        var (outline, toParent) = mask.Stencil;
        pass.Transform((toParent * toSurface).SnappedAtRest());
        if (outline is null)
            pass.Canvas.ClipRect(mask.LocalBounds);
        else
            pass.Canvas.ClipPath(outline, antialias: true);
    }

    private void ClipToBox(in DrawPass pass, in Matrix3x2 toSurface)
    {
        pass.Transform(toSurface);
        if (ClipRadius.Largest > 0)
            pass.Canvas.ClipRoundRect(ClipRadius.Around(LocalBounds), antialias: true);
        else
            pass.Canvas.ClipRect(LocalBounds);
    }

    private void SetClip(LayoutValue value)
    {
        Clip = value.Text != "false";
        ClipRadius = value.Text is "true" or "false" ? default : Theme.Radius(value.Text);
    }

    private void NoteVacated(Widget child)
    {
        _vacated = _vacated.Including(child.SurfaceBounds);
        child.ForgetSurface();
        Mark(Changes.Children);
    }
}
