using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>
/// Draws textures. One that keeps its size is scaled once and then copied at whole pixels, which is ten times faster on the
/// CPU; one that is scaling or turning is drawn directly until it rests.
/// </summary>
public static class ImageCache
{
    private const long MinBudget = 48 << 20;
    private const int FramesInBudget = 6;
    private const int MaxReduction = 8;

    /// <summary>The most pixels in the copy that a material is applied to while the picture is in motion.</summary>
    private const int MovingMaterialPixels = 768 * 552;

    /// <summary>Enough for every picture of a screen's cached tiles; more are forgotten all at once.</summary>
    private const int MostKeptRequests = 256;

    private static readonly ImageStore _store = new();
    private static readonly DecodeQueue _decodes = new(OnDecoded);
    private static HashSet<Request> _requests = [];
    private static HashSet<Request> _lastRequests = [];
    private static readonly HashSet<Request> _keptRequests = [];

    /// <summary>Where each texture whose decode is awaited was missed, for the frame to show it once it is decoded.</summary>
    private static readonly Dictionary<int, Missed> _missed = [];

    static ImageCache() => GameLoop.On(FramePhase.Commit, BeginDrawing);

    /// <summary>The memory that the cached images take.</summary>
    public static long Bytes => _store.Bytes;

    private static long FrameBytes => 4L * Display.Width * Display.Height;

    private static long Budget => Math.Max(MinBudget, FramesInBudget * FrameBytes);

    public static void Draw(SKCanvas canvas, Texture texture, SKRect dest, SKPaint? paint = null, Material? material = null) =>
        Draw(canvas, texture, texture.Bounds, dest, paint, material);

    /// <summary>Draws the <paramref name="source"/> pixels of a texture over <paramref name="dest"/>.</summary>
    /// <param name="kept">
    /// The canvas is a bitmap that is kept until what it shows changes. Such a bitmap is seldom painted in two frames
    /// running, so a texture missed at the same size at any earlier painting of one counts as at rest.
    /// </param>
    public static void Draw(
        SKCanvas canvas, Texture texture, SKRect source, SKRect dest, SKPaint? paint = null, Material? material = null,
        bool kept = false)
    {
        if (texture.IsDisposed || source.Width <= 0 || source.Height <= 0 || canvas.QuickReject(dest))
            return;

        var matrix = canvas.TotalMatrix;
        var size = new SKSize(
            dest.Width * float.Hypot(matrix.ScaleX, matrix.SkewY), dest.Height * float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (!(size.Width >= 0.5f && size.Height >= 0.5f))
            return;

        if (material is { ChangesPixels: false })
            material = null;
        var upright = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };
        var fits = 4.0 * size.Width * size.Height <= Budget / 2;
        var onScreen = matrix.MapRect(dest);
        if (upright && fits && Scaled(texture, source, size, material, onScreen, kept) is { } scaled)
            DrawAtWholePixels(canvas, scaled, matrix, dest, paint);
        else
            DrawDirectly(canvas, texture, source, size, dest, paint, material, Missed.At(onScreen, kept));
    }

    /// <summary>Waits for the decodes under way, so that the next drawing shows them. True when there were any.</summary>
    public static bool FinishDecoding() => _decodes.Finish();

    internal static void Forget(Texture texture)
    {
        _store.RemoveAllOf(texture.Id);
        _missed.Remove(texture.Id);
    }

    private static void BeginDrawing()
    {
        (_lastRequests, _requests) = (_requests, _lastRequests);
        _requests.Clear();
    }

    private static SKImage? Scaled(Texture texture, SKRect source, SKSize size, Material? material, SKRect onScreen, bool kept)
    {
        var key = new ImageKey(texture.Id, source, Round(size.Width), Round(size.Height), material?.State ?? 0);
        if (_store.Find(key) is { } cached)
            return cached;
        if (Original(texture, source, size, Missed.At(onScreen, kept), out var sharp) is not { } original || !sharp)
            return null;

        var request = new Request(key, size, texture.Version);
        if (_lastRequests.Contains(request) || kept && _keptRequests.Contains(request))
            return _store.Add(key, Derive(original, PartOf(original, texture, source), key, material), Budget);

        if (kept)
        {
            if (_keptRequests.Count >= MostKeptRequests)
                _keptRequests.Clear();
            _keptRequests.Add(request);
            return null;
        }

        // It is drawn directly now, and once more in the next frame, so that it comes to rest from the cache.
        _requests.Add(request);
        Display.Invalidate(onScreen);
        return null;
    }

    private static void DrawAtWholePixels(SKCanvas canvas, SKImage image, in SKMatrix matrix, SKRect dest, SKPaint? paint)
    {
        var corner = matrix.MapPoint(dest.Left, dest.Top);
        var (flipX, flipY) = (MathF.Sign(matrix.ScaleX), MathF.Sign(matrix.ScaleY));
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(flipX, flipY, Round(corner.X), Round(corner.Y)));
        canvas.DrawImage(image, 0, 0, Resampler.Exact, paint);
        canvas.SetMatrix(matrix);
    }

    private static void DrawDirectly(
        SKCanvas canvas, Texture texture, SKRect source, SKSize size, SKRect dest, SKPaint? paint, Material? material,
        Missed where)
    {
        if (Original(texture, source, size, where, out _) is not { } original)
            return;

        var part = PartOf(original, texture, source);
        if (material is null)
        {
            var reduces = part.Width > 2 * size.Width;
            if (!reduces && TryDrawSmoothly(canvas, original, part, dest, paint))
                return;
            canvas.DrawImage(original, part, dest, reduces ? Resampler.Smooth : Resampler.Linear, paint);
            return;
        }

        var shrink = Math.Min(1, MathF.Sqrt(MovingMaterialPixels / (part.Width * part.Height)));
        var (width, height) = material.IsSideways ? (part.Height, part.Width) : (part.Width, part.Height);
        var key = new ImageKey(texture.Id, source, Round(width * shrink), Round(height * shrink), material.State);
        var shaded = _store.Find(key) ?? _store.Add(key, Derive(original, part, key, material), Budget);
        canvas.DrawImage(shaded, dest, Resampler.Linear, paint);
    }

    /// <summary>
    /// A picture that grows or moves over most of the screen, as a finished one does, is drawn in every frame of the move;
    /// the fast scale takes half the time of the canvas's. It needs a paint that does no more than fade.
    /// </summary>
    private static bool TryDrawSmoothly(SKCanvas canvas, SKImage image, SKRect part, SKRect dest, SKPaint? paint)
    {
        var fades = paint is null or { Shader: null, ColorFilter: null, ImageFilter: null, MaskFilter: null, BlendMode: SKBlendMode.SrcOver };
        if (!fades)
            return false;

        canvas.Save();
        canvas.ClipRect(dest);
        canvas.Translate(dest.Left, dest.Top);
        canvas.Scale(dest.Width / part.Width, dest.Height / part.Height);
        var drawn = SmoothDraw.TryDraw(canvas, image, -part.Left, -part.Top, paint?.Color.Alpha ?? byte.MaxValue);
        canvas.Restore();
        return drawn;
    }

    private static SKImage Derive(SKImage original, SKRect part, in ImageKey key, Material? material)
    {
        var (width, height) = (Math.Max(1, key.Width), Math.Max(1, key.Height));
        return material?.Shade(original, part, width, height) ?? Resampler.Scale(original, part, width, height);
    }

    /// <summary>
    /// The image to scale from. For a lazy texture that is a reduced decode; when none is sharp enough, one is asked for,
    /// and a coarser one, or nothing, serves meanwhile.
    /// </summary>
    private static SKImage? Original(Texture texture, SKRect source, SKSize size, Missed where, out bool sharp)
    {
        sharp = true;
        if (texture.Encoded is not { } encoded)
            return texture.Image;

        var needed = 1;
        while (needed < MaxReduction && source.Width >= 2 * needed * size.Width && source.Height >= 2 * needed * size.Height)
            needed *= 2;
        for (var reduction = needed; reduction >= 1; reduction /= 2)
        {
            if (_store.Find(DecodeKey(texture, reduction)) is { } fine)
                return fine;
        }

        sharp = false;
        _decodes.Request(texture, encoded, needed);
        _missed[texture.Id] = _missed.TryGetValue(texture.Id, out var before) ? before.And(where) : where;
        for (var reduction = needed * 2; reduction <= MaxReduction; reduction *= 2)
        {
            if (_store.Find(DecodeKey(texture, reduction)) is { } coarse)
                return coarse;
        }
        return null;
    }

    /// <summary>
    /// Shows a decoded texture where it was missed. A widget that shows it in a kept bitmap watches it and paints that
    /// again; only if none does is the whole frame drawn again, which in a moving list cost a frame of twice the usual.
    /// </summary>
    private static void OnDecoded(Texture texture, int reduction, SKImage image)
    {
        _store.Add(DecodeKey(texture, reduction), image, Budget);
        if (_missed.Remove(texture.Id, out var missed))
        {
            if (missed.InKeptBitmap && !texture.IsWatched)
                Display.Invalidate();
            else if (missed.IsOnScreen)
                Display.Invalidate(missed.OnScreen);
        }
        texture.RaiseChanged();
    }

    private static ImageKey DecodeKey(Texture texture, int reduction) => new(texture.Id, SKRect.Empty, reduction, reduction, 0);

    private static SKRect PartOf(SKImage original, Texture texture, SKRect source) =>
        SKMatrix.CreateScale((float)original.Width / texture.Width, (float)original.Height / texture.Height).MapRect(source);

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);

    /// <summary>
    /// An image that was missed. Missed at exactly the same size in two frames running, it is at rest; a texture that is
    /// written in every frame, as a mirror is, never is, and scaling a copy of it would be wasted.
    /// </summary>
    private readonly record struct Request(ImageKey Key, SKSize ExactSize, int Version);

    /// <summary>
    /// Where a texture was drawn without its pixels: the area of the frame for a draw straight onto it, or a kept bitmap.
    /// </summary>
    private readonly record struct Missed(SKRect OnScreen, bool InKeptBitmap)
    {
        public static Missed At(SKRect drawn, bool kept) => kept ? new(SKRect.Empty, true) : new(drawn, false);

        public bool IsOnScreen => OnScreen is { Width: > 0, Height: > 0 };

        public Missed And(Missed other)
        {
            var area = !IsOnScreen ? other.OnScreen : !other.IsOnScreen ? OnScreen : SKRect.Union(OnScreen, other.OnScreen);
            return new(area, InKeptBitmap || other.InKeptBitmap);
        }
    }
}
