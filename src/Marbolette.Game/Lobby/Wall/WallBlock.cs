using SkiaSharp;

namespace Marbolette.Game.Lobby;

/// <summary>A block of the home wall. It fills its cell, which is as wide as the window allows.</summary>
public abstract class WallBlock : Component, IWrapperItem, ILobbyScrollItem
{
    public const int TilesPerLine = 3;

    public static readonly Vector2 ONE_LINE = new(892, 304);
    public static readonly Vector2 TWO_LINE = new(892, 539);

    public UIViewRectCom comViewRect => field ??= Child<UIViewRectCom>();

    public Transition tlFadeIn => field ??= Transition();

    public Widget obj => this;

    public SKRect rectViewPort => comViewRect.rectViewPort;

    public virtual int themeId => UIThemeListFrame.MY_THEME;

    public static float HeightFor(int tileCount) => (tileCount > TilesPerLine ? TWO_LINE : ONE_LINE).Y;

    public virtual void OnAdd2Wrapper() => Dock(Anchor.Fill);

    public virtual void OnRemovedWrapper()
    {
    }
}
