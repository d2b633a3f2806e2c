namespace Marbolette.Game.Lobby;

/// <summary>The frame of the newest packs: a list with a row for each.</summary>
public sealed class UIPacksDetailFrame : WallFrame
{
    public const string URL = "ui://37b09f24nbjlwlr";

    public ListView lstPacks => field ??= Child<ListView>();

    public override ListView List => lstPacks;
}
