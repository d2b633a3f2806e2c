using System.Globalization;
using Marbolette.Desktop;

namespace Marbolette.Bench;

/// <summary>
/// Measures the game at full HD on the CPU renderer against floors measured in the same run, and prints the table.
/// "--only walk,scale,leak,window" runs a part of it; the floors always run. "--game PATH" names the published game,
/// whose start is measured. The exit code is 1 when a row is over its limit, and 2 when the command line is wrong.
/// </summary>
internal static class Program
{
    /// <summary>Enough pairs of starts that their median ratio holds to a few hundredths between runs.</summary>
    private const int StartPairs = 31;

    /// <summary>A second and a half or so of the frame floor, measured before each part of the walk.</summary>
    private const int FramesBesideAPart = 200;

    /// <summary>
    /// Pairs of walks of the home wall, one with each catalogue, for the comparison of their sizes; odd, so that the row is
    /// the middle pair's ratio.
    /// </summary>
    private const int CataloguePairs = 7;

    private const int OverALimit = 1;
    private const int BadUsage = 2;

    private static readonly SKSizeI _size = new(1920, 1080);

    /// <summary>
    /// How long the still board is watched. The kernel counts its time in ticks of 10 ms: over 10 s the share comes in steps
    /// of a tenth of a per cent, too coarse beside a limit of a half, and over 30 s in steps of a thirtieth.
    /// </summary>
    private static readonly TimeSpan _idleSpan = TimeSpan.FromSeconds(30);

    private static int Main(string[] arguments)
    {
        // As the game's own start does.
        NativeHeap.ReleaseLargeBlocks();
        if (arguments is [BareWindow.Option, var size])
            return BareWindow.Run(ParseSize(size));

        BenchOptions options;
        try
        {
            options = BenchOptions.Parse(arguments);
        }
        catch (BenchUsageException error)
        {
            Console.Error.WriteLine(error.Message);
            return BadUsage;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(BenchOptions.Help);
            return 0;
        }

        var rows = Measure(options);
        Report.Write(rows, Path.Join(Repository.Root, "artifacts", "bench.json"));
        if (rows.Where(row => row.IsOver).Select(row => row.Name).ToArray() is not { Length: > 0 } over)
            return 0;
        Console.Error.WriteLine($"Over the limit: {string.Join(", ", over)}");
        return OverALimit;
    }

    private static List<Row> Measure(BenchOptions options)
    {
        var published = options.Game ?? Path.Join(AppContext.BaseDirectory, "Marbolette.Desktop.dll");
        bool Runs(string part) => options.Runs(part);

        var assets = Path.Join(AppContext.BaseDirectory, "assets");
        var file = File.ReadAllBytes(Directory.GetFiles(Path.Join(assets, "Content", "Files"), "*.jpg")
            .Where(path => !Path.GetFileNameWithoutExtension(path).EndsWith("_s", StringComparison.Ordinal)
                && !Path.GetFileNameWithoutExtension(path).EndsWith("_l", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).First());

        Step("Decode floor");
        var decodeFloor = DecodeFloor.Measure(file, 9);
        Step("Frame floor");
        var frameFloor = FrameFloorOf(file);

        var rows = new List<Row>();
        if (Runs("walk"))
        {
            Step("Walk");
            var before = Resident.Settled();
            var found = new Dictionary<string, double[]>();
            // The machine's speed drifts over a walk of minutes, so the floors are measured again beside each of its parts,
            // and their memory is given back before the part starts.
            void Floors()
            {
                frameFloor.AddRange(FrameFloorOf(file, FramesBesideAPart));
                decodeFloor.AddRange(DecodeFloor.Measure(file, 3));
                Resident.GiveBackFreePages();
                Resident.ResetPeak();
            }
            using (var device = new Device { Size = _size, Vip = true })
                device.Boot(game => Copy(GameWalk.Run(game, rounds: 2, beforeEachPart: Floors), found));
            var peak = found["peaks"].Max();
            frameFloor.AddRange(FrameFloorOf(file));
            decodeFloor.AddRange(DecodeFloor.Measure(file, 9));

            var times = found.ToDictionary(entry => entry.Key, entry => Of(entry.Value));
            var floor = new Floor("frame-floor", frameFloor.Median);
            rows.Add(new Row("drag", times["drag"].Median, 1.0 * floor, "ms"));
            rows.Add(new Row("drag-block", times["drag-block"].Median, 1.5 * floor, "ms"));
            rows.Add(new Row("home-scroll", times["home-scroll"].Median, 1.0 * floor, "ms"));
            rows.Add(new Row("carousel", times["carousel"].Median, 1.35 * floor, "ms"));
            string[] walked = ["drag", "drag-block", "home-scroll", "home-wheel", "carousel", "carousel-wheel", "finish"];
            var worst = walked.Select(name => (Name: name, Value: times[name].Percentile(99))).MaxBy(entry => entry.Value);
            rows.Add(new Row("worst-frame", worst.Value, 2.25 * floor, "ms", $"in {worst.Name}; "
                + string.Join(", ", walked.Select(name => $"{name} {times[name].Percentile(99):0.0}"))));
            rows.Add(new Row("finish", times["finish-longest"].Median, 4 * floor, "ms", "the longest frame from the last piece to the "
                + "lobby's start, median of " + string.Join(", ", found["finish-longest"].Select(value => $"{value:0.0}"))));
            rows.Add(new Row("join", times["join"].Median * 1000, 3 * new Floor("decode-floor", decodeFloor.Median), "ms"));
            rows.Add(new Row("garbage", times["garbage"].Median, 256, "B"));
            rows.Add(new Row("memory", peak, 225, "MB", $"{before:0} MB before; peak in home, carousel, joins, drags, finish: "
                + string.Join(", ", found["peaks"].Select(peak => $"{peak:0}")) + $"; {times["managed"][0]:0} MB managed at the end"));
        }

        if (Runs("scale"))
        {
            Step("Large catalogue");
            using var large = new LargeCatalogue(assets, 10_000);
            var (ratios, scrolled, shipped) = ScalePairs(large.Root);
            rows.Add(new Row("scale", ratios.Median, 1.2, "x", $"home-scroll {scrolled.Median:0.00} ms with 10,000 pictures, "
                + $"{shipped.Median:0.00} ms with the shipped ones; median of {CataloguePairs} pairs, ratios "
                + string.Join(", ", ratios.Order().Select(ratio => $"{ratio:0.00}"))));
        }

        if (Runs("leak"))
        {
            Step("Fifty games");
            var sizes = Array.Empty<double>();
            using (var device = new Device { Size = _size, Vip = true })
                device.Boot(game => sizes = LeakWalk.Run(game, 50));
            rows.Add(new Row("leak", sizes[49] / sizes[4], 1.1, "x", $"{sizes[4]:0} MB after 5 games, {sizes[49]:0} MB after 50"));
        }

        if (Runs("window"))
        {
            Step("Real window");
            // Room for the window manager's frame around a window of the whole measured size.
            using var screen = new VirtualScreen(new SKSizeI(_size.Width + 200, _size.Height + 200));
            var starts = new StartTimes(screen, _size);
            using var data = new TempFolder();
            // Warms both up, and has the game unpack its first run's files, which later starts do not repeat.
            starts.OfBareWindow(1);
            starts.OfGame(published, data, 1);
            var (ratios, startFloor, start) = starts.InPairs(published, data, StartPairs);
            rows.Add(new Row("start", ratios.Median, 1.6, "x", $"{start.Median:0} ms against the bare window's "
                + $"{startFloor.Median:0} ms, median of {StartPairs} pairs; ratios {ratios.Percentile(25):0.00} to {ratios.Percentile(75):0.00} in the middle half"));
            var (idle, still, resident) = IdleBoard.Measure(screen, _size, _idleSpan);
            rows.Add(new Row("idle", idle, 0.5, "%", (still ? "" : "the screen changed meanwhile; ") + $"the game holds {resident:0} MB"));
            rows.Add(new Row("start-floor", startFloor.Median, null, "ms"));
        }

        rows.Add(new Row("frame-floor", frameFloor.Median, null, "ms"));
        rows.Add(new Row("decode-floor", decodeFloor.Median, null, "ms"));
        return rows;
    }

    /// <summary>
    /// Walks the home wall with the large catalogue and with the shipped one, in pairs whose order changes from one to the
    /// next, so that the machine's speed, which drifts over minutes, weighs on both sides of each pair alike.
    /// </summary>
    private static (Samples Ratios, Samples Scrolled, Samples Shipped) ScalePairs(string largeRoot)
    {
        var (ratios, scrolled, shipped) = (new Samples(), new Samples(), new Samples());
        for (var pair = 0; pair < CataloguePairs; pair++)
        {
            var (withLarge, withShipped) = (new Samples(), new Samples());
            foreach (var isLarge in pair % 2 == 0 ? [true, false] : (bool[])[false, true])
            {
                using var device = new Device { Size = _size, Vip = true };
                if (isLarge)
                {
                    device.Run(game =>
                    {
                        Resources.Root = largeRoot;
                        Wiring.StartGame();
                        withLarge.AddRange(GameWalk.HomeOnly(game, rounds: 1));
                    });
                }
                else
                {
                    device.Boot(game => withShipped.AddRange(GameWalk.HomeOnly(game, rounds: 1)));
                }
            }
            ratios.Add(withLarge.Median / withShipped.Median);
            scrolled.AddRange(withLarge);
            shipped.AddRange(withShipped);
        }
        return (ratios, scrolled, shipped);
    }

    /// <summary>
    /// The floor's picture is decoded for each measure and let go after it, so that the walk's memory is the game's alone.
    /// </summary>
    private static Samples FrameFloorOf(byte[] file, int frames = 300)
    {
        using var picture = SKBitmap.Decode(file);
        return FrameFloor.Measure(picture, _size, 30, frames);
    }

    private static Samples Of(double[] values)
    {
        var samples = new Samples();
        samples.AddRange(values);
        return samples;
    }

    private static void Copy(Dictionary<string, double[]> from, Dictionary<string, double[]> to)
    {
        foreach (var (name, values) in from)
            to[name] = values;
    }

    private static void Step(string name) => Console.Error.WriteLine($"{DateTime.Now:HH:mm:ss} {name}...");

    private static SKSizeI ParseSize(string text) => text.Split('x') is [var width, var height]
        ? new SKSizeI(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
        : throw new ArgumentException($"Not a size: {text}", nameof(text));
}
