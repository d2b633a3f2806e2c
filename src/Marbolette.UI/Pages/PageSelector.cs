/*
 * Parses a text condition into one bit mask of pages for each term, and is met while every term's
 * controller stands on a page in its mask. The same terms also turn the controllers and register
 * properties that follow them.
 */
using System.Numerics;

namespace Marbolette.UI;

/// <summary>
/// A condition on controllers, such as "ctrlState.1-2" (either page) or "on.hover" (both).
/// A page whose name is not a number needs no controller before it.
/// </summary>
internal sealed class PageSelector
{
    private readonly List<(Controller Controller, long Pages)> _terms = [];

    public bool IsMet
    {
        get
        {
            foreach (var (controller, pages) in _terms)
            {
                if ((pages >> controller.Index & 1) == 0)
                    return false;
            }
            return true;
        }
    }

    public static PageSelector Parse(string text, Component owner)
    {
        var selector = new PageSelector();
        var words = new Queue<string>(text.Split(['.', ':', ' '], StringSplitOptions.RemoveEmptyEntries));
        while (words.TryDequeue(out var word))
        {
            // The last word is read as a page even if a controller bears that name, since no page
            // follows it.
            var named = words.Count > 0 ? owner.FindController(word) : null;
            var pages = (named is null ? word : words.Dequeue()).Split('-', ',');
            var controller = named
                ?? owner.Controllers.FirstOrDefault(candidate => candidate.Pages.Contains(pages[0]))
                ?? throw new FormatException($"there is no controller or page \"{word}\"");
            // Page n sets bit n, so "1-2" gives 2 | 4 = 6; IsMet shifts that by the index, which
            // leaves a low bit of 1 at index 2 and 0 at index 0.
            selector._terms.Add((controller, pages.Aggregate(0L, (bits, page) => bits | 1L << IndexOf(controller, page))));
        }
        return selector;
    }

    /// <summary>Turns each controller to the page named.</summary>
    public void Select()
    {
        // The lowest page of a term wins: a mask of 6 turns its controller to page 1.
        foreach (var (controller, pages) in _terms)
            controller.Index = BitOperations.TrailingZeroCount(pages);
    }

    public void Drive(PagedProperty property)
    {
        foreach (var (controller, pages) in _terms)
            controller.Drive(property, pages);
    }

    private static int IndexOf(Controller controller, string page) =>
        controller.IndexOf(page) ?? throw new FormatException($"the controller \"{controller.Name}\" has no page \"{page}\"");
}
