using System.ComponentModel;
using System.Diagnostics;

namespace Marbolette.Desktop;

/// <summary>Starts the program again, as a game that asked to be restarted expects.</summary>
internal static class Relaunch
{
    /// <summary>Runs the same program with the same arguments. Call it once this run has freed its data folder.</summary>
    public static void Start(string[] arguments)
    {
        var start = new ProcessStartInfo(StartCommand.Program, [.. StartCommand.Leading, .. arguments]);
        try
        {
            using var _ = Process.Start(start);
        }
        catch (Win32Exception error)
        {
            // The log is closed by now, and the player started the game from here.
            Console.Error.WriteLine($"Cannot start {Product.Name} again: {error.Message}");
        }
    }
}
