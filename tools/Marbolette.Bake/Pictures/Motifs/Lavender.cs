/*
 * Paints lavender at two scales: a whole bush as a mass of dabs over a dark mound, and a single
 * flowering stem petal by petal. Both pick from one dark-to-light ramp of purples by a number that
 * rises towards the left, so the light seems to come from there.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Lavender, by the shrub and by the sprig.</summary>
internal sealed class Lavender(Studio studio) : Motif(studio)
{
    private static readonly Colour[] Purples = [0x34246c, 0x6840b8, 0x9c6ce0, 0xdcb4f8];
    private static readonly Colour[] Tints = [0x3858d8, 0x8858d0, 0xf078c0];

    private readonly Foliage _foliage = new(studio);

    public void Shrub(Vector2 foot, float radius)
    {
        Canvas.Fill(Oval(foot - Xy(0, radius * .2f), radius * .85f, radius * .5f), Purples[0].Mix(Green(.1f), .4f));
        var sunlight = Noise.At(foot.X * .004f, foot.Y * .008f) * .5f + Chance.Spread(.12f) - .1f;
        var tint = Tints.At(Noise.At(foot.X * .003f + 20, foot.Y * .004f) * 1.8f - .4f);
        foreach (var _ in Steps(0, 30 + radius * 2.2f, 1))
        {
            var heading = Up + Chance.Spread(1.45f);
            // The square root spreads the spikes evenly over the fan; a plain random reach would
            // crowd them at the foot.
            var reach = Sqrt(Chance.Next()) * .85f;
            var spike = foot + Direction(heading) * Xy(1, .8f) * radius * reach;
            var purple = Purples.At(reach * .62f - Cos(heading) * .24f + sunlight + Chance.Spread(.14f)).Mix(tint, .3f);
            var colour = reach < .3f ? Green(.4f) : purple;
            _foliage.Dab(spike, Lerp(heading, Up, .35f), 4 + radius * .2f, 1.2f + radius * .022f, colour);
        }
    }

    public void Sprig(Vector2 root, float angle, float length)
    {
        var stem = Spine(root, angle, length, Chance.Spread(.3f));
        var lightness = Chance.Between(.35f, .8f);
        Canvas.Line(stem, Green(Chance.Between(.5f, .9f)), 3.5f);
        // Flowers sit only on the upper third, at .66, .70 and so on to .98, with petals shrinking
        // from about 7 to under 4 on a stem 100 long.
        foreach (var t in Steps(.66f, 1.01f, .04f))
        {
            var size = length * Lerp(.14f, .035f, t);
            // The wide pair goes first so that the narrow pair lies over it.
            foreach (var lean in new[] { -1.1f, 1.1f, -.45f, .45f })
            {
                var colour = Purples.At(lightness - lean * .16f + Chance.Spread(.18f));
                Canvas.Fill(Petal(stem.At(t), stem.HeadingAt(t) + lean, size, size * .22f, 0, 1.6f, .6f), colour);
            }
        }
    }
}
