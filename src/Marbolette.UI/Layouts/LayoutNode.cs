using System.Xml;
using System.Xml.Linq;

namespace Marbolette.UI;

/// <summary>An element of a layout file, which knows where it stands.</summary>
public sealed class LayoutNode
{
    private readonly string _file;
    private readonly int _line;

    private LayoutNode(XElement element, string file, Package package)
    {
        _file = file;
        _line = ((IXmlLineInfo)element).LineNumber;
        Package = package;
        Name = element.Name.LocalName;
        Text = element.HasElements ? "" : element.Value.Trim();
        Attributes = ReadAttributes(element, package);
        Children = [.. element.Elements().Select(child => new LayoutNode(child, file, package))];
    }

    public Package Package { get; }

    public string Name { get; }

    public string Text { get; }

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<(string Name, LayoutValue Value)> Attributes { get; }

    public IReadOnlyList<LayoutNode> Children { get; }

    public LayoutValue? this[string attribute]
    {
        get
        {
            for (var i = 0; i < Attributes.Count; i++)
            {
                if (Attributes[i].Name == attribute)
                    return Attributes[i].Value;
            }
            return null;
        }
    }

    // A loop rather than a query: a query over these pairs is compiled at run time, in the first frame.
    private static List<(string, LayoutValue)> ReadAttributes(XElement element, Package package)
    {
        List<(string, LayoutValue)> attributes = [];
        for (var attribute = element.FirstAttribute; attribute != null; attribute = attribute.NextAttribute)
            attributes.Add((attribute.Name.LocalName, new LayoutValue(attribute.Value, package)));
        return attributes;
    }

    public LayoutValue Required(string attribute) => this[attribute] ?? throw Error($"<{Name}> needs \"{attribute}\"");

    /// <summary>Fails on any other attribute, so that a slip of the pen does not pass unseen.</summary>
    public void Allow(params ReadOnlySpan<string> attributes)
    {
        foreach (var (name, _) in Attributes)
        {
            if (!attributes.Contains(name))
                throw Error($"<{Name}> has no attribute \"{name}\"");
        }
    }

    public LayoutException Error(string message, Exception? cause = null) => LayoutException.At(_file, _line, message, cause);

    internal static LayoutNode Parse(string xml, string file, Package package)
    {
        try
        {
            return new LayoutNode(XElement.Parse(xml, LoadOptions.SetLineInfo), file, package);
        }
        catch (XmlException error)
        {
            throw LayoutException.At(file, error.LineNumber, error.Message, error);
        }
    }

    /// <summary>Runs a step of reading this element, adding its file and line to any complaint.</summary>
    internal void Blame(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is FormatException or ArgumentException or KeyNotFoundException
            or LayoutException { IsLocated: false })
        {
            throw Error(error.Message, error);
        }
    }
}
