namespace Marbolette.Bake.Pictures;

/// <summary>The layout of a pond, seen from straight above.</summary>
internal sealed record PondPlan
{
    /// <summary>0 in the deepest water; from 1 on, the pads or the rocks begin.</summary>
    public required Func<Vector2, float> Shallowness { get; init; }

    public required Swimmer[] Koi { get; init; }

    /// <summary>A stream between rocks under maples, in place of a pond with lily pads.</summary>
    public bool IsStream { get; init; }

    /// <summary>The boughs that hang over the water, each from its root to its tip.</summary>
    public Vector2[][] Boughs { get; init; } = [];

    public Spot[] SteppingStones { get; init; } = [];

    public Spot[] Lanterns { get; init; } = [];

    public Spot? Moon { get; init; }

    /// <summary>How many petals or leaves float on the water.</summary>
    public int Drift { get; init; }
}

/// <summary>Where a koi swims. Its curl is how far it turns from tail to head, clockwise.</summary>
internal readonly record struct Swimmer(float X, float Y, float Length, float Heading, float Curl)
{
    public Vector2 Centre => new(X, Y);

    /// <summary>A koi that swims clockwise round a point.</summary>
    public static Swimmer Circling(Vector2 eye, float radius, float angle, float length)
    {
        var centre = eye + Direction(angle) * radius;
        return new Swimmer(centre.X, centre.Y, length, angle + PI / 2, length / radius);
    }

    public bool IsNear(Vector2 point, float margin) =>
        Vector2.Distance(point, Centre + Direction(Heading) * Length * .25f) < Length * .3f + margin
        || Vector2.Distance(point, Centre) < Length * .3f + margin;
}
