namespace Marbolette.Tests.UI;

public sealed class ArtTests
{
    [Fact]
    public void TheThemeReadsColoursAndRefusesWhatItDoesNotKnow() => Sandbox.Run(_ =>
    {
        Assert.Equal(new SKColor(0x11, 0x22, 0x33, 0x44), Theme.Color("#11223344"));
        Assert.Equal(new SKColor(0x38, 0x2c, 0x68, 128), Theme.Color("surface.raised/50"));
        Assert.Equal(new Corners(16, 16, 0, 4), Theme.Radius("tile,tile,0,4"));
        string[] faulty = ["mauve", "#12345", "white/x", "linear(down, white)", "linear(0 1, white, black)", "swirl(white)"];
        foreach (var fill in faulty)
            Assert.Throws<FormatException>(() => Theme.Fill(fill));
    });

    [Fact]
    public void EveryIconDrawsSomethingAndStaysInsideItsBox() => Sandbox.Run(_ =>
    {
        const int Margin = 8, Side = 96;
        var box = SKRect.Create(Margin, Margin, Side, Side);
        using var bitmap = new SKBitmap(Side + 2 * Margin, Side + 2 * Margin);
        using var canvas = new SKCanvas(bitmap);
        foreach (var name in Icons.Names)
        {
            canvas.Clear();
            Icons.Get(name).Paint(canvas, box, SKColors.White, 1);
            var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 16).Select(pixel => pixel.Index).ToList();
            Assert.True(inked.Count > 100, $"{name} is blank");
            Assert.True(inked.All(i => box.Contains(i % bitmap.Width, i / bitmap.Width)), $"{name} leaves its box");
        }
    });

    /// <summary>Large plain cards are kept as their corners and edges, stretched over the box; they look the same.</summary>
    [Fact]
    public void CachedArtLooksAsItDidWhenDrawnAfresh() => Sandbox.Run(game =>
    {
        var package = Package.Define("Test");
        package.Add("""
            <Item name="Card" size="700,300">
              <Shape anchor="fill" fill="ground" />
              <Shape at="40.3,40.6" size="200,120" radius="tile" fill="primary" stroke="rim" shadow="dialog" />
              <Shape at="60,190" size="200,80" radius="pill" stroke="white" strokeWidth="3" alpha="0.5" />
              <Icon at="300,60" size="64,64" src="coin" grayed="true" />
              <Shape at="450.4,20" size="220,160" radius="tile" fill="surface.raised/80" stroke="white" strokeWidth="2" shadow="tile" />
              <Shape at="450,200.7" size="220,80" radius="small" stroke="accent.gold" strokeWidth="3" />
            </Item>
            """);
        Stage.Root.Add(package.Build("Card"));
        game.Resize(1704, 960);
        using var fresh = game.Capture();
        Display.Invalidate();
        using var cached = game.Capture();

        Assert.InRange(fresh.Bytes.Zip(cached.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 8);
        Assert.True(cached.GetPixel(200, 150) is { Red: > 240, Blue: < 90 });
        Assert.True(cached.GetPixel(200, 250).Blue < cached.GetPixel(590, 250).Blue - 15, "the shadow is missing");
    });
}
