namespace Marbolette.Bake.Pictures;

/// <summary>A painter of outdoor views, with the motifs and the steps that they all use.</summary>
internal abstract class Landscape(Studio studio, int horizon) : Painter(studio)
{
    /// <summary>The deviation of luminance that every puzzle cell should reach.</summary>
    protected const float Lively = 14;

    protected Sky Sky { get; } = new(studio, horizon);

    protected Mountains Mountains { get; } = new(studio);

    protected Peaks Peaks { get; } = new(studio);

    protected Rocks Rocks { get; } = new(studio);

    protected Water Water { get; } = new(studio);

    protected Trees Trees { get; } = new(studio);

    protected Foliage Foliage { get; } = new(studio);

    protected Flowers Flowers { get; } = new(studio);

    protected Boughs Boughs { get; } = new(studio);

    protected Birds Birds { get; } = new(studio);

    protected Boats Boats { get; } = new(studio);

    protected Masonry Masonry { get; } = new(studio);

    protected Garlands Garlands { get; } = new(studio);

    protected void DaySky(Vector2 sun, float largestCloud = 260, float sunRadius = 60)
    {
        Sky.Wash();
        Sky.Sun(sun, sunRadius);
        Sky.Clouds(largestCloud, horizon * .68f, sun);
        FillQuietCells(Lively, Sky.Streak, cell => cell.Y < horizon - 90 && Vector2.Distance(cell, sun) > sunRadius + 70);
    }

    protected void NightSky(int stars = 700)
    {
        Sky.Wash(strength: .3f);
        Sky.Stars(stars);
    }

    /// <summary>Ranges of hills from the skyline down to the foot, each nearer and clearer than the last.</summary>
    protected void FarHills(float skyline, float foot, int ranges = 3, float roughness = 200)
    {
        Canvas.Haze = Palette.Sky[^2].Mix(Palette.Sky[0], .3f);
        var step = (foot - skyline) / ranges;
        for (var range = 0; range < ranges; range++)
        {
            var nearness = range / (float)ranges;
            var level = skyline + range * step;
            var crest = Palette.Shade.Mix(Palette.Sky[0], .4f).Mix(Green(.2f), nearness);
            Canvas.Fog = .36f * (1 - nearness);
            Mountains.Range(Skyline, level + step + 70, crest, Palette.Sky[^2].Mix(Green(.6f), nearness));

            float Skyline(float x) => level + (Noise.Fractal(x * .004f, range * 5) - .5f) * roughness * (1 - nearness * .6f);
        }

        Canvas.Fog = 0;
    }

    /// <summary>The last step: birds cross whatever has stayed flat.</summary>
    protected void BirdsOverQuietCells() =>
        FillQuietCells(Lively, at => Birds.Bird(at, Chance.Between(22, 36), Canvas.IsBright(at) ? Palette.Shade : White));

    /// <summary>
    /// The last step at night: bright stars in whatever sky has stayed flat, and glints on whatever lies below it.
    /// </summary>
    protected void LightsOverQuietCells(float ground) => FillQuietCells(Lively, near =>
    {
        for (var i = 0; i < 3; i++)
        {
            var at = near + Chance.Offset(45, 45);
            if (near.Y < ground)
                Sky.Twinkle(at, Chance.Between(7, 18));
            else
                Water.Glint(at, Chance.Between(40, 90), 2.2f, Palette.Light.Alpha(.8f));
        }
    });
}
