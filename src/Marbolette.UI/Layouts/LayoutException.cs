namespace Marbolette.UI;

/// <summary>A layout is malformed, or lacks what the code asks of it.</summary>
public sealed class LayoutException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The message already begins with a file and a line.</summary>
    internal bool IsLocated { get; private init; }

    internal static LayoutException At(string file, int line, string message, Exception? cause = null) =>
        new($"{file}:{line}: {message}", cause) { IsLocated = true };
}
