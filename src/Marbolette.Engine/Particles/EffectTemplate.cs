using System.Xml.Linq;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>A particle effect as its resource has it: an <c>Effect</c> element with an <c>Emitter</c> for each stream.</summary>
public sealed class EffectTemplate
{
    private EffectTemplate(Emitter[] emitters)
    {
        Emitters = emitters;
        Duration = emitters.Max(emitter => emitter.Duration);
        Reach = emitters.Select(emitter => emitter.Reach).Aggregate(SKRect.Union);
    }

    /// <summary>The seconds until its last particle is gone; infinite for a loop.</summary>
    public float Duration { get; }

    internal Emitter[] Emitters { get; }

    internal SKRect Reach { get; }

    /// <summary>Reads a resource such as "Prefabs/Coin_FX"; null when there is none.</summary>
    public static EffectTemplate? Load(string path) => Resources.ReadText(path) is { } xml ? Parse(xml) : null;

    public static EffectTemplate Parse(string xml) => new([.. XElement.Parse(xml).Elements().Select(e => new Emitter(e))]);

    /// <summary>A running copy, at its start.</summary>
    public Effect Spawn() => new(this);
}
