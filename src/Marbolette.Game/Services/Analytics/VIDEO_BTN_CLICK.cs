namespace Marbolette.Game.Services;

/// <summary>The buttons that ask for a rewarded video. They are reported by number.</summary>
public enum VIDEO_BTN_CLICK
{
    NONE,
    UNLOCK,
    COIN,
    SETTLE,
    SPIN,
    SHOP_CLOSE,
    ONE_MORE_TIME,
    SIGNIN,
}
