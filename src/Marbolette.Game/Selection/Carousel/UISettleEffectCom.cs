namespace Marbolette.Game.Selection;

/// <summary>The gleam over a picture that has just been finished. There is one at a time, and it removes itself.</summary>
public sealed class UISettleEffectCom : CellEffect
{
    public const string URL = "ui://37b09f24SettleEffectCom";

    private const float Lifetime = 4;

    private static UISettleEffectCom? _inst;

    private static EffectTemplate? Template => field ??= EffectTemplate.Load("Prefabs/Settle_FX");

    public static void PlayEffect(UICurvedPictureItemHolder holder)
    {
        CloseEffect();
        _inst = UISettleEffectCom.CreateInstance();
        _inst.Cover(holder);
        _inst.Spawn(Template);
        _inst.AfterGameTime(Lifetime, CloseEffect);
    }

    public static void CloseEffect()
    {
        _inst?.Dispose();
        _inst = null;
    }
}
