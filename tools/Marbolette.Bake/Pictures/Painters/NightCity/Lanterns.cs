/*
 * Draws paper lanterns hung on a cord, floating on water or rising in the sky. Row paints the cord
 * and calls Hanging at even intervals along it, while Floating and Rising stand alone. Each
 * lantern opens its own coordinate space with Canvas.Placed and leaves it on return, so the
 * numbers in those bodies are lantern units, not picture units.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Paper lanterns: hung, afloat and aloft.</summary>
internal sealed class Lanterns(Studio studio) : Motif(studio)
{
    private static readonly Colour Lamp = NightPainter.Lamp;
    private static readonly Colour[] Papers = [0xff3a3a, 0xff4a3a, 0xffb030, 0xff7a30, 0xff6ab0, 0x40d0d8];

    private readonly Water _water = new(studio);

    public void Row(Vector2[] cord, int count, float radius)
    {
        Canvas.Line(cord, 0xb87058, 1 + radius * .03f);
        // Starting half a step in centres each lantern in its share of the cord: a count of 4
        // gives .125, .375, .625 and .875.
        foreach (var t in Steps(.5f / count, 1, 1f / count))
            Hanging(cord.At(t), radius * Chance.Between(.8f, 1.15f));
    }

    public void Floating(Vector2 waterline, float scale)
    {
        using var placed = Canvas.Placed(waterline, scale);
        var paper = Chance.Odds(.6f) ? Lamp : NextAccent();
        // The nine streaks fade from .75 to .11 opacity; an eleventh would fall below zero.
        for (var i = 0; i < 9; i++)
            _water.Glint(Xy(Chance.Spread(10), 4 + i * 6), 48, 2, paper.Alpha(.75f - i * .08f));
        Canvas.Glow(Xy(0, -20), 80, paper, .55f);
        Canvas.Fill(Box(-20, -36, 40, 36), Gradient.Radial(Xy(0, -10), 36, White, Lit(paper, .2f), paper.Mix(0xe04a20, .5f)));
        Canvas.Rect(7, -36, 13, 36, Colour.Hex(0xa02810).Alpha(.25f));
        Canvas.Rect(-23, -1, 46, 4.5f, Ink);
    }

    public void Rising(Vector2 centre)
    {
        using var placed = Canvas.Placed(centre, Chance.Between(.6f, 1.2f), Chance.Spread(.2f));
        Canvas.Glow(default, 60, 0xff8a30, .6f);
        var paper = SmoothLoop(Points((-11, 22), (-19, -10), (-12, -24), (12, -24), (19, -10), (11, 22)));
        Canvas.Fill(paper, Gradient.Radial(Xy(0, 18), 46, White, Lamp, 0xe85a28));
    }

    private void Hanging(Vector2 hook, float radius)
    {
        // The paper is drawn 50 units from centre to side, so this scale makes radius its
        // half-width in the caller's units.
        using var placed = Canvas.Placed(hook, radius / 50);
        var paper = Chance.Deal(Papers);
        var tallness = Chance.Between(40, 58);
        // Adding tallness leaves 14 to 36 units of string showing between the hook and the top of
        // the paper.
        var centre = Xy(0, tallness + Chance.Between(14, 36));
        Canvas.Line(default, centre, Ink, 2);
        Canvas.Glow(centre, 130, paper, .6f);
        var candlelit = Gradient.Radial(centre, 58, 0xfff4c0, paper.Mix(Lamp, .45f), paper, Shaded(paper, .5f));
        Canvas.Fill(Oval(centre, 50, tallness), candlelit);
        foreach (var rib in Steps(10, 50, 13.5f))
            Canvas.Outline(Oval(centre, rib, tallness), Shaded(paper, .8f).Alpha(.4f), 1.4f);
        foreach (var end in Sides)
        {
            Canvas.Rect(-18, centre.Y + end * (tallness - 2) - 5, 36, 10, 0x3a1820);
            Canvas.Rect(-18, centre.Y + end * (tallness - 2) - 1, 36, 2, Lamp);
        }

        for (var thread = -3; thread <= 3; thread++)
        {
            var tassel = Points((thread, tallness + 6), (thread * 2.4f, tallness + 40)).Moved(centre);
            Canvas.Line(tassel, paper.Mix(Lamp, Chance.Next()), 1.6f);
        }
    }
}
