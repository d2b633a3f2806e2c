namespace Marbolette.Game.Services;

/// <summary>What the attribution service knows of this installation, under the service's own keys.</summary>
public sealed class AttributionConversionData
{
    public string status = "", message = "", source = "";

    /// <summary>"true" or "1" at the first launch.</summary>
    public string firstLaunch = "";
}
