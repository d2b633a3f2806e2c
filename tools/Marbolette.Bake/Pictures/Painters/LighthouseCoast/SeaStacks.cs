/*
 * Paints a sunset sea in layers from the sky to the shore rocks. Stack builds each sea stack from
 * one scaled outline, using the shared Cliff and Turf, while Stacks sets the fog that pushes the
 * farther ones back. Ship draws in its own placed frame and leaves the rigging to Mast, which
 * hands its sails to Sail, as Ship does with the two headsails. Sun sets both the sky's light and
 * the track of glints on the water.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A tall ship stands out past a line of sea stacks, into the setting sun.</summary>
internal sealed class SeaStacks(Studio studio) : CoastPainter(studio, Horizon)
{
    private const int Horizon = 820;
    private static readonly Vector2 Sun = Xy(1040, 730);
    private static readonly Colour Stone = 0xa85c58, Spar = 0x3a2028;

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun, largestCloud: 340, sunRadius: 150));
        Layer("sea", Sea);
        Layer("stacks", Stacks);
        Layer("ship", Ship);
        Layer("shore", Shore);
        Layer("gulls", BirdsOverQuietCells);
    }

    private void Sea()
    {
        Canvas.Rect(0, Horizon, Width, Height, Palette.Water[0]);
        Surf.Swells(Horizon, Horizon + 4, Height + 60, roughness: .5f);
        // Rows of glints form the sun's track. Size grows from about 1 at the horizon to 2 at y
        // 1080, and the second random factor draws the glints in towards the sun's x.
        foreach (var y in Steps(Horizon + 2, Height, 1.4f))
        {
            var size = 1 + (y - Horizon) / 260;
            var sparkle = Xy(Sun.X + Chance.Spread(130 * size) * Chance.Next(), y);
            Water.Glint(sparkle, Chance.Between(14, 60) * size, size, Chance.Pick(Palette.Light, White, 0xffb040));
        }
    }

    private void Stacks()
    {
        Canvas.Haze = Palette.Sky[2];
        // Fog is canvas state that applies to what is drawn next, so the stacks go from far to
        // near as it drops. Without the reset to 0, the near stack and its lighthouse would be
        // hazy too.
        Canvas.Fog = .4f;
        Stack(Xy(1890, 860), halfWidth: 50, height: 190);
        Stack(Xy(860, 870), halfWidth: 36, height: 150);
        Canvas.Fog = .2f;
        Stack(Xy(710, 940), halfWidth: 68, height: 370);
        Canvas.Fog = 0;
        // Beams works out the lamp from this foot and scale, so both have to match those given to
        // Lighthouse.Draw. The beams go first, so that the tower stands in front of them.
        var light = Xy(270, 520);
        Stack(Xy(250, 1100), halfWidth: 270, height: 590);
        Beams(light, 1.45f, -.06f);
        Cottage.Draw(Xy(150, 520), .85f, wall: White, roof: 0x3c4878);
        Lighthouse.Draw(light, 1.45f, band: 0x343868);
    }

    private void Stack(Vector2 foot, float halfWidth, float height)
    {
        // Unit corners: x counts in half widths and y in heights above the foot. For the near
        // stack, (-.6, -1) becomes (250 - 162, 1100 - 590) = (88, 510). Corners 3 and 4 are the
        // top, where the turf goes.
        var corners = Points(
            (-1.15f, 0), (-.9f, -.4f), (-.85f, -.8f), (-.6f, -1), (.5f, -1), (.7f, -.7f), (.8f, -.35f), (1.15f, 0));
        corners = Array.ConvertAll(corners, corner => foot + corner * Xy(halfWidth, height));
        // A dark reflection below the foot, made of glints that narrow with depth. It is painted
        // first, so that rock and splash cover its upper end.
        for (var depth = 4f; depth < height * .3f; depth += 7)
            Water.Glint(foot + Xy(Chance.Spread(20), depth), halfWidth * 2.3f - depth * .6f, 4, Palette.Shade.Alpha(.65f));
        Cliff(corners, Stone, block: 14 + halfWidth * .11f);
        Turf([corners[3], corners[4]], depth: halfWidth * .3f);
        Surf.Splash(foot + Xy(0, 6), halfWidth * 1.3f, halfWidth * .2f);
    }

    private void Ship()
    {
        // From here on the units are the ship's own: the waterline is near y 0 and the bow lies at
        // positive x.
        using var placed = Canvas.Placed(Xy(1560, 1090), 1.5f, -.02f, facing: -1);
        Boats.Shadow(380, Spar);
        var bowsprit = Xy(275, -105);
        // Each headsail runs down a curved edge from the foremast to the bowsprit and closes at
        // its clew. The larger comes first, so the smaller overlaps it.
        foreach (var (masthead, clew) in new[] { (Xy(108, -360), Xy(190, -110)), (Xy(108, -280), Xy(140, -85)) })
            Sail([.. Curve(masthead, (masthead + bowsprit) / 2 + Xy(14, -6), bowsprit), clew], masthead, clew);
        // Masts go before the hull, which then hides their feet at y -40.
        Mast(-115, height: 340, sails: 3);
        Mast(0, height: 450, sails: 4);
        Mast(108, height: 390, sails: 3);
        var rail = SmoothLine(Points((-200, -78), (-120, -52), (60, -46), (205, -72)));
        Canvas.Line(rail[^3], bowsprit, Spar, 5);
        var keel = Points((185, -25), (150, 6), (-165, 6), (-192, -30));
        // The rail runs from stern to bow and the keel points back again, so joined they make one
        // closed outline.
        Canvas.Fill([.. rail, .. keel], Gradient.Vertical(-70, 6, 0x8a4430, Spar));
        Canvas.Line(rail, 0xf0b050, 4);
        Canvas.Line(rail[1..^1].Moved(Xy(0, 20)), 0xe8c890, 11);
        foreach (var t in Steps(.1f, .95f, .07f))
            Canvas.Dot(rail.At(t) + Xy(0, 20), 3.6f, Spar);
        Surf.Splash(Xy(0, 10), 200, 8);
    }

    private void Mast(float x, float height, int sails)
    {
        var masthead = Xy(x, -height);
        foreach (var aside in Steps(-70, -20, 12))
            Canvas.Line(masthead, Xy(x + aside, -50), Spar.Alpha(.7f), .8f);
        Canvas.Line(Xy(x, -40), masthead - Xy(0, 24), Spar, 5);
        Canvas.Fill(Petal(masthead - Xy(0, 18), -.1f, 52, 5, bend: .4f, belly: .4f), 0xe03038);
        // For height 450 and four sails the drop is 92.5, with tops at -440, -347.5, -255 and
        // -162.5. The spare 80 keeps the lowest hem clear of the deck.
        var drop = (height - 80) / sails;
        for (var sail = 0; sail < sails; sail++)
        {
            // Lower sails are wider: of four, the reaches are 30, 39, 48 and 57. The float in 36f
            // keeps the division from being rounded down.
            var (top, reach) = (sail * drop - height + 10, 30 + sail * 36f / sails);
            var yard = Points((x - reach, top + 4), (x + reach, top - 4));
            var hem = Curve(Xy(x + reach + 14, top + drop - 12), Xy(x + 18, top + drop - 34), Xy(x - reach, top + drop - 4));
            var leadingEdge = Curve(yard[1], yard[1] + Xy(30, drop / 2), hem[0]);
            // Goes down the leading edge, back along the hem and up the far side. Each piece
            // starts where the last one ended, so the outline closes cleanly.
            Vector2[] cloth = [.. leadingEdge, .. hem, .. Curve(hem[^1], yard[0] + Xy(18, drop / 2), yard[0])];
            Sail(cloth, yard[1], hem[^1]);
            Canvas.Line(yard, Spar, 3);
        }
    }

    private void Sail(Vector2[] cloth, Vector2 sunny, Vector2 shady)
    {
        Canvas.Fill(cloth, Gradient.Linear(sunny, shady, White, Palette.Light, Shaded(0xf8b090, .35f)));
        Canvas.Outline(cloth, Spar.Alpha(.5f), .8f);
    }

    private void Shore()
    {
        // Each rock covers the lower part of its own splash, then takes a cushion of flowers up
        // and to the left of its centre: for radius 190, 38 across and about 67 up.
        Spot[] rocks = [new(560, 1400, 110), new(90, 1350, 190), new(340, 1420, 160), new(1900, 1420, 150)];
        foreach (var (centre, radius) in rocks)
        {
            Surf.Splash(centre + Xy(radius * .6f, radius * .3f), radius, radius);
            Rocks.Boulder(centre, radius, Stone);
            Flowers.Cushion(centre - Xy(.2f, .35f) * radius, radius * .45f, 0xf890b8, bloom: 10);
        }
    }
}
