using System.ComponentModel;
using System.Diagnostics;

namespace Marbolette.Desktop;

/// <summary>Starts the program again, as a game that asked to be restarted expects.</summary>
internal static class Relaunch
{
    /// <summary>Runs the same program with the same arguments. Call it once this run has freed its data folder.</summary>
    public static void Start(string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!);
        // Started by the dotnet host, the program is the host, and the game's assembly its first argument.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(Relaunch).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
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
