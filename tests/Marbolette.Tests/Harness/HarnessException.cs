namespace Marbolette.Tests.Harness;

/// <summary>The game did not do what the test counted on.</summary>
public sealed class HarnessException(string message, Exception? cause = null) : Exception(message, cause);
