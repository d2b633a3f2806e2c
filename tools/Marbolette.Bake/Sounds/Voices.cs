namespace Marbolette.Bake.Sounds;

/// <summary>The instruments. Each gives one note as mono samples that begin and end in silence.</summary>
internal static class Voices
{
    /// <summary>A partial is over after this many of its decay times.</summary>
    private const double Lifetime = 7;

    /// <summary>A small wooden block, tapped with something soft.</summary>
    public static float[] Wood(double pitch, double decay) => Strike(pitch, attack: 0.0008,
        new(1, 1, decay), new(1.58, 0.45, decay * 0.7), new(2.41, 0.4, decay * 0.45), new(3.77, 0.2, decay * 0.3),
        new(5.9, 0.1, decay * 0.18), new(8.3, 0.05, decay * 0.12));

    /// <summary>A round, clear chime. The second partial is a hair sharp, which makes the note shimmer.</summary>
    public static float[] Chime(double pitch, double decay) => Strike(pitch, attack: 0.003,
        new(1, 1, decay), new(1.002, 0.25, decay), new(2, 0.22, decay * 0.5),
        new(4.01, 0.1, decay * 0.2), new(6.3, 0.03, decay * 0.08));

    public static float[] Coin(double pitch) => Strike(pitch, attack: 0.0006,
        new(1, 1, 0.075), new(1.013, 0.5, 0.06), new(1.73, 0.45, 0.05), new(2.33, 0.3, 0.035), new(3.9, 0.12, 0.02));

    /// <summary>A piano played with the soft pedal: pairs of strings, whose overtones run a little sharp and die early.</summary>
    public static float[] Piano(double pitch, double decay) => Strike(pitch, attack: 0.008,
    [
        .. Enumerable.Range(1, 7).SelectMany(overtone =>
        {
            var ratio = overtone * Math.Sqrt(1 + 0.0003 * (overtone * overtone - 1));
            var level = Math.Pow(overtone, -1.3) * Math.Exp(-pitch * (overtone - 1) / 1500);
            var life = decay / Math.Pow(overtone, 0.6);
            return (Partial[])[new(ratio, level * 0.55, life), new(ratio * 1.0008, level * 0.45, life * 0.3)];
        }),
    ]);

    /// <summary>A soft held tone that swells and ebbs.</summary>
    public static float[] Pad(double pitch, double seconds) => Swell(seconds, (time, _) =>
    {
        var phase = Math.Tau * pitch * time;
        return Math.Sin(phase) + 0.4 * Math.Sin(phase * 1.003) + 0.22 * Math.Sin(phase * 1.997) + 0.06 * Math.Sin(phase * 3.004);
    });

    /// <summary>A breath of air: noise through a resonance that glides from one pitch to another.</summary>
    public static float[] Breeze(double from, double to, double seconds)
    {
        var random = new Random((int)from);
        double low = 0, band = 0, soft = 0;
        return Swell(seconds, (_, progress) =>
        {
            var tuning = 2 * Math.Sin(Math.PI * from * Math.Pow(to / from, progress) / Track.Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.5 * band);
            soft += tuning * (band - soft);
            return soft;
        });
    }

    private static float[] Swell(double seconds, Func<double, double, double> wave)
    {
        var samples = new float[Track.Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = i / (double)samples.Length;
            var swell = Math.Sin(Math.PI * progress);
            samples[i] = (float)(wave(progress * seconds, progress) * swell * swell);
        }

        return samples;
    }

    private static float[] Strike(double pitch, double attack, params Partial[] partials)
    {
        var samples = new float[Track.Samples(partials.Max(partial => partial.Decay) * Lifetime)];
        foreach (var partial in partials.Where(partial => pitch * partial.Ratio < Track.Rate / 2.5))
        {
            // A point that turns and shrinks a little with each sample traces a fading sine.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-1 / (partial.Decay * Track.Rate)), Math.Tau * pitch * partial.Ratio / Track.Rate);
            var point = new Complex(partial.Level, 0);
            var length = Track.Samples(partial.Decay * Lifetime);
            for (var i = 0; i < length; i++, point *= turn)
                samples[i] += (float)point.Imaginary;
        }

        var rise = Track.Samples(attack);
        for (var i = 0; i < rise; i++)
            samples[i] *= (float)(1 - Math.Cos(Math.PI * i / rise)) / 2;
        return samples;
    }

    /// <param name="Decay">The seconds in which it falls to about a third.</param>
    private readonly record struct Partial(double Ratio, double Level, double Decay);
}
