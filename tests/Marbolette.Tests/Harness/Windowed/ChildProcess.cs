using System.Diagnostics;

namespace Marbolette.Tests.Harness;

/// <summary>How a process ended, and what it wrote.</summary>
public sealed record Outcome(int ExitCode, string Output, string Errors);

/// <summary>A process that a test talks to, and that does not outlive it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for a busy machine; only a failing test ever waits it out.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    /// <summary>Runs a program to its end.</summary>
    public static Outcome Run(string program, string[] arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var child = new ChildProcess(program, arguments, environment);
        return child.WaitForExit();
    }

    public void WriteLine(string line) => _process.StandardInput.WriteLine(line);

    public string ReadLine() => Await(_process.StandardOutput.ReadLineAsync(), "answer")
        ?? throw new HarnessException($"{_process.StartInfo.FileName} has ended: {WaitForExit()}");

    /// <summary>Sends a signal by its name, such as "TERM" or "KILL".</summary>
    public void Signal(string name) => Run("sh", ["-c", $"kill -s {name} {Id}"]);

    public Outcome WaitForExit()
    {
        var output = Await(_process.StandardOutput.ReadToEndAsync(), "end");
        _process.WaitForExit();
        return new Outcome(_process.ExitCode, output, Await(_errors, "end"));
    }

    /// <summary>Waits for the end and returns the exit code, leaving the output to any process that was handed it.</summary>
    public int WaitForEnd() =>
        _process.WaitForExit(Patience) ? _process.ExitCode : throw new HarnessException($"{_process.StartInfo.FileName} does not end.");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private T Await<T>(Task<T> task, string what) =>
        task.Wait(Patience) ? task.Result : throw new HarnessException($"{_process.StartInfo.FileName} does not {what}.");
}
