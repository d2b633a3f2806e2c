using System.Numerics;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>
/// A square of side 1 about its entity's origin, cut out by a mask. It is rendered once for its scale and quarter turn, into a
/// stamp that is copied at whole pixels; while it scales or turns, the last stamp is stretched instead.
/// </summary>
public abstract class MaskedVisual : Visual
{
    private const int FramesToRest = 4;

    /// <summary>A stamp stretched by more than this looks wrong even for a moment.</summary>
    private const float MostStretch = 1.3f;

    private const float Tolerance = 2e-5f;

    /// <summary>Stamps let go while hidden, in bytes, after which the heap gives the system their pages back.</summary>
    private const long TrimAfter = 8 << 20;

    private static long _letGo;

    private static readonly SKRect _square = new(-0.5f, -0.5f, 0.5f, 0.5f);
    private static readonly SKPaint _paint = new();

    private SKImage? _stamp;
    private StampFrame _frame;
    private Matrix3x2 _lastShape;
    private int _stillFrames;
    private Vector2 _anchor;
    private bool _exact;

    private protected MaskedVisual()
    {
    }

    /// <summary>
    /// Its place in the picture, from 0 to 1 and from the top left. Visuals that are cut from one picture and lie together
    /// as they do in it share one pixel grid, so no gap opens between them.
    /// </summary>
    public SKRect PictureArea { get; set => Restyle(ref field, value); } = SKRect.Create(1, 1);

    internal bool NeedsStamp => _stamp is null && Mask is { Sheet.IsDisposed: false };

    private protected abstract Sprite? Mask { get; }

    private protected abstract byte Opacity { get; }

    /// <summary>It shows only now and then, so its stamp is not kept while it is hidden.</summary>
    private protected abstract bool IsPassing { get; }

    /// <summary>How far it reaches beyond its square, in pixels of the mask.</summary>
    private protected virtual float Spread => 0;

    private protected override bool IsStale => !_exact && IsUpright(_lastShape);

    /// <summary>The picture's top-left corner in the square's own units.</summary>
    private Vector2 PictureOrigin =>
        new(-0.5f - PictureArea.Left / PictureArea.Width, 0.5f + PictureArea.Top / PictureArea.Height);

    /// <summary>Runs on a worker thread while the main thread waits.</summary>
    internal void RenderStamp() => _stamp = Render(Mask!, _frame);

    internal override void OnHidden()
    {
        if (!IsPassing || _stamp is null)
            return;
        // A finished picture lets go of all its pieces' stamps in a few frames, and they are not needed again.
        _letGo += 4L * _stamp.Width * _stamp.Height;
        DropStamp();
        if (_letGo < TrimAfter)
            return;
        _letGo = 0;
        NativeHeap.GiveBackFreePages();
    }

    internal override void Draw(SKCanvas canvas)
    {
        if (_stamp is null || Opacity == 0)
            return;

        _paint.Color = SKColors.White.WithAlpha(Opacity);
        if (_exact)
        {
            canvas.DrawImage(_stamp, _anchor.X + _frame.Pixels.Left, _anchor.Y + _frame.Pixels.Top, Resampler.Exact, _paint);
            return;
        }

        canvas.Save();
        canvas.Concat(StampToScreen());
        canvas.DrawImage(_stamp, 0, 0, Resampler.Linear, _paint);
        canvas.Restore();
    }

    protected override void OnDestroyed() => DropStamp();

    private protected abstract SKImage Render(Sprite mask, in StampFrame frame);

    private protected override SKRect Prepare(PixelGrid grid)
    {
        var shape = ToScreen with { Translation = default };
        _stillFrames = shape == _lastShape ? _stillFrames + 1 : 0;
        _lastShape = shape;
        if (Mask is not { } mask || !(Math.Abs(shape.GetDeterminant()) >= 1))
        {
            _exact = true;
            return SKRect.Empty;
        }

        var upright = IsUpright(shape);
        var stretch = Length(shape) / Length(_frame.Shape);
        var overstretched = stretch is > MostStretch or < 1 / MostStretch;
        var onlyTurned = Math.Abs(stretch - 1) < Tolerance;
        _exact = upright && IsSame(shape, _frame.Shape) && _stamp is not null;
        if (!_exact && (_stamp is null || overstretched || (upright && (onlyTurned || _stillFrames >= FramesToRest))))
        {
            DropStamp();
            _frame = FrameFor(upright ? shape : Unturned(shape), mask);
            _exact = upright;
        }

        if (!_exact)
            return StampToScreen().MapRect(SKRect.Create(_frame.Pixels.Width, _frame.Pixels.Height));

        _anchor = grid.Snap(Vector2.Transform(PictureOrigin, ToScreen));
        SKRect bounds = _frame.Pixels;
        bounds.Offset(_anchor.X, _anchor.Y);
        return bounds;
    }

    private protected void Restyle<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            DropStamp();
    }

    private protected void DropStamp()
    {
        _stamp?.Dispose();
        _stamp = null;
    }

    private static float Length(in Matrix3x2 shape) => float.Hypot(shape.M11, shape.M12);

    private static Matrix3x2 Unturned(in Matrix3x2 shape) =>
        Matrix3x2.CreateScale(Length(shape), -float.Hypot(shape.M21, shape.M22));

    private static bool IsUpright(in Matrix3x2 shape) =>
        Math.Min(Math.Abs(shape.M11), Math.Abs(shape.M12)) <= Tolerance * Length(shape);

    private static bool IsSame(in Matrix3x2 a, in Matrix3x2 b) =>
        new Vector4(a.M11 - b.M11, a.M12 - b.M12, a.M21 - b.M21, a.M22 - b.M22).Length() <= Tolerance * Length(a);

    private StampFrame FrameFor(in Matrix3x2 shape, Sprite mask)
    {
        var toGrid = ToSkia(Matrix3x2.CreateTranslation(-PictureOrigin) * shape);
        var scale = Length(shape) / mask.Area.Width;
        var margin = 1 + Spread * scale;
        var pixels = SKRectI.Ceiling(SKRect.Inflate(toGrid.MapRect(_square), margin, margin), outwards: true);
        return new StampFrame(shape, pixels, toGrid.PostConcat(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top)), scale);
    }

    private SKMatrix StampToScreen() => _frame.SquareToStamp.Invert().PostConcat(ToSkia(ToScreen));
}
