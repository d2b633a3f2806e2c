using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>Decodes lazy textures as background jobs, and hands the results over on the main thread.</summary>
internal sealed class DecodeQueue(Action<Texture, int, SKImage> deliver)
{
    private readonly Dictionary<Texture, Decode> _pending = [];

    /// <summary>Starts a decode, unless one of this texture is under way.</summary>
    public void Request(Texture texture, EncodedImage encoded, int reduction)
    {
        if (!_pending.ContainsKey(texture))
            Start(texture, encoded, reduction);
    }

    /// <summary>Waits for every decode and delivers it. True when there was one.</summary>
    public bool Finish()
    {
        var decodes = _pending.Values.ToArray();
        foreach (var decode in decodes)
            Deliver(decode);
        return decodes.Length > 0;
    }

    private void Start(Texture texture, EncodedImage encoded, int reduction)
    {
        // A list that scrolls fast disposes textures whose turn has not come yet.
        var image = new Lazy<SKImage?>(() => texture.IsDisposed ? null : TryDecode(texture, encoded, reduction));
        var decode = new Decode(texture, reduction, image);
        _pending.Add(texture, decode);
        Jobs.Run(() => decode.Image.Value).Then(_ => Deliver(decode));
    }

    private void Deliver(Decode decode)
    {
        var (texture, reduction, image) = decode;
        if (_pending.GetValueOrDefault(texture) != decode)
            return;

        _pending.Remove(texture);
        if (texture.IsDisposed)
            image.Value?.Dispose();
        else
            deliver(texture, reduction, image.Value ?? Blank(texture));
    }

    /// <summary>The decoded picture; null when its data is damaged, and a blank one when the decoder failed.</summary>
    private static SKImage? TryDecode(Texture texture, EncodedImage encoded, int reduction)
    {
        try
        {
            return encoded.Decode(reduction);
        }
        catch (Exception e)
        {
            // The lazy value would keep what was thrown, and throw it again at every look.
            return Blank(texture, e.Message);
        }
    }

    private static SKImage Blank(Texture texture, string? reason = null)
    {
        using var pixels = texture.BlankForDamage(1, 1, reason);
        return pixels.ToImage();
    }

    private sealed record Decode(Texture Texture, int Reduction, Lazy<SKImage?> Image);
}
