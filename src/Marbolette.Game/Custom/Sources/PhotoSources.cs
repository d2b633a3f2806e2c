using System.Diagnostics.CodeAnalysis;

namespace Marbolette.Game.Custom;

/// <summary>Where the player's photos come from. Whoever starts the game supplies them.</summary>
public sealed record PhotoSources(IGallery Gallery, ICamera Camera)
{
    [field: MaybeNull]
    public static PhotoSources Current
    {
        get => field ?? throw new InvalidOperationException("The gallery and the camera have not been supplied.");
        set;
    }
}
