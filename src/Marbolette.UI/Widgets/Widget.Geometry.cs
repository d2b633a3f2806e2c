using System.Numerics;
using SkiaSharp;

namespace Marbolette.UI;

// Where a widget lies, and the conversions between its own units, the stage's and the screen's pixels.
public partial class Widget
{
    private Vector2 _size;

    public event Action? Moved;

    public event Action? Resized;

    /// <summary>Its top-left corner in its parent, before it is scaled, turned and shifted.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            if (Change(ref field, value, Changes.Placement))
                Moved?.Invoke();
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Size
    {
        get => _size;
        set
        {
            var growth = value - _size;
            if (!Change(ref _size, value, Changes.Placement | Changes.Look))
                return;
            Position -= growth * Anchor.Alignment;
            PassOnGrowth(growth);
            OnSizeChanged();
            Resized?.Invoke();
            Parent?.NoteChildrenChanged();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point it scales and turns about, as a share of its size. It does not move the widget.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value, Changes.Placement);
    } = new(0.5f);

    public Vector2 Scale
    {
        get;
        set => Change(ref field, value, Changes.Placement);
    } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value, Changes.Placement);
    }

    /// <summary>Moves what is seen without touching the layout: for slides and shakes.</summary>
    public Vector2 Shift
    {
        get;
        set => Change(ref field, value, Changes.Placement);
    }

    public Vector2 ScaledSize => Size * Vector2.Abs(Scale);

    public SKRect LocalBounds => SKRect.Create(Width, Height);

    /// <summary>The upright box around it, in stage units.</summary>
    public SKRect StageBounds => ToStage.Map(LocalBounds);

    /// <summary>The upright box around it, in pixels of the frame.</summary>
    public SKRect ScreenBounds => (ToStage * Matrix3x2.CreateScale(Stage.Scale)).Map(LocalBounds);

    private Matrix3x2 ToParent
    {
        get
        {
            var origin = Position + Shift + (Parent?.ContentOffset ?? default);
            if (Scale == Vector2.One && Rotation == 0)
                return Matrix3x2.CreateTranslation(origin);

            var pivot = Pivot * Size;
            var matrix = Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
            matrix.Translation += origin;
            return matrix;
        }
    }

    private Matrix3x2 ToStage => Parent is null ? ToParent : ToParent * Parent.ToStage;

    public Vector2 LocalToStage(Vector2 point = default) => Vector2.Transform(point, ToStage);

    /// <summary>A widget scaled to nothing has no inside; every point then gives its origin.</summary>
    public Vector2 StageToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToStage, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public Vector2 LocalToScreen(Vector2 point = default) => LocalToStage(point) * Stage.Scale;

    public Vector2 ScreenToLocal(Vector2 point) => StageToLocal(point / Stage.Scale);

    /// <summary>One of its own points in the units of <paramref name="other"/>.</summary>
    public Vector2 LocalTo(Widget other, Vector2 point = default) => other.StageToLocal(LocalToStage(point));

    protected virtual void OnSizeChanged()
    {
    }

    private protected virtual void PassOnGrowth(Vector2 growth)
    {
    }
}
