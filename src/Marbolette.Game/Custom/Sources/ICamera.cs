using SkiaSharp;

namespace Marbolette.Game.Custom;

/// <summary>The machine's cameras.</summary>
public interface ICamera
{
    /// <summary>Whether there is a page in the system's settings on which the camera can be allowed.</summary>
    bool CanOpenSettings { get; }

    IReadOnlyList<CameraDevice> FindDevices();

    Permission CheckPermission();

    Permission RequestPermission();

    void OpenSettings();

    /// <summary>Starts a camera as near to the wanted size as it goes; null when it cannot be started.</summary>
    ICameraStream? Open(CameraDevice device, SKSizeI wanted);
}

public readonly record struct CameraDevice(uint Id, bool FacesUser);

/// <summary>A running camera. Disposing it stops the camera.</summary>
public interface ICameraStream : IDisposable
{
    /// <summary>Some systems ask the player only once the camera has been started, and this is a no.</summary>
    bool IsRefused { get; }

    /// <summary>The newest picture, in a texture that the stream owns and reuses; null until the first has come.</summary>
    Texture? ReadFrame();
}
