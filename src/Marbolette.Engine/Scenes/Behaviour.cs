using System.Collections;

namespace Marbolette.Engine;

/// <summary>A part of an entity. Its routines, and the tweens that name it as their owner, end with it.</summary>
public abstract class Behaviour
{
    private bool _started;
    private bool? _updates;
    private bool? _lateUpdates;

    public Entity Entity { get; private set; } = null!;

    public Transform Transform => Entity.Transform;

    public bool Enabled { get; set; } = true;

    public bool IsDestroyed { get; private set; }

    internal bool IsLive => Enabled && Entity.IsLive;

    /// <summary>Its start is still to come.</summary>
    internal bool StartIsDue => !_started;

    internal bool UpdateIsDue => !_started
        || (_updates ??= FrameSteps.Overrides(GetType(), typeof(Behaviour), nameof(OnUpdate)));

    internal bool LateUpdateIsDue => _started
        && (_lateUpdates ??= FrameSteps.Overrides(GetType(), typeof(Behaviour), nameof(OnLateUpdate)));

    public Routine Run(IEnumerator steps) => Routine.Start(steps, this);

    internal void Create(Entity entity)
    {
        Entity = entity;
        Scene.Enlist(this);
        OnCreated();
    }

    internal void Destroy()
    {
        IsDestroyed = true;
        Routine.StopAll(this);
        Tween.StopAll(this);
        Guard.Run(static self => self.OnDestroyed(), this);
    }

    internal void StartOnce()
    {
        if (_started)
            return;
        _started = true;
        OnStart();
    }

    internal void Update()
    {
        StartOnce();
        OnUpdate();
    }

    internal void LateUpdate()
    {
        if (_started)
            OnLateUpdate();
    }

    internal void ChangeFocus(bool focused) => OnFocusChanged(focused);

    internal void Quit() => OnQuit();

    /// <summary>As it is added to its entity.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Once, before its first update. Behaviours start and update in the order of their creation.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>After the frame's tweens, widgets and routines.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnFocusChanged(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDestroyed()
    {
    }
}
