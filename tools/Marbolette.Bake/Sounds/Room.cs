namespace Marbolette.Bake.Sounds;

/// <summary>Reverberation: eight echoes that each feed all the others, and grow duller as they fade.</summary>
internal static class Room
{
    /// <summary>How much of its last output a wall keeps, which takes the edge off each reflection.</summary>
    private const float Dullness = 0.4f;

    /// <summary>In samples. They are primes, so that the echoes never line up into a tone.</summary>
    private static readonly int[] Delays = [1123, 1409, 1721, 2053, 2381, 2749, 3119, 3527];

    /// <param name="seconds">How long the echo takes to fall by 60 decibels.</param>
    public static Track InRoom(this Track track, double seconds, float wet)
    {
        // Walls of another size for each ear make the room wide.
        foreach (var (index, channel) in track.Channels.Index())
            Reverberate(channel, Array.ConvertAll(Delays, delay => delay + index * 46), seconds, wet, track.Loops);
        return track;
    }

    private static void Reverberate(float[] channel, int[] delays, double seconds, float wet, bool loops)
    {
        var lines = Array.ConvertAll(delays, delay => new float[delay]);
        var fades = Array.ConvertAll(delays, delay => (float)Math.Pow(0.001, delay / (seconds * Track.Rate)));
        var echoes = new float[delays.Length];

        // A loop begins with its own ending still ringing in the room.
        var leadIn = loops ? Track.Samples(seconds * 2) : 0;
        for (var step = 0; step < leadIn + channel.Length; step++)
        {
            var sample = (step - leadIn + channel.Length) % channel.Length;
            var dry = channel[sample];
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] = echoes[i] * Dullness + lines[i][step % delays[i]] * fades[i] * (1 - Dullness);
                sum += echoes[i];
            }

            // This mix of the echoes neither adds energy nor loses any.
            for (var i = 0; i < lines.Length; i++)
                lines[i][step % delays[i]] = echoes[i] - sum * 2 / lines.Length + (i % 2 == 0 ? dry : -dry);
            if (step >= leadIn)
                channel[sample] += sum * wet / lines.Length;
        }
    }
}
