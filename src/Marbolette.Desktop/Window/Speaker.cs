using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marbolette.Desktop;

/// <summary>Feeds the mixer's output to the default sound device, on SDL's audio thread.</summary>
internal static unsafe class Speaker
{
    private const int BufferSamples = 2048;

    // Only SDL's audio thread reads and writes it.
    private static bool _silenced;

    /// <summary>Opens the device, which stays open until SDL quits. With none, the game plays on in silence.</summary>
    public static void Open()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Warn($"Playing without sound: {SDL_GetError()}");
    }

    // On a machine with no sound card ALSA fills the terminal with complaints.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>Asked by SDL, on its audio thread, for the next samples.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    internal static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var buffer = stackalloc float[BufferSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BufferSamples)
        {
            var samples = Math.Min(left, BufferSamples);
            Fill(new Span<float>(buffer, samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, samples * sizeof(float));
        }
    }

    // An exception that left this thread would end the game without a word. After one the state of the voices is not
    // known, and the one that threw is still among them, so the game plays on in silence, as it does with no device.
    private static void Fill(Span<float> buffer)
    {
        if (!_silenced)
        {
            try
            {
                Mixer.Mix(buffer);
                return;
            }
            catch (Exception error)
            {
                _silenced = true;
                Log.Error($"The sound stopped for the rest of this run: {error}");
            }
        }

        buffer.Clear();
    }
}
