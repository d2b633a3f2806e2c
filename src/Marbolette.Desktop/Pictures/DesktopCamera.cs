using Marbolette.Game.Custom;

namespace Marbolette.Desktop;

/// <summary>The machine's cameras, through SDL. A system that wants a permission asks for it when one is opened.</summary>
internal sealed unsafe class DesktopCamera : ICamera
{
    public bool CanOpenSettings => SettingsPage is not null;

    private static string? SettingsPage =>
        OperatingSystem.IsWindows() ? "ms-settings:privacy-webcam"
        : OperatingSystem.IsMacOS() ? "x-apple.systempreferences:com.apple.preference.security?Privacy_Camera"
        : null;

    public IReadOnlyList<CameraDevice> FindDevices()
    {
        // Started only now, since looking for cameras is slow and most runs need none.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_CAMERA) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
        {
            Log.Warn($"Cannot look for cameras: {SDL_GetError()}");
            return [];
        }

        List<CameraDevice> devices = [];
        using var ids = SDL_GetCameras();
        for (var i = 0; i < ids?.Count; i++)
        {
            var facesUser = SDL_GetCameraPosition(ids[i]) == SDL_CameraPosition.SDL_CAMERA_POSITION_FRONT_FACING;
            devices.Add(new CameraDevice((uint)ids[i], facesUser));
        }
        return devices;
    }

    public Permission CheckPermission() => Permission.Granted;

    public Permission RequestPermission() => Permission.Granted;

    public void OpenSettings()
    {
        if (SettingsPage is { } page)
            SDL_OpenURL(page);
    }

    public ICameraStream? Open(CameraDevice device, SKSizeI wanted)
    {
        var id = (SDL_CameraID)device.Id;
        var format = NearestFormat(id, wanted);
        var camera = SDL_OpenCamera(id, format.width > 0 ? &format : null);
        if (camera is not null)
            return new CameraStream(camera);

        Log.Warn($"Cannot open the camera: {SDL_GetError()}");
        return null;
    }

    /// <summary>One of the camera's own formats, since SDL would stretch the picture to any other. Empty if it lists none.</summary>
    private static SDL_CameraSpec NearestFormat(SDL_CameraID id, SKSizeI wanted)
    {
        List<SDL_CameraSpec> formats = [];
        using var listed = SDL_GetCameraSupportedFormats(id);
        for (var i = 0; i < listed?.Count; i++)
            formats.Add(listed[i]);

        return formats
            .OrderBy(format => Math.Abs((long)format.width * format.height - (long)wanted.Width * wanted.Height))
            .ThenByDescending(format => (float)format.framerate_numerator / Math.Max(1, format.framerate_denominator))
            .FirstOrDefault();
    }
}
