namespace Marbolette.Game.Services;

/// <summary>The sections of the lobby. A click on one is reported by its name.</summary>
public enum UI_CLICK_NAME
{
    HOME,
    STATIC,
    DAILY,
    SETTING,
    VIP,
    MY,
    NEW,
    THEME,
    PACK,
    COLLECTION,
    GALLERY,
    CAMERA,
}
