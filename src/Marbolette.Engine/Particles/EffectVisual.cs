/*
 * Each update ages the effect and marks it stale until Prepare, so a finished one stops asking to
 * be redrawn.
 */
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>Plays an effect in the world, about its entity's origin.</summary>
public sealed class EffectVisual(Effect effect) : Visual
{
    private bool _advanced;

    private protected override bool IsStale => _advanced;

    internal override void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Concat(PixelsToScreen);
        effect.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// Not a plain assignment: a false from a finished effect must not erase a step not yet
    /// prepared.
    /// </summary>
    protected override void OnUpdate() => _advanced |= effect.Advance(Time.Delta);

    private protected override SKRect Prepare(PixelGrid grid)
    {
        _advanced = false;
        return PixelsToScreen.MapRect(effect.Bounds);
    }
}
