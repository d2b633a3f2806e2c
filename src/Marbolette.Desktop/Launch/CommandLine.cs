/*
 * Turns the arguments into a LaunchOptions record, or throws a UsageException whose message says
 * what is wrong. Parse works from left to right through a queue, splits off a value given after an
 * equals sign, and lets TakeValue draw a separate value from the same queue. Each option yields a
 * changed copy of the record, so the last of a repeated option wins. Asking for help or the
 * version only sets a flag, and the arguments after it are still checked.
 */
using System.Globalization;

namespace Marbolette.Desktop;

/// <summary>Reads the command line.</summary>
internal static class CommandLine
{
    private const int LargestSide = 8192;

    /// <summary>Options that take no value, for which "--vip=1" is a mistake rather than a picture named "1".</summary>
    private static readonly string[] _flags = ["--fullscreen", "--vip", "--no-ads", "--help", "--version"];

    /// <summary>The usage text, naming the command that the game was started with.</summary>
    public static string Help(string command) => $"""
        Usage: {command} [PICTURE] [options]

          PICTURE                  a picture file to make a puzzle of
          --data-dir DIR           keep progress and settings in DIR
          --size WxH               the window's size, such as 1920x1080
          --fullscreen             fill the screen
          --renderer auto|gl|cpu   draw with OpenGL or on the CPU (auto: OpenGL if there is a graphics card)
          --vip                    play with the VIP right, which opens every picture
          --no-ads                 play with the no-ads right
          --help                   show this text
          --version                show the version
        """;

    /// <exception cref="UsageException">An option is unknown or badly formed, or the picture does not exist.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new LaunchOptions();
        while (rest.TryDequeue(out var argument))
        {
            var (name, given) = SplitAtEquals(argument);
            // The switch below does not look at the given value for flags, so without this check
            // "--vip=1" would pass as plain "--vip".
            if (given is not null && _flags.Contains(name))
                throw new UsageException($"{name} takes no value (see --help)");
            // The order of the arms matters: whatever starts with a dash and matches no option is
            // refused before the picture arms, so a file named "-a.png" has to be given as
            // "./-a.png". The last arm is reached only by the first picture, and only if its file
            // exists.
            options = name switch
            {
                "--data-dir" => options with { DataDir = Path.GetFullPath(TakeValue(name, given, rest)) },
                "--size" => options with { Size = ParseSize(TakeValue(name, given, rest)) },
                "--renderer" => options with { Renderer = ParseRenderer(TakeValue(name, given, rest)) },
                "--fullscreen" => options with { Fullscreen = true },
                "--vip" => options with { Vip = true },
                "--no-ads" => options with { NoAds = true },
                "--help" or "-h" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                ['-', ..] => throw new UsageException($"Unknown option {name} (see --help)"),
                _ when options.Picture is not null => throw new UsageException("Only one picture can be opened"),
                _ when !File.Exists(argument) => throw new UsageException($"There is no picture at {argument}"),
                _ => options with { Picture = Path.GetFullPath(argument) },
            };
        }
        return options;
    }

    /// <summary>
    /// A single dash does not count, so "--data-dir -x" takes "-x" as the folder, while "--data-dir
    /// --vip" fails for want of a value.
    /// </summary>
    private static bool IsOption(string argument) => argument.StartsWith("--", StringComparison.Ordinal);

    /// <summary>"--size=WxH" gives the name and the value; anything else is a name alone.</summary>
    private static (string Name, string? Given) SplitAtEquals(string argument) =>
        IsOption(argument) && argument.Split('=', 2) is [var name, var given] ? (name, given) : (argument, null);

    /// <summary>The value given after "=", or else the next argument, which must not be an option itself.</summary>
    private static string TakeValue(string option, string? given, Queue<string> rest) =>
        (given ?? (rest.TryPeek(out var next) && !IsOption(next) ? rest.Dequeue() : null)) is { Length: > 0 } value
            ? value
            : throw new UsageException($"{option} needs a value (see --help)");

    /// <summary>
    /// Needs exactly two parts around one x: "1920x1080" gives 1920 and 1080, while "1920" and
    /// "1920x1080x2" are refused.
    /// </summary>
    private static SKSizeI ParseSize(string text)
    {
        var smallest = LaunchOptions.SmallestSize;
        if (text.Split('x', 'X') is [var across, var down]
            && TryParseSide(across, smallest.Width, out var width)
            && TryParseSide(down, smallest.Height, out var height))
        {
            return new SKSizeI(width, height);
        }
        throw new UsageException(
            $"--size takes WxH, from {smallest.Width}x{smallest.Height} to {LargestSide}x{LargestSide}, not {text}");
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail, as do an empty text and a
    /// number too large for an int. Both bounds are inclusive: for the width, 568 and 8192 pass,
    /// 567 and 8193 do not.
    /// </summary>
    private static bool TryParseSide(string text, int smallest, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side >= smallest && side <= LargestSide;

    /// <summary>
    /// The match is case-sensitive, so "GL" is refused.
    /// </summary>
    private static RendererKind ParseRenderer(string text) => text switch
    {
        "auto" => RendererKind.Auto,
        "gl" => RendererKind.Gl,
        "cpu" => RendererKind.Cpu,
        _ => throw new UsageException($"--renderer takes auto, gl or cpu, not {text}"),
    };
}
