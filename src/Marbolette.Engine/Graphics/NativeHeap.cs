using System.Runtime.InteropServices;

namespace Marbolette.Engine;

/// <summary>
/// The C library's heap, where pixels live. On Linux it keeps the large blocks that a thread has freed for that thread, so
/// that the process would grow by a picture for every worker that has ever decoded one; and it gives threads heaps of their
/// own, each holding on to what was freed in it.
/// </summary>
public static class NativeHeap
{
    /// <summary>The option of mallopt that sets the size from which a block is mapped by itself.</summary>
    private const int MapThreshold = -3;

    /// <summary>The option of mallopt that sets how many heaps the threads share.</summary>
    private const int ArenaMax = -8;

    /// <summary>
    /// A card of the picture wall or the carousel is a quarter to a half of a megabyte. Left in the heaps, such blocks leave
    /// holes between what stays, which the process keeps.
    /// </summary>
    private const int LargeBlock = 256 << 10;

    /// <summary>Enough for the drawing threads not to wait on each other, few enough to keep the freed memory in few places.</summary>
    private const int Heaps = 2;

    /// <summary>
    /// Has large blocks go back to the system as soon as they are freed, and threads share a few heaps. For the first thing
    /// that a process does: a thread that has allocated before keeps a heap of its own, whatever the limit.
    /// </summary>
    public static unsafe void ReleaseLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)address;
        _ = mallopt(MapThreshold, LargeBlock);
        _ = mallopt(ArenaMax, Heaps);
    }

    /// <summary>
    /// Gives the system back the pages of the blocks that are free, as a scene that was left frees many at once. On a worker,
    /// since it walks every heap.
    /// </summary>
    internal static void GiveBackFreePages() => ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);

    private static unsafe void Trim()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var address))
            _ = ((delegate* unmanaged<nuint, int>)address)(0);
    }
}
