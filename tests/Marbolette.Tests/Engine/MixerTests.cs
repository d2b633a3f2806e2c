/*
 * Checks the sound mixer by pulling frames from it and comparing the samples, and the WAV reader
 * by feeding it files built by hand. Channels register what they play with the shared Mixer, and
 * each Pull moves the playback on, so the order of pulls within a test matters. Short clips are
 * held in memory, while a long one opened from a file is read as it plays and must sound the same.
 */
using System.Runtime.InteropServices;

namespace Marbolette.Tests.Engine;

public sealed class MixerTests
{
    /// <summary>
    /// Full scale for 16-bit samples is 32768, so 8192 comes out as 0.25 and 16384 as 0.5.
    /// </summary>
    private const short Quarter = 8192;
    private const short Half = 16384;

    [Fact]
    public void EffectsOverlapTheTrackAndEnd() => Sandbox.Run(game =>
    {
        new SoundChannel { Group = new MixerGroup("Music", 0.5f) }.Loop(new SoundClip("track", 2, [Half, -Half]));
        var effects = new SoundChannel();
        effects.PlayOnce(new SoundClip("long", 1, [Half, Half]));
        effects.PlayOnce(new SoundClip("short", 1, [Half]));

        // The track gives 0.25 left and -0.25 right after its group's volume. In the first frame
        // both effects add 0.5 each: the left side reaches 1.25 and is cut to 1, the right side
        // makes 0.75. In the second only the long effect is left, and in the third the track is
        // alone and starts over.
        Assert.Equal([1, 0.75f, 0.75f, 0.25f, 0.25f, -0.25f], Pull(3));
        Assert.Equal(["track", "long", "short"], game.Sounds);
    });

    [Fact]
    public void AMutedTrackMovesOnAndAPausedOneWaits() => Sandbox.Run(_ =>
    {
        var music = new SoundChannel { Muted = true };
        music.Loop(new SoundClip("replaced", 1, [Half]));
        // A second Loop replaces the first clip. The muted pull uses up Quarter and the paused one
        // nothing, so after Resume the track goes on with Half, then -Half, and comes round to
        // Quarter.
        music.Loop(new SoundClip("track", 1, [Quarter, Half, -Half]));
        Assert.Equal([0, 0], Pull(1));

        music.Muted = false;
        music.Pause();
        Assert.Equal([0, 0], Pull(1));

        music.Resume();
        Assert.Equal([0.5f, 0.5f, -0.5f, -0.5f, 0.25f, 0.25f], Pull(3));

        music.Stop();
        Assert.Equal([0, 0], Pull(1));
    });

    [Fact]
    public void EffectsThatNobodyPullsDoNotPileUpOrPushOutTheTrack() => Sandbox.Run(_ =>
    {
        var channel = new SoundChannel();
        channel.Loop(new SoundClip("track", 1, [Half]));
        for (var i = 0; i < 10_000; i++)
            channel.PlayOnce(new SoundClip("tick", 1, [1]));

        // All 10,000 ticks together would add about 0.3 to the track's 0.5. The limit of 0.51
        // leaves room for some 300 of them, and the lower bound shows that the track is still
        // heard.
        Assert.InRange(Pull(1)[0], 0.5f, 0.51f);
    });

    [Fact]
    public void AWavFileIsReadPastOtherChunksAndADamagedOneNeverThrows()
    {
        // These are the fields of a WAV format chunk: PCM, stereo, 44100 Hz, 4 bytes a frame, 16
        // bits. The rate takes two shorts, low half first, and its low half doesn't fit a signed
        // short without unchecked.
        short[] format = [1, 2, unchecked((short)44100), 0, 0, 0, 4, 16];
        short[] samples = [1, -2, 3, -4];
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVEnote\u0001\0\0\0x\0fmt \u0010\0\0\0"u8, .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data\b\0\0\0"u8, .. MemoryMarshal.AsBytes(samples.AsSpan()),
        ];

        var clip = SoundClip.FromWav("clip", file)!;
        Assert.Equal(samples, clip.Samples);
        Assert.Equal(2, clip.Frames);

        for (var i = 0; i < file.Length; i++)
        {
            // A cut file always lacks part of the second frame, so at most one can be read. A null
            // clip counts as 0 frames.
            Assert.InRange(SoundClip.FromWav("cut", file.AsSpan(0, i))?.Frames ?? 0, 0, 1);
            Assert.InRange(SoundClip.FromWav("altered", [.. file[..i], 0xff, .. file[(i + 1)..]])?.Frames ?? 0, 0, 2);
        }
    }

    [Fact]
    public void LongMusicPlaysFromItsFileAsItWouldFromMemoryAndFallsSilentWhereTheFileIsCut() => Sandbox.Run(_ =>
    {
        // Stereo, one frame more than is held in memory, in steps that show any frame out of place.
        var frames = SoundClip.LongestHeld / 4 + 1;
        var samples = new short[frames * 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(i % 2 == 0 ? i % 1000 : -(i % 777));
        short[] format = [1, 2, unchecked((short)44100), 0, 0, 0, 4, 16];
        byte[] wav =
        [
            .. "RIFF\0\0\0\0WAVEfmt \u0010\0\0\0"u8, .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2), .. MemoryMarshal.AsBytes(samples.AsSpan()),
        ];
        using var folder = new TempFolder();
        var path = folder.Write("long.wav", wav);

        SoundClip streamed;
        // The stream is closed before anything plays, so playback can't depend on it.
        using (var file = File.OpenRead(path))
            streamed = SoundClip.FromWav("long", file)!;
        // The same bytes given as an array are held in memory whatever their length, which makes
        // this clip the standard for the streamed one.
        var held = SoundClip.FromWav("long", wav)!;
        Assert.Null(streamed.Samples);
        Assert.NotNull(held.Samples);
        Assert.Equal(frames, streamed.Frames);

        // Across the end of the clip and round again, in pulls that do not match the reads.
        var channel = new SoundChannel();
        float[] Play(SoundClip clip)
        {
            channel.Loop(clip);
            var all = new List<float>();
            for (var pulled = 0; pulled < frames + 5000; pulled += 3001)
                all.AddRange(Pull(3001));
            channel.Stop();
            return [.. all];
        }
        Assert.Equal(Play(held), Play(streamed));

        // Cut back to its header while it is open.
        File.WriteAllBytes(path, wav[..44]);
        channel.Loop(streamed);
        Assert.All(Pull(4000), sample => Assert.Equal(0, sample));
    });

    private static float[] Pull(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        Mixer.Mix(samples);
        return samples;
    }
}
