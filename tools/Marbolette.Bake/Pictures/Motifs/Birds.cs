namespace Marbolette.Bake.Pictures;

/// <summary>Birds in flight, seen from afar.</summary>
internal sealed class Birds(Studio studio) : Motif(studio)
{
    public void Bird(Vector2 centre, float wingLength, Colour colour)
    {
        using var placed = Canvas.Placed(centre, wingLength, Chance.Spread(.35f));
        var lift = Chance.Between(.1f, .6f);
        foreach (var side in Sides)
            Canvas.Fill(Ribbon(Curve(Xy(0, 0), Xy(side * .4f, -.55f), Xy(side, -lift)), t => .1f * (1 - t * t)), colour);
        Canvas.Fill(Oval(Xy(0, .02f), .2f, .085f, .3f), colour);
    }

    public void Flock(Vector2 centre, Colour colour)
    {
        for (var i = -1; i <= 1; i++)
            Bird(centre + Xy(i * 42, 0) + Chance.Offset(12, 34), Chance.Between(13, 27), colour);
    }

    /// <summary>Geese in a V behind their leader.</summary>
    public void Skein(Vector2 leader, Colour colour)
    {
        for (var i = -4; i <= 5; i++)
            Bird(leader + Xy(Abs(i) * 38, i * 15) + Chance.Offset(6, 4), 16, colour);
    }
}
