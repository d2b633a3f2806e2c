using System.Numerics;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>How a picture is put into a box of another shape.</summary>
public enum PictureFit
{
    /// <summary>Fills the box; what sticks out is cut off.</summary>
    Cover,

    /// <summary>Shows all of it, as large as will fit.</summary>
    Contain,
    Stretch,
}

/// <summary>Shows a texture, a picture of the resources or a package item.</summary>
public class Picture : Component
{
    private static readonly SKPaint _paint = new();

    private Texture? _watched;
    private Texture? _loaded;
    private Component? _item;
    private (int Material, int Texture, bool Disposed) _drawnState;

    public Picture() => Solid = true;

    /// <summary>What it shows. The texture stays its giver's to dispose.</summary>
    public Texture? Texture
    {
        get;
        set
        {
            if (!SetLook(ref field, value))
                return;
            if (value != _loaded)
                Unload();
            Watch(OnStage ? value : null);
        }
    }

    /// <summary>The name of a picture among the resources, or the URL of an item. Empty shows nothing.</summary>
    public string Source
    {
        set
        {
            Texture = null;
            Unload();
            if (value.StartsWith(Package.UrlScheme, StringComparison.Ordinal))
                _item = Add(Package.Create(value));
            else if (value.Length > 0)
                Texture = _loaded = Resources.Load(value, Texture.DecodeLazily);
            FitItem();
        }
    }

    /// <summary>What the texture is drawn through.</summary>
    public Material? Material
    {
        get;
        set => SetLook(ref field, value);
    }

    public PictureFit Fit
    {
        get;
        set
        {
            SetLook(ref field, value);
            FitItem();
        }
    }

    /// <summary>Where the picture lies when it is larger or smaller than the box, from 0,0 (top left) to 1,1.</summary>
    public Vector2 Focus
    {
        get;
        set => SetLook(ref field, value);
    } = new(0.5f);

    public Corners Radius
    {
        get;
        set => SetLook(ref field, value);
    }

    protected override SKRect DrawBounds => Texture is null ? default : LocalBounds;

    public override void Dispose()
    {
        Texture = null;
        base.Dispose();
    }

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "src": Source = value.Text; break;
            case "fit": Fit = value.As<PictureFit>(); break;
            case "focus": Focus = value.Pair; break;
            case "radius": Radius = Theme.Radius(value.Text); break;
            default: return base.SetProperty(name, value);
        }
        return true;
    }

    protected override void Draw(DrawContext context)
    {
        if (Texture is not { } texture)
            return;

        var whole = Fitted(texture);
        var shown = SKRect.Intersect(whole, LocalBounds);
        var texels = new Vector2(texture.Width / whole.Width, texture.Height / whole.Height);
        var source = (Matrix3x2.CreateTranslation(-whole.Left, -whole.Top) * Matrix3x2.CreateScale(texels)).Map(shown);
        source = SKRectI.Intersect(SKRectI.Round(source), new SKRectI(0, 0, texture.Width, texture.Height));
        if (Radius.Largest > 0)
            context.Canvas.ClipRoundRect(Radius.Around(shown), antialias: true);
        ImageCache.Draw(context.Canvas, texture, source, shown, context.Prepare(_paint, SKColors.White), Material, context.IsKept);
    }

    // A material and the end of a texture announce nothing, so they are looked at.
    protected override void OnUpdate() =>
        SetLook(ref _drawnState, (Material?.State ?? 0, Texture?.Version ?? 0, Texture?.IsDisposed ?? false));

    protected override void OnSizeChanged() => FitItem();

    protected override void OnAddedToStage() => Watch(Texture);

    protected override void OnRemovedFromStage() => Watch(null);

    private SKRect Fitted(Texture texture) => Fitted(new Vector2(texture.Width, texture.Height));

    private SKRect Fitted(Vector2 natural)
    {
        var ratio = Size / natural;
        var size = Fit switch
        {
            PictureFit.Cover => natural * Math.Max(ratio.X, ratio.Y),
            PictureFit.Contain => natural * Math.Min(ratio.X, ratio.Y),
            _ => Size,
        };
        var corner = (Size - size) * Focus;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }

    private void FitItem()
    {
        if (_item is not { Width: > 0, Height: > 0 })
            return;
        var box = Fitted(_item.Size);
        _item.Pivot = default;
        _item.Position = new Vector2(box.Left, box.Top);
        _item.Scale = new Vector2(box.Width, box.Height) / _item.Size;
    }

    // Only while on the stage, so that a shared texture keeps no forgotten widget alive.
    private void Watch(Texture? texture)
    {
        _watched?.Changed -= Invalidate;
        _watched = texture;
        _watched?.Changed += Invalidate;
    }

    private void Unload()
    {
        _loaded?.Dispose();
        _item?.Dispose();
        (_loaded, _item) = (null, null);
    }
}
