namespace Marbolette.Game.Framework.Dormant;

/// <summary>Plays and stops the effect in a holder, and reports its end. Only <see cref="UIParticle"/> has one.</summary>
public sealed class UIParticleMonitor(EffectHolder holder, EffectTemplate template)
{
    public event Action? onPlayComplete;

    public Vector2 Scale { get; set; } = Vector2.One;

    public void Play()
    {
        holder.Effect = template.Spawn();
        holder.Effect.Scale = Scale;
        if (ParticleSystemTool.GetParticleSystemTime(template) is var seconds and >= 0)
            holder.After(seconds, OnEnd);
    }

    public void Stop()
    {
        holder.Effect = null;
        UITimers.Cancel(OnEnd);
    }

    private void OnEnd() => onPlayComplete?.Invoke();
}
