using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Marbolette.Engine;

/// <summary>
/// A sound of 16-bit mono or stereo samples at the mixer's rate. A short one is held in memory; a long piece of music
/// is read from its file as it plays, since holding it would take some megabytes for as long as the game runs.
/// </summary>
public sealed class SoundClip
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int PcmFormat = 1;
    private const int BitsPerSample = 16;

    /// <summary>The most bytes of samples that a clip read from a file holds in memory.</summary>
    internal const int LongestHeld = 1 << 20;

    private readonly SafeFileHandle? _file;
    private readonly long _fileStart;

    public SoundClip(string name, int channels, short[] samples)
    {
        Name = name;
        Channels = channels;
        Samples = samples;
        Frames = samples.Length / channels;
    }

    private SoundClip(string name, int channels, SafeFileHandle file, long start, int frames)
    {
        Name = name;
        Channels = channels;
        Frames = frames;
        (_file, _fileStart) = (file, start);
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>The length, counted in one sample for each channel.</summary>
    public int Frames { get; }

    public float Seconds => (float)Frames / Mixer.SampleRate;

    /// <summary>The samples, when they are held in memory.</summary>
    internal short[]? Samples { get; }

    /// <summary>
    /// Reads the samples of the frames from <paramref name="firstFrame"/> on into <paramref name="into"/>, from the file
    /// of a clip that is not held. What cannot be read, because the file has changed or gone, is silence.
    /// </summary>
    internal void ReadFromFile(int firstFrame, Span<short> into)
    {
        var read = 0;
        try
        {
            read = RandomAccess.Read(_file!, MemoryMarshal.AsBytes(into), _fileStart + (long)firstFrame * Channels * sizeof(short));
        }
        catch (Exception e) when (Disk.IsFileError(e))
        {
        }
        into[(read / sizeof(short))..].Clear();
    }

    /// <summary>Reads a WAV file; null unless it is 16-bit PCM, mono or stereo, at the mixer's rate.</summary>
    public static unsafe SoundClip? FromWav(string name, ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;

        fixed (byte* bytes = file)
        {
            using var stream = new UnmanagedMemoryStream(bytes, file.Length);
            return FromWav(name, stream);
        }
    }

    /// <summary>
    /// Reads a WAV file from a stream that can seek, straight into the samples. A chunk that claims more than the file
    /// holds is cut to what it holds. From a file, samples of more than <see cref="LongestHeld"/> bytes are left there,
    /// to be read as they play.
    /// </summary>
    public static SoundClip? FromWav(string name, Stream file)
    {
        Span<byte> header = stackalloc byte[FileHeaderSize];
        var whole = file.ReadAtLeast(header, FileHeaderSize, throwOnEndOfStream: false) == FileHeaderSize;
        if (!whole || !header.StartsWith("RIFF"u8) || !header[8..].StartsWith("WAVE"u8))
            return null;

        Span<byte> format = stackalloc byte[FormatSize];
        int? formatLength = null;
        (long At, int Size)? data = null;
        Span<byte> chunk = stackalloc byte[ChunkHeaderSize];
        while (file.ReadAtLeast(chunk, ChunkHeaderSize, throwOnEndOfStream: false) == ChunkHeaderSize)
        {
            var body = file.Position;
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]), (uint)(file.Length - body));
            if (formatLength is null && chunk.StartsWith("fmt "u8))
                formatLength = file.ReadAtLeast(format[..Math.Min(size, FormatSize)], Math.Min(size, FormatSize), false);
            else if (data is null && chunk.StartsWith("data"u8))
                data = (body, size);

            // Chunks are padded to an even length.
            file.Position = Math.Min(body + size + (size & 1), file.Length);
        }

        if (formatLength is not FormatSize || data is not { Size: > 0 } samples)
            return null;

        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var supported = BinaryPrimitives.ReadUInt16LittleEndian(format) == PcmFormat
            && channels is 1 or 2
            && BinaryPrimitives.ReadInt32LittleEndian(format[4..]) == Mixer.SampleRate
            && BinaryPrimitives.ReadUInt16LittleEndian(format[14..]) == BitsPerSample;
        if (!supported)
            return null;

        if (samples.Size > LongestHeld && file is FileStream { Name: var path } && OpenShared(path) is { } handle)
            return new SoundClip(name, channels, handle, samples.At, samples.Size / sizeof(short) / channels);

        var read = new short[samples.Size / 2];
        file.Position = samples.At;
        file.ReadExactly(MemoryMarshal.AsBytes(read.AsSpan()));
        return new SoundClip(name, channels, read);
    }

    private static SafeFileHandle? OpenShared(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read, FileOptions.RandomAccess);
        }
        catch (Exception e) when (Disk.IsFileError(e))
        {
            return null;
        }
    }
}
