/*
 * Draws a steam train from the side, with the rail at y = 0 and the cab's left edge at x = 0. Draw
 * paints the steam first, so that the train stands in front of it, then the carriages leftwards
 * from the cab and the engine last. Carriage and Engine place their wheels through Wheel, with
 * each hub as high as its radius, so that the wheels touch the rail.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A steam engine and its carriages, heading right. It is placed by the rail under the cab.</summary>
internal sealed class Train(Studio studio) : Motif(studio)
{
    private const float CarriageLength = 190;
    private static readonly Colour Brass = 0xf0b848, Boiler = 0x1c6858, Scarlet = 0xd02830, Lamp = 0xffd878;

    public void Draw(Vector2 rail, float scale, int carriages)
    {
        using var placed = Canvas.Placed(rail, scale);
        Steam();
        // The first carriage spans -202 to -12 and the second starts at -404. Odd ones are
        // scarlet, even ones blue.
        for (var carriage = 1; carriage <= carriages; carriage++)
            Carriage(-carriage * (CarriageLength + 12), carriage % 2 == 1 ? Scarlet : 0x2858a8);
        Engine();
    }

    private void Steam()
    {
        var plume = Curve(Xy(152, -118), Xy(110, -250), Xy(-560, -230));
        var shade = White.Mix(Palette.Shade, .4f).Mix(Palette.Sky[2], .3f);
        // Age runs from 1 down to 0, so the old puffs at the tail are painted first and the fresh
        // ones at the funnel lie on top.
        foreach (var fresh in Steps(0, 1, .005f))
        {
            var age = 1 - fresh;
            var radius = (8 + 34 * Hump(age * .9f, .7f)) * Chance.Between(.35f, .9f);
            // Puffs stray further as they age: the factor on their offset grows from 6 at the
            // funnel to 40 at the tail.
            var puff = plume.At(age) + Chance.Offset(1, 1) * (6 + 34 * age);
            // The shading ends at a depth measured from the plume's centre line, not from the
            // puff, so a puff that strays low is darker and the plume reads as one body.
            var underside = plume.At(age).Y + radius * 1.7f;
            Canvas.Fill(Rounds.Circle(puff, radius), Gradient.Vertical(puff.Y - radius, underside, White, shade));
        }
    }

    private void Carriage(float left, Colour paint)
    {
        // The frame is 16 longer than the carriage and starts 2 before it, so it bridges the gap
        // of 12 to whatever is ahead.
        Canvas.Rect(left - 2, -22, CarriageLength + 16, 5, Ink);
        Canvas.Fill(Box(left, -82, CarriageLength, 62), Gradient.Vertical(-82, -20, paint, Lit(paint, .15f), Shaded(paint, .5f)));
        Canvas.Rect(left, -76, CarriageLength, 31, 0xf8e8c8);
        Canvas.Rect(left, -32, CarriageLength, 1.6f, Brass);
        // Seven windows fit, at 9, 34.5 and so on to 162. The last ends at 181 of the 190.
        foreach (var x in Steps(left + 9, left + CarriageLength - 20, 25.5f))
        {
            Canvas.Fill(Arch(x, -73, 19, 25), Gradient.Vertical(-73, -48, 0xf08828, Lamp));
            Canvas.Outline(Arch(x, -73, 19, 25), Shaded(paint, .5f), 1.4f);
        }

        Canvas.Line(Xy(left, -83), Xy(left + CarriageLength, -83), Ink, 7);
        Canvas.Line(Xy(left + 4, -89), Xy(left + CarriageLength - 4, -89), White, 8);
        foreach (var x in new[] { 24, 50, 140, 166 })
            Wheel(Xy(left + x, -11), 11);
    }

    private void Engine()
    {
        // The lamp's glow goes down first, so that it lies behind the engine and doesn't wash out
        // its paint.
        Canvas.Glow(Xy(196, -74), 90, Lamp, .9f);
        Canvas.Fill(Points((144, -80), (138, -120), (166, -120), (160, -80)), Ink);
        Canvas.Rect(137, -122, 30, 5, Brass);
        Canvas.Fill(Arch(88, -104, 24, 26), Gradient.Horizontal(88, 112, Lit(Brass, .5f), Shaded(Brass, .4f)));
        Canvas.Line(Xy(160, -60), Xy(163, -60), Ink, 48);
        Canvas.Fill(Box(50, -85, 110, 50), Gradient.Vertical(-85, -35, Boiler, Lit(Boiler, .4f), Boiler, Shaded(Boiler, .7f)));
        foreach (var x in Steps(74, 160, 28))
            Canvas.Rect(x, -85, 2.5f, 50, Brass);
        // The cab follows the boiler and covers its rear end, from 50 to 56.
        Canvas.Rect(0, -104, 56, 74, Boiler);
        Canvas.Outline(Box(7, -62, 42, 22), Brass, 1.5f);
        Canvas.Fill(Arch(13, -96, 30, 28), Lamp);
        Canvas.Line(Xy(-6, -106), Xy(62, -106), Ink, 7);
        Canvas.Line(Xy(-3, -112), Xy(58, -112), White, 7);
        Canvas.Rect(-4, -36, 194, 8, Scarlet);
        Canvas.Fill(Points((182, -30), (190, -30), (212, -2), (182, -2)), Scarlet);
        Canvas.Dot(Xy(188, -74), 7, White);
        // The driving wheels stand at 26, 72 and 118. They are 42 across, which leaves 4 between
        // them.
        foreach (var x in Steps(26, 120, 46))
            Wheel(Xy(x, -21), 21);
        Wheel(Xy(164, -11), 11);
        // The rod joins points 6 right of and 8 below the outer driving hubs, then runs on to the
        // cylinder. It must follow the wheels to lie in front of them.
        Canvas.Line(Points((32, -13), (124, -13), (158, -27)), 0xd8d8e0, 3.5f);
    }

    private void Wheel(Vector2 hub, float radius)
    {
        Canvas.Dot(hub, radius, Ink);
        // The spokes end at .8 of the radius, under the rim drawn next, which covers .76 to .88.
        foreach (var spoke in Rounds.Around(10))
            Canvas.Line(hub, hub + Direction(spoke) * radius * .8f, Scarlet, radius * .12f);
        Canvas.Outline(Rounds.Circle(hub, radius * .82f), Scarlet, radius * .12f);
        Canvas.Dot(hub, radius * .2f, Brass);
    }
}
