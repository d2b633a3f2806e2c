using System.Text.RegularExpressions;

namespace Marbolette.Tests.Harness;

/// <summary>Watches what a game in another process adds to the log file of its data folder.</summary>
internal sealed partial class GameLogFile(string path)
{
    /// <summary>Where the lines of this game begin: an earlier run on the same folder wrote those before.</summary>
    private readonly long _start = File.Exists(path) ? new FileInfo(path).Length : 0;

    public LogWatch Watch { get; } = new(listens: false);

    public static GameLogFile Of(TempFolder data) => new(data.PathOf("logs/game.log"));

    /// <summary>Reads what the game has logged, and fails for an error that was not named.</summary>
    public void CheckAtEnd()
    {
        foreach (var (level, text) in Read())
            Watch.Add(level, text);
        Watch.CheckAtEnd();
    }

    /// <summary>The lines written since the start, each with the lines below it that belong to it, as a stack trace.</summary>
    internal IEnumerable<(LogLevel Level, string Text)> Read()
    {
        if (!File.Exists(path))
            yield break;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // A log that grew too long was moved aside, and the new one is all this game's.
        stream.Position = stream.Length >= _start ? _start : 0;
        using var reader = new StreamReader(stream);
        (LogLevel Level, string Text)? entry = null;
        while (reader.ReadLine() is { } line)
        {
            if (Heading().Match(line) is { Success: true } heading)
            {
                if (entry is { } done)
                    yield return done;
                entry = (Enum.Parse<LogLevel>(heading.Groups[1].Value), line[heading.Length..]);
            }
            else if (entry is { } open)
            {
                entry = (open.Level, open.Text + "\n" + line);
            }
        }
        if (entry is { } last)
            yield return last;
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}Z (Info|Warning|Error) +")]
    private static partial Regex Heading();
}
