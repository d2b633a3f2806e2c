using System.Globalization;
using System.Text;

namespace Marbolette.Desktop;

/// <summary>
/// Tells why the game cannot start in a box of the desktop's, for a player who started it from an icon and sees no
/// terminal.
/// </summary>
internal static unsafe class RefusalBox
{
    /// <summary>The box does not wrap its text, and a long path would make it wider than the screen.</summary>
    private const int LineLength = 72;

    internal const string Title = "{0} cannot start";

    /// <summary>Waits until the player closes the box. Where there is no display to show it on, it returns at once.</summary>
    public static void Show(string reason)
    {
        // Without a display SDL would still try the desktop's dialog program, which then writes its own complaints
        // under the one line on the terminal.
        if (DesktopHost.FindsDisplay())
        {
            var title = string.Format(
                CultureInfo.InvariantCulture, RefusalText.Translate(Title, LangueModel.Chosen(DesktopHost.ReadLocale())), Product.Name);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(reason), null);
        }
    }

    /// <summary>
    /// Breaks each line of the text between words into lines of at most <see cref="LineLength"/>; a longer word has a line
    /// of its own.
    /// </summary>
    internal static string Wrap(string text) => string.Join('\n', text.Split('\n').Select(WrapLine));

    private static string WrapLine(string text)
    {
        var lines = new StringBuilder();
        var length = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (length > 0 && length + 1 + word.Length > LineLength)
            {
                lines.Append('\n');
                length = 0;
            }
            else if (length > 0)
            {
                lines.Append(' ');
                length++;
            }
            lines.Append(word);
            length += word.Length;
        }
        return lines.ToString();
    }
}
