namespace Marbolette.Desktop;

/// <summary>What <see cref="FramePacer"/> reads of its host.</summary>
internal interface IPacedHost
{
    /// <summary>The host's clock, the one that the game's frames are timed by.</summary>
    double Seconds { get; }

    /// <summary>When the last event came or the last frame was drawn, by <see cref="Seconds"/>.</summary>
    double LastActive { get; }
}
