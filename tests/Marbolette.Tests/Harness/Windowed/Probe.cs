using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Marbolette.Desktop;

namespace Marbolette.Tests.Harness;

/// <summary>
/// The tests' agent inside a real game process. It reads calls from the standard input, runs them on the main thread and
/// writes their results to the standard output, a line of JSON each.
/// </summary>
internal static class Probe
{
    /// <summary>When this environment variable is set, the window holds the engine and the UI toolkit but no game.</summary>
    public const string BareVariable = "MARBOLETTE_TEST_BARE";

    /// <summary>Begins the line on the standard error that stands for the box that would tell the player of a refused start.</summary>
    public const string RefusalMark = "Shown in a box: ";

    private static readonly JsonSerializerOptions _json = new() { IncludeFields = true };

    /// <summary>Runs the game in place of its Main, so that a refused start tells the test and waits for nobody's click.</summary>
    public static void Attach()
    {
        new Thread(Listen) { IsBackground = true }.Start();
        Action startGame = Environment.GetEnvironmentVariable(BareVariable) is null ? Wiring.StartGame : () => { };
        Environment.Exit(Program.Run(
            Environment.GetCommandLineArgs()[1..], startGame, reason => Console.Error.WriteLine(RefusalMark + reason)));
    }

    public static string WriteCall(Delegate function, object?[] arguments)
    {
        if (function.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is [_, ..])
            throw new ArgumentException("A function for another process cannot capture anything.", nameof(function));
        var method = function.Method;
        return Write(new Call(method.Module.Assembly.Location, method.MetadataToken, [.. arguments.Select(Write)]));
    }

    public static T ReadAnswer<T>(string line)
    {
        var answer = Read<Answer>(line);
        return answer.Error is null ? Read<T>(answer.Result) : throw new HarnessException($"In the game: {answer.Error}");
    }

    private static void Listen()
    {
        while (Console.ReadLine() is { } line)
            MainThread.Post(() => Console.WriteLine(Write(Perform(Read<Call>(line)))));

        // The test is gone, and nobody else would end this process.
        Environment.Exit(1);
    }

    private static Answer Perform(Call call)
    {
        // The function may come from an assembly that uses the tests, such as the benchmarks.
        var method = Assembly.LoadFrom(call.Assembly).ManifestModule.ResolveMethod(call.Token)!;
        var target = method.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(method.DeclaringType!);
        var arguments = method.GetParameters()
            .Select((parameter, i) => JsonSerializer.Deserialize(call.Arguments[i], parameter.ParameterType, _json));
        try
        {
            return new Answer(Write(method.Invoke(target, [.. arguments])), null);
        }
        catch (TargetInvocationException error)
        {
            return new Answer("", $"{error.InnerException}");
        }
    }

    private static string Write(object? value) => JsonSerializer.Serialize(value, _json);

    private static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, _json)!;

    private sealed record Call(string Assembly, int Token, string[] Arguments);

    private sealed record Answer(string Result, string? Error);
}
