/*
 * Builds a board's sprites once, then times redrawing them, to give the cost that the game's frame
 * limits are multiples of. Measure scales the picture to a background and a board, has Cut make a
 * sprite and a shadow for every cell, and runs its loop over those ready images. Only the drawing
 * is timed, so scaling, cutting and blurring stay out of the figures. The images from Scaled and
 * Cut belong to Measure, which disposes of them.
 */
namespace Marbolette.Bench;

/// <summary>
/// What a frame of a full board costs with nothing to decide: a background and 140 piece sprites with their shadows,
/// each already at its size and drawn at whole pixels, over the whole frame on the CPU.
/// </summary>
internal static class FrameFloor
{
    private const int Columns = 14, Rows = 10;
    private const int ShadowFall = 6;
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    public static Samples Measure(SKBitmap picture, SKSizeI size, int warmUp, int frames)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var canvas = surface.Canvas;
        using var background = Scaled(picture, size.Width, size.Height);

        // A board that fills most of the height, as the play screen's does.
        var cell = size.Height * 0.85f / Rows;
        // At a height of 1080 a cell is 91.8 and a side 138: the sprite is wider than its cell to
        // hold the knobs, so neighbours overlap.
        var side = (int)Math.Ceiling(cell * 1.5f);
        var origin = new SKPoint((size.Width - cell * Columns) / 2, (size.Height - cell * Rows) / 2);
        var pieces = new List<(SKImage Sprite, SKImage Shadow, SKPointI At)>();
        // The extra side keeps the last column's cut inside the picture: at 1920x1080 it starts at
        // 1193 and ends at 1331 of 1423 pixels.
        using var board = Scaled(picture, (int)(cell * Columns) + side, (int)(cell * Rows) + side);
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Piece 15 is column 1, row 1: at 1920x1080 the casts put it at (409, 172), a whole
            // pixel, so drawing it needs no resampling.
            var at = new SKPointI((int)(origin.X + i % Columns * cell), (int)(origin.Y + i / Columns * cell));
            var (sprite, shadow) = Cut(board, new SKPointI((int)(i % Columns * cell), (int)(i / Columns * cell)), side, cell);
            pieces.Add((sprite, shadow, at));
        }

        var times = new Samples();
        using var paint = new SKPaint();
        // The first warmUp frames are drawn but not recorded: 30 and 300 give 330 passes and 300
        // samples.
        for (var frame = 0; frame < warmUp + frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            canvas.Clear(Display.Background);
            canvas.DrawImage(background, 0, 0, Exact);
            foreach (var (sprite, shadow, at) in pieces)
            {
                canvas.DrawImage(shadow, at.X + ShadowFall, at.Y + ShadowFall, Exact, paint);
                canvas.DrawImage(sprite, at.X, at.Y, Exact, paint);
            }
            surface.Flush();
            if (frame >= warmUp)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        foreach (var (sprite, shadow, _) in pieces)
        {
            sprite.Dispose();
            shadow.Dispose();
        }
        return times;
    }

    private static SKImage Scaled(SKBitmap picture, int width, int height)
    {
        using var scaled = picture.Resize(new SKImageInfo(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return SKImage.FromBitmap(scaled);
    }

    /// <summary>A piece's sprite in a shape with four knobs, and its shadow, the blurred shape in a dark tint.</summary>
    private static (SKImage Sprite, SKImage Shadow) Cut(SKImage board, SKPointI corner, int side, float cell)
    {
        var inset = (side - cell) / 2;
        // With a cell of 91.8 the inset is 23.1 and the knob's radius about 14.7, which leaves
        // some 8.4 pixels beyond a knob for the shadow's blur.
        var knob = cell * 0.16f;
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRoundRect(SKRect.Create(inset, inset, cell, cell), knob / 2));
        builder.AddCircle(side / 2f, inset, knob);
        builder.AddCircle(side - inset, side / 2f, knob);
        builder.AddCircle(side / 2f, side - inset, knob);
        builder.AddCircle(inset, side / 2f, knob);
        using var shape = builder.Detach();

        using var sprite = SKSurface.Create(new SKImageInfo(side, side));
        using (var paint = new SKPaint { IsAntialias = true })
        {
            sprite.Canvas.ClipPath(shape, antialias: true);
            // The negative offset brings the board's pixel at the corner to the sprite's origin,
            // where the clip keeps only the piece's shape.
            sprite.Canvas.DrawImage(board, -corner.X, -corner.Y, Exact, paint);
        }

        using var shadow = SKSurface.Create(new SKImageInfo(side, side));
        using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 110) })
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            shadow.Canvas.DrawPath(shape, paint);
        }
        return (sprite.Snapshot(), shadow.Snapshot());
    }
}
