namespace Marbolette.Game.Lobby;

/// <summary>The frame of the pack wall.</summary>
public sealed class UIPackFrame : WallFrame
{
    public const string URL = "ui://37b09f24ijwfwfb";

    public UIPackList comPackList => field ??= Child<UIPackList>();

    public override ListView List => comPackList.lstPack;
}
