using System.Numerics;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>A behaviour that a camera draws.</summary>
public abstract class Visual : Behaviour
{
    private bool _changed;

    private protected Visual()
    {
    }

    /// <summary>Of two visuals at one depth, the one with the lower order is drawn first.</summary>
    public int Order { get; set => Change(ref field, value); }

    /// <summary>The pixels it covered when it was last placed.</summary>
    internal SKRect Bounds { get; private set; }

    internal float Depth { get; private set; }

    /// <summary>The last refresh of a camera that saw it.</summary>
    internal int SeenIn { get; set; }

    /// <summary>From its own units to the camera's pixels.</summary>
    private protected Matrix3x2 ToScreen { get; private set; }

    /// <summary>From pixels of its art, with y downward, to the camera's pixels.</summary>
    private protected SKMatrix PixelsToScreen =>
        ToSkia(Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit) * ToScreen);

    /// <summary>It looks different although it has not moved and no property was set.</summary>
    private protected virtual bool IsStale => false;

    /// <summary>Takes its place for this frame. False when it looks as it did in the last.</summary>
    internal bool Place(in Matrix3x2 toScreen, float depth, PixelGrid grid, bool isNew)
    {
        if (!isNew && !_changed && !IsStale && toScreen == ToScreen && depth == Depth)
            return false;

        (ToScreen, Depth, _changed) = (toScreen, depth, false);
        Bounds = Prepare(grid);
        return true;
    }

    internal abstract void Draw(SKCanvas canvas);

    /// <summary>The camera that saw it in the last frame no longer does.</summary>
    internal virtual void OnHidden()
    {
    }

    /// <summary>Gets ready to draw at <see cref="ToScreen"/>, and gives the pixels that this will cover.</summary>
    private protected abstract SKRect Prepare(PixelGrid grid);

    private protected static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        return _changed = true;
    }
}
