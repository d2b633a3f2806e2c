namespace Marbolette.Game.Framework.Dormant;

/// <summary>An effect as a widget of its own. Nothing shows one.</summary>
public sealed class UIParticle : Component
{
    private readonly EffectHolder _holder = new() { Size = Vector2.One };
    private readonly UIParticleMonitor _monitor;

    /// <param name="needZoom">The template is in world units, and is enlarged to the stage's.</param>
    public UIParticle(EffectTemplate template, bool needZoom)
    {
        Add(_holder);
        _monitor = new UIParticleMonitor(_holder, template) { Scale = new Vector2(needZoom ? Effect.NaturalScale : 1) };
        _monitor.onPlayComplete += () => onPlayComplete?.Invoke();
    }

    public event Action? onPlayComplete;

    /// <summary>It plays whenever it comes on the stage.</summary>
    public bool autoPlay { get; set; } = true;

    public void Play() => _monitor.Play();

    public void Stop() => _monitor.Stop();

    /// <summary>Stretches the effect along its length.</summary>
    public void SetScaleLength(float length) => _holder.Scale = new Vector2(1, length);

    protected override void OnAddedToStage()
    {
        if (autoPlay)
            Play();
    }
}
