using SkiaSharp;

namespace Marbolette.Game.Custom.Dormant;

/// <summary>A live view of the back camera, to be placed in a screen. Nothing creates it: photos are taken in the viewfinder.</summary>
public sealed class UIPictureHunter : Component
{
    public const string URL = "ui://37b09f24PictureHunter";

    private ICameraStream? _backCam;
    private SKSizeI _sizeFit;

    public Picture imgPicture => field ??= Child<Picture>();

    public void Open()
    {
        var camera = PhotoSources.Current.Camera;
        if (_backCam is null && camera.FindDevices().Where(device => !device.FacesUser).ToList() is [var back, ..])
            _backCam = camera.Open(back, _sizeFit);
    }

    public void Close()
    {
        _backCam?.Dispose();
        _backCam = null;
    }

    /// <summary>A copy of what the camera sees; null unless it is running.</summary>
    public Texture? TakePicture() => _backCam?.ReadFrame() is { } frame ? PhotoUtil.CloneTex(frame) : null;

    public override void Dispose()
    {
        Close();
        base.Dispose();
    }

    protected override void OnBuilt() => InitTexFitSize();

    protected override void OnUpdate() => imgPicture.Texture = _backCam?.ReadFrame();

    private void InitTexFitSize()
    {
        var shape = Width / Height;
        _sizeFit = shape < Display.Width / Display.Height
            ? new SKSizeI((int)MathF.Ceiling(shape * Display.Height), Display.Height)
            : new SKSizeI(Display.Width, (int)MathF.Ceiling(Display.Width / shape));
        if (_sizeFit.Width > GlobalDef.SIZE_STAND_TEX.Width)
            _sizeFit = GlobalDef.SIZE_STAND_TEX;
    }
}
