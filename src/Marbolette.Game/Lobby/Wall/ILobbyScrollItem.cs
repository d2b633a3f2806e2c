using SkiaSharp;

namespace Marbolette.Game.Lobby;

/// <summary>What the selection probe asks of a block of the home wall.</summary>
public interface ILobbyScrollItem
{
    /// <summary>The block's area, in stage units.</summary>
    SKRect rectViewPort { get; }

    int themeId { get; }
}
