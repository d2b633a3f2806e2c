using System.Numerics;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>The stage as one of the display's layers. There are two, so that the scene is drawn between them.</summary>
internal sealed class StageLayer(DrawOrder order) : IDrawLayer
{
    public void ReportDamage() => Stage.Refresh();

    public void Draw(SKCanvas canvas, SKRect area) => Stage.Root.Render(new DrawPass(canvas, area, order, Matrix3x2.Identity));
}
