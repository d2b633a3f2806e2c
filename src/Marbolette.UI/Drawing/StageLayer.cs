using System.Numerics;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>The stage as one of the display's layers. There are two, so that the scene is drawn between them.</summary>
internal sealed class StageLayer(DrawOrder order) : IDrawLayer
{
    private float _scale;

    public void ReportDamage()
    {
        // One walk serves both layers. A new scale comes with a new frame size, which is drawn whole.
        if (order != DrawOrder.Backdrop)
            return;
        var rescaled = _scale != Stage.Scale;
        _scale = Stage.Scale;
        Stage.Root.Refresh(Matrix3x2.CreateScale(_scale), rescaled, default);
    }

    public void Draw(SKCanvas canvas, SKRect area) => Stage.Root.Render(new DrawPass(canvas, area, order));
}
