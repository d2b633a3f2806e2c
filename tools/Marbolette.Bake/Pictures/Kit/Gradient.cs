namespace Marbolette.Bake.Pictures;

/// <summary>Evenly spaced colours along a line, or outwards from <see cref="From"/> when there is a radius.</summary>
internal readonly record struct Gradient(Vector2 From, Vector2 To, float Radius, Colour[] Colours)
{
    public static Gradient Linear(Vector2 from, Vector2 to, params Colour[] colours) => new(from, to, 0, colours);

    public static Gradient Vertical(float top, float bottom, params Colour[] colours) =>
        Linear(Xy(0, top), Xy(0, bottom), colours);

    public static Gradient Horizontal(float left, float right, params Colour[] colours) =>
        Linear(Xy(left, 0), Xy(right, 0), colours);

    public static Gradient Radial(Vector2 centre, float radius, params Colour[] colours) => new(centre, centre, radius, colours);
}
