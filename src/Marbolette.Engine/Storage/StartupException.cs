namespace Marbolette.Engine;

/// <summary>A reason why the game cannot start. The message is one line, written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
