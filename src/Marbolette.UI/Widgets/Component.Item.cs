using System.Runtime.CompilerServices;

namespace Marbolette.UI;

// What a component's layout names: children, controllers and transitions. Asking for a missing one fails at once.
public partial class Component
{
    private readonly List<Controller> _controllers = [];
    private readonly List<Transition> _transitions = [];

    /// <summary>The package item it was built from.</summary>
    public LayoutItem? Item { get; internal set; }

    public IReadOnlyList<Controller> Controllers => _controllers;

    public IReadOnlyList<Transition> Transitions => _transitions;

    /// <summary>
    /// A child by name, or one that its layout names at any depth; null when there is none.
    /// A path such as "comTitle.lblName" looks inside a nested item.
    /// </summary>
    public Widget? Find(string name)
    {
        if (name.IndexOf('.') is var dot and > 0)
            return (Find(name[..dot]) as Component)?.Find(name[(dot + 1)..]);
        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
        }
        return FindOwnedBy(Item is null ? Owner ?? this : this, name);
    }

    public Widget Child(string name) => Child<Widget>(name);

    /// <summary>Called from a property without a name, it fetches the child of that property's name.</summary>
    public T Child<T>([CallerMemberName] string name = "") where T : Widget => Find(name) switch
    {
        T child => child,
        null => throw Missing("child", name),
        var other => throw new LayoutException($"{Origin}: \"{name}\" is a {other.GetType().Name}, not a {typeof(T).Name}"),
    };

    public Controller? FindController(string name) => _controllers.Find(controller => controller.Name == name);

    public Controller Controller([CallerMemberName] string name = "") => FindController(name) ?? throw Missing("controller", name);

    public Transition? FindTransition(string name) => _transitions.Find(transition => transition.Name == name);

    public Transition Transition([CallerMemberName] string name = "") => FindTransition(name) ?? throw Missing("transition", name);

    internal Controller Attach(Controller controller)
    {
        if (FindController(controller.Name) is not null)
            throw new FormatException($"there is a controller \"{controller.Name}\" already");
        _controllers.Add(controller);
        return controller;
    }

    /// <summary>A derived item's transition takes the place of its base's of the same name.</summary>
    internal void Attach(Transition transition)
    {
        _transitions.RemoveAll(other => other.Name == transition.Name);
        _transitions.Add(transition);
    }

    internal void FinishBuilding() => OnBuilt();

    /// <summary>Runs once its item has been built: the place to fetch children and to hook events.</summary>
    protected virtual void OnBuilt()
    {
    }

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "clip": SetClip(value); break;
            case "page": PageSelector.Parse(value.Text, this).Select(); break;
            default: return base.SetProperty(name, value);
        }
        return true;
    }

    private string Origin => Item?.ToString() ?? ToString();

    private LayoutException Missing(string kind, string name) => new($"{Origin} has no {kind} \"{name}\"");

    private Widget? FindOwnedBy(Component owner, string name)
    {
        foreach (var child in _children)
        {
            if (child.Owner == owner && child.Name == name)
                return child;
            if ((child as Component)?.FindOwnedBy(owner, name) is { } found)
                return found;
        }
        return null;
    }
}
