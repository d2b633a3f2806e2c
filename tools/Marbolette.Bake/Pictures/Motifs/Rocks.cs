/*
 * Builds faceted boulders and packs them into crags. Boulder paints the whole rim dark, then
 * covers the lower left and the top with lighter faces that meet at an off-centre knuckle, so the
 * right side stays in shade. Crag calls it for each block, clipped to the outline.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Faceted stone, lit from the upper left.</summary>
internal sealed class Rocks(Studio studio) : Motif(studio)
{
    public static readonly Colour Granite = 0x8a8490;

    public void Boulder(Vector2 centre, float radius, Colour stone, float tallness = .62f)
    {
        const int Corners = 8;
        var colour = Chance.Vary(stone, .035f);
        var size = Xy(radius, radius * tallness);
        // Trace gives one point more than its steps, so seven steps make eight corners. Seven
        // eighths of a turn keeps the last from landing on the first, and a jitter of .25 is under
        // half the .785 between corners, so they stay in order.
        var rim = Trace(Corners - 1, t => Direction(t * Tau * (Corners - 1) / Corners + Chance.Spread(.25f)));
        rim = Array.ConvertAll(rim, corner => centre + corner * size * Chance.Between(.82f, 1.1f));
        var knuckle = centre + (Chance.Offset(.3f, .2f) - Xy(0, .15f)) * size;
        Canvas.Fill(rim, Gradient.Vertical(centre.Y, centre.Y + size.Y, Shaded(colour, .55f), Shaded(colour, .95f)));
        Canvas.Fill([.. rim[2..5], knuckle], Gradient.Vertical(centre.Y, centre.Y + size.Y, colour, Shaded(colour, .6f)));
        Canvas.Fill([.. rim[4..8], knuckle], Gradient.Linear(rim[5], knuckle, Lit(colour, .42f), Lit(colour, .12f)));
        foreach (var _ in Steps(20, radius, 4))
        {
            var fleck = centre + Chance.InDisc() * size * .72f;
            var tone = Toned(colour, Chance.Between(-.9f, .4f)).Alpha(.5f);
            Canvas.Line(fleck, fleck + Chance.Offset(7, 4), tone, Chance.Between(1, 3));
        }
    }

    /// <summary>Fills an outline with upright blocks of about the given radius.</summary>
    public void Crag(Vector2[] outline, Colour stone, float block, float tallness = 1.5f)
    {
        var (from, to) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        Canvas.Fill(outline, Shaded(stone, 1) * .8f);
        using var clip = Canvas.Clipped(outline);
        // Rows run downwards and overlap, so each block stands in front of those above it.
        foreach (var y in Steps(from.Y, to.Y + block, block * tallness * .85f))
        {
            foreach (var x in Steps(from.X - Chance.Next() * block, to.X + block, block * 1.25f))
            {
                // Tone follows position, so neighbouring blocks darken together.
                var tone = (Noise.At(x * .008f, y * .004f) - .58f) * .9f;
                var centre = Xy(x, y) + Chance.Offset(.4f, .6f) * block;
                Boulder(centre, block * Chance.Between(.7f, 1.35f), Toned(stone, tone), tallness);
            }
        }
    }
}
