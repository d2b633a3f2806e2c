/*
 * Checks theme values, icons and the kept forms of art by looking at the pixels they give. The
 * caching tests share one pattern: the same art is painted directly and by way of its kept form,
 * and the bytes of the two bitmaps are compared. Gradients must match exactly, while cached
 * layouts and stretched pieces may differ by up to 8 of 255 levels.
 */
namespace Marbolette.Tests.UI;

public sealed class ArtTests
{
    [Fact]
    public void TheThemeReadsColoursAndRefusesWhatItDoesNotKnow() => Sandbox.Run(_ =>
    {
        // The alpha comes last in the text, as in the arguments of SKColor.
        Assert.Equal(new SKColor(0x11, 0x22, 0x33, 0x44), Theme.Color("#11223344"));
        // The number after the slash is an opacity in percent: half of 255 is 127.5, rounded up to
        // 128.
        Assert.Equal(new SKColor(0x38, 0x2c, 0x68, 128), Theme.Color("surface.raised/50"));
        Assert.Equal(new Corners(16, 16, 0, 4), Theme.Radius("tile,tile,0,4"));
        // In order: an unknown name, five digits, an opacity that is no number, a gradient with
        // one colour, a direction of two numbers, and an unknown kind of fill.
        string[] faulty = ["mauve", "#12345", "white/x", "linear(down, white)", "linear(0 1, white, black)", "swirl(white)"];
        foreach (var fill in faulty)
            Assert.Throws<FormatException>(() => Theme.Fill(fill));
    });

    [Fact]
    public void EveryIconDrawsSomethingAndStaysInsideItsBox() => Sandbox.Run(_ =>
    {
        // The margin gives ink that leaves the box somewhere to land. Without it the bitmap's edge
        // would cut such ink off and the test could not see it.
        const int Margin = 8, Side = 96;
        var box = SKRect.Create(Margin, Margin, Side, Side);
        using var bitmap = new SKBitmap(Side + 2 * Margin, Side + 2 * Margin);
        using var canvas = new SKCanvas(bitmap);
        foreach (var name in Icons.Names)
        {
            canvas.Clear();
            Icons.Get(name).Paint(canvas, box, SKColors.White, 1);
            // Pixels with an alpha of 16 or less are ignored, so the faintest smoothing at an edge
            // does not count as ink.
            var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 16).Select(pixel => pixel.Index).ToList();
            Assert.True(inked.Count > 100, $"{name} is blank");
            // An index becomes a column and a row of the 112 pixel wide bitmap: 904 is column 8,
            // row 8, the first pixel inside the box.
            Assert.True(inked.All(i => box.Contains(i % bitmap.Width, i / bitmap.Width)), $"{name} leaves its box");
        }
    });

    [Fact]
    public void CachedArtLooksAsItDidWhenDrawnAfresh() => Sandbox.Run(game =>
    {
        var package = Package.Define("Test");
        package.Add("""
            <Item name="Card" size="400,300">
              <Shape anchor="fill" fill="ground" />
              <Shape at="40.3,40.6" size="200,120" radius="tile" fill="primary" stroke="rim" shadow="dialog" />
              <Shape at="60,190" size="200,80" radius="pill" stroke="white" strokeWidth="3" alpha="0.5" />
              <Icon at="300,60" size="64,64" src="coin" grayed="true" />
            </Item>
            """);
        Stage.Root.Add(package.Build("Card"));
        // This size draws the stage at 1.5 times its units, so the card's left edge at 40.3 falls
        // at 60.45, between two pixels.
        game.Resize(1704, 960);
        using var fresh = game.Capture();
        // The first capture has painted the art; this has the whole screen drawn once more, now
        // with that art at hand.
        Display.Invalidate();
        using var cached = game.Capture();

        Assert.InRange(fresh.Bytes.Zip(cached.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 8);
        Assert.True(cached.GetPixel(200, 150) is { Red: > 240, Blue: < 90 });
        // Both points are on row 250, about 167 units down. The first is some 6 units below the
        // card, where its shadow falls, and the second is on bare ground far to the right.
        Assert.True(cached.GetPixel(200, 250).Blue < cached.GetPixel(590, 250).Blue - 15, "the shadow is missing");
    });

    /// <summary>A full-screen gradient is painted small once and kept; the opening screen's is painted ahead on a worker.</summary>
    [Fact]
    public void AKeptGradientLooksAsOnePaintedAfreshAndIsNeverTakenForAnother() => Sandbox.Run(_ =>
    {
        const string Spotlight = "radial(0.5 0.47 0.66 0.72, #432869, #261946 58%, #171131)";
        var box = SKRect.Create(0, 0, 1280, 720);
        var kept = GradientSyntax.Parse(Spotlight);
        Task.Run(() => CoarseGradient.PaintAhead(kept, box.Size)).Wait();

        using var ahead = Draw(kept);
        using var afresh = Draw(GradientSyntax.Parse(Spotlight));
        // Another gradient of the same size is drawn before the kept one is used again, so a
        // mix-up between the two would show in the last picture.
        using var other = Draw(GradientSyntax.Parse("linear(down, #432869, #171131)"));
        using var again = Draw(kept);

        Assert.Equal(afresh.Bytes, ahead.Bytes);
        Assert.Equal(afresh.Bytes, again.Bytes);
        Assert.NotEqual(afresh.Bytes, other.Bytes);

        SKBitmap Draw(Fill fill)
        {
            var bitmap = new SKBitmap(1280, 720);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            CoarseGradient.Paint(canvas, box, new SKRoundRect(box), fill, 1);
            return bitmap;
        }
    });

    /// <summary>Large cards, frames and shadows are kept as their corners and edges, which are stretched over the box.</summary>
    [Fact]
    public void ArtKeptAsItsCornersAndEdgesLooksAsTheWholeOfItPainted() => Sandbox.Run(_ =>
    {
        var rounded = new Figure(FigureKind.Rect, Theme.Radius("tile"));
        (string, IArt)[] cases =
        [
            ("a card", new ShapeArt(rounded) { Fill = Theme.Fill("surface.raised/80"), Stroke = Theme.Fill("white"), StrokeWidth = 2 }),
            ("a frame", new ShapeArt(new Figure(FigureKind.Rect, Theme.Radius("small"))) { Stroke = Theme.Fill("accent.gold"), StrokeWidth = 3 }),
            ("a shadow", new ShadowArt(rounded, Theme.Shadow("tile")!)),
            ("a panel that darkens downwards", new ShapeArt(new Figure(FigureKind.Rect, Theme.Radius("billboard"))) { Fill = Theme.Fill("dialog"), Stroke = Theme.Fill("rim.dialog") }),
        ];
        // At a scale of 1.5 the box ends at 630 by 435 pixels, which leaves room in the 700 by 560
        // bitmap for strokes and shadows that reach beyond it.
        var box = SKRect.Create(20, 30, 400, 260);
        foreach (var (name, art) in cases)
        {
            using var whole = Draw(canvas => art.Paint(canvas, box, SKColors.White, 1));
            // The 1.5 given to the context repeats the scale that Draw sets on the canvas; change
            // both together.
            using var kept = Draw(canvas => new ArtPainter().Draw(new DrawContext(canvas, 1, null, 1.5f, true), art, box, SKColors.White));

            // Smoothed edges and a gradient's dither may differ by a few levels; a misplaced corner or edge by far more.
            var worst = whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 8, $"{name} differs by {worst}");
            // Two empty bitmaps would also be equal, so the kept picture must contain something.
            Assert.True(kept.Bytes.Any(value => value != 0), $"{name} is blank");
        }

        static SKBitmap Draw(Action<SKCanvas> paint)
        {
            var bitmap = new SKBitmap(700, 560);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(1.5f);
            paint(canvas);
            return bitmap;
        }
    });
}
