using System.Runtime.InteropServices;

namespace Marbolette.Engine;

/// <summary>
/// The C library's heap, where pixels live. On Linux it keeps the large blocks that a thread has freed for that thread, so
/// that the process would grow by a picture for every worker that has ever decoded one.
/// </summary>
internal static class NativeHeap
{
    /// <summary>The option of mallopt that sets the size from which a block is mapped by itself.</summary>
    private const int MapThreshold = -3;

    private const int LargeBlock = 1 << 20;

    /// <summary>Has large blocks go back to the system as soon as they are freed.</summary>
    public static unsafe void ReleaseLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            _ = ((delegate* unmanaged<int, int, int>)mallopt)(MapThreshold, LargeBlock);
    }
}
