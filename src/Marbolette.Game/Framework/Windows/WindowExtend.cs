namespace Marbolette.Game.Framework;

/// <summary>
/// The base of every window: content from the registered frame class, a place on the stage, a modal layer and the ways to close.
/// A subclass chooses these in its constructor, builds its views in <see cref="OnInit"/> and starts its work in <c>OnShown</c>.
/// </summary>
public abstract partial class WindowExtend : Window
{
    public static calleeVoid? calleeWindowOpen, calleeWindowClose;
    public static SoundClip? openAudio, closeAudio;

    protected FitScreen fitType = FitScreen.Center;
    protected bool useModal;
    protected float modalAlpha = 0.4f;
    /// <summary>A click on its modal layer closes it, and so does Escape.</summary>
    protected internal bool closeWhenClickModal;
    /// <summary>Escape closes it at once, without the effect of its close button.</summary>
    protected internal bool closeWhenEscape;
    protected bool playAudio;

    // Counted rather than random: nothing outside a run holds a window's key.
    private static int _lastUuid;

    private ModalLayer? modalLayer;

    static WindowExtend() => BackKey.Listen();

    protected WindowExtend()
    {
        windowInfo = WindowManager.GetWindowInfo(GetType()) ?? throw new InvalidOperationException($"{GetType().Name} is not registered.");
        Name = $"{windowId}";
        AddSource(new WindowResource(windowInfo.packageName));
    }

    /// <summary>This instance's key in the window manager.</summary>
    public string uuid { get; } = $"{Interlocked.Increment(ref _lastUuid)}";

    public WindowInfo windowInfo { get; }

    public WindowId windowId => windowInfo.windowId;

    public bool isTopWindow => IsTop;

    /// <summary>It stands in the middle of the stage, at the size of its content: a dialog.</summary>
    internal bool IsCentred => fitType == FitScreen.Center;

    /// <summary>The close in progress keeps the window, off the stage, to be shown again.</summary>
    public bool onlyHideWhenClose { get; internal set; }

    internal calleeVoid? onOpened { get; set; }

    internal calleeVoid? onClosed { get; set; }

    public virtual void Close() => Close(false);

    public void Close(bool onlyHideWhenClose) => WindowManager.Close(uuid, onlyHideWhenClose);

    /// <summary>Shows a window that was only hidden. A subclass takes the new constructor arguments here.</summary>
    public virtual void ReShow(object?[] values)
    {
        InitModalLayer();
        Show();
    }

    public override void Dispose()
    {
        onOpened = onClosed = null;
        base.Dispose();
    }

    protected override void OnInit()
    {
        Content = Package.Create(windowInfo.skinType);
        InitLayout();
        InitModalLayer();
        InitWindowBaseFrame();
    }

    protected override void DoShowAnimation()
    {
        onOpened?.Invoke();
        calleeWindowOpen?.Invoke();
        if (playAudio)
            SoundCache.Play(openAudio);

        // The opener's callback may have closed it again.
        if (IsShowing)
            FadeIn();
    }

    protected override void OnHide()
    {
        if (playAudio)
            SoundCache.Play(closeAudio);
        if (onlyHideWhenClose && windowInfo.multiOpen)
        {
            Log.Error("@WindowExtend multi open window must be dispose when close!");
            onlyHideWhenClose = false;
        }

        modalLayer?.Dispose();
        modalLayer = null;
        StopFades();
        onClosed?.Invoke();
        calleeWindowClose?.Invoke();
        if (!onlyHideWhenClose)
            Dispose();
    }

    protected virtual void OnModalLayerClick(PointerEvent click)
    {
        if (closeWhenClickModal)
            Close(onlyHideWhenClose);
    }

    protected virtual void OnCloseBtnClick(PointerEvent click) => Close();

    /// <summary>Puts a black layer of the given alpha behind the content, which takes every click beside it.</summary>
    protected void UseModal(float alpha = 0.4f) => (useModal, modalAlpha) = (true, alpha);

    private void InitLayout()
    {
        if (fitType == FitScreen.Center)
            CenterOnStage();
        else if (fitType == FitScreen.FullScreen)
            FillStage();
        else
            Log.Warn($"@WindowExtend unhandle fitType {fitType}");
    }

    private void InitModalLayer()
    {
        if (!useModal || modalLayer is not null)
            return;
        modalLayer = new ModalLayer(modalAlpha);
        modalLayer.Clicked += OnModalLayerClick;
        Insert(0, modalLayer);
    }

    private void InitWindowBaseFrame()
    {
        Frame?.Find("btnClose")?.Clicked += OnCloseBtnClick;
        if (fitType == FitScreen.FullScreen)
            Frame?.Find("imgBangs")?.Height = PlatformTool.hasBangs ? PlatformTool.BANGS_HEIGHT : 0;
    }
}

/// <summary>A window that knows the class of its frame.</summary>
public abstract class WindowExtend<TFrame> : WindowExtend
    where TFrame : Component
{
    /// <summary>The frame; there from the base's <c>OnInit</c> on.</summary>
    public TFrame uiPanel => (TFrame)Content!;
}
