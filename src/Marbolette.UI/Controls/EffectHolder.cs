using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>Plays a particle effect about its own centre, for as long as it is on the stage. It takes no touches.</summary>
public sealed class EffectHolder : Widget
{
    public EffectHolder() => Solid = false;

    /// <summary>What it shows; null for nothing.</summary>
    public Effect? Effect
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    protected override SKRect DrawBounds
    {
        get
        {
            var bounds = Effect is { IsFinished: false } ? Effect.Bounds : SKRect.Empty;
            bounds.Offset(Width / 2, Height / 2);
            return bounds;
        }
    }

    protected override void OnUpdate()
    {
        if (Effect?.Advance(Time.Delta) == true)
            Invalidate();
    }

    protected override void Draw(DrawContext context)
    {
        context.Canvas.Save();
        context.Canvas.Translate(Width / 2, Height / 2);
        Effect?.Draw(context.Canvas, context.Alpha);
        context.Canvas.Restore();
    }
}
