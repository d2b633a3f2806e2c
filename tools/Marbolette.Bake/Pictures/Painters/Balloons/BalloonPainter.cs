namespace Marbolette.Bake.Pictures;

/// <summary>What the balloon pictures share: a few balloons placed by hand, and a fleet behind them.</summary>
internal abstract class BalloonPainter(Studio studio, int horizon, bool glowing = false) : Landscape(studio, horizon)
{
    private static readonly BalloonPattern[] Patterns = Enum.GetValues<BalloonPattern>();

    private readonly Balloon _balloon = new(studio, glowing);

    /// <summary>
    /// Flies the leaders, and <paramref name="followers"/> smaller ones where they leave the sky and the sun clear.
    /// </summary>
    protected void Fly(int followers, float lowest, Vector2 sun, params (Spot Spot, BalloonPattern Pattern)[] leaders)
    {
        Spot[] taken = [new(sun, 70), .. leaders.Select(leader => WithBasket(leader.Spot))];
        Canvas.Haze = Palette.Sky[^2];
        foreach (var spot in Spot.Scatter(300, Propose, 1.4f, taken).Take(followers))
        {
            Canvas.Fog = SmoothStep(90, 10, spot.Radius) * .25f;
            _balloon.Draw(spot, Chance.Deal(Patterns));
        }

        Canvas.Fog = 0;
        foreach (var (spot, pattern) in leaders)
            _balloon.Draw(spot, pattern);

        Spot Propose(float t)
        {
            var radius = Lerp(90, 22, Pow(t, .22f));
            return new Spot(Chance.Point(70, radius + 25, Width - 70, lowest), radius);
        }
    }

    private static Spot WithBasket(Spot envelope) => envelope with { Centre = envelope.Centre + Xy(0, envelope.Radius * .25f) };
}
