using System.Globalization;
using System.Runtime.InteropServices;

namespace Marbolette.Bench;

/// <summary>This process's resident memory, as the kernel counts it.</summary>
internal static partial class Resident
{
    /// <summary>The resident size now, after a full collection, in megabytes.</summary>
    public static double Settled()
    {
        for (var i = 0; i < 2; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return Of(Environment.ProcessId, "VmRSS");
    }

    /// <summary>The largest resident size since the last <see cref="ResetPeak"/>, in megabytes.</summary>
    public static double Peak() => Of(Environment.ProcessId, "VmHWM");

    /// <summary>Starts the count of <see cref="Peak"/> afresh, where the kernel allows it.</summary>
    public static void ResetPeak()
    {
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
        catch (IOException)
        {
            // Then the peak counts from the start of the process, which is only higher.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Has the C library give the system back the free pages of its heaps, as the game does between scenes.</summary>
    public static void GiveBackFreePages() => _ = malloc_trim(0);

    /// <summary>A size of the kernel's account of a process, such as "VmRSS", in megabytes.</summary>
    public static double Of(int process, string field)
    {
        var line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith(field + ":", StringComparison.Ordinal));
        var kilobytes = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        return kilobytes / 1024.0;
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
