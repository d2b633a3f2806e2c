namespace Marbolette.Tests.Faults;

/// <summary>Where a long run has got to, in artifacts/logs/, so that one cut short still tells how far it went.</summary>
internal static class Progress
{
    public static void Report(string name, string line)
    {
        var folder = Directory.CreateDirectory(Path.Join(Repository.Root, "artifacts", "logs"));
        File.WriteAllText(Path.Join(folder.FullName, $"faults-{name}.txt"), $"{DateTime.UtcNow:u} {line}\n");
    }
}
