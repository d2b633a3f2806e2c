using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>Names one derived image of a texture: a part of it, at a size, through a material.</summary>
internal readonly record struct ImageKey(int TextureId, SKRect Source, int Width, int Height, int MaterialState);

/// <summary>Owns derived images, and drops those unused for longest when they take too much memory.</summary>
internal sealed class ImageStore
{
    private readonly Dictionary<ImageKey, LinkedListNode<Entry>> _entries = [];
    private readonly LinkedList<Entry> _byAge = [];

    public long Bytes { get; private set; }

    public SKImage? Find(in ImageKey key)
    {
        if (!_entries.TryGetValue(key, out var node))
            return null;

        node.ValueRef.LastFrame = Time.FrameCount;
        _byAge.Remove(node);
        _byAge.AddLast(node);
        return node.Value.Image;
    }

    /// <summary>Takes over the image. What the current frame has used stays even over the budget: it is on the screen.</summary>
    public SKImage Add(in ImageKey key, SKImage image, long budget)
    {
        Bytes += image.Info.BytesSize64;
        while (Bytes > budget && _byAge.First is { } oldest && oldest.Value.LastFrame != Time.FrameCount)
            Remove(oldest);
        _entries.Add(key, _byAge.AddLast(new Entry(key, image, Time.FrameCount)));
        return image;
    }

    public void RemoveAllOf(int textureId)
    {
        for (var node = _byAge.First; node is not null;)
        {
            var next = node.Next;
            if (node.Value.Key.TextureId == textureId)
                Remove(node);
            node = next;
        }
    }

    private void Remove(LinkedListNode<Entry> node)
    {
        _byAge.Remove(node);
        _entries.Remove(node.Value.Key);
        Bytes -= node.Value.Image.Info.BytesSize64;
        node.Value.Image.Dispose();
    }

    private record struct Entry(ImageKey Key, SKImage Image, int LastFrame);
}
