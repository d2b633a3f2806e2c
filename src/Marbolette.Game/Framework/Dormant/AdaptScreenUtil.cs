namespace Marbolette.Game.Framework.Dormant;

/// <summary>Fits a sprite to the camera. Nothing calls it.</summary>
public static class AdaptScreenUtil
{
    /// <summary>Scales a sprite to cover the main camera's view, and centres it there.</summary>
    public static void FixSprite(SpriteVisual visual)
    {
        if (Camera.Main is not { } camera || visual.Sprite is not { Area: var area })
            return;
        var cover = Display.Size * (2 * camera.HalfHeight / Display.Height) * Sprite.PixelsPerUnit / new Vector2(area.Width, area.Height);
        visual.Transform.LocalScale = new Vector2(Math.Max(cover.X, cover.Y));
        visual.Transform.Position = camera.Transform.Position with { Z = visual.Transform.Position.Z };
    }
}
