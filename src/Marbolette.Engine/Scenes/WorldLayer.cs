using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>Shows what the main camera sees, between the interface's backdrop and the rest of it.</summary>
internal sealed class WorldLayer : IDrawLayer
{
    private Camera? _camera;

    public void ReportDamage()
    {
        var camera = Camera.Main;
        if (camera != _camera)
            Display.Invalidate();
        _camera = camera;
        camera?.Visuals.Refresh(camera, onScreen: true);
    }

    public void Draw(SKCanvas canvas, SKRect area) => _camera?.Visuals.Draw(canvas, area);
}
