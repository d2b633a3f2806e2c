using SkiaSharp;

namespace Marbolette.Game.Framework;

/// <summary>Marks the part of the stage in which things count as on screen.</summary>
public sealed class UIViewRectCom : Component
{
    public const string URL = "ui://qkml7bqkrlvwwc1";

    public Widget gpLT => field ??= Child<Widget>();

    public Widget gpRB => field ??= Child<Widget>();

    /// <summary>The area between the two corner marks, in stage units.</summary>
    public SKRect rectViewPort
    {
        get
        {
            var (min, max) = (gpLT.LocalToStage(), gpRB.LocalToStage());
            return new SKRect(min.X, min.Y, max.X, max.Y).Standardized;
        }
    }
}
