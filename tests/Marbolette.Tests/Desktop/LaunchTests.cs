/*
 * Checks how the command line is read and what the player is told when the game cannot start.
 * Parsing and line wrapping are tested by direct calls; the rest starts the program as a process
 * of its own and compares its exit code and output. A bad command line ends with code 2 and any
 * other refusal with code 1. To see what a message box would show, some starts load this test
 * assembly into the program, which then writes the box's text to the terminal behind a mark.
 */
using System.Reflection;
using Marbolette.Desktop;

namespace Marbolette.Tests.Desktop;

public sealed class LaunchTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        using var folder = new TempFolder();
        // The equals sign in the name must not make the parser take this path for an option with a
        // value.
        var picture = folder.Write("a=b.jpg", "");

        // Mixes both ways of giving a value, after a space and after an equals sign, and puts the
        // picture between options.
        var options = CommandLine.Parse(
            ["--size", "1920x1080", picture, "--renderer=gl", "--data-dir", "saves", "--fullscreen", "--vip", "--no-ads"]);

        var expected = new LaunchOptions
        {
            Picture = picture,
            DataDir = Path.GetFullPath("saves"),
            Size = new SKSizeI(1920, 1080),
            Fullscreen = true,
            Renderer = RendererKind.Gl,
            Vip = true,
            NoAds = true,
        };
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// Each line is split at its spaces into arguments. The size 99999999999x600 does not fit an
    /// int, 10x10 is well formed but still refused, and --data-dir --vip must not take the next
    /// option as its folder.
    /// </summary>
    [Theory]
    [InlineData("--size")]
    [InlineData("--size 800")]
    [InlineData("--size 10x10")]
    [InlineData("--size 99999999999x600")]
    [InlineData("--renderer metal")]
    [InlineData("--data-dir --vip")]
    [InlineData("--data-dir=")]
    [InlineData("--vip=no")]
    [InlineData("--data-dir saves --size=")]
    [InlineData("missing.jpg")]
    public void ABadCommandLineIsRefused(string line) => Assert.Throws<UsageException>(() => CommandLine.Parse(line.Split(' ')));

    [Fact]
    public void AValueGivenToAnOptionThatTakesNoneIsRefusedEvenWhenItNamesAFile()
    {
        using var folder = new TempFolder();
        // The file exists, so a parser that treated the value as a picture would find one. The
        // last assertion shows that the same path is accepted as an argument of its own.
        var picture = folder.Write("1", "");

        foreach (var flag in (string[])["--vip", "--fullscreen", "--no-ads", "--help", "--version"])
        {
            var refusal = Assert.Throws<UsageException>(() => CommandLine.Parse([$"{flag}={picture}"]));
            Assert.Equal($"{flag} takes no value (see --help)", refusal.Message);
        }
        Assert.Equal(picture, CommandLine.Parse(["--vip", picture]).Picture);
    }

    [Fact]
    public void HelpNamesTheCommandThatStartedTheGameAndNeedsNoDisplay()
    {
        var program = Path.Join(AppContext.BaseDirectory, "Marbolette.Desktop.dll");
        // Without a start command in the environment, help must name dotnet and the program's
        // path; with one, as below, it repeats that command.
        var byHand = Launch(["--help"], new() { [StartCommand.Variable] = null });
        // The whole outcome is compared, so the help must also leave the error output empty.
        Assert.Equal(new Outcome(0, CommandLine.Help($"dotnet {program}") + "\n", ""), byHand);
        Assert.StartsWith($"Usage: dotnet {program} [PICTURE]", byHand.Output);

        var byScript = Launch(["--help"], new() { [StartCommand.Variable] = "../marbolette/run" });
        Assert.StartsWith("Usage: ../marbolette/run [PICTURE]", byScript.Output);

        Assert.Matches(@"^Marbolette \d+\.\d+\.\d+\n$", Launch("--version").Output);
    }

    [Fact]
    public void WhatStopsTheStartIsToldInOneLine()
    {
        AssertRefused(2, "Unknown option --fast", "--fast");

        using var device = new Device();
        var data = device.Data.Root;
        AssertRefused(1, "no display", "--data-dir", data);
        // The parent of this path is a file, so the folder cannot be created.
        AssertRefused(1, "Cannot write to the data folder", "--data-dir", device.Data.Write("a file", "") + "/below");
        // The game runs on the data folder in this process while a second one is started on the
        // same folder.
        device.Run(_ => AssertRefused(1, "already using", "--data-dir", data));

        device.SettingsJson = "{\n\"country\": oops }";
        AssertRefused(1, $"{device.Data.PathOf("settings.json")}, line 2", "--data-dir", data);
    }

    [Fact]
    public void ARefusedStartIsShownInABoxButABadCommandLineOnlyOnTheTerminal()
    {
        using var device = new Device();
        var data = device.Data.Root;
        AssertShown(2, "Unknown option", boxed: false, "--fast");
        AssertShown(2, "missing.jpg", boxed: false, "missing.jpg");
        // The command line is fine here and the start itself fails, so a box is expected, unlike
        // in the two cases above.
        device.Run(_ => AssertShown(1, "already using", boxed: true, "--data-dir", data));

        device.SettingsJson = "{\n\"rights\": 5 }";
        AssertShown(1, "line 2", boxed: true, "--data-dir", data);
    }

    [Fact]
    public void ARefusedStartIsToldInThePlayersLanguageAndTheBoxKeepsTheEnglishBelow()
    {
        using var device = new Device { SettingsJson = "{\n\"country\": oops }" };
        var path = device.Data.PathOf("settings.json");
        // Column 12 is where oops begins: "country": takes 10 characters and the space is the
        // 11th.
        var chinese = $"{path}，第 2 行第 12 列：设置无法解析。";
        // The terminal gets the translated line alone. The box's text follows, with the mark only
        // before its first line and the English on its second.
        string[] told = [chinese, Probe.RefusalMark + chinese, $"{path}, line 2, column 12: the settings do not parse."];
        Assert.Equal(told, Refusal(device, new() { ["LANG"] = "zh_CN.UTF-8" }));

        // The language chosen in the game counts before the desktop's.
        device.SettingsJson = "";
        // The settings were emptied first, because this run has to start in order to store the
        // language.
        device.Run(_ => Prefs.SetString(LangueModel.PREFS_KEY_LANGUE, LangueCode.SimplifiedChinese));
        // An empty list is valid JSON but not valid settings, so the message differs from the one
        // for text that does not parse.
        device.SettingsJson = "[]";
        Assert.Equal($"{path}，第 1 行：设置无效。", Refusal(device, [])[0]);
    }

    [Fact]
    public void TheBoxBreaksALongReasonBetweenWordsAndKeepsItWhole()
    {
        // With 90 letters in a row, the path cannot fit into 72 columns and has to stay on a line
        // of its own.
        var folder = "/home/player/" + new string('a', 90);
        var reason = $"Cannot write to the data folder {folder}: Access to the path '{folder}/game.lock' is denied.";

        var lines = RefusalBox.Wrap(reason).Split('\n');

        // Joining with single spaces gives back the reason only if each break replaced exactly one
        // space and no word was cut.
        Assert.Equal(reason, string.Join(' ', lines));
        Assert.All(lines, line => Assert.True(line.Length <= 72 || !line.Contains(' '), line));
        Assert.Equal("A short reason.", RefusalBox.Wrap("A short reason."));
        // Each line of its own, as the player's language above the English.
        var twoLines = new string('原', 60) + "\nThe reason is short.";
        Assert.Equal(twoLines, RefusalBox.Wrap(twoLines));
    }

    [Fact]
    public void OnlyTheDesktopProjectKnowsSdl()
    {
        // Relies on each folder under src having the name of its assembly, and on that assembly
        // being loadable from the tests.
        var users = Directory.GetDirectories(Path.Join(Repository.Root, "src"))
            .Select(folder => Path.GetFileName(folder))
            .Where(name => Assembly.Load(name).GetReferencedAssemblies().Any(used => used.Name!.Contains("SDL")));

        Assert.Equal(["Marbolette.Desktop"], users);
    }

    private static Outcome Launch(params string[] arguments) => Launch(arguments, null);

    private static Outcome Launch(string[] arguments, Dictionary<string, string?>? environment)
    {
        using var program = RealGame.Launch(arguments, environment);
        return program.WaitForExit();
    }

    /// <summary>Starts the program through the tests' own entry, which writes to the terminal what a box would show.</summary>
    private static void AssertShown(int exitCode, string reason, bool boxed, params string[] arguments)
    {
        // The .NET runtime loads the assembly named in this variable and runs its startup hook
        // before the program's Main.
        using var program = RealGame.Launch(arguments, new() { ["DOTNET_STARTUP_HOOKS"] = typeof(Probe).Assembly.Location });
        var outcome = program.WaitForExit();

        var told = outcome.Errors.TrimEnd().Split('\n');
        Assert.Contains(reason, told[0]);
        // A boxed refusal appears twice, plain and marked; otherwise the plain line must be the
        // only one.
        Assert.Equal(boxed ? [told[0], Probe.RefusalMark + told[0]] : [told[0]], told);
        Assert.Equal(exitCode, outcome.ExitCode);
    }

    /// <summary>What a start on the device's data folder tells on the terminal and, marked, in the box.</summary>
    private static string[] Refusal(Device device, Dictionary<string, string?> environment)
    {
        // Copies the caller's variables before adding the hook, so the dictionary passed in is not
        // changed.
        using var program = RealGame.Launch(
            ["--data-dir", device.Data.Root], new(environment) { ["DOTNET_STARTUP_HOOKS"] = typeof(Probe).Assembly.Location });
        var outcome = program.WaitForExit();
        Assert.Equal(1, outcome.ExitCode);
        return outcome.Errors.TrimEnd().Split('\n');
    }

    private static void AssertRefused(int exitCode, string reason, params string[] arguments)
    {
        var outcome = Launch(arguments);
        // Assert.Single returns the only line, so a second line, such as a stack trace, fails the
        // test.
        Assert.Contains(reason, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
        Assert.Equal(exitCode, outcome.ExitCode);
    }
}
