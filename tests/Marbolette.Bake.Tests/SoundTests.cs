/*
 * Measures the baked sounds as waves: peak, loudness, pitch and clicks. Channels reads a WAV file
 * into one array per channel, scaled to lie between -1 and 1, and the tests work on those arrays.
 */
using System.Runtime.InteropServices;

namespace Marbolette.Bake.Tests;

public sealed class SoundTests
{
    private const int Rate = 44100;
    private const int HeaderSize = 44;

    public static TheoryData<string> EffectsOfTheGame =>
    [
        "button_click", "switch", "vip", "coin_move", "spin", "zhuanpan_chuxian",
        "match", "match1", "match2", "match3", "match4", "windflower", "windflower01", "windflower02", "windflower03",
        "gameplay/pieces_pick", "gameplay/pieces_put", "gameplay/pieces_back1", "gameplay/pieces_back2",
    ];

    [Theory]
    [MemberData(nameof(EffectsOfTheGame))]
    public void AnEffectIsAsLoudAsTheOthersAndNeitherClipsNorClicks(string name)
    {
        var samples = Assert.Single(Channels(name));

        Assert.InRange(samples.Max(Math.Abs), 0.05, 0.7);
        // Measures the loudest tenth of a second, so silence or a long fade doesn't make a short
        // effect seem quiet.
        Assert.InRange(samples.Chunk(Rate / 10).Max(Decibels), -28, -14);
        // A wave that starts or stops away from zero jumps, and that is heard as a click.
        Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
    }

    [Fact]
    public void MatchChimesRiseWithProgress()
    {
        // Counts sign changes in the second quarter of a second, a measure of pitch: a 440 Hz tone
        // gives about 220. The sound must last a little over half a second.
        static int Crossings(double[] samples) =>
            Enumerable.Range(Rate / 4, Rate / 4).Count(i => samples[i] < 0 != samples[i + 1] < 0);

        var pitches = Array.ConvertAll(["match", "match1", "match2", "match3"], name => Crossings(Channels(name)[0]));

        // Distinct makes the rise strict, since two equal pitches would shorten the expected list.
        Assert.Equal(pitches.Distinct().Order(), pitches);
    }

    [Fact]
    public void TheMusicIsLongAndEvenAndLoopsWithoutAClick()
    {
        foreach (var samples in Channels("bg_06"))
        {
            Assert.InRange(samples.Length, 60 * Rate, int.MaxValue);
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.7);
            Assert.All(samples.Chunk(4 * Rate), stretch => Assert.InRange(Decibels(stretch), -35, -21));

            // A click is a kink in the wave: the joint may bend no more sharply than the music just before it does.
            double[] joined = [.. samples[^2000..], .. samples[..2]];
            // The bend is the second difference: 1, 2, 3 gives 0, and 1, 2, 0 gives 3. The last
            // two bends reach across the joint.
            var bends = joined.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * joined[i + 1] + joined[i])).ToArray();
            Assert.InRange(bends[^2..].Max(), 0, bends[..^2].Max() * 1.5);
        }
    }

    /// <summary>
    /// Full scale is 0, and a steady 0.1 is -20. Silence gives negative infinity, which fails the
    /// ranges above.
    /// </summary>
    private static double Decibels(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    private static double[][] Channels(string name)
    {
        var wav = File.ReadAllBytes(Baked.PathOf($"Sound/{name}.wav"));
        var channels = BitConverter.ToInt16(wav, 22);
        // Bytes 24 and 40 hold the sample rate and the data size. The size must fill the rest of
        // the file, so nothing may follow the samples.
        Assert.Equal((Rate, wav.Length - HeaderSize), (BitConverter.ToInt32(wav, 24), BitConverter.ToInt32(wav, 40)));
        var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderSize)).ToArray();
        // The channels' samples alternate, so with two channels the even ones belong to the first.
        return [.. Enumerable.Range(0, channels)
            .Select(channel => samples.Where((_, i) => i % channels == channel).Select(sample => sample / 32768.0).ToArray())];
    }
}
