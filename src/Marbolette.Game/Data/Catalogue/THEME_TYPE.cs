namespace Marbolette.Game.Data;

/// <summary>The kinds of theme. The numbers are the content service's.</summary>
public enum THEME_TYPE
{
    NORMAL,
    BILLBOARD,
    ACHIEVE,
    LIVE,
    DAILY,
    RECOMMEND,
    MAX,
}
