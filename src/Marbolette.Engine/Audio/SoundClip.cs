using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Marbolette.Engine;

/// <summary>A sound held in memory as 16-bit mono or stereo samples at the mixer's rate.</summary>
public sealed class SoundClip
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int PcmFormat = 1;
    private const int BitsPerSample = 16;

    public SoundClip(string name, int channels, short[] samples)
    {
        Name = name;
        Channels = channels;
        Samples = samples;
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>The length, counted in one sample for each channel.</summary>
    public int Frames => Samples.Length / Channels;

    public float Seconds => (float)Frames / Mixer.SampleRate;

    internal short[] Samples { get; }

    /// <summary>Reads a WAV file; null unless it is 16-bit PCM, mono or stereo, at the mixer's rate.</summary>
    public static SoundClip? FromWav(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            return null;

        var format = FindChunk(file, "fmt "u8);
        var data = FindChunk(file, "data"u8);
        if (format.Length < FormatSize || data.IsEmpty)
            return null;

        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var supported = BinaryPrimitives.ReadUInt16LittleEndian(format) == PcmFormat
            && channels is 1 or 2
            && BinaryPrimitives.ReadInt32LittleEndian(format[4..]) == Mixer.SampleRate
            && BinaryPrimitives.ReadUInt16LittleEndian(format[14..]) == BitsPerSample;
        return supported ? new SoundClip(name, channels, MemoryMarshal.Cast<byte, short>(data).ToArray()) : null;
    }

    /// <summary>The body of the named chunk, or as much of it as the file holds.</summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), (uint)body.Length);
            if (rest.StartsWith(id))
                return body[..size];

            // Chunks are padded to an even length.
            rest = body[Math.Min(size + (size & 1), body.Length)..];
        }

        return [];
    }
}
