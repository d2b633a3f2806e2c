namespace Marbolette.Game.Framework;

/// <summary>An icon by its file name: from this machine if it is there, else downloaded.</summary>
public sealed class UIAsyncIconCom : AsyncImage
{
    public const string URL = "ui://qkml7bqkmp5s1l";

    private string _strTexName = "";

    public Picture imgIcon => field ??= Child<Picture>();

    /// <summary>Setting the icon loads it; otherwise <see cref="Load"/> does.</summary>
    public bool autoLoad { get; set; } = true;

    /// <summary>An empty name keeps the old image.</summary>
    public string icon
    {
        get;
        set
        {
            if (string.IsNullOrEmpty(value))
                return;
            field = value;
            if (autoLoad)
                Load();
        }
    } = "";

    /// <summary>The texture, which stays the component's.</summary>
    public Texture? texShare => Tex;

    protected override Picture View => imgIcon;

    public void Load()
    {
        if (icon == _strTexName)
            return;
        var name = _strTexName = icon;
        Clear(ASYNC_ICON_STATE.LOADING);
        JigsawAssetBroker.FetchIconTexAsync(name, texture =>
        {
            if (name == _strTexName)
                Show(texture);
            else
                texture?.Dispose();
        }, loadFromRemote: true);
    }

    /// <summary>Hands the texture over to the caller and stops showing it.</summary>
    public override Texture? PopTex()
    {
        imgIcon.Texture = null;
        return base.PopTex();
    }
}
