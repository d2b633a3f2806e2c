/*
 * Calls the speaker's audio callback directly, without a sound device, to check what happens when
 * mixing throws. Pull plays the part of SDL's audio thread: it asks Speaker.Feed for a number of
 * bytes and reads them back from a stream. The test goes from a sounding clip to one that cannot
 * be read and back to a good one, expecting a steady level, then silence that lasts, with a single
 * error logged.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Marbolette.Desktop;
using Microsoft.Win32.SafeHandles;
using SDL;
using static SDL.SDL3;

namespace Marbolette.Tests.Desktop;

public sealed unsafe class SpeakerTests
{
    /// <summary>
    /// Half of full scale: 16384 / 32768 is the 0.5 expected of each sample.
    /// </summary>
    private const short Half = 16384;

    [Fact]
    public void AMixThatThrowsOnTheAudioThreadIsLoggedOnceAndThenSilence() => Sandbox.Run(game =>
    {
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // The same format on both sides, so the samples come out as the mixer put them in.
        var stream = SDL_CreateAudioStream(&spec, &spec);
        Assert.True(stream is not null, SDL_GetError());
        try
        {
            var music = new SoundChannel();
            music.Loop(new SoundClip("track", 1, [Half]));
            Assert.All(Pull(stream, 3000), sample => Assert.Equal(0.5f, sample));

            // A track read from its file, whose file is closed under it, throws where it is read.
            music.Loop(Streamed());
            game.Log.ExpectError("The sound stopped");
            Assert.All(Pull(stream, 3000), sample => Assert.Equal(0, sample));

            // The clip that sounded before stays silent now: after a failure the mix does not
            // start again, nor log again.
            music.Loop(new SoundClip("track", 1, [Half]));
            Assert.All(Pull(stream, 3000), sample => Assert.Equal(0, sample));
            Assert.Single(game.Log.Errors);
        }
        finally
        {
            SDL_DestroyAudioStream(stream);
        }
    });

    // What SDL's audio thread would be given, asked for in one call as SDL asks.
    private static float[] Pull(SDL_AudioStream* stream, int frames)
    {
        var bytes = frames * Mixer.Channels * sizeof(float);
        // An unmanaged callback can be called only through a function pointer.
        delegate* unmanaged[Cdecl]<nint, SDL_AudioStream*, int, int, void> feed = &Speaker.Feed;
        feed(0, stream, bytes, bytes);

        var samples = new float[frames * Mixer.Channels];
        fixed (float* into = samples)
            Assert.Equal(bytes, SDL_GetAudioStreamData(stream, (nint)into, bytes));
        return samples;
    }

    private static SoundClip Streamed()
    {
        // 44100 is more than a short can hold, so it wraps to a negative number with the same 16
        // bits.
        short[] format = [1, 1, unchecked((short)44100), 0, 0, 0, 2, 16];
        // Long enough that the clip does not keep its samples in memory, which the check on
        // Samples below confirms.
        var samples = new short[SoundClip.LongestHeld];
        byte[] wav =
        [
            .. "RIFF\0\0\0\0WAVEfmt \u0010\0\0\0"u8, .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2), .. MemoryMarshal.AsBytes(samples.AsSpan()),
        ];
        using var folder = new TempFolder();
        using var file = File.OpenRead(folder.Write("long.wav", wav));
        var clip = SoundClip.FromWav("long", file)!;
        Assert.Null(clip.Samples);
        // Closes the clip's private file handle, so that the next read of the track throws.
        var handle = typeof(SoundClip).GetField("_file", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(clip);
        ((SafeFileHandle)handle!).Dispose();
        return clip;
    }
}
