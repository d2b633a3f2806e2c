namespace Marbolette.Game.Framework;

/// <summary>Shows a particle effect inside a layout, for a set time.</summary>
public sealed class UIPrefabEffectWrapper : Component
{
    public const string URL = "ui://37b09f24PrefabEffectWrapper";

    private EffectTemplate? _objPrefab;
    private calleeVoid? calleeComplete;
    private bool _autoRemove;

    public EffectHolder gpHolder => field ??= Child<EffectHolder>();

    /// <summary>The effect's scale at the standard size; 100 is as authored.</summary>
    public float fixRatio { get; set; } = 100;

    /// <summary>Plays the effect at a path under "Prefabs/", or the one that this wrapper holds already.</summary>
    public void Play(string strPrefabPath, calleeVoid? calleEnd, float durSec, Vector2 standSize = default, bool autoRemove = true) =>
        Play(_objPrefab ?? EffectTemplate.Load(strPrefabPath), calleEnd, durSec, standSize, autoRemove);

    /// <param name="standSize">The size at which the effect is as authored; it stretches with the wrapper. Zero for none.</param>
    /// <param name="autoRemove">The effect goes, and the wrapper hides, when the time is up.</param>
    public void Play(EffectTemplate? objPrefab, calleeVoid? calleEnd, float durSec, Vector2 standSize = default, bool autoRemove = true)
    {
        (_objPrefab, calleeComplete, _autoRemove) = (objPrefab, calleEnd, autoRemove);
        Visible = true;
        gpHolder.Effect = objPrefab?.Spawn();
        gpHolder.Effect?.Scale = fixRatio * (standSize == default ? Vector2.One : Size / standSize);
        this.AfterGameTime(durSec, OnEnd);
    }

    public void Stop(bool hide)
    {
        gpHolder.Effect = null;
        if (hide && !IsDisposed)
            Visible = false;
    }

    private void OnEnd()
    {
        if (_autoRemove)
            Stop(hide: true);
        calleeComplete?.Invoke();
    }
}
