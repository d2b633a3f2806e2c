namespace Marbolette.Game.Services;

/// <summary>What the machine tells of itself.</summary>
public interface IDeviceInfo
{
    /// <summary>Two capital letters, or empty when the country is not known.</summary>
    string CountryCode { get; }

    /// <summary>The user's language, by name or by code.</summary>
    string Language { get; }

    /// <summary>The kind of device, such as "Desktop".</summary>
    string Kind { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The same from run to run.</summary>
    string Id { get; }
}
