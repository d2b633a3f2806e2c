using System.Globalization;
using System.Xml.Linq;

namespace Marbolette.Game.Framework;

/// <summary>
/// Tells why the start was refused, in the player's language. The reasons are written in English, and the table of each
/// other language ("Langue/…_refusal") has them by their English text, with the same places to fill.
/// </summary>
public static class RefusalText
{
    /// <param name="locale">The desktop's locale, for a player who has chosen no language or whose choice could not be read.</param>
    public static string Tell(StartupException refusal, string locale)
    {
        var text = Translate(refusal.Text, LangueModel.Chosen(locale));
        return refusal.Arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, refusal.Arguments);
    }

    /// <summary>The English text in a language; the English itself where its table has no row for it.</summary>
    public static string Translate(string text, string langueCode) =>
        Resources.ReadText($"Langue/{langueCode}_refusal") is { } table
            ? XElement.Parse(table).Elements().FirstOrDefault(row => row.Attribute("original")?.Value == text)?.Value ?? text
            : text;
}
