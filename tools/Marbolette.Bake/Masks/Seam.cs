namespace Marbolette.Bake.Masks;

/// <summary>The line between two neighbouring pieces: a gentle wave with one round knob, a little different each time.</summary>
internal static class Seam
{
    private const int StepsPerCurve = 20;

    /// <summary>The seam as a line of short steps. The knob is sized by the cell, so it is round on any grid.</summary>
    /// <param name="side">1 puts the knob on the left of the way from start to end, -1 on the right.</param>
    public static Vector2[] Between(Vector2 start, Vector2 end, float cell, int side, Random random)
    {
        var along = Vector2.Normalize(end - start);
        var across = new Vector2(along.Y, -along.X) * side;
        var controls = Controls(Vector2.Distance(start, end) / cell, random)
            .Select(point => start + (along * point.X + across * point.Y) * cell)
            .ToArray();
        controls[^1] = end;
        return Flatten(controls);
    }

    /// <summary>Six cubic curves from (0, 0) to (length, 0), measured in cells, with the knob towards positive y.</summary>
    private static Vector2[] Controls(float length, Random random)
    {
        float Vary(float value, float by) => value + (random.NextSingle() * 2 - 1) * by;

        var middle = Vary(length / 2, 0.04f);
        var head = Vary(middle, 0.018f);
        var radius = Vary(0.122f, 0.008f);
        var neck = Vary(0.074f, 0.006f);
        var widest = Vary(0.150f, 0.012f);
        var top = widest + radius * 0.88f;

        // One half of the seam, from a corner up to the top of the knob. The other half is its rough mirror image.
        Vector2[] Half(float corner, int outwards)
        {
            var dip = Vary(-0.035f, 0.015f);
            var throat = new Vector2(middle + outwards * (neck + 0.012f), 0.056f);
            var cheek = new Vector2(head + outwards * (radius + 0.042f), widest);
            return
            [
                new(corner, 0),
                new(corner - outwards * 0.12f, Vary(0, 0.012f)),
                new(middle + outwards * 0.25f, dip),
                new(middle + outwards * 0.14f, dip),
                new(middle + outwards * (neck + 0.005f), dip),
                throat + Vector2.Normalize(throat - cheek) * 0.052f,
                throat,
                cheek,
                new(head + outwards * radius * 0.92f, top),
            ];
        }

        return [.. Half(0, -1), new(head, top), .. Enumerable.Reverse(Half(length, 1))];
    }

    private static Vector2[] Flatten(Vector2[] controls)
    {
        List<Vector2> points = [];
        for (var first = 0; first + 3 < controls.Length; first += 3)
        {
            for (var step = 0; step < StepsPerCurve; step++)
                points.Add(Cubic(controls.AsSpan(first, 4), step / (float)StepsPerCurve));
        }

        return [.. points, controls[^1]];
    }

    private static Vector2 Cubic(ReadOnlySpan<Vector2> p, float t)
    {
        var u = 1 - t;
        return u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3];
    }
}
