using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marbolette.Desktop;

/// <summary>Feeds the mixer's output to the default sound device, on SDL's audio thread.</summary>
internal static unsafe class Speaker
{
    private const int BufferSamples = 2048;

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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var buffer = stackalloc float[BufferSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BufferSamples)
        {
            var samples = Math.Min(left, BufferSamples);
            Mixer.Mix(new Span<float>(buffer, samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, samples * sizeof(float));
        }
    }
}
