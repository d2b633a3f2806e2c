using System.Numerics;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>An orthographic view of the world, centred on its entity. What lies further along Z is drawn first.</summary>
public sealed class Camera : Behaviour
{
    private static readonly List<Camera> _all = [];

    /// <summary>The newest live camera that draws to the screen.</summary>
    public static Camera? Main => _all.FindLast(static camera => camera.IsLive && camera.Target is null);

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>It sees the entities of this layer.</summary>
    public int Layer { get; set; }

    /// <summary>When set, the camera draws into this in every frame instead of onto the screen.</summary>
    public RenderTarget? Target { get; set; }

    internal VisualList Visuals { get; } = new();

    internal Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var size = Target is null ? Display.Size : new Vector2(Target.Texture.Width, Target.Texture.Height);
            var scale = size.Y / (2 * HalfHeight);
            return Matrix3x2.CreateTranslation(-Transform.Position.AsVector2())
                * Matrix3x2.CreateScale(scale, -scale)
                * Matrix3x2.CreateTranslation(size / 2);
        }
    }

    /// <summary>The point at depth 0 under a pixel of the frame, counted from its top left.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel)
    {
        Matrix3x2.Invert(WorldToScreenMatrix, out var inverse);
        return new Vector3(Vector2.Transform(pixel, inverse), 0);
    }

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), WorldToScreenMatrix);

    protected override void OnCreated() => _all.Add(this);

    protected override void OnLateUpdate()
    {
        if (Target is null || !Visuals.Refresh(this, onScreen: false))
            return;
        Target.Paint(canvas => Visuals.Draw(canvas, SKRect.Create(Target.Texture.Width, Target.Texture.Height)));
    }

    protected override void OnDestroyed() => _all.Remove(this);
}
