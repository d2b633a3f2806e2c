namespace Marbolette.Engine;

/// <summary>An object of the scene: a transform and its behaviours. It lives until destroyed, or the scene is left.</summary>
public sealed class Entity
{
    private readonly List<Behaviour> _behaviours = [];

    public Entity(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Transform.Attach(parent);
    }

    public string Name { get; }

    public Transform Transform { get; }

    /// <summary>Switched off, it and all below it are not updated, drawn or hit.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>It and every parent are switched on.</summary>
    public bool IsLive => IsOn && !IsDestroyed && (Transform.Parent?.Entity.IsLive ?? true);

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on an entity without a parent, it stays, with all below it, when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>Set on an entity without a parent, only a camera with the same layer sees it and all below it.</summary>
    public int Layer { get; set; }

    internal List<Behaviour> Behaviours => _behaviours;

    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    /// <summary>Puts a behaviour on the entity and runs its creation step.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        _behaviours.Add(behaviour);
        behaviour.Create(this);
        return behaviour;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T found)
                return found;
        }
        return null;
    }

    /// <summary>Every behaviour of a type on this entity and below it, switched on or not.</summary>
    public IEnumerable<T> AllBelow<T>() =>
        _behaviours.OfType<T>().Concat(Transform.Children.SelectMany(child => child.Entity.AllBelow<T>()));

    public Entity? Child(string name) => Transform.Children.FirstOrDefault(child => child.Entity.Name == name)?.Entity;

    /// <summary>Destroys it at once: its behaviours first, then its children.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        foreach (var behaviour in _behaviours)
            behaviour.Destroy();
        foreach (var child in Transform.Children.ToArray())
            child.Entity.Destroy();
        Transform.Detach();
    }
}
