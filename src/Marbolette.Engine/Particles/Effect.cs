using System.Numerics;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>A running copy of an <see cref="EffectTemplate"/>. Whatever shows it moves it on and draws it.</summary>
public sealed class Effect(EffectTemplate template)
{
    /// <summary>The scale at which a pixel of the template is one unit of the canvas.</summary>
    public const float NaturalScale = Sprite.PixelsPerUnit;

    private static uint _spawned;

    // Not from the game's random source, so that decoration does not change what a seeded run deals.
    private readonly uint _seed = ++_spawned * 0x01000193;

    public EffectTemplate Template { get; } = template;

    public Vector2 Scale { get; set; } = new(NaturalScale);

    public float Age { get; private set; }

    public bool IsFinished => Age >= Template.Duration;

    /// <summary>All that it may draw on, about its origin.</summary>
    public SKRect Bounds => Stretch.MapRect(Template.Reach);

    private SKMatrix Stretch => SKMatrix.CreateScale(Scale.X / NaturalScale, Scale.Y / NaturalScale);

    /// <summary>False when it had already finished, and so needs no drawing again.</summary>
    public bool Advance(float seconds)
    {
        if (IsFinished)
            return false;
        Age += seconds;
        return true;
    }

    /// <summary>Draws it about the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, float alpha = 1)
    {
        canvas.Save();
        canvas.Concat(Stretch);
        for (var i = 0; i < Template.Emitters.Length; i++)
            Template.Emitters[i].Draw(canvas, Age, _seed + (uint)i * 104729, alpha);
        canvas.Restore();
    }
}
