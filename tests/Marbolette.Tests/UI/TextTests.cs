/*
 * Checks text from layout to editing: line breaks, shrinking, kerning, markup, drawn pixels, the
 * text box and the reading of fonts on a worker. Expected widths come from WidthOf, which measures
 * a sample with the fonts at hand, so box sizes and pointer positions fit whichever fonts are
 * used. The text box tests are single running stories, in which a step starts from the value,
 * caret, selection and clipboard left by the steps before.
 */
namespace Marbolette.Tests.UI;

public sealed class TextTests
{
    [Fact]
    public void LinesBreakBetweenWordsAndIdeographsButNeverBeforeClosingPunctuation() => Sandbox.Run(_ =>
    {
        // The box is as wide as the sample, whichever fonts are installed.
        (string Text, string Sample, string[] Lines)[] cases =
        [
            ("one two three", "one two t", ["one two", "three"]),
            ("a\n\nb<br/>c", "wide enough", ["a", "", "b", "c"]),
            ("是否观看视频解锁", "是否观看视", ["是否观看视", "频解锁"]),
            ("是否观看，视频", "是否观看", ["是否观", "看，视频"]),
            ("成为VIP", "成为VI", ["成为", "VIP"]),
        ];
        // In the fourth case four characters fit, but the comma would then open the second line,
        // so the character before it moves down too. In the last, VIP is a word and moves down
        // whole, although two of its letters would fit.
        foreach (var (value, sample, lines) in cases)
        {
            var text = new Text { AutoSize = AutoSize.Height, Width = WidthOf(sample), Value = value };
            // Forbids shrinking, which could otherwise fit the text without the expected breaks.
            text.Format = text.Format with { MinScale = 1 };
            Assert.Equal(lines, Enumerable.Range(0, text.Layout.LineCount).Select(text.Layout.LineText));
            Assert.True(text.Height >= text.Layout.LineCount * text.Style.Size);
        }
    });

    [Fact]
    public void ATextShrinksToFitAndIsCutShortOnlyWhenThatIsNotEnough() => Sandbox.Run(_ =>
    {
        const string Name = "Seaside towns at dusk";
        var full = WidthOf(Name);
        var text = new Text { Size = new(full, 20), Value = Name };
        Assert.Equal(1, text.Layout.Scale);

        // Four fifths of the width can be met by scale alone, so the whole name must still be
        // there.
        text.Width = full * 0.8f;
        Assert.InRange(text.Layout.Scale, 0.75f, 0.81f);
        Assert.Equal(Name, text.Layout.LineText(0));

        // Two fifths is more than shrinking may make up for, so the end is replaced by an
        // ellipsis, and the result must still fit the width.
        text.Width = full * 0.4f;
        Assert.True(text.Layout.IsTruncated);
        Assert.EndsWith("…", text.Layout.LineText(0));
        Assert.InRange(text.Layout.Size.Width, 1, text.Width);

        // A word is shrunk rather than split, though there is room for a second line.
        text.Value = "Unbreakable";
        text.Size = new(WidthOf("Unbreakable") * 0.8f, 100);
        Assert.Equal(1, text.Layout.LineCount);
    });

    [Fact]
    public void PairsThatTheFontKernsAreSetCloser() => Sandbox.Run(_ =>
    {
        // Both sides hold five of each letter, so only the closer setting of T beside o can make
        // the mixed word narrower. H and N, which are not kerned, serve as the counter-check.
        Assert.True(WidthOf("ToToToToTo") < WidthOf("TTTTT") + WidthOf("ooooo") - 4);
        Assert.Equal(WidthOf("HHHHH") + WidthOf("NNNNN"), WidthOf("HNHNHNHNHN"), 2f);
    });

    [Fact]
    public void KnownAndAddedTagsAreReadAndAllElseShowsAsWritten() => Sandbox.Run(_ =>
    {
        var markup = new Markup();
        // What the handler returns is read as markup in turn: [br] becomes <br>, which then shows
        // as a line break.
        markup.AddTag("br", (tag, isClosing, _) => isClosing ? "" : $"<{tag}>");
        (string Source, string Shown)[] cases =
        [
            ("[color=#fff000]a[b]b[/b][/color][size=20]c[/size]", "abc"),
            ("a[br][/br]b<br/>c", "a\nb\nc"),
            ("[sic] 1 < 2 [/b] [color=nope]x [size=-1]", "[sic] 1 < 2 [/b] [color=nope]x [size=-1]"),
            ("a<img src='no-such-icon'/>b", "ab"),
            (Markup.Escape("[b]a[br]<br/>"), "[b]a[br]<br/>"),
        ];
        // Tags that are unknown, have no opening or carry a bad value stay as written, while an
        // icon that cannot be found shows as nothing. Escaped markup comes back unchanged.
        foreach (var (source, shown) in cases)
            Assert.Equal(shown, markup.Strip(source));
    });

    [Fact]
    public void GradientsAndInlineIconsAreDrawn() => Sandbox.Run(game =>
    {
        var text = Stage.Root.Add(new Text { AutoSize = AutoSize.Both, Style = new TypeStyle(100, 700) });
        text.Value = "[color=#ff0000,#0000ff]I[/color]";
        var middle = text.Size / 2;
        Assert.True(game.PixelAt((int)middle.X, (int)middle.Y - 30) is { Red: > 180, Blue: < 80 });
        Assert.True(game.PixelAt((int)middle.X, (int)middle.Y + 30) is { Red: < 80, Blue: > 180 });

        text.Value = "<img src='ui://Lobby/clt_1'/>[url=terms]terms[/url]";
        Assert.Equal(Theme.Color("accent.rose"), game.PixelAt(65, 65));
    });

    [Fact]
    public void ATextBoxEditsWholeCharactersAndLeavesTheKeysToTheInputMethod() => Sandbox.Run(game =>
    {
        var box = Stage.Root.Add(new TextBox { Size = new(200, 40), MaxLength = 4 });
        var submitted = 0;
        box.Submitted += () => submitted++;
        // The box has no focus yet, so this must leave no trace in the value.
        game.Type("unheard");
        game.Click(box);
        Assert.NotNull(game.Host.TextInputArea);

        // The line break is dropped and does not submit, as the count of 1 at the end shows.
        game.Type("a😀\nb");
        game.PressKey(Key.Left);
        // The caret stands after the emoji, which is two UTF-16 units, and one Backspace must
        // remove both.
        game.PressKey(Key.Backspace);
        Assert.Equal("ab", box.Value);

        game.Host.Send(new HostEvent(HostEventKind.Composition, Text: "pin"));
        // During a composition the key belongs to the input method, so the a before the caret
        // stays.
        game.PressKey(Key.Backspace);
        // With a and b in place, a limit of 4 leaves room for two characters, and the third is
        // dropped.
        game.Type("拼图多");
        Assert.Equal("a拼图b", box.Value);

        game.PressKey(Key.Enter);
        Assert.Equal(1, submitted);
        Assert.Null(game.Host.TextInputArea);
    });

    [Fact]
    public void ATextBoxSelectsSkipsWordsAndCopiesAsADesktopFieldDoes() => Sandbox.Run(game =>
    {
        const KeyModifiers Control = KeyModifiers.Control, Shift = KeyModifiers.Shift;
        var box = Stage.Root.Add(new TextBox { Size = new(400, 40), Value = "Harbour at dusk" });
        game.Click(box);
        game.PressKey(Key.End);
        // The first press removes "dusk", the second "at " with its space, which leaves "Harbour
        // ".
        game.PressKey(Key.Backspace, Control);
        game.PressKey(Key.Backspace, Control);
        game.Type("in fog");
        Assert.Equal("Harbour in fog", box.Value);

        game.PressKey(Key.Home);
        foreach (var _ in "Har")
            game.PressKey(Key.Right, Shift);
        game.PressKey(Key.C, Control);
        game.PressKey(Key.End);
        game.PressKey(Key.V, Control);
        // The pasted "Har" has joined "fog" into one word, so the selection takes "fogHar".
        game.PressKey(Key.Left, Control | Shift);
        game.PressKey(Key.X, Control);
        Assert.Equal(("Harbour in ", "fogHar"), (box.Value, game.Host.Clipboard));

        // An arrow ends a selection at its side; Control with Delete takes the next word and the spaces before it.
        game.PressKey(Key.Home, Shift);
        // With everything up to the start selected, Left puts the caret at the start and removes
        // nothing.
        game.PressKey(Key.Left);
        game.Type("A ");
        game.PressKey(Key.Left, Control);
        // Stops right after "A", before the space. Delete then takes " Harbour" and leaves "A in
        // ".
        game.PressKey(Key.Right, Control);
        game.PressKey(Key.Delete, Control);
        Assert.Equal("A in ", box.Value);

        // Everything selected shows so, and what is typed or composed next takes its place.
        game.PressKey(Key.A, Control);
        // Half a type size above the middle is level with the top of the line, where the highlight
        // shows without a letter over it.
        var highlight = box.LocalToScreen(new Vector2(4, box.Height / 2 - 0.5f * Theme.Type("body").Size));
        Assert.Equal(Theme.Color("surface.selected"), game.PixelAt((int)highlight.X, (int)highlight.Y));
        game.Host.Send(new HostEvent(HostEventKind.Composition, Text: "pin"));
        game.Type("拼图");
        game.Host.Clipboard = "two\nlines";
        // The box holds a single line, so the pasted line break turns into a space.
        game.PressKey(Key.V, Control);
        Assert.Equal("拼图two lines", box.Value);
    });

    [Fact]
    public void ATextBoxSelectsByDraggingAndAWordByADoubleClick() => Sandbox.Run(game =>
    {
        var box = Stage.Root.Add(new TextBox { Size = new(400, 40), Value = "Harbour at dusk", MaxLength = 17 });
        var refused = 0;
        box.Refused += () => refused++;
        // Gives the screen point just behind the given beginning of the text, where a press sets
        // the caret.
        Vector2 After(string start) => box.LocalToScreen(new Vector2(WidthOf(start), box.Height / 2));

        game.Drag(After("Har"), After("Harbour at"));
        game.PressKey(Key.C, KeyModifiers.Control);
        Assert.Equal("bour at", game.Host.Clipboard);

        // Leftwards too, and on past the box's end.
        game.Drag(After("Harbour at dusk") + new Vector2(60, 0), After("Harbour a"));
        game.PressKey(Key.C, KeyModifiers.Control);
        Assert.Equal("t dusk", game.Host.Clipboard);

        game.Click(After("Harbour at du"));
        game.Click(After("Harbour at du"));
        // The two clicks selected "dusk", so typing replaces the word.
        game.Type("dawn");
        Assert.Equal("Harbour at dawn", box.Value);

        // A double click that drags takes whole words, from the one it began on.
        game.Click(After("Harbour a"));
        // The press of this drag is the second click. It begins in "at" and ends in "Harbour", and
        // both words are taken whole.
        game.Drag(After("Harbour a"), After("Har"));
        game.PressKey(Key.C, KeyModifiers.Control);
        Assert.Equal("Harbour at", game.Host.Clipboard);

        // Two clicks apart in time are two single clicks; what then does not fit is refused, once for each try.
        game.Click(After("Harbour at da"));
        game.Seconds(1);
        game.Click(After("Harbour at da"));
        // The value has 15 characters and the limit is 17, so x and y go in and z is refused.
        game.Type("xyz");
        Assert.Equal(("Harbour at daxywn", 1), (box.Value, refused));
        game.Host.Clipboard = "more";
        // None of the four characters fits, yet the paste counts as one refusal.
        game.PressKey(Key.V, KeyModifiers.Control);
        Assert.Equal(("Harbour at daxywn", 2), (box.Value, refused));
    });

    [Fact]
    public void TextKeepsItsFaceWhileTheFacesAreReadAheadOnAWorker()
    {
        // Each start matches the faces afresh while a worker matches the same ones, as at the opening.
        var alone = Lettering(readAhead: false);
        // Repeated because a clash between threads depends on timing and may not show in a single
        // run.
        for (var start = 0; start < 5; start++)
            Assert.Equal(alone, Lettering(readAhead: true));
    }

    // The pixels of the first texts that a new start sets and draws, at the two weights that are read ahead.
    private static byte[] Lettering(bool readAhead)
    {
        byte[] pixels = [];
        Sandbox.Run(game =>
        {
            using var stop = new CancellationTokenSource();
            using var reading = new ManualResetEventSlim();
            var worker = Task.Run(() =>
            {
                // Set before the loop, so the wait below also ends when nothing is read ahead.
                // Texts are set only once the worker is running.
                reading.Set();
                while (readAhead && !stop.IsCancellationRequested)
                    Fonts.Prepare();
            });
            reading.Wait();

            Stage.Root.Add(new Text { AutoSize = AutoSize.Both, Style = new TypeStyle(40, 400), Value = "Harbour" });
            Stage.Root.Add(new Text { AutoSize = AutoSize.Both, Style = new TypeStyle(40, 600), Value = "Harbour", Y = 60 });
            using var screen = game.Capture();
            pixels = screen.Bytes;
            stop.Cancel();
            // The worker must be done before the sandbox closes, or it would run on into the next
            // start. Waiting also rethrows whatever failed in it.
            worker.Wait();
        });
        return pixels;
    }

    /// <summary>
    /// Sizing itself both ways, the text takes its natural width on one line in the default style.
    /// </summary>
    private static float WidthOf(string sample) => new Text { AutoSize = AutoSize.Both, Value = sample }.Width;
}
