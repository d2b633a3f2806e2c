/*
 * Compares the game's classes, texts and refusal messages with the layout and language files in
 * the repository. The class test needs a booted game, because it builds each component. The text
 * tests gather strings from code or layouts and hand them to AssertTranslated, which looks up the
 * English. The refusal test reads the source files themselves and compares both ways, so it also
 * finds translations that nothing uses.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Marbolette.Tests.Framework;

/// <summary>Guards every screen: its class fits its layout, and its texts have their English.</summary>
public partial class PackageTests
{
    [Fact]
    public void EveryItemClassIsBoundAndFindsAllThatItNames() => Sandbox.Boot(game =>
    {
        game.Until(() => Scene.Current == SceneName.Lobby);
        // A class counts as an item class if it has a constant named URL, so a new one is picked
        // up without being listed anywhere.
        var classes = typeof(WinTool).Assembly.GetTypes().Where(type => type.GetField("URL") is { IsLiteral: true }).ToList();

        Assert.Contains(typeof(UIAskFrame), classes);
        // Fails for an item that has an id in its layout but no class with that address.
        Assert.Empty(ItemUrls().Except(classes.Select(type => (string)type.GetField("URL")!.GetRawConstantValue()!)));
        Assert.All(classes, type =>
        {
            using var component = Package.Create((string)type.GetField("URL")!.GetRawConstantValue()!);
            Assert.IsType(type, component);
            Assert.Equal($"UI{component.Item!.Name}", type.Name);
            // Reading the part is the check: a getter that throws fails the class.
            foreach (var part in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(IsPart))
                part.GetValue(component);
        });
    });

    [Fact]
    public void EveryTextInCodeHasItsEnglish() => Sandbox.Run(_ =>
    {
        var texts = typeof(GameText).GetProperties().Select(property => (string)property.GetValue(null)!);

        AssertTranslated(texts, "en_US_code");
    });

    [Fact]
    public void EveryTextInALayoutHasItsEnglish()
    {
        var layouts = Directory.EnumerateFiles(Path.Join(Repository.Root, "assets", "UI"), "*.xml", SearchOption.AllDirectories);
        // Takes every attribute of every element, whatever its name. AssertTranslated then keeps
        // only the values with Chinese in them.
        var texts = layouts.SelectMany(path => XElement.Load(path).DescendantsAndSelf().Attributes()).Select(attribute => attribute.Value);

        AssertTranslated(texts, "en_US_ui");
    }

    [Fact]
    public void EveryReasonForARefusedStartHasItsChineseAndNoneIsLeftOver()
    {
        var sources = Directory.EnumerateFiles(Path.Join(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText);
        // The match is source text, so escapes such as \" have to be turned back into the
        // characters the running program would show.
        var reasons = sources.SelectMany(source => Refusal().Matches(source)).Select(match => Regex.Unescape(match.Groups[1].Value)).ToList();
        var chinese = XElement.Load(Path.Join(Repository.Root, "assets", "Langue", "zh_CN_refusal.xml")).Elements()
            .ToDictionary(row => row.Attribute("original")!.Value, row => row.Value);

        // A known reason, to prove that the pattern still finds something in the sources.
        Assert.Contains("Cannot read {0}.", reasons);
        // The title of the box is translated in the same table, so it is added to the reasons. A
        // reason used in several places counts once.
        Assert.Equal(reasons.Append(Marbolette.Desktop.RefusalBox.Title).Distinct().Order(), chinese.Keys.Order());
        Assert.All(chinese, row =>
        {
            Assert.Matches(Chinese(), row.Value);
            Assert.Equal(Placeholders(row.Key), Placeholders(row.Value));
        });
    }

    /// <summary>The address of every item that has an id, which only a class of its own may use.</summary>
    private static IEnumerable<string> ItemUrls() =>
        from package in Directory.EnumerateFiles(Path.Join(Repository.Root, "assets", "UI"), "package.xml", SearchOption.AllDirectories)
        let packageId = XElement.Load(package).Attribute("id")!.Value
        from layout in Directory.EnumerateFiles(Path.GetDirectoryName(package)!, "*.xml", SearchOption.AllDirectories)
        where layout != package
        let itemId = XElement.Load(layout).Attribute("id")?.Value
        where itemId is not null
        select $"ui://{packageId}{itemId}";

    /// <summary>
    /// Leaves out properties inherited from the toolkit, and values such as numbers or texts that
    /// are no part of a layout.
    /// </summary>
    private static bool IsPart(PropertyInfo property) =>
        property.DeclaringType!.Assembly == typeof(WinTool).Assembly
        && new[] { typeof(Widget), typeof(Controller), typeof(Transition) }.Any(property.PropertyType.IsAssignableTo);

    private static void AssertTranslated(IEnumerable<string> texts, string table)
    {
        // A lookup accepts the same original in several rows, where a dictionary would throw.
        var english = XElement.Load(Path.Join(Repository.Root, "assets", "Langue", $"{table}.xml")).Elements()
            .ToLookup(row => row.Attribute("original")!.Value, row => row.Value);
        var chinese = texts.Where(text => Chinese().IsMatch(text)).Distinct().ToList();

        // Without this, a search that found no texts would pass, since Assert.All accepts an empty
        // list.
        Assert.NotEmpty(chinese);
        Assert.All(chinese, text =>
        {
            // Rows that repeat the same translation are fine. No row at all, or two different
            // translations, fails.
            var translation = Assert.Single(english[text].Distinct());
            Assert.DoesNotMatch(Chinese(), translation);
            Assert.Equal(Placeholders(text), Placeholders(translation));
        });
    }

    /// <summary>
    /// Sorted, so a translation may put {1} before {0}, but repeats are kept, so each must occur as
    /// often as in the original.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    // A reason written out, not one put together at run time.
    [GeneratedRegex(@"new StartupException\(\s*""((?:[^""\\]|\\.)*)""")]
    private static partial Regex Refusal();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    /// <summary>
    /// Matches {0} and the start of a tag: [color=red] gives [color and its end gives [/color. What
    /// follows the tag's name is not compared.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}|\[/?\w+")]
    private static partial Regex Placeholder();
}
