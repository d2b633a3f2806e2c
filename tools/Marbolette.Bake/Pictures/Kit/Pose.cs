namespace Marbolette.Bake.Pictures;

/// <summary>How an animal is placed: where, how large, which way it faces (1 is right) and how it is tilted.</summary>
internal readonly record struct Pose(float X, float Y, float Scale, int Facing = 1, float Tilt = 0)
{
    public Vector2 Centre => new(X, Y);

    public Canvas.Scope On(Canvas canvas) => canvas.Placed(Centre, Scale, Tilt, Facing);
}
