namespace Marbolette.Bench;

/// <summary>The command line is wrong. The message says how, in one line.</summary>
internal sealed class BenchUsageException(string message) : Exception(message);
