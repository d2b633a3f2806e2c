using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>One drawing at one size on screen.</summary>
internal readonly record struct ArtKey(IArt Art, SKSize Size, SKSizeI Pixels, SKColor Tint);

/// <summary>Keeps the pixels of the drawings used most recently, within a budget.</summary>
internal static class ArtCache
{
    // Room for what a screen and the one behind it show: a background each, which fills the frame, and the rest, which is
    // mostly kept as corners and edges. What a screen left behind makes way for the next.
    private const int FramesInBudget = 3;
    private const long MinBudget = 16 << 20;

    private static readonly Dictionary<ArtKey, LinkedListNode<Entry>> _entries = [];
    private static readonly LinkedList<Entry> _byUse = [];
    private static long _bytes;

    private static long Budget => Math.Max(MinBudget, FramesInBudget * 4L * Display.Width * Display.Height);

    /// <summary>
    /// A drawing's pixels, and where they lie from the top left corner of its box. A drawing whose middle repeats is kept
    /// small, and its <paramref name="Middle"/> pixels are stretched by <paramref name="Growth"/> to fill the box.
    /// </summary>
    public sealed record Entry(ArtKey Key, SKImage Image, SKPointI Offset, SKRectI Middle = default, SKSizeI Growth = default)
    {
        public bool IsStretched => Growth != default;

        /// <summary>Where the pixels go for a box whose top left corner is at <paramref name="corner"/>.</summary>
        public SKRect Placed(SKPointI corner) =>
            SKRect.Create(corner.X + Offset.X, corner.Y + Offset.Y, Image.Width + Growth.Width, Image.Height + Growth.Height);
    }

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
        var scale = ScaleOf(key);
        var painted = Painted(key);
        var box = SKRect.Create(painted.Width / scale.ScaleX, painted.Height / scale.ScaleY);
        var bounds = key.Art.Bounds(box);
        var area = bounds == box ? SKRectI.Create(painted) : SKRectI.Ceiling(scale.MapRect(bounds), true);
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
        var growth = new SKSizeI(key.Pixels.Width - painted.Width, key.Pixels.Height - painted.Height);
        var middle = SKRectI.Create(
            growth.Width > 0 ? painted.Width / 2 - area.Left : 0, growth.Height > 0 ? painted.Height / 2 - area.Top : 0,
            growth.Width > 0 ? 1 : area.Width, growth.Height > 0 ? 1 : area.Height);
        var entry = new Entry(key, surface.Snapshot(), area.Location, middle, growth);
        _entries[key] = _byUse.AddFirst(entry);
        return entry;
    }

    /// <summary>Whether the drawing is kept small, and stretched over its box.</summary>
    public static bool Stretches(in ArtKey key) => Painted(key) != key.Pixels;

    /// <summary>
    /// The pixels to paint of a drawing: all of them, or, along a side long enough, only its ends and one pixel between,
    /// which stands for all the rest.
    /// </summary>
    private static SKSizeI Painted(in ArtKey key)
    {
        var reach = key.Art.EdgeReach;
        var scale = ScaleOf(key);
        return new SKSizeI(Along(key.Pixels.Width, reach.Width * scale.ScaleX), Along(key.Pixels.Height, reach.Height * scale.ScaleY));

        static int Along(int pixels, float reach)
        {
            if (!float.IsFinite(reach))
                return pixels;
            var least = 2 * ((int)MathF.Ceiling(reach) + 1) + 1;
            return pixels > 2 * least ? least : pixels;
        }
    }

    private static SKMatrix ScaleOf(in ArtKey key) =>
        SKMatrix.CreateScale(key.Pixels.Width / key.Size.Width, key.Pixels.Height / key.Size.Height);

    private static void DropOldest()
    {
        var oldest = _byUse.Last!.Value;
        _byUse.RemoveLast();
        _entries.Remove(oldest.Key);
        _bytes -= oldest.Image.Info.BytesSize64;
        oldest.Image.Dispose();
    }
}
