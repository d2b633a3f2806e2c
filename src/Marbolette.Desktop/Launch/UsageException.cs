namespace Marbolette.Desktop;

/// <summary>The command line is wrong. The message says how, in one line.</summary>
internal sealed class UsageException(string message) : Exception(message);
