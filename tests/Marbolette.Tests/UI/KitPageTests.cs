/*
 * Builds two sample pages, fills their lists with theme values, icons and translated texts, and
 * fails if a text that is shown does not fit. Both pages take the same path in each language: they
 * are built from the package, their lists are filled through Fill, and Photograph lines up the
 * headings, takes the picture and checks the texts. FillSheet shows the values of the theme, while
 * the sampler gets its art in the test itself.
 */
using System.Xml.Linq;

namespace Marbolette.Tests.UI;

/// <summary>Draws the pages of KitPages.xml to artifacts/screens/kit/, to be looked at.</summary>
public sealed class KitPageTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void EveryWidgetDrawsAndNoTextIsCutShort(string language) => Sandbox.Run(game =>
    {
        game.Resize(1704, 960);
        // The texts are written in Chinese, so only English needs a table of translations.
        if (language == "en")
            Translations.Install(Load("KitTexts.xml"));
        var package = Package.Define("Sample");
        foreach (var item in Load("KitPages.xml").Elements())
            package.Add(item.ToString(), "KitPages.xml");

        // The sheet is disposed of at the end of this block, so that the sampler is photographed
        // without it.
        using (var sheet = Stage.Root.Add(package.Build("Sheet")))
        {
            FillSheet(sheet);
            Photograph(game, sheet, $"kit/sheet-{language}");
        }

        var sampler = Stage.Root.Add(package.Build("Sampler"));
        string[] art = ["coin-pile", "gift-box", "crown-gold", "marble", "coins"];
        Fill(sampler, "icons", [.. Icons.Names], (cell, name) => cell.Icon = name);
        // The text is translated with its placeholder still in it and the day is put in
        // afterwards, so one entry in the table serves all twelve tiles. The art repeats after
        // five: day 5 takes the first picture and day 12 the third.
        Fill(sampler, "tiles", [.. Enumerable.Range(1, 12)], (cell, day) =>
        {
            (cell.Title, cell.Icon) = (string.Format(Translations.Translate("第{0}天"), day), art[day % art.Length]);
            cell.Grayed = day == 1;
        });
        using var photo = new Texture(100, 56);
        // A rainbow in squares, so that the blurred copy shows the blur.
        for (var i = 0; i < photo.Pixels.Length; i++)
        {
            // Pixel 250 is row 2, column 50, which gives a hue of 180. Its square is an odd one,
            // so it gets the darker brightness of 70.
            var (y, x) = Math.DivRem(i, photo.Width);
            photo.Pixels[i] = SKColor.FromHsv(x * 3.6f, 55, (x / 10 + y / 10) % 2 == 0 ? 100 : 70);
        }
        photo.Apply();
        sampler.Child<Picture>("picture").Texture = sampler.Child<Picture>("blurred").Texture = photo;
        game.Click("box");
        Photograph(game, sampler, $"kit/sampler-{language}");
    });

    private static XElement Load(string file) => XElement.Load(Path.Join(Repository.Root, "tests/Marbolette.Tests/UI", file));

    private static void FillSheet(Component sheet)
    {
        string[] colors =
        [
            "surface.bar", "surface.ground", "surface.felt", "surface.glow", "surface.card", "surface.control", "surface.hover",
            "surface.selected", "text.primary", "text.secondary", "text.disabled", "accent.gold", "accent.trim", "text.onGold",
            "accent.rose", "accent.mint",
        ];
        Fill(sheet, "palette", colors, (cell, name) =>
        {
            // Takes the part after the dot, "bar" from "surface.bar", so a colour listed here
            // needs a dot in its name.
            cell.Title = name.Split('.')[1];
            cell.Child<Shape>("sample").Color = Theme.Color(name);
            // The number holds the alpha in its top byte. The mask drops it and leaves six digits
            // for red, green and blue.
            cell.Child<Text>("value").Value = $"#{(uint)Theme.Color(name) & 0xffffff:x6}";
        });
        Fill(sheet, "types", ["display", "title", "heading", "name", "body", "caption", "overline"], (cell, name) =>
        {
            var type = cell.Child<Text>("title").Style = Theme.Type(name);
            cell.Title = Translations.Translate("宁静的夜晚");
            // The row grows with its type: a size of 20 would give a height of 29.
            cell.Height = type.Size + 9;
            cell.Child<Text>("value").Value = $"{type.Size} / {type.Weight}";
        });
        Fill(sheet, "radii", ["slot", "tile", "billboard", "dialog"], (cell, name) =>
        {
            cell.Title = name;
            // Only the first corner is rounded; the value shown below is the largest of the four,
            // which is that corner.
            cell.Child("sample").Set("radius", $"{name},0,0,0");
            cell.Child<Text>("value").Value = $"{Theme.Radius(name).Largest}";
        });
        Fill(sheet, "shadows", ["rest", "lifted", "tile", "dialog"], (cell, name) =>
            (cell.Title, cell.Child<Shape>("sample").Shadow) = (name, Theme.Shadow(name)));
        Fill(sheet, "icons", [.. Icons.Names.Take(24)], (cell, name) => cell.Title = cell.Icon = name);
        Fill(sheet, "buttons", ["normal", "hover", "pressed", "disabled"], (row, state) =>
        {
            row.Title = state;
            // The page is set by hand, so the four states can be seen side by side without a
            // pointer.
            foreach (var button in row.Children.OfType<Button>())
                button.Controller("pointer").Page = state;
        });
    }

    /// <summary>
    /// Fills a list of the page with one cell for each item. The renderer is set before the count,
    /// so it is in place when the count calls for cells. The cells must be labels, or the cast
    /// throws.
    /// </summary>
    private static void Fill<T>(Component page, string name, T[] items, Action<Label, T> render)
    {
        var list = page.Child<ListView>(name);
        list.Renderer = (index, cell) => render((Label)cell, items[index]);
        list.Count = items.Length;
    }

    private static void Photograph(GameDriver game, Component page, string name)
    {
        foreach (var section in page.Children.OfType<Label>().Where(label => label.Item?.Name == "Section"))
        {
            // The line beside a heading starts 10 units after its title and runs to the end of the
            // section: a title of 80 in a section of 300 gives a line at 90 that is 210 wide. The
            // title's width depends on the language, so this is worked out only once the text is
            // in place, and X must be set before the width that uses it.
            var rule = section.Child("rule");
            rule.X = section.Child("title").Width + 10;
            rule.Width = section.Width - rule.X;
        }

        game.Seconds(0.3);
        game.Screenshot(name);
        // Checked after the screenshot, so a text that is cut short can be looked at in the
        // picture.
        Assert.All(game.Shown<Text>(page), text => Assert.False(text.Layout.IsTruncated, $"\"{text.Value}\" is cut short"));
    }
}
