/*
 * Maps names to factories, so that each use in a layout gets a widget of its own. LayoutReader
 * looks here before it tries the packages, so a name registered here hides an item that an element
 * would otherwise reach by it.
 */
namespace Marbolette.UI;

/// <summary>The kinds of widget that a layout can name. Any other element names a package item.</summary>
public static class Elements
{
    private static readonly Dictionary<string, Func<Widget>> _factories = new()
    {
        ["Component"] = () => new Component(),
        ["Group"] = () => new Component(),
        ["Row"] = () => new Lineup(vertical: false),
        ["Column"] = () => new Lineup(vertical: true),
        ["Marker"] = () => new Widget { Solid = false },
        ["Label"] = () => new Label(),
        ["Button"] = () => new Button(),
        ["Picture"] = () => new Picture(),
        ["ProgressBar"] = () => new ProgressBar(),
        ["EffectHolder"] = () => new EffectHolder(),
        ["Shape"] = () => new Shape(),
        ["Icon"] = () => new Icon(),
        ["Text"] = () => new Text(),
        ["TextBox"] = () => new TextBox(),
        ["Scroll"] = () => new ScrollView(),
        ["List"] = () => new ListView(),
    };

    /// <summary>
    /// Replaces an earlier factory of that name, a built-in one included. Names are case-sensitive.
    /// </summary>
    public static void Register(string name, Func<Widget> factory) => _factories[name] = factory;

    internal static Func<Widget>? Find(string name) => _factories.GetValueOrDefault(name);
}
