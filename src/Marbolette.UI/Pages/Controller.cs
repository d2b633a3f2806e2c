namespace Marbolette.UI;

/// <summary>A switch between the pages of a component. The layout says what each page shows.</summary>
public sealed class Controller(string name, params string[] pages)
{
    private readonly List<PagedProperty> _properties = [];

    /// <summary>Raised after the layout has followed a change of page.</summary>
    public event Action? Changed;

    public string Name => name;

    public IReadOnlyList<string> Pages => pages;

    public int Index
    {
        get;
        set
        {
            if (value < 0 || value >= pages.Length)
                throw new ArgumentOutOfRangeException(nameof(value), $"The controller \"{name}\" has no page {value}.");
            if (value == field)
                return;
            field = value;
            foreach (var property in _properties)
                property.Apply(Glide);
            Changed?.Invoke();
        }
    }

    /// <summary>The present page by name.</summary>
    public string Page
    {
        get => pages[Index];
        set => Index = IndexOf(value) ?? throw new ArgumentException($"The controller \"{name}\" has no page \"{value}\".");
    }

    /// <summary>The seconds in which numbers move to a new page's values.</summary>
    public float Glide { get; init; }

    /// <summary>The pages for which the layout has a look, one bit each.</summary>
    internal long StyledPages { get; private set; }

    /// <summary>Reads pages="3" or pages="empty,full", with an optional first page and glide.</summary>
    internal static Controller Read(LayoutNode node)
    {
        node.Allow("name", "pages", "page", "glide");
        var list = node.Required("pages");
        var pages = list.IsNumeric
            ? [.. Enumerable.Range(0, list.Integer).Select(index => $"{index}")]
            : list.Text.Split(',', StringSplitOptions.TrimEntries);
        var controller = new Controller(node.Required("name").Text, pages) { Glide = node["glide"]?.Number ?? 0 };
        if (node["page"] is { } first)
            controller.Page = first.Text;
        return controller;
    }

    /// <summary>A page by its name or its number.</summary>
    internal int? IndexOf(string page)
    {
        var index = int.TryParse(page, out var number) ? number : Array.IndexOf(pages, page);
        return index >= 0 && index < pages.Length ? index : null;
    }

    internal void Drive(PagedProperty property, long styledPages)
    {
        StyledPages |= styledPages;
        if (!_properties.Contains(property))
            _properties.Add(property);
    }
}
