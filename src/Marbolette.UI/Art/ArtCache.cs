using SkiaSharp;

namespace Marbolette.UI;

/// <summary>One drawing at one size on screen.</summary>
internal readonly record struct ArtKey(IArt Art, SKSize Size, SKSizeI Pixels, SKColor Tint);

/// <summary>Keeps the pixels of the drawings used most recently, within a budget.</summary>
internal static class ArtCache
{
    // Room for what a screen and the one behind it show at full HD; what a screen left behind makes way for the next.
    private const long Budget = 48 << 20;

    private static readonly Dictionary<ArtKey, LinkedListNode<Entry>> _entries = [];
    private static readonly LinkedList<Entry> _byUse = [];
    private static long _bytes;

    /// <summary>A drawing's pixels, and where they lie from the top left corner of its box.</summary>
    public sealed record Entry(ArtKey Key, SKImage Image, SKPointI Offset);

    public static Entry? Find(in ArtKey key)
    {
        if (!_entries.TryGetValue(key, out var node))
            return null;
        _byUse.Remove(node);
        _byUse.AddFirst(node);
        return node.Value;
    }

    /// <summary>Paints the drawing and keeps it. Null if it is too large to keep.</summary>
    public static Entry? Add(in ArtKey key)
    {
        var box = SKRect.Create(key.Size);
        var scale = SKMatrix.CreateScale(key.Pixels.Width / box.Width, key.Pixels.Height / box.Height);
        var bounds = key.Art.Bounds(box);
        var area = bounds == box ? SKRectI.Create(key.Pixels) : SKRectI.Ceiling(scale.MapRect(bounds), true);
        var alphaType = key.Art.IsOpaque && bounds == box ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, alphaType);
        if (info.IsEmpty || info.BytesSize64 > Budget / 2)
            return null;

        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Concat(scale);
        key.Art.Paint(surface.Canvas, box, key.Tint, 1);

        _bytes += info.BytesSize64;
        while (_bytes > Budget)
            DropOldest();
        var entry = new Entry(key, surface.Snapshot(), area.Location);
        _entries[key] = _byUse.AddFirst(entry);
        return entry;
    }

    private static void DropOldest()
    {
        var oldest = _byUse.Last!.Value;
        _byUse.RemoveLast();
        _entries.Remove(oldest.Key);
        _bytes -= oldest.Image.Info.BytesSize64;
        oldest.Image.Dispose();
    }
}
