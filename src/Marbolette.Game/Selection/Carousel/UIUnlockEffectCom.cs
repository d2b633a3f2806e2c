/*
 * Plays the unlock burst over a carousel cell, at once or after a delay, and then reports to that
 * cell. PlayEffect disposes the previous burst before it creates the next, with the static
 * instance as the only record of it.
 */
namespace Marbolette.Game.Selection;

/// <summary>The burst with which a picture's lock comes off. There is one at a time.</summary>
public sealed class UIUnlockEffectCom : CellEffect
{
    public const string URL = "ui://37b09f24UnlockEffectCom";

    private static UIUnlockEffectCom? _inst;

    private static EffectTemplate? Template => field ??= EffectTemplate.Load("Prefabs/Lock_FX");

    public static void PlayEffect(UICurvedPictureItemHolder holder, float delay)
    {
        CloseEffect();
        _inst = UIUnlockEffectCom.CreateInstance();
        _inst.Cover(holder);
        if (delay > 0)
            _inst.After(delay, _inst.Show);
        else
            _inst.Show();
    }

    public static void CloseEffect()
    {
        _inst?.Dispose();
        _inst = null;
    }

    private void Show()
    {
        Spawn(Template);
        // The cell hears of the unlock only after this delay; a parent of another type is passed
        // over.
        this.AfterGameTime(UIAnmCfg.pictureUnlockDelay, () => (Parent as UICurvedPictureItemHolder)?.OnUnlocked());
    }
}
