namespace Marbolette.Game.Framework.Dormant;

/// <summary>Tells how long an effect plays. Only the dormant particle widgets ask.</summary>
public static class ParticleSystemTool
{
    /// <summary>In seconds; negative for an effect that loops.</summary>
    public static float GetParticleSystemTime(EffectTemplate go) => float.IsFinite(go.Duration) ? go.Duration : -1;
}
