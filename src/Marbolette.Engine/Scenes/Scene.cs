namespace Marbolette.Engine;

/// <summary>The entities that exist now. A scene is registered under its name with the code that builds it.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Action> _builders = [];
    private static readonly List<Behaviour> _behaviours = [];
    private static (string Name, int Frame, bool Sweep)? _next;

    static Scene()
    {
        GameLoop.On(FramePhase.Update, Update);
        GameLoop.On(FramePhase.LateUpdate, static () => EachLive(static behaviour => behaviour.LateUpdate(),
            static behaviour => behaviour.LateUpdateIsDue));
        GameLoop.FocusChanged += focused => EachLive(behaviour => behaviour.ChangeFocus(focused));
        GameLoop.Quitting += () => EachLive(static behaviour => behaviour.Quit());
        Display.AddLayer(new WorldLayer(), DrawOrder.World);
    }

    /// <summary>The name of the scene that was loaded last.</summary>
    public static string Current { get; private set; } = "";

    internal static List<Transform> Roots { get; } = [];

    public static void Register(string name, Action build) => _builders[name] = build;

    /// <summary>
    /// Once this frame is over, destroys every entity that does not survive scene loads and builds the scene. With
    /// <paramref name="sweep"/>, the garbage of the scene left is collected once the new one is built: for leaving a scene
    /// that held much, at a moment when a frame that takes longer goes unseen.
    /// </summary>
    public static void Load(string name, bool sweep = false)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"No scene is registered as '{name}'.", nameof(name));
        _next = (name, Time.FrameCount, sweep);
    }

    internal static void Enlist(Behaviour behaviour) => _behaviours.Add(behaviour);

    private static void Update()
    {
        if (_next is { } next && next.Frame != Time.FrameCount)
        {
            _next = null;
            SwitchTo(next.Name, next.Sweep);
        }

        _behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
        EachLive(static behaviour => behaviour.StartOnce(), static behaviour => behaviour.StartIsDue);
        EachLive(static behaviour => behaviour.Update(), static behaviour => behaviour.UpdateIsDue);
    }

    private static void SwitchTo(string name, bool sweep)
    {
        foreach (var root in Roots.ToArray())
        {
            if (!root.Entity.SurvivesSceneLoad)
                root.Entity.Destroy();
        }
        Current = name;
        Guard.Run(_builders[name]);
        // The old scene's objects have reached the oldest generation, which the collector looks at seldom: left to it,
        // they would stay until well into the next scene, beside all that it holds.
        if (sweep)
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
    }

    // By index, since a step may add behaviours. Whether the step is due is asked first, as it costs less.
    private static void EachLive(Action<Behaviour> step, Predicate<Behaviour>? isDue = null)
    {
        for (var i = 0; i < _behaviours.Count; i++)
        {
            var behaviour = _behaviours[i];
            if ((isDue is null || isDue(behaviour)) && behaviour.IsLive)
                Guard.Run(step, behaviour);
        }
    }
}
