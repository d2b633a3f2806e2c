namespace Marbolette.Engine;

/// <summary>The entities that exist now. A scene is registered under its name with the code that builds it.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Action> _builders = [];
    private static readonly List<Behaviour> _behaviours = [];
    private static (string Name, int Frame)? _next;

    static Scene()
    {
        GameLoop.On(FramePhase.Update, Update);
        GameLoop.On(FramePhase.LateUpdate, () => EachLive(static behaviour => behaviour.LateUpdate()));
        GameLoop.FocusChanged += focused => EachLive(behaviour => behaviour.ChangeFocus(focused));
        GameLoop.Quitting += () => EachLive(static behaviour => behaviour.Quit());
        Display.AddLayer(new WorldLayer(), DrawOrder.World);
    }

    /// <summary>The name of the scene that was loaded last.</summary>
    public static string Current { get; private set; } = "";

    internal static List<Transform> Roots { get; } = [];

    public static void Register(string name, Action build) => _builders[name] = build;

    /// <summary>Once this frame is over, destroys every entity that does not survive scene loads and builds the scene.</summary>
    public static void Load(string name)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"No scene is registered as '{name}'.", nameof(name));
        _next = (name, Time.FrameCount);
    }

    internal static void Enlist(Behaviour behaviour) => _behaviours.Add(behaviour);

    private static void Update()
    {
        if (_next is { } next && next.Frame != Time.FrameCount)
        {
            _next = null;
            SwitchTo(next.Name);
        }

        _behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
        EachLive(static behaviour => behaviour.StartOnce());
        EachLive(static behaviour => behaviour.Update());
    }

    private static void SwitchTo(string name)
    {
        foreach (var root in Roots.ToArray())
        {
            if (!root.Entity.SurvivesSceneLoad)
                root.Entity.Destroy();
        }
        Current = name;
        Guard.Run(_builders[name]);
        NativeHeap.GiveBackFreePages();
    }

    // By index, since a step may add behaviours.
    private static void EachLive(Action<Behaviour> step)
    {
        for (var i = 0; i < _behaviours.Count; i++)
        {
            if (_behaviours[i].IsLive)
                Guard.Run(step, _behaviours[i]);
        }
    }
}
