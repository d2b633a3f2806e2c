/*
 * Fixes the order in which a table is painted and leaves the content to Spread, Lay and Strew.
 * Spread and Lay claim places in _taken, through Take or SetTeapot, and StrewAll hands that list
 * to the scatter, so claims must be made before the strewn layer. Heap, Wreath and Posy arrange
 * things in a round place and leave the painting of each to a callback.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A table is spread with a cloth and laid; small things are then strewn wherever there is room.</summary>
internal abstract class TablePainter(Studio studio) : Painter(studio)
{
    private readonly List<Spot> _taken = [];

    protected Cloths Cloths { get; } = new(studio);

    protected Pastries Pastries { get; } = new(studio);

    protected Fruit Fruit { get; } = new(studio);

    protected Blooms Blooms { get; } = new(studio);

    protected Foliage Foliage { get; } = new(studio);

    public sealed override void Paint()
    {
        Layer("cloth", Spread);
        Layer("table", Lay);
        Layer("strewn", StrewAll);
        // Strew is called from here with a radius of 30 and from StrewAll with 30 to 46, so it
        // must suit both.
        Layer("quiet", () => FillQuietCells(13, place => Strew(new Spot(place, 30))));
    }

    protected abstract void Spread();

    protected abstract void Lay();

    protected abstract void Strew(Spot spot);

    /// <summary>A place for something, which nothing will be strewn on.</summary>
    protected Spot Take(float x, float y, float radius)
    {
        _taken.Add(new Spot(x, y, radius));
        return _taken[^1];
    }

    /// <summary>Sets down a teapot, with room for its spout and its handle.</summary>
    protected void SetTeapot(China china, float x, float y, float radius, float spoutAngle)
    {
        china.Teapot(Take(x, y, radius), spoutAngle);
        // The extra spots lie along the line of the spout. For a radius of 235 they are 294 out
        // and 118 in radius.
        foreach (var side in Sides)
            _taken.Add(new Spot(Xy(x, y) + Direction(spoutAngle) * side * radius * 1.25f, radius * .5f));
    }

    /// <summary>Fills a round place with things of one size, from the rim inwards.</summary>
    protected static void Heap(Spot place, int count, float radius, Action<Spot> paint)
    {
        // Reversing the seeds paints the middle last, on top. Subtracting .6 of a thing's radius
        // lets those at the rim overhang it slightly.
        foreach (var seed in Seeds(count).Reverse())
            paint(new Spot(place.Centre + seed * (place.Radius - radius * .6f), radius));
    }

    protected static void Wreath(Vector2 centre, float reach, int count, float radius, Action<Spot> paint)
    {
        // The centre's x is the starting angle, so wreaths in different places are turned
        // differently, yet repeatably.
        foreach (var angle in Around(count, centre.X))
            paint(new Spot(centre + Direction(angle) * reach, radius));
    }

    protected void Posy(Spot place, int flowers, Action<Spot> bloom)
    {
        DropShadow(Circle(place.Centre, place.Radius), Xy(14, 20), 18, .6f);
        foreach (var seed in Seeds(flowers * 4))
        {
            var root = place.Centre + seed * place.Radius * .8f;
            var angle = seed.Angle() + Chance.Spread(.6f);
            Foliage.Leaf(root, angle, Chance.Between(100, 150), 30, Green(Chance.Next()), Chance.Spread(.5f));
        }

        // Dividing by the square root of the count makes the flowers' areas add up to about 85% of
        // the place. Eleven flowers in a radius of 275 get about 76 each.
        Heap(place, flowers, place.Radius * .92f / Sqrt(flowers), spot =>
        {
            DropShadow(Circle(spot.Centre, spot.Radius * .85f), Xy(5, 8), 6, .5f);
            bloom(spot);
        });
    }

    private void StrewAll()
    {
        var places = Spot.Scatter(110, _ => new Spot(Chance.Point(0, 0, Width, Height), Chance.Between(30, 46)), 1.12f, _taken);
        foreach (var spot in places)
            Strew(spot);
    }
}
