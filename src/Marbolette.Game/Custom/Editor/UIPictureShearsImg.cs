namespace Marbolette.Game.Custom;

/// <summary>The photo that is moved about behind the crop frame, and which way up it is.</summary>
public sealed class UIPictureShearsImg : Component
{
    public const string URL = "ui://37b09f24PictureShearsImg";

    private const int Turns = 4;

    /// <summary>The shorter side of the copy that is shown. A large photo itself would make every change of filter slow.</summary>
    private const int PreviewSide = 1440;

    private Vector2 _originalSize;

    public Picture imgPicture => field ??= Child<Picture>();

    public ORIENT orient { get; private set; }

    /// <summary>The photo's size in pixels, as it is turned.</summary>
    public Vector2 originalSize => orient is ORIENT.UP or ORIENT.DOWN ? _originalSize : new(_originalSize.Y, _originalSize.X);

    /// <summary>Shows a photo upright. It stays the caller's.</summary>
    public void InitPicture(Texture photo)
    {
        imgPicture.Texture?.Dispose();
        imgPicture.Texture = PhotoUtil.GenPreview(photo, PreviewSide);
        _originalSize = new Vector2(photo.Width, photo.Height);
        orient = ORIENT.UP;
    }

    /// <summary>Notes a quarter turn clockwise. It is the material that draws the photo turned.</summary>
    public void RotNextOrient() => orient = (ORIENT)(((int)orient + 1) % Turns);

    public override void Dispose()
    {
        imgPicture.Texture?.Dispose();
        base.Dispose();
    }
}
