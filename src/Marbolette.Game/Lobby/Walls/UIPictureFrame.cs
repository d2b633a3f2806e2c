namespace Marbolette.Game.Lobby;

/// <summary>The frame of the picture wall.</summary>
public sealed class UIPictureFrame : WallFrame
{
    public const string URL = "ui://37b09f24ijwfwff";

    public UIPictureList comPackList => field ??= Child<UIPictureList>();

    public override ListView List => comPackList.lstPack;
}
