/*
 * Turns the benchmark's arguments into an immutable record that decides which parts run and which
 * game is started. Parse flattens the arguments into a queue and takes one option at a time, with
 * TakeValue pulling an option's value from the same queue and ParseParts checking the list of
 * parts. Bad input surfaces as BenchUsageException, which Main prints before it exits with 2.
 * Program.Measure then asks Runs before it starts a part.
 */
namespace Marbolette.Bench;

/// <summary>What the command line asks the benchmark to do.</summary>
internal sealed record BenchOptions
{
    public const string Help = """
        Usage: ./bench [--only PART,...]

        Measures the game at 1920x1080 on the CPU renderer, prints a table and writes it to artifacts/bench.json, with
        each row's unit, limit and verdict, the date and the commit. Most limits are a multiple of a floor that the same
        run measures, so that they hold on a slower or a busier machine. The exit code is 1 when a row is over its limit
        and 2 when the command line is wrong.

          --only PART,...   run only these parts, of walk, scale, leak and window
          --help            show this text and run nothing

        The parts and their rows. The walk is a player's way through the home wall, a pack's pictures, joins, drags and a
        finish; the floors run with every part.
          walk     drag          the median frame while a piece is dragged over a scattered board of 140 pieces
                   drag-block    the same with a block of 70 pieces
                   home-scroll   the median frame while the home wall is dragged
                   carousel      the median frame while a pack's curved row of pictures is dragged
                   worst-frame   the highest 99th percentile of the frames of one kind of move, named in the note
                   finish        the longest frame from the last piece to the lobby, the median of a few finishes
                   join          from the join panel's start button to a board whose tray hands out pieces
                   garbage       the median of the bytes allocated in a frame of dragging
                   memory        the highest resident size over the walk
          scale    scale         home-scroll with 10,000 pictures over home-scroll with the shipped ones
          leak     leak          the resident size after 50 games over that after 5
          window   start         the game's time to its first frame in a real window over the bare window's
                   idle          the share of one core that the game takes while a board lies still for 30 s
                   start-floor   the time of a program that only opens a window and shows one frame
          always   frame-floor   a frame of 140 pieces with their shadows, ready at their size, drawn at whole pixels
                   decode-floor  one decode of a catalogue picture
        """;

    /// <summary>
    /// Case counts, since ParseParts compares exactly. Program.Measure asks for these same strings,
    /// so a name added only here would be accepted and measure nothing; Help lists them by hand and
    /// needs the same edit.
    /// </summary>
    public static IReadOnlyList<string> Parts { get; } = ["walk", "scale", "leak", "window"];

    /// <summary>Null runs every part.</summary>
    public IReadOnlySet<string>? Only { get; init; }

    /// <summary>The published game, whose start is measured; null for the one beside the benchmark.</summary>
    public string? Game { get; init; }

    public bool ShowHelp { get; init; }

    public bool Runs(string part) => Only is null || Only.Contains(part);

    /// <exception cref="BenchUsageException">An option or a part is unknown, or a value is missing.</exception>
    public static BenchOptions Parse(IEnumerable<string> arguments)
    {
        // Splits at the first equals sign only, so "--only=walk,leak" queues "--only" and
        // "walk,leak", and a path that holds another equals sign stays whole. Arguments without
        // the leading dashes pass unsplit.
        var rest = new Queue<string>(arguments.SelectMany(argument =>
            argument.StartsWith("--", StringComparison.Ordinal) ? argument.Split('=', 2) : [argument]));
        var options = new BenchOptions();
        while (rest.TryDequeue(out var argument))
        {
            // A repeated option replaces its earlier value. A stray value, such as the x of
            // "--help=x", comes up as an option of its own and is refused, so --help does not hide
            // a mistake elsewhere on the line.
            options = argument switch
            {
                "--only" => options with { Only = ParseParts(TakeValue(argument, rest)) },
                "--game" => options with { Game = TakeValue(argument, rest) },
                "--help" or "-h" => options with { ShowHelp = true },
                _ => throw new BenchUsageException($"Unknown option {argument} (see --help)"),
            };
        }
        return options;
    }

    private static HashSet<string> ParseParts(string list)
    {
        // Empty entries are kept, so "walk," gives "walk" and "", and the empty one is refused as
        // unknown. Repeated parts collapse in the set.
        var parts = list.Split(',', StringSplitOptions.TrimEntries).ToHashSet(StringComparer.Ordinal);
        return parts.FirstOrDefault(part => !Parts.Contains(part)) is { } unknown
            ? throw new BenchUsageException($"Unknown part \"{unknown}\" of --only; the parts are {string.Join(", ", Parts)}")
            : parts;
    }

    /// <summary>
    /// Consumes the value, so that the loop in Parse next sees an option. Refusing a leading "--"
    /// makes "--only --help" a missing value rather than a part named --help.
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new BenchUsageException($"{option} needs a value (see --help)");
}
