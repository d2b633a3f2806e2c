/*
 * Gives access to the panel's size and theme controllers and its shape, each looked up once and
 * kept.
 */
namespace Marbolette.Game.Framework;

/// <summary>The panel of the lobby's dialogs.</summary>
public sealed class UIWindowBgImg : Component
{
    public const string URL = "ui://37b09f24WindowBgImg";

    public Controller ctrlSize => field ??= Controller();

    public Controller ctrlTheme => field ??= Controller();

    public Shape imgBg => field ??= Child<Shape>();
}
