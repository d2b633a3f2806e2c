using System.Runtime.CompilerServices;

namespace Marbolette.UI;

/// <summary>
/// Reads the theme and finds the fonts on a worker while the window opens, so that the opening screen does not wait
/// for them. The first use of either takes what the worker has done, or waits for it to finish.
/// </summary>
public static class Warmup
{
    public static void Begin() => Task.Run(() =>
    {
        // A broken theme fails again, and is reported, where the screen first asks for it.
        try
        {
            RuntimeHelpers.RunClassConstructor(typeof(Theme).TypeHandle);
        }
        catch (TypeInitializationException)
        {
        }
        Fonts.Prepare();
    });
}
