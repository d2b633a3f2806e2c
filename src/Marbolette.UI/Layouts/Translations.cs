using System.Xml.Linq;

namespace Marbolette.UI;

/// <summary>Translates the texts of layouts, which are written in the source language and looked up whole.</summary>
public static class Translations
{
    private static readonly Dictionary<string, string> _texts = [];

    /// <summary>Takes elements whose attribute "original" is the source text. What is built already stays as it is.</summary>
    public static void Install(XElement table)
    {
        _texts.Clear();
        foreach (var entry in table.Elements())
        {
            if (entry.Attribute("original") is { } original)
                _texts[original.Value] = entry.Value;
        }
    }

    public static string Translate(string source) => _texts.GetValueOrDefault(source, source);
}
