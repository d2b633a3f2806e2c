using System.Numerics;

namespace Marbolette.Engine;

/// <summary>An entity's place in the world and in the tree. Y grows upward, and a smaller Z is nearer the camera.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];

    internal Transform(Entity entity) => Entity = entity;

    public Entity Entity { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalAngle { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale) * Rotation(LocalAngle);
            matrix.Translation = LocalPosition.AsVector2();
            return matrix;
        }
    }

    private float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.AsVector2(), WorldMatrix), local.Z + Depth);

    public Vector3 ToLocal(Vector3 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return new Vector3(Vector2.Transform(world.AsVector2(), inverse), world.Z - Depth);
    }

    /// <summary>Moves it under another parent, or to the top of the scene, leaving its world position and angle alone.</summary>
    public void MoveUnder(Transform? parent)
    {
        var (position, angle) = (Position, Angle);
        Detach();
        Attach(parent);
        (Position, Angle) = (position, angle);
    }

    /// <summary>Turns it anticlockwise about a point of the world.</summary>
    public void TurnAbout(Vector3 pivot, float degrees)
    {
        var arm = Position - pivot;
        Position = pivot + new Vector3(Vector2.Transform(arm.AsVector2(), Rotation(degrees)), arm.Z);
        LocalAngle += degrees;
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        (parent?._children ?? Scene.Roots).Add(this);
    }

    internal void Detach()
    {
        (Parent?._children ?? Scene.Roots).Remove(this);
        Parent = null;
    }

    private static Matrix3x2 Rotation(float degrees) =>
        degrees == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
}
