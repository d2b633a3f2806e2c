namespace Marbolette.Bake.Pictures;

/// <summary>Calm water, seen from the shore.</summary>
internal sealed class Water(Studio studio) : Motif(studio)
{
    private const int Samples = 4;

    /// <summary>Fills all below the shore with a rippled mirror image of what stands above it.</summary>
    /// <param name="tint">How much of the water's own colour shows in the image.</param>
    /// <param name="sway">How far, in pixels, the nearest ripples push the image about.</param>
    /// <param name="squash">Above 1, taller things fit into the water.</param>
    /// <param name="smear">How far the image is drawn out downwards, as lights are at night.</param>
    public void Reflect(int shore, float tint, float sway, float squash = 1, float smear = 4)
    {
        var above = Canvas.Snapshot();
        var lowest = squash > 0 ? shore - 2 : Height;
        var sheen = Lit(Palette.Water[0], .45f);
        var rippleRows = Enumerable.Range(0, Height - shore).Select(depth => 30 * Log(1 + depth / 110f)).ToArray();
        Canvas.Recolour(Ripple, shore);

        Colour Ripple(int x, int y, Colour _)
        {
            var depth = y - shore;
            var nearness = depth / (float)(Height - shore);
            var across = (x - Width / 2) / (40 + 90 * nearness);
            var swell = Noise.At(across * .6f, rippleRows[depth] * 1.9f);
            var ripple = Noise.At(across * .8f + 40, rippleRows[depth] * 1.7f + swell);

            var sourceX = (int)(x + (swell - .5f) * sway * (.14f + nearness));
            var sourceY = shore - 3 - depth * squash + (ripple - .5f) * sway * nearness * .3f;
            var image = default(Colour);
            for (var i = 0; i < Samples; i++)
            {
                var smeared = Math.Min(lowest, (int)(sourceY + (i - 1.7f) * smear * (.3f + nearness)));
                image = image.Mix(above.Pixel(sourceX + i % 2, smeared), 1f / (i + 1));
            }

            // A ripple shows either the image or the water: half of each is mud.
            var crest = .66f - nearness * .13f;
            var cover = tint + nearness * .08f + SmoothStep(crest, crest + .03f, ripple) * (.4f + nearness * .45f);
            var water = Palette.Water.At(nearness + (swell - .5f) * .3f);
            return image.Mix(water, Saturate(cover)).Mix(sheen, SmoothStep(.14f, .11f, ripple) * .45f);
        }
    }

    /// <summary>Ripples an image that has already been painted, upside down, below the shore.</summary>
    public void Stir(int shore, float tint, float sway, float smear) => Reflect(shore, tint, sway, squash: -1, smear);

    /// <summary>Water too far off to mirror anything, with the sun's path across it.</summary>
    public void Expanse(float top, float bottom, float sunX)
    {
        var (far, near) = (Lit(Palette.Water[0], .4f), Palette.Water.At(.3f));
        Canvas.Fill(Box(0, top, Width, bottom - top), Gradient.Vertical(top, bottom, far, near));
        foreach (var y in Steps(top + 2, bottom, .18f))
        {
            var size = 1 + (y - top) / 160;
            var inSun = Chance.Odds(.25f);
            var x = inSun ? sunX + Chance.Spread(90 * size) * Chance.Next() : Chance.Between(0, Width);
            var colour = inSun || Chance.Odds(.25f) ? Palette.Light : Palette.Water.At(Chance.Between(.3f, .8f));
            Glint(Xy(x, y), Chance.Between(15, 55) * size, Chance.Between(.7f, 1.7f) * size, colour);
        }
    }

    /// <summary>A thin level streak of light or shadow on the surface.</summary>
    public void Glint(Vector2 centre, float length, float halfWidth, Colour colour) =>
        Canvas.Fill(Petal(centre - Xy(length / 2, 0), 0, length, halfWidth), colour);
}
