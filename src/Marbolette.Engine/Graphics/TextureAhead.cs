namespace Marbolette.Engine;

/// <summary>
/// A picture read and decoded on a worker, for the main thread to take once it wants it: what is decoded while the player
/// still chooses is not waited for when the choice is made.
/// </summary>
public sealed class TextureAhead : IDisposable
{
    private readonly Task<PixelBuffer?> _decoding;
    private bool _isTaken;

    /// <param name="read">Reads the picture's file; it runs on the worker.</param>
    public TextureAhead(Func<byte[]?> read) =>
        _decoding = Task.Run(() => EncodedImage.Open(read())?.DecodePixels());

    /// <summary>The picture, waiting for the worker if it is not done. Null when the file is missing or damaged, or once taken.</summary>
    public Texture? Take()
    {
        if (_isTaken)
            return null;
        _isTaken = true;
        return _decoding.GetAwaiter().GetResult() is { } pixels ? new Texture(pixels) : null;
    }

    /// <summary>Frees the pixels if nobody took them, now or as soon as the worker is done.</summary>
    public void Dispose()
    {
        if (_isTaken)
            return;
        _isTaken = true;
        _decoding.ContinueWith(
            static decoding => decoding.Result?.Dispose(),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
