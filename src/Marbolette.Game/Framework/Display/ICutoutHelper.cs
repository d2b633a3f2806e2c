namespace Marbolette.Game.Framework;

public enum ManufacturerType
{
    NONE,
    HUAWEI,
    XIAOMI,
    OPPO,
    VIVO,
    SAMSUNG,
    APPLE,
}

/// <summary>What a device knows of the notch in its screen. Each maker has its own way of telling.</summary>
public interface ICutoutHelper
{
    string DeviceModel { get; }

    bool HasNotch(ManufacturerType maker);

    /// <summary>In pixels.</summary>
    int GetNotchSize(ManufacturerType maker);
}
