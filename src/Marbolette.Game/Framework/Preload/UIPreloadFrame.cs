namespace Marbolette.Game.Framework;

/// <summary>The opening screen: two slide views, the logo and the way in.</summary>
public sealed class UIPreloadFrame : Component
{
    public const string URL = "ui://q1gudxmwf75q1";

    public Widget imgLogo => field ??= Child<Widget>();

    public UIImageSlideCom imgSlide0 => field ??= Child<UIImageSlideCom>();

    public UIImageSlideCom imgSlide1 => field ??= Child<UIImageSlideCom>();

    public UIBtnJoinGame btnJoinGame => field ??= Child<UIBtnJoinGame>();

    public UIBtnstart btnJoinTips => field ??= Child<UIBtnstart>();
}
