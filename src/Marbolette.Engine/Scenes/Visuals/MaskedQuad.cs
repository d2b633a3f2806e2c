using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>A part of a shared material's picture, cut out by a mask on one of its two sheets; or the shadow of that.</summary>
public sealed class MaskedQuad : MaskedVisual
{
    /// <summary>In pixels of the mask.</summary>
    private const float RimWidth = 1.9f;

    private const float ThinnestRim = 0.7f;
    private const float ShadowSigma = 10;

    private static readonly SKColor _shadowColor = new(0x05, 0x02, 0x0f);

    private Sprite? _mask;
    private Texture? _picture;
    private (int State, int PictureVersion, SKRectI Area, SKColor Code) _look;

    /// <summary>One of the kind <see cref="MaterialKind.MaskedPicture"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>The mask's pixels on its sheet.</summary>
    public SKRectI MaskArea { get; set; }

    /// <summary>It is not to be shown again for long, if ever, so its stamp is let go while it is hidden, as a shadow's is.</summary>
    public bool IsGoneWhenHidden { get; set; }

    /// <summary>Full red picks the first sheet, else the second. Without blue it is a shadow. Alpha is opacity.</summary>
    public SKColor Color { get; set => Change(ref field, value); } = new(255, 0, 255);

    private protected override Sprite? Mask => _mask;

    // A shadow's opacity never changes, so it goes into the stamp, which is then faster to draw.
    private protected override byte Opacity => IsShadow ? byte.MaxValue : Color.Alpha;

    private protected override bool IsPassing => IsShadow || IsGoneWhenHidden;

    private protected override float Spread => IsShadow ? ShadowSigma * BoxBlur.Reach : 0;

    private protected override bool IsStale => base.IsStale || _look != Look;

    private bool IsShadow => Color.Blue == 0;

    private (int, int, SKRectI, SKColor) Look =>
        (Material?.State ?? 0, _picture?.Version ?? 0, MaskArea, IsShadow ? Color : Color.WithAlpha(0));

    private protected override SKRect Prepare(PixelGrid grid)
    {
        if (_look != Look)
        {
            var sheet = Material?.Picture(Color.Red == 255 ? "_AlphaTex" : "_AlphaTex2");
            _mask = sheet is null ? null : new Sprite("", sheet, MaskArea);
            _picture = IsShadow ? null : Material?.Picture("_MainTex");
            _look = Look;

            // A lazy picture must be decoded on this thread.
            _ = _picture?.Image;
            DropStamp();
        }
        return base.Prepare(grid);
    }

    private protected override SKImage Render(Sprite mask, in StampFrame frame)
    {
        if (IsShadow)
            return frame.Fill(mask, _shadowColor.WithAlpha(Color.Alpha), ShadowSigma * frame.Scale);

        using var coverage = frame.Cover(mask);
        using var colors = frame.Paint(_picture is { IsDisposed: false } ? _picture : null, PictureArea, coverage);
        var rim = Math.Max(ThinnestRim, RimWidth * frame.Scale);
        Bevel.Cut(colors.Colors, coverage.Bytes, frame.Pixels.Width, frame.Pixels.Height, rim);
        return colors.ToImage();
    }
}
