namespace Marbolette.Tests.Harness;

/// <summary>A camera that sees the texture which the test gives it. There is no device until the test adds one.</summary>
public sealed class StandInCamera : ICamera, ICameraStream
{
    public List<CameraDevice> Devices { get; } = [];

    public Texture? Sight { get; set; }

    public Permission Permission { get; set; } = Permission.Granted;

    /// <summary>What the player says when asked.</summary>
    public Permission Reply { get; set; } = Permission.Granted;

    public bool CanOpenSettings { get; set; }

    public bool HasOpenedSettings { get; private set; }

    public bool IsRefused { get; set; }

    public CameraDevice? Running { get; private set; }

    public IReadOnlyList<CameraDevice> FindDevices() => Devices;

    public Permission CheckPermission() => Permission;

    public Permission RequestPermission() => Reply;

    public void OpenSettings() => HasOpenedSettings = true;

    public ICameraStream Open(CameraDevice device, SKSizeI wanted)
    {
        Running = device;
        return this;
    }

    public Texture? ReadFrame() => Sight;

    void IDisposable.Dispose() => Running = null;
}
