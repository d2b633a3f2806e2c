using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>What a smooth scale on one thread works in: the bitmap that it paints, and the tables of its columns.</summary>
internal sealed unsafe class ScaleScratch
{
    /// <summary>The bitmap grows in such steps, so that it is seldom made again.</summary>
    private const int Step = 64;

    private SKBitmap? _bitmap;
    private int[] _lefts = [];
    private ulong[] _weights = [];
    private readonly byte[][] _blended = new byte[RowBands.MostBands][];
    private readonly Action<int, int, int> _paintBand;
    private ScaleMap _map;
    private int _opacity;
    private byte* _source;
    private int _sourceStride;
    private int _sourceHeight;
    private byte* _target;
    private int _targetStride;
    private int _columns;
    private int _first;
    private int _span;

    public ScaleScratch()
    {
        _paintBand = PaintBand;
        Array.Fill(_blended, []);
    }

    /// <summary>The picture being scaled, looked at in place.</summary>
    public SKPixmap Source { get; } = new();

    /// <summary>Over the bitmap's pixels, which it does not copy.</summary>
    public SKImage? Image { get; private set; }

    public SKPaint Opaque { get; } = new();

    /// <summary>
    /// Makes the bitmap at least <paramref name="width"/> wide and, within <paramref name="mostPixels"/>, up to
    /// <paramref name="rows"/> high, of the colour type, and returns how many rows of that width it holds: 0 when not even
    /// one fits.
    /// </summary>
    /// <remarks>
    /// A bitmap that grew to the widest and the tallest of all that it was asked for would soon be too large for either:
    /// a strip as wide as the frame after a tall card would be left to the canvas, at twice the cost, in every frame. So
    /// it keeps its width and gives up rows instead, and the caller paints in strips of what it holds.
    /// </remarks>
    public int FitBitmap(int width, int rows, int mostPixels, SKColorType colorType)
    {
        var roomWidth = StepUp(Math.Max(width, _bitmap?.Width ?? 0));
        var mostRows = 2L * mostPixels / roomWidth;
        var roomHeight = (int)Math.Min(StepUp(Math.Max(rows, _bitmap?.Height ?? 0)), mostRows >= Step ? mostRows / Step * Step : mostRows);
        if (roomHeight < 1)
            return 0;
        if (_bitmap is null || roomWidth != _bitmap.Width || roomHeight != _bitmap.Height || _bitmap.ColorType != colorType)
        {
            Image?.Dispose();
            _bitmap?.Dispose();
            _bitmap = new SKBitmap(new SKImageInfo(roomWidth, roomHeight, colorType, SKAlphaType.Premul));
            using var pixels = _bitmap.PeekPixels();
            Image = SKImage.FromPixels(pixels);
        }
        return Math.Min(rows, roomHeight);
    }

    /// <summary>Makes room for the tables of <paramref name="columns"/> columns, from a source as wide as given.</summary>
    public void FitRows(int columns, int sourceWidth)
    {
        if (_lefts.Length < columns)
            (_lefts, _weights) = (new int[StepUp(columns)], new ulong[StepUp(columns)]);
        if (_blended[0].Length < sourceWidth * 4)
        {
            for (var band = 0; band < _blended.Length; band++)
                _blended[band] = new byte[StepUp(sourceWidth) * 4];
        }
    }

    /// <summary>Finds, for each of <paramref name="columns"/> columns, the source pixels that it lies between.</summary>
    public void Lay(in ScaleMap map, int columns, int sourceWidth)
    {
        for (var column = 0; column < columns; column++)
        {
            var (left, right) = ScaleMap.Split(map.SourceX(column), sourceWidth, BilinearRows.ColumnUnit);
            _lefts[column] = left;
            _weights[column] = BilinearRows.ColumnWeights(right);
        }
        (_columns, _first) = (columns, _lefts[0]);
        _span = _lefts[columns - 1] + 2 - _first;
        for (var column = 0; column < columns; column++)
            _lefts[column] -= _first;
    }

    /// <summary>Paints the rows into the bitmap, with the alpha laid over them, sharing them among threads.</summary>
    public void Paint(in ScaleMap map, int rows, byte alpha) =>
        PaintInto((byte*)_bitmap!.GetPixels(), _bitmap.RowBytes, map, rows, alpha);

    /// <summary>Paints the rows into pixels of the source's kind, with the alpha laid over them, sharing them among threads.</summary>
    public void PaintInto(byte* target, int targetStride, in ScaleMap map, int rows, byte alpha)
    {
        (_map, _opacity) = (map, alpha + (alpha >> 7));
        _source = (byte*)Source.GetPixels();
        (_sourceStride, _sourceHeight) = (Source.RowBytes, Source.Height);
        _target = target;
        _targetStride = targetStride;
        RowBands.Run(rows, _paintBand);
    }

    private void PaintBand(int band, int fromRow, int toRow)
    {
        var (sourceStride, sourceHeight, opacity) = (_sourceStride, _sourceHeight, _opacity);
        fixed (int* lefts = _lefts)
        fixed (ulong* weights = _weights)
        fixed (byte* blended = _blended[band])
        {
            for (var row = fromRow; row < toRow; row++)
            {
                var (top, down) = ScaleMap.Split(_map.SourceY(row), sourceHeight, BilinearRows.RowUnit);
                if (down == BilinearRows.RowUnit)
                    (top, down) = (top + 1, 0);
                var line = _source + (nint)top * sourceStride + _first * 4;
                if (down > 0 || opacity < 256)
                {
                    var lower = down > 0 ? line + sourceStride : line;
                    var (upperWeight, lowerWeight) = ((BilinearRows.RowUnit - down) * opacity >> 8, down * opacity >> 8);
                    BilinearRows.Blend(line, lower, upperWeight, lowerWeight, blended, _span);
                    line = blended;
                }
                BilinearRows.Resample(line, lefts, weights, _target + (nint)row * _targetStride, _columns);
            }
        }
    }

    private static int StepUp(int size) => (size + Step - 1) / Step * Step;
}
