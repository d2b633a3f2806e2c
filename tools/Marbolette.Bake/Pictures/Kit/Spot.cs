namespace Marbolette.Bake.Pictures;

/// <summary>The round place that a motif takes up.</summary>
internal readonly record struct Spot(Vector2 Centre, float Radius)
{
    public Spot(float x, float y, float radius)
        : this(new Vector2(x, y), radius)
    {
    }

    /// <summary>
    /// Keeps each proposed spot that is clear of those kept so far and of those <paramref name="taken"/>. A proposal is told
    /// how far through the tries it is (0 to 1), so that big things can go first. A spacing below 1 lets spots overlap.
    /// </summary>
    public static List<Spot> Scatter(int tries, Func<float, Spot> propose, float spacing = 1, IReadOnlyList<Spot>? taken = null)
    {
        var spots = new List<Spot>(taken ?? []);
        var reserved = spots.Count;
        for (var i = 0; i < tries; i++)
        {
            var spot = propose(i / (float)tries);
            if (spots.TrueForAll(other => Vector2.Distance(other.Centre, spot.Centre) > (other.Radius + spot.Radius) * spacing))
                spots.Add(spot);
        }

        return spots[reserved..];
    }

    public bool Contains(Vector2 point) => Vector2.Distance(point, Centre) < Radius;
}
