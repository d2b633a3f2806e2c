namespace Marbolette.Bake.Pictures;

/// <summary>Hills and peaks, lit from the left.</summary>
internal sealed class Mountains(Studio studio) : Motif(studio)
{
    /// <summary>A range of hills that fades towards its foot, with a lit or shaded flank under every crest.</summary>
    public void Range(Func<float, float> skyline, float foot, Colour crest, Colour valley)
    {
        var land = Land(skyline, foot + 200);
        Canvas.Fill(land, Gradient.Vertical(land.Min(point => point.Y), foot, crest, valley));
        using var clip = Canvas.Clipped(land);
        for (var x = 0f; x < Width; x += Chance.Between(30, 90))
        {
            var top = Xy(x, skyline(x) - 6);
            var lean = skyline(x + 30) > skyline(x - 30) ? .8f : -.8f;
            var length = Chance.Between(70, 150);
            var gully = Trace(10, t => top + Xy(lean * t * length + (Noise.At(top.X, t * 5) - .5f) * 36, t * length));
            var tone = lean > 0 ? Shaded(crest, .7f) : Palette.Sky[^2];
            var fading = Gradient.Linear(gully[0], gully[^1], tone.Alpha(.42f), tone.Alpha(.05f));
            Canvas.Fill(Taper(gully, Chance.Between(7, 25), 0), fading);
        }
    }

    /// <summary>A bank of mist, thickest at its level and gone some 200 above it.</summary>
    public void Mist(int level, float density, int bottom)
    {
        var mist = Lit(Palette.Sky.At(.72f), .4f);
        Canvas.Recolour((x, y, colour) => colour.Mix(mist, density * Thickness(x, y)), level - 220, bottom);

        float Thickness(int x, int y) => SmoothStep(-45, 95, y - level + Noise.Fractal(x * .003f, y * .02f + level) * 170);
    }
}
