/*
 * Turns an item's element tree into widgets inside one component. Read applies the root's size,
 * builds the children depth first and only then applies the root's other attributes, so that these
 * find the children in place. Steps queued on the way run last. LayoutItem fills the component
 * from the extended item first, with a reader of its own, so this layout amends what that one
 * left.
 */
namespace Marbolette.UI;

/// <summary>Fills one component from its item's layout.</summary>
internal sealed class LayoutReader(Component owner)
{
    // Ties, masks and transitions may name children that come later in the file.
    private readonly List<(LayoutNode Node, Action Step)> _deferred = [];

    public void Read(LayoutNode root)
    {
        // Attached before any attribute is applied, wherever they stand in the file, since page
        // selectors are parsed against the owner at once.
        foreach (var node in root.Children.Where(node => node.Name == "Controller"))
            node.Blame(() => owner.Attach(Controller.Read(node)));

        // Children are anchored in the item's size, and its other attributes may be meant for them.
        Apply(owner, root, IsSize);
        ReadChildren(owner, root);
        Apply(owner, root, name => !IsSize(name) && name is not ("name" or "id" or "extends"));
        foreach (var (node, step) in _deferred)
            node.Blame(step);
    }

    private static bool IsSize(string attribute) => attribute is "size" or "width" or "height";

    // An anchor may stretch the size and says what "at" means. Values for pages go over the plain ones.
    private static int Rank(string attribute) =>
        IsSize(attribute) ? 0 : attribute == "anchor" ? 1 : attribute.Contains('.') ? 3 : 2;

    private static Widget Create(LayoutNode node)
    {
        var widget = Elements.Find(node.Name)?.Invoke()
            ?? Package.Resolve(node.Name, node.Package)?.Create()
            ?? throw node.Error($"<{node.Name}> is neither a widget nor an item");
        // Docked before the node's attributes are applied, so those go over it. A Group given only
        // a width is docked too.
        if (node.Name == "Group" && node["size"] is null && node["anchor"] is null)
            widget.Dock(Anchor.Fill);
        return widget;
    }

    private static void SetPlain(Widget widget, string property, LayoutValue value)
    {
        // Pages may have values already, from the extended item or an earlier element; the plain
        // value then becomes their fallback and does not displace them.
        if (widget.PagedProperties?.GetValueOrDefault(property) is { } paged)
            paged.SetOtherwise(value);
        else
            widget.Set(property, value);
    }

    private void ReadChildren(Widget parent, LayoutNode element)
    {
        foreach (var node in element.Children)
            node.Blame(() => ReadChild(parent, node));
    }

    private void ReadChild(Widget parent, LayoutNode node)
    {
        // The parent has first claim on an element. Controllers right under the root were attached
        // in Read.
        if (parent.Read(node) || (node.Name == "Controller" && parent == owner))
            return;
        if (parent is not Component container)
            throw node.Error($"a {parent.GetType().Name} cannot hold <{node.Name}>");

        if (node.Name == "Transition")
            _deferred.Add((node, () => owner.Attach(TransitionReader.Read(node, owner))));
        else if (node.Name == "Set")
            Amend(container.Child(node.Required("target").Text), node);
        else
            AddChild(container, node);
    }

    /// <summary>
    /// The caller looks the widget up at once, so a child from the same file must stand before the
    /// Set.
    /// </summary>
    private void Amend(Widget widget, LayoutNode node)
    {
        Apply(widget, node, name => name != "target");
        ReadChildren(widget, node);
    }

    private void AddChild(Component parent, LayoutNode node)
    {
        var child = Create(node);
        child.Owner = owner;
        // Added before its attributes are applied, as an anchor refers to the parent; its own
        // children wait until it has its size.
        parent.Add(child);
        Apply(child, node, _ => true);
        ReadChildren(child, node);
        child.FinishLayout();
    }

    private void Apply(Widget widget, LayoutNode node, Func<string, bool> wanted)
    {
        var attributes = InRankOrder(node.Attributes, wanted);
        node.Blame(() =>
        {
            foreach (var (name, value) in attributes)
                Apply(widget, node, name, value);
        });
    }

    // An insertion sort, which keeps the file's order among equal ranks. It is not a query, since a query over these
    // pairs is compiled at run time, in the first frame.
    private static List<(string Name, LayoutValue Value)> InRankOrder(
        IReadOnlyList<(string Name, LayoutValue Value)> all, Func<string, bool> wanted)
    {
        List<(string Name, LayoutValue Value)> kept = [];
        for (var i = 0; i < all.Count; i++)
        {
            if (!wanted(all[i].Name))
                continue;
            var at = kept.Count;
            // Given at.p, at and size, of ranks 3, 2 and 0, the list ends as size, at, at.p.
            while (at > 0 && Rank(kept[at - 1].Name) > Rank(all[i].Name))
                at--;
            kept.Insert(at, all[i]);
        }
        return kept;
    }

    private void Apply(Widget widget, LayoutNode node, string name, LayoutValue value)
    {
        // A show for page p gives true there and false elsewhere; hide gives the reverse. For at.p
        // the fallback is a plain at on the same element, or else the widget's current value.
        if (name == "tie")
            _deferred.Add((node, () => Ties.Read(widget, value.Text, owner)));
        else if (name == "mask" && widget is Component masked)
            _deferred.Add((node, () => masked.Mask = masked.Child(value.Text)));
        else if (name is "show" or "hide")
            AddCase(widget, Widget.OnPageProperty, value.Text, name == "show", otherwise: name == "hide");
        else if (name.Split('.', 2) is [var property, var pages])
            AddCase(widget, property, pages, value, node[property] ?? widget.Get(property));
        else
            SetPlain(widget, name, value);
    }

    private void AddCase(Widget widget, string property, string pages, LayoutValue value, LayoutValue? otherwise)
    {
        var properties = widget.PagedProperties ??= [];
        // Only a property's first case sets the fallback; for later ones the argument is ignored.
        if (!properties.TryGetValue(property, out var paged))
        {
            var plain = otherwise ?? throw new FormatException($"\"{property}\" needs a plain value too, for the other pages");
            properties[property] = paged = new PagedProperty(widget, property, plain);
        }
        paged.Add(PageSelector.Parse(pages, owner), value);
    }
}
