using System.Globalization;

namespace Marbolette.Engine;

/// <summary>
/// A reason why the game cannot start. The message is one line, written for the player in English: <see cref="Text"/>
/// with <see cref="Arguments"/> in its places, so that the text can be looked up in another language and filled the same.
/// </summary>
public sealed class StartupException : Exception
{
    public StartupException(string message, Exception? cause = null)
        : base(message, cause) => Text = message;

    /// <param name="text">A composite format, such as "Cannot read {0}.", whose places the arguments fill.</param>
    public StartupException(string text, object?[] arguments, Exception? cause = null)
        : base(string.Format(CultureInfo.InvariantCulture, text, arguments), cause) => (Text, Arguments) = (text, arguments);

    /// <summary>The message before its places were filled.</summary>
    public string Text { get; }

    public object?[] Arguments { get; } = [];
}
