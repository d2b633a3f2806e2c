namespace Marbolette.Game.Lobby;

/// <summary>What the frames of the walls share: a title bar over one scrolling list.</summary>
public abstract class WallFrame : Component
{
    public UIGameTitleBar comTitleBar => field ??= Child<UIGameTitleBar>();

    public Transition tlFadeIn => field ??= Transition();

    public Transition tlFadeOut => field ??= Transition();

    public abstract ListView List { get; }
}
