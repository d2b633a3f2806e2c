using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>Anything in the interface: a named box in its parent that may draw itself and take the pointer.</summary>
public partial class Widget : IDisposable
{
    private bool? _updates;

    public event Action? AddedToStage;

    public event Action? RemovedFromStage;

    public event Action? Disposed;

    public string Name { get; set; } = "";

    /// <summary>Whatever its owner wants to keep with it.</summary>
    public object? Data { get; set; }

    public Component? Parent { get; internal set; }

    /// <summary>Neither it nor its children are updated each frame. For a large subtree that is out of sight.</summary>
    public bool Asleep { get; set; }

    public bool OnStage { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>A higher order stays in front of its siblings, whenever they were added.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            BringToFront();
        }
    }

    public bool Visible
    {
        get;
        set => SetVisibility(ref field, value);
    } = true;

    /// <summary>It is <see cref="Visible"/> and no controller's page hides it.</summary>
    public bool IsShown => Visible && IsOnPage;

    /// <summary>It is on the stage and shown, and so are all its ancestors.</summary>
    public bool IsShownOnStage => OnStage && IsShown && (Parent?.IsShownOnStage ?? true);

    /// <summary>Disabled means grey and untouchable.</summary>
    public bool Enabled
    {
        get => Touchable && !Grayed;
        set
        {
            Touchable = value;
            Grayed = !value;
        }
    }

    /// <summary>The component whose layout names this widget.</summary>
    internal Component? Owner { get; set; }

    private bool IsOnPage
    {
        get;
        set => SetVisibility(ref field, value);
    } = true;

    public void RemoveFromParent() => Parent?.Remove(this);

    public void BringToFront() => Parent?.MoveChild(this, int.MaxValue);

    /// <summary>Whether it is <paramref name="ancestor"/> or lies somewhere inside it.</summary>
    public bool IsWithin(Widget ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Leaves its parent and stops its tweens. Overrides release their own things first and call this last.</summary>
    public virtual void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        RemoveFromParent();
        StopTweens();
        UntieAll();
        DropCache();
        Disposed?.Invoke();
    }

    public override string ToString() => Parent is { Parent: not null } ? $"{Parent}/{Describe()}" : Describe();

    internal virtual void SetOnStage(bool onStage)
    {
        if (OnStage == onStage)
            return;
        OnStage = onStage;
        if (onStage)
        {
            OnAddedToStage();
            AddedToStage?.Invoke();
        }
        else
        {
            _cache?.Release();
            OnRemovedFromStage();
            RemovedFromStage?.Invoke();
        }
    }

    /// <summary>Its class has something to do in <see cref="OnUpdate"/>.</summary>
    internal bool UpdatesEachFrame => _updates ??= FrameSteps.Overrides(GetType(), typeof(Widget), nameof(OnUpdate));

    internal void Update() => OnUpdate();

    /// <summary>Runs in every frame while it is on the stage and not <see cref="Asleep"/>, shown or not.</summary>
    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnAddedToStage()
    {
    }

    protected virtual void OnRemovedFromStage()
    {
    }

    private string Describe() => Name.Length > 0 ? Name : GetType().Name;

    private void SetVisibility(ref bool flag, bool value)
    {
        if (Change(ref flag, value, Changes.Placement))
            Parent?.NoteChildrenChanged();
    }
}
