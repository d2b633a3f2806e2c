using System.Globalization;
using System.Text.Json;

namespace Marbolette.Bench;

/// <summary>One line of the table: a figure, and the limit it must not exceed, if it has one.</summary>
internal sealed record Row(string Name, double Value, double? Limit, string Unit, string Note = "");

/// <summary>Prints the table and writes it to artifacts/bench.json.</summary>
internal static class Report
{
    public static void Write(IReadOnlyList<Row> rows, string path)
    {
        Console.WriteLine();
        Console.WriteLine($"{"name",-13} {"value",12} {"limit",12}  {"",-5} note");
        foreach (var row in rows)
        {
            var verdict = row.Limit is { } limit ? (row.Value <= limit ? "ok" : "OVER") : "";
            Console.WriteLine(
                $"{row.Name,-13} {Figure(row.Value, row.Unit),12} {(row.Limit is { } l ? Figure(l, row.Unit) : ""),12}  {verdict,-5} {row.Note}");
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var list = rows.Select(row => new { name = row.Name, value = Math.Round(row.Value, 3), limit = row.Limit is { } l ? Math.Round(l, 3) : (double?)null });
        File.WriteAllText(path, JsonSerializer.Serialize(list, new JsonSerializerOptions { WriteIndented = true }) + "\n");
        Console.WriteLine();
        Console.WriteLine($"Written to {path}");
    }

    private static string Figure(double value, string unit) =>
        double.IsNaN(value) ? "-" : value.ToString(value < 10 ? "0.00" : "0.0", CultureInfo.InvariantCulture) + " " + unit;
}
