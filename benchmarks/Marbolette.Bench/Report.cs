using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marbolette.Bench;

/// <summary>One line of the table: a figure, and the limit it must not exceed, if it has one.</summary>
internal sealed record Row(string Name, double Value, Limit? Limit, string Unit, string Note = "")
{
    /// <summary>A figure that could not be measured counts as over, since nothing shows that it holds.</summary>
    public bool IsOver => Limit is { } limit && !(Value <= limit.Value);

    /// <summary>"ok" or "OVER" for a row with a limit, else null.</summary>
    public string? Verdict => Limit is null ? null : IsOver ? "OVER" : "ok";
}

/// <summary>Prints the table and writes it, with the date and the commit, to artifacts/bench.json.</summary>
internal static class Report
{
    private static readonly JsonSerializerOptions _json = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static void Write(IReadOnlyList<Row> rows, string path)
    {
        Console.WriteLine();
        Console.WriteLine($"{"name",-13} {"value",12} {"limit",12}  {"",-5} note");
        foreach (var row in rows)
        {
            var limit = row.Limit is { } l ? Figure(l.Value, row.Unit) : "";
            Console.WriteLine($"{row.Name,-13} {Figure(row.Value, row.Unit),12} {limit,12}  {row.Verdict,-5} {Multiple(row)}{row.Note}");
        }

        var file = new
        {
            date = DateTime.UtcNow.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture),
            commit = Commit(),
            rows = rows.Select(row => new
            {
                name = row.Name,
                value = Rounded(row.Value),
                unit = row.Unit,
                limit = row.Limit is { } l ? Rounded(l.Value) : null,
                verdict = row.Verdict?.ToLowerInvariant(),
                floor = row.Limit?.Floor,
                multiple = row.Limit is { Floor: not null } multiple ? multiple.Multiple : (double?)null,
            }),
        };
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(file, _json) + "\n");
        Console.WriteLine();
        Console.WriteLine($"Written to {path}");
    }

    private static string Figure(double value, string unit) =>
        double.IsNaN(value) ? "-" : value.ToString(value < 10 ? "0.00" : "0.0", CultureInfo.InvariantCulture) + " " + unit;

    private static string Multiple(Row row) => row.Limit is { Floor: { } floor } limit
        ? string.Create(CultureInfo.InvariantCulture, $"{limit.Multiple:0.##}x {floor}; ")
        : "";

    /// <summary>JSON has no NaN: a figure that was not measured is written as null.</summary>
    private static double? Rounded(double value) => double.IsFinite(value) ? Math.Round(value, 3) : null;

    /// <summary>The commit that was measured, marked "-dirty" when tracked files had changed; null outside a repository.</summary>
    private static string? Commit() => Git("rev-parse", "HEAD") is { Length: > 0 } commit
        ? commit + (Git("status", "--porcelain", "--untracked-files=no") is "" ? "" : "-dirty")
        : null;

    /// <summary>What a git command prints; null when it fails or git is not there.</summary>
    private static string? Git(params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo("git", ["-C", Repository.Root, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var git = Process.Start(start)!;
            var output = git.StandardOutput.ReadToEnd().Trim();
            git.WaitForExit();
            return git.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
