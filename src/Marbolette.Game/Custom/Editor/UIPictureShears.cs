using SkiaSharp;

namespace Marbolette.Game.Custom;

/// <summary>The crop frame. The photo always covers it, and can be dragged, turned and filtered.</summary>
public sealed class UIPictureShears : Component
{
    public const string URL = "ui://37b09f24PictureShears";

    /// <summary>Keeps a side that is a whole number of pixels from losing one to rounding.</summary>
    private const float Slack = 0.01f;

    private Texture? _texRaw;
    private Material? _matLUt;
    private LUT_TYPE _typeLUt;
    private float _intensity = 1;

    /// <summary>What the frame shows, in fractions of the turned photo, from its bottom left.</summary>
    private SKRect _rectTailor;

    /// <summary>The size in pixels at which the whole turned photo is rendered.</summary>
    private Vector2 _sizeBestFit = Vector2.One;

    public UIPictureShearsImg comPicture => field ??= Child<UIPictureShearsImg>();

    public Widget gpLB => field ??= Child<Widget>();

    public Widget gpTR => field ??= Child<Widget>();

    public bool HasPhoto => _texRaw is not null;

    /// <summary>The smallest size of the same shape as <paramref name="raw"/> that covers the target.</summary>
    public static Vector2 CalBestFitSize(Vector2 raw, Vector2 target) => raw * Math.Max(target.X / raw.X, target.Y / raw.Y);

    /// <summary>Shows a photo, which stays the caller's.</summary>
    public void UploadRawTex(Texture photo)
    {
        _texRaw = photo;
        comPicture.InitPicture(photo);
        UpdateLUt(_typeLUt);
        Reset2BestFit();
    }

    public void Reset2BestFit() => FitAround(new Vector2(0.5f));

    public void UpdateDragBounds()
    {
        var spare = comPicture.Size - Size;
        comPicture.Draggable = true;
        comPicture.DragBounds = new SKRect(-spare.X, -spare.Y, comPicture.Width, comPicture.Height);
    }

    public void RotNext()
    {
        if (!HasPhoto)
            return;
        comPicture.RotNextOrient();
        _matLUt?.Set(LUtFilter.TurnProperty, (int)comPicture.orient);
        Reset2BestFit();
    }

    public void UpdateLUt(LUT_TYPE type)
    {
        _typeLUt = type;
        LUtFilter.PushMat(_matLUt);
        _matLUt = LUtFilter.PopMat(type);
        _matLUt.Set(LUtFilter.TurnProperty, (int)comPicture.orient);
        UpdateIntensity(_intensity);
        comPicture.imgPicture.Material = _matLUt;
    }

    public void UpdateIntensity(float intensity)
    {
        _intensity = intensity;
        _matLUt?.Set(LUtFilter.IntensityProperty, _typeLUt == LUT_TYPE.NONE ? 0 : intensity);
    }

    public void UpdateTailorRect()
    {
        var leftBottom = (gpLB.Position - comPicture.Position) / comPicture.Size;
        var extent = Vector2.Abs(gpTR.Position - gpLB.Position) / comPicture.Size;
        _rectTailor = SKRect.Create(leftBottom.X, 1 - leftBottom.Y, extent.X, extent.Y);
        _sizeBestFit = RenderSize(comPicture.originalSize);
    }

    /// <summary>A new texture of what the frame shows.</summary>
    public Texture CropPictrue()
    {
        if (_texRaw is null || _matLUt is null)
            throw new InvalidOperationException("There is no photo to crop.");

        UpdateTailorRect();
        var area = SKRect.Create(
            MathF.Round(_sizeBestFit.X * _rectTailor.Left),
            MathF.Round(_sizeBestFit.Y * _rectTailor.Top),
            MathF.Floor(_sizeBestFit.X * _rectTailor.Width + Slack),
            MathF.Floor(_sizeBestFit.Y * _rectTailor.Height + Slack));
        return PhotoUtil.Blit2Tex(_texRaw, _matLUt, _sizeBestFit + new Vector2(Slack), area);
    }

    /// <summary>Resizes the frame, which goes on showing the same part of the photo.</summary>
    public void ResizeKeepingCrop(Vector2 size)
    {
        var middle = (Size / 2 - comPicture.Position) / comPicture.Size;
        Size = size;
        FitAround(middle);
    }

    public override void Dispose()
    {
        LUtFilter.PushMat(_matLUt);
        _matLUt = null;
        base.Dispose();
    }

    /// <summary>A photo beyond the standard size both ways is reduced: a wide one to that height, any other to that width.</summary>
    private static Vector2 RenderSize(Vector2 photo)
    {
        var cap = GlobalDef.SIZE_STAND_TEX;
        if (photo.X <= cap.Width || photo.Y <= cap.Height)
            return photo;
        var ratio = photo.X / photo.Y;
        return ratio > 1 ? new Vector2(ratio * cap.Height, cap.Height) : new Vector2(cap.Width, cap.Width / ratio);
    }

    /// <summary>Covers the frame, with the given point of the photo, in fractions of it, in the middle.</summary>
    private void FitAround(Vector2 middle)
    {
        if (!HasPhoto)
            return;
        comPicture.Size = CalBestFitSize(comPicture.originalSize, Size);
        comPicture.Position = Size / 2 - middle * comPicture.Size;
        UpdateDragBounds();
    }
}
