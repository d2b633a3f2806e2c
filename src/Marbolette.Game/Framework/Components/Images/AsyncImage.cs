namespace Marbolette.Game.Framework;

/// <summary>The state of an image that is fetched in the background, and the page of its "ctrlState".</summary>
public enum ASYNC_ICON_STATE
{
    NONE,
    LOADING,
    DONE,
    MAX,
}

/// <summary>An image that is fetched in the background, with a loading sign meanwhile. It owns the texture that it shows.</summary>
public abstract class AsyncImage : Component
{
    private ASYNC_ICON_STATE _curState = ASYNC_ICON_STATE.MAX;

    public Controller ctrlState => field ??= Controller();

    public UILoadingCom comLoading => field ??= Child<UILoadingCom>();

    public bool hasLoaded => _curState == ASYNC_ICON_STATE.DONE;

    protected abstract Picture View { get; }

    protected Texture? Tex { get; private set; }

    public void ChangeState(ASYNC_ICON_STATE state)
    {
        if (state == _curState || IsDisposed)
            return;
        _curState = state;
        ctrlState.Index = (int)state;
        Touchable = hasLoaded;
    }

    /// <summary>Hands the texture over to the caller. It stays on show until another takes its place.</summary>
    public virtual Texture? PopTex()
    {
        var texture = Tex;
        Tex = null;
        return texture;
    }

    public override void Dispose()
    {
        PopTex()?.Dispose();
        base.Dispose();
    }

    /// <summary>Takes the attributes that shape the picture, so that a layout can round it.</summary>
    protected override bool SetProperty(string name, LayoutValue value)
    {
        if (name is not ("radius" or "fit" or "focus"))
            return base.SetProperty(name, value);
        View.Set(name, value);
        return true;
    }

    /// <summary>Shows a texture, or nothing if there is none. One that comes after disposal is released.</summary>
    protected void Show(Texture? texture)
    {
        if (IsDisposed)
        {
            texture?.Dispose();
            return;
        }
        Clear(texture is null ? ASYNC_ICON_STATE.NONE : ASYNC_ICON_STATE.DONE);
        View.Texture = Tex = texture;
    }

    /// <summary>Releases the texture and goes to <paramref name="state"/>.</summary>
    protected void Clear(ASYNC_ICON_STATE state)
    {
        Tex?.Dispose();
        View.Texture = Tex = null;
        ChangeState(state);
    }
}
