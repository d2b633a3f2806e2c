using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>Where damage goes: to the display, or to the cache that the widget is painted into.</summary>
internal readonly record struct DamageTarget(BitmapCache? Cache, SKRect? Clip = null)
{
    public DamageTarget ClippedTo(SKRect area) => this with { Clip = Clip is { } clip ? SKRect.Intersect(clip, area) : area };

    public void Report(SKRect area)
    {
        if (Clip is { } clip)
            area = SKRect.Intersect(area, clip);
        if (!area.HasArea())
            return;
        if (Cache is null)
            Display.Invalidate(area);
        else
            Cache.Expire();
    }
}
