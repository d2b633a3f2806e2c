namespace Marbolette.Bench;

/// <summary>Measurements of one kind, such as the times of frames, and the order statistics that the table uses.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Percentile(50);

    /// <summary>The smallest value that at least this share of the measurements does not exceed.</summary>
    public double Percentile(double percent)
    {
        if (Count == 0)
            return double.NaN;
        var sorted = this.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }
}
