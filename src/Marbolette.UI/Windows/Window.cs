namespace Marbolette.UI;

/// <summary>
/// A component that is shown on the stage's root. Showing loads its sources and runs <see cref="OnInit"/>, both once, and then
/// <see cref="DoShowAnimation"/>; hiding runs <see cref="DoHideAnimation"/>.
/// </summary>
public class Window : Component
{
    private readonly Queue<IWindowSource> _sources = [];
    private bool _isLoading;
    private bool _isInitialised;

    /// <summary>What it shows. The window takes its size, and from then on it follows the window's.</summary>
    public Component? Content
    {
        get;
        set
        {
            field?.RemoveFromParent();
            field = value;
            if (value is null)
                return;
            Size = value.Size;
            value.Dock(Anchor.Fill);
            Add(value);
        }
    }

    /// <summary>The content's child "frame", which holds what is common to windows, such as the close button.</summary>
    public Component? Frame => Content?.Find("frame") as Component;

    public bool IsShowing => Parent is not null;

    public bool IsTop => Stage.TopWindow == this;

    public void AddSource(IWindowSource source) => _sources.Enqueue(source);

    /// <summary>Puts it in front of the other windows, and shows it unless it is showing already.</summary>
    public void Show()
    {
        var wasShowing = IsShowing;
        Stage.Root.Add(this);
        if (!wasShowing && !_isLoading)
            LoadAndShow();
    }

    public void Hide()
    {
        if (IsShowing)
            DoHideAnimation();
    }

    /// <summary>Takes it off the stage and runs <see cref="OnHide"/>.</summary>
    public void HideNow()
    {
        if (!IsShowing)
            return;
        RemoveFromParent();
        OnHide();
    }

    /// <summary>Keeps it in the middle of the stage.</summary>
    public void CenterOnStage() => Dock(Anchor.Center);

    /// <summary>Keeps it as large as the stage.</summary>
    public void FillStage() => Dock(Anchor.Fill);

    /// <summary>Builds the content.</summary>
    protected virtual void OnInit()
    {
    }

    /// <summary>An override ends by calling <see cref="OnShown"/>.</summary>
    protected virtual void DoShowAnimation() => OnShown();

    protected virtual void OnShown()
    {
    }

    /// <summary>An override ends by calling <see cref="HideNow"/>.</summary>
    protected virtual void DoHideAnimation() => HideNow();

    protected virtual void OnHide()
    {
    }

    private void LoadAndShow()
    {
        _isLoading = false;
        if (!IsShowing)
            return;
        while (_sources.TryDequeue(out var source))
        {
            if (source.IsLoaded)
                continue;
            _isLoading = true;
            source.Load(LoadAndShow);
            return;
        }

        if (!_isInitialised)
        {
            _isInitialised = true;
            OnInit();
        }
        if (IsShowing)
            DoShowAnimation();
    }
}
