namespace Marbolette.UI;

/// <summary>One layout of a package, from which any number of components can be built.</summary>
public sealed class LayoutItem
{
    private bool _isBuilding;

    internal LayoutItem(LayoutNode root)
    {
        if (root.Name != "Item")
            throw root.Error($"a layout is an <Item>, not a <{root.Name}>");
        Root = root;
        Name = root.Required("name").Text;
        Url = $"{Package.UrlScheme}{Package.Id}{root["id"]?.Text ?? Name}";
    }

    public LayoutNode Root { get; }

    public Package Package => Root.Package;

    public string Name { get; }

    /// <summary>"ui://", the package's id and the item's id, which is its name unless it has one of its own.</summary>
    public string Url { get; }

    private string Extends => Root["extends"]?.Text ?? "Component";

    /// <summary>The item it extends; null when it extends a plain kind of widget.</summary>
    private LayoutItem? Base => Elements.Find(Extends) is not null
        ? null
        : Package.Resolve(Extends, Package) ?? throw Root.Error($"there is no \"{Extends}\" to extend");

    /// <summary>Builds it as the class bound to it, or else as what it extends.</summary>
    public Component Create()
    {
        var component = Guarded(Instantiate);
        component.Item = this;
        Fill(component);
        component.FinishLayout();
        component.FinishBuilding();
        return component;
    }

    public override string ToString() => $"{Package.Name}.{Name}";

    private Component Instantiate() =>
        Package.FactoryOf(Url)?.Invoke()
        ?? (Base is { } item ? item.Guarded(item.Instantiate) : Elements.Find(Extends)!() as Component)
        ?? throw Root.Error($"\"{Extends}\" holds no children, so it cannot be extended");

    private Component Fill(Component component) => Guarded(() =>
    {
        Base?.Fill(component);
        new LayoutReader(component).Read(Root);
        return component;
    });

    private Component Guarded(Func<Component> build)
    {
        if (_isBuilding)
            throw Root.Error($"{this} holds or extends itself");
        _isBuilding = true;
        try
        {
            return build();
        }
        finally
        {
            _isBuilding = false;
        }
    }
}
