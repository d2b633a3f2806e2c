namespace Marbolette.Game.Framework.Dormant;

/// <summary>A scroll bar with arrows. No layout places it, as scrolling views draw their own.</summary>
public sealed class UITextScrollBar : Component
{
    public const string URL = "ui://37b09f24TextScrollBar";

    public Shape bar => field ??= Child<Shape>();

    public Button arrow1 => field ??= Child<Button>();

    public Button arrow2 => field ??= Child<Button>();

    public Button grip => field ??= Child<Button>();
}
