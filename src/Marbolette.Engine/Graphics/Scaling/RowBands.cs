namespace Marbolette.Engine;

/// <summary>
/// Shares a picture's rows among a few threads of its own. The caller works through the bands too, and waits only for
/// bands that another thread has begun, so a busy machine makes a frame no slower than doing it alone.
/// </summary>
internal static class RowBands
{
    /// <summary>Bands of fewer rows cost more to hand over than they save.</summary>
    private const int FewestRows = 48;

    private static readonly int _helpers = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);
    private static readonly Lock _inUse = new();
    private static readonly SemaphoreSlim _wake = new(0);

    private static Action<int, int, int>? _paint;
    private static int _rows;
    private static int _bands;
    private static int _next;
    private static int _unfinished;
    private static bool _started;

    /// <summary>The most bands that <see cref="Run"/> splits rows into; each band has its own index below it.</summary>
    public static int MostBands => _helpers + 1;

    /// <summary>Calls <paramref name="paint"/> with a band's index and its first and last row, for bands that cover <paramref name="rows"/> rows.</summary>
    public static void Run(int rows, Action<int, int, int> paint)
    {
        var bands = Math.Min(MostBands, rows / FewestRows);
        // Another picture, on another thread, has the helpers.
        if (bands < 2 || !_inUse.TryEnter())
        {
            paint(0, 0, rows);
            return;
        }

        try
        {
            StartHelpers();
            (_paint, _rows, _bands) = (paint, rows, bands);
            Volatile.Write(ref _unfinished, bands);
            Volatile.Write(ref _next, 0);
            _wake.Release(bands - 1);
            WorkThrough();
            var wait = new SpinWait();
            while (Volatile.Read(ref _unfinished) > 0)
                wait.SpinOnce(sleep1Threshold: -1);
        }
        finally
        {
            // Helpers that wake late must find nothing left.
            Volatile.Write(ref _next, int.MaxValue / 2);
            _paint = null;
            _inUse.Exit();
        }
    }

    private static void WorkThrough()
    {
        int band;
        while ((band = Interlocked.Increment(ref _next) - 1) < _bands)
        {
            _paint!(band, _rows * band / _bands, _rows * (band + 1) / _bands);
            Interlocked.Decrement(ref _unfinished);
        }
    }

    private static void StartHelpers()
    {
        if (_started)
            return;
        _started = true;
        for (var helper = 0; helper < _helpers; helper++)
            new Thread(Help) { IsBackground = true, Name = "Row bands" }.Start();
    }

    private static void Help()
    {
        while (true)
        {
            _wake.Wait();
            WorkThrough();
        }
    }
}
