namespace Marbolette.Desktop;

/// <summary>How this program was started, so that it can name itself and start again the same way.</summary>
internal static class StartCommand
{
    /// <summary>Set by ./run to the name that it was called by, which the program it starts cannot see.</summary>
    public const string Variable = "MARBOLETTE_COMMAND";

    /// <summary>The file that was started: the dotnet host, or the game's own launcher.</summary>
    public static string Program => Environment.ProcessPath!;

    /// <summary>What the program needs before the player's arguments: the game's assembly, when it is the dotnet host.</summary>
    public static string[] Leading =>
        Path.GetFileNameWithoutExtension(Program) == "dotnet" ? [typeof(StartCommand).Assembly.Location] : [];

    /// <summary>The command as the player would type it again.</summary>
    public static string Name => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } named
        ? named
        : Leading is [var assembly] ? $"dotnet {assembly}" : Program;
}
