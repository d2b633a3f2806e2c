/*
 * Checks what the display paints and, just as much, what it leaves alone. Some tests compare the
 * pixels of two captures, such as one made from the damage alone and one drawn in full; others
 * count the work through TimesDrawn, FramesDrawn or the rectangle in Host.Drawn. TestLayout.Show
 * puts a few blocks of plain colour on the stage, so that the expected pixels can be worked out by
 * hand. Where drawing is counted over ordinary frames, DrawsFrames is switched on first.
 */
namespace Marbolette.Tests.UI;

public sealed class DrawingTests
{
    [Fact]
    public void DrawingOnlyTheDamageGivesTheSamePictureAsDrawingEverything() => Sandbox.Run(game =>
    {
        // The stage is drawn at 0.375 of its units here, so edges often fall between pixels, where
        // damage that is rounded too tightly leaves traces.
        game.Resize(426, 240);
        var screen = TestLayout.Show("""
            <Block anchor='fill' color='#224' backdrop='true'/>
            <Component name='a' size='400' clip='true'>
              <Block size='500,80' color='#f00'/><Block at='50,50' size='90' color='#0f0'/>
            </Component>
            <Component name='b' at='450,50' size='300' cache='true'>
              <Block size='120' color='#00f'/><Component at='80,80' size='100'><Block size='70' color='#ff0'/></Component>
            </Component>
            <Component name='c' at='800,300' size='200' blur='9'><Block size='150' color='#0ff'/></Component>
            """);
        // The first child is the block behind everything. It is left out so that the background
        // stays the same through the rounds.
        List<Widget> widgets = [.. screen.Children.Skip(1).SelectMany(Tree)];
        // The fixed seed repeats the same changes in every run, so a failing round can be
        // reproduced by its number.
        var random = new Random(1);
        // The changes draw on the one random sequence, so adding or reordering entries alters all
        // rounds. Alpha is 0, 0.5 or 1, with 1 the likeliest because higher results are capped.
        // The last entry moves a plain widget into a, b or c, but adds a component to its own
        // parent again, which keeps a component from ending up inside itself.
        Action<Widget>[] changes =
        [
            widget => widget.Position = new Vector2(random.Next(300), random.Next(300)),
            widget => widget.Size = new Vector2(random.Next(20, 300), random.Next(20, 300)),
            widget => widget.Visible = random.Next(4) > 0,
            widget => widget.Alpha = Math.Min(1, random.Next(6) / 2f),
            widget => widget.Grayed = !widget.Grayed,
            widget => widget.Backdrop = random.Next(5) == 0,
            widget => widget.Cached = random.Next(3) == 0,
            widget => widget.BringToFront(),
            widget => (widget as Component)?.ContentOffset = new Vector2(random.Next(-50, 50)),
            widget => (widget as TestLayout.Block)?.Set("color", $"#{random.Next(0x1000):x3}"),
            widget => (widget is Component ? widget.Parent! : screen.Child<Component>($"{"abc"[random.Next(3)]}")).Add(widget),
        ];

        for (var round = 0; round < 300; round++)
        {
            // The loop runs down to and including zero, which makes one to three changes a round.
            for (var i = random.Next(3); i >= 0; i--)
                changes[random.Next(changes.Length)](widgets[random.Next(widgets.Count)]);
            // This must be captured before anything is invalidated, while only the changes of this
            // round are marked as damage.
            using var patched = game.Capture();
            // Each widget is invalidated as well as the display, so that contents kept by cached
            // components are painted again for the reference picture.
            foreach (var widget in widgets)
                widget.Invalidate();
            Display.Invalidate();
            using var whole = game.Capture();
            var difference = patched.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Max();

            // The faint fringe of a blur may differ by a few levels.
            Assert.True(difference <= 4, $"round {round}: off by {difference}");
        }
    });

    [Fact]
    public void WhatHasNotChangedIsNotDrawnAgain() => Sandbox.Run(game =>
    {
        var screen = TestLayout.Show("""
            <Block name='far' at='900,500' size='50'/>
            <Component name='card' size='100' cache='true'><Block name='kept' size='100'/></Component>
            <Group visible='false'><Block name='hidden' size='10'/></Group>
            """);
        game.DrawsFrames = true;
        game.Frame();
        var frames = game.Host.FramesDrawn;

        // The block lies in an invisible group, so moving it must not cause a single frame to be
        // drawn.
        screen.Child("hidden").X = 30;
        game.Frames(3);
        Assert.Equal(frames, game.Host.FramesDrawn);

        // The cached card is moved as a finished bitmap: the block inside it is not drawn again,
        // and neither is the far one, which lies outside the damage.
        screen.Child("card").X = 200;
        Assert.Equal((SKColors.White, Display.Background), (game.PixelAt(250, 50), game.PixelAt(50, 50)));
        Assert.Equal(1, screen.Child<TestLayout.Block>("far").TimesDrawn);
        Assert.Equal(1, screen.Child<TestLayout.Block>("kept").TimesDrawn);
    });

    [Fact]
    public void AHiddenScreenGivesBackItsBitmapsAndPaintsThemAgainWhenItShows() => Sandbox.Run(game =>
    {
        var screen = TestLayout.Show("""
            <Group name='home'>
              <Component name='card' size='100' cache='true'><Block name='kept' size='100'/></Component>
            </Group>
            """);
        var kept = screen.Child<TestLayout.Block>("kept");
        game.DrawsFrames = true;
        game.Frame();

        screen.Child("home").Visible = false;
        game.Frames(2);
        // The count is still 1 because hiding only clears the place on the screen.
        Assert.Equal((1, Display.Background), (kept.TimesDrawn, game.PixelAt(50, 50)));

        screen.Child("home").Visible = true;
        game.Frame();
        // The count of 2 shows that the bitmap was given up while hidden and had to be painted
        // anew.
        Assert.Equal((2, SKColors.White), (kept.TimesDrawn, game.PixelAt(50, 50)));
    });

    [Fact]
    public void AComponentLargerThanTheScreenLooksFromItsFirstShrunkenFrameAsItDoesAtRest() => Sandbox.Run(game =>
    {
        // As the frame under the board: as large as a picture's pixels, and shrunk to fit.
        var frame = TestLayout.Show("""
            <Component name='frame' at='-432,-400' size='2000,1440'>
              <Block size='2000,1440' color='#224'/><Block at='100,101' size='1800,1' color='#fff'/>
            </Component>
            """).Child("frame");
        game.Frame();

        // The one unit high line shrinks to 0.3 units, so any difference in how the two frames are
        // scaled down would change its brightness.
        frame.Scale = new Vector2(0.3f);
        game.Frame();
        // Captured right after the change of scale, to be compared with the same picture after a
        // second without changes.
        using var first = game.Capture();
        game.Seconds(1);
        using var rest = game.Capture();

        var difference = first.Bytes.Zip(rest.Bytes, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(difference == 0, $"off by {difference}");
    });

    [Fact]
    public void TheSceneLiesBetweenTheBackdropAndTheRest() => Sandbox.Run(game =>
    {
        TestLayout.Show(
            "<Block size='10' color='#00f'/><Group><Block at='10,0' size='90' color='#f00' backdrop='true'/></Group>");
        Display.AddLayer(new GreenStrip(), DrawOrder.World);

        // At 5,5 the blue block covers the strip, at 50,5 the strip covers the red backdrop, and
        // at 50,50 only the backdrop is left. The backdrop lies lowest although its group comes
        // after the blue block.
        Assert.Equal(
            [SKColors.Blue, SKColors.Lime, SKColors.Red], [game.PixelAt(5, 5), game.PixelAt(50, 5), game.PixelAt(50, 50)]);
    });

    [Fact]
    public void APictureIsFittedAndItsCopyFollowsIt() => Sandbox.Run(game =>
    {
        var picture = TestLayout.Show("<Picture name='picture' size='100' focus='1' radius='30'/>").Child<Picture>("picture");
        using var texture = new Texture(40, 20);
        for (var y = 0; y < texture.Height; y++)
        {
            texture.Row(y)[..20].Fill(SKColors.Red);
            texture.Row(y)[20..].Fill(SKColors.Blue);
        }
        picture.Texture = texture;
        // The copy has a fifth of the size, so its pixel in row 14, column 4 stands for 20 to 25
        // across and 70 to 75 down in the picture.
        using var copy = new OffscreenCopy(picture, 0.2f);

        game.Frame();
        // To cover the square, the 40 by 20 texture is enlarged five times and half its width is
        // cut off; a focus of 1 keeps the right, blue half. The point at 1,1 is cut away by the
        // rounded corner.
        Assert.Equal((SKColors.Blue, Display.Background), (game.PixelAt(20, 50), game.PixelAt(1, 1)));
        Assert.Equal(SKColors.Blue, copy.Texture!.Row(14)[4]);

        picture.Fit = PictureFit.Contain;
        game.Frame();
        // Contained, the texture is 100 by 50 and the focus of 1 puts it at the bottom, so red
        // starts at 50 and the upper half is empty.
        Assert.Equal((SKColors.Red, Display.Background), (game.PixelAt(20, 75), game.PixelAt(20, 25)));
        Assert.Equal(SKColors.Red, copy.Texture.Row(14)[4]);
    });

    /// <summary>A picture decoded while a tile of a moving list shows it paints that tile again, and not the whole frame.</summary>
    [Fact]
    public void APictureDecodedInAKeptTileDrawsOnlyThatTileAgain() => Sandbox.Run(game =>
    {
        var package = Package.Define("Test");
        package.Add("""
            <Item name="Tile" size="200,150" cache="true">
              <Picture name="picture" anchor="fill" />
            </Item>
            """);
        var tile = package.Build("Tile");
        tile.Position = new Vector2(300, 200);
        Stage.Root.Add(tile);
        game.DrawsFrames = true;
        game.Frames(2);

        using var red = new Texture(800, 600);
        red.Pixels.Fill(SKColors.Red);
        // The PNG is not decoded on assignment, which is why several frames run before the pixels
        // are checked.
        tile.Children.OfType<Picture>().Single().Texture = Texture.DecodeLazily(red.EncodePng());
        // Emptied once the tile has settled, so that the rectangle covers only what the new
        // picture causes to be drawn.
        game.Host.Drawn = SKRectI.Empty;
        game.Frames(6);

        var bounds = SKRectI.Ceiling(tile.SurfaceBounds, outwards: true);
        Assert.Equal(SKColors.Red, game.PixelAt(bounds.MidX, bounds.MidY));
        // Two pixels of slack are allowed on each side of the tile.
        Assert.True(SKRectI.Inflate(bounds, 2, 2).Contains(game.Host.Drawn), $"{game.Host.Drawn} was drawn for a tile at {bounds}");
    });

    /// <summary>
    /// Gives the widget itself and then its descendants, depth first; one that is no component has
    /// no children and gives only itself.
    /// </summary>
    private static IEnumerable<Widget> Tree(Widget widget) => [widget, .. (widget as Component)?.Children.SelectMany(Tree) ?? []];

    private sealed class GreenStrip : IDrawLayer
    {
        /// <summary>
        /// The strip looks the same in every frame, so it has no damage to report.
        /// </summary>
        public void ReportDamage()
        {
        }

        public void Draw(SKCanvas canvas, SKRect area)
        {
            // Clear fills the current clip, so without this line the green would spread over the
            // rest of the area being drawn.
            canvas.ClipRect(SKRect.Create(100, 10));
            canvas.Clear(SKColors.Lime);
        }
    }
}
