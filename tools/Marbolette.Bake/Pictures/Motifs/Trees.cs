namespace Marbolette.Bake.Pictures;

/// <summary>Whole trees, each standing on its foot.</summary>
internal sealed class Trees(Studio studio) : Motif(studio)
{
    public static readonly Colour Bark = 0x402c22;

    private readonly Foliage _foliage = new(studio);

    public void Cypress(Vector2 foot, float height)
    {
        var colour = Green(Chance.Between(.1f, .3f));
        foreach (var t in Steps(0, 1, .11f))
            _foliage.Bush(foot - Xy(0, height * t), height * .125f * Hump(.22f + t * .77f), height * .14f, colour, 4 + height * .022f);
    }

    /// <summary>A round crown of several masses, about twice as tall as its radius.</summary>
    public void Broadleaf(Vector2 foot, float radius, Colour colour)
    {
        Canvas.Line(foot, foot - Xy(0, radius), Bark, radius * .11f);
        for (var mass = 0; mass < 4; mass++)
        {
            var aside = mass == 0 ? 0 : (mass % 2 - .5f) * Chance.Between(.3f, 1);
            var centre = foot + Xy(aside, mass * .29f - 1.75f) * radius;
            _foliage.Bush(centre, radius * .58f, radius * .52f, colour, 3.5f + radius * .11f);
        }
    }

    public void Fir(Vector2 foot, float height)
    {
        var colour = Chance.Vary(Green(Chance.Between(0, .55f)), .02f);
        foreach (var t in Steps(0, .95f, height > 260 ? .06f : .11f))
        {
            var reach = height * .22f * (1.03f - t);
            var middle = foot - Xy(0, height * t * .88f);
            var top = middle - Xy(0, height * .2f);
            var hem = Trace(8, u => middle + Xy(Lerp(-reach, reach, u), Chance.Spread(height * .022f)));
            Canvas.Fill([top, .. hem[..5]], Gradient.Vertical(top.Y, middle.Y, Shaded(colour, .3f), Lit(colour, .16f + t * .1f)));
            Canvas.Fill([top, .. hem[4..]], Gradient.Vertical(top.Y, middle.Y, Shaded(colour, .7f), Shaded(colour, .25f)));
        }
    }
}
