namespace Marbolette.Bake.Tables;

/// <summary>The picture editor's filters. Each maps a colour, as red, green and blue from 0 to 1, to its graded colour.</summary>
internal static class Looks
{
    private static readonly Vector3 LuminanceWeights = new(0.299f, 0.587f, 0.114f);

    /// <summary>By the names under which the game asks for them.</summary>
    public static IReadOnlyList<(string Name, Func<Vector3, Vector3> Grade)> All { get; } =
    [
        ("Contrail 35", WinterAir),
        ("Cubicle 99", Silver),
        ("Paladin 1875", OldPrint),
        ("Teigen 28", GoldenHour),
        ("Vireo 37", FreshGreen),
        ("Zeke 39", Dusk),
    ];

    private static Vector3 WinterAir(Vector3 colour) => colour
        .Saturate(0.7f)
        .Brighten(new(0.92f, 1.16f, 1.45f))
        .Contrast(0.2f)
        .Between(new(0.03f, 0.07f, 0.13f), Vector3.One);

    private static Vector3 Silver(Vector3 colour) => colour
        .Saturate(0)
        .Contrast(0.55f)
        .Between(new(0.03f, 0.03f, 0.04f), new(0.98f, 0.99f, 1));

    private static Vector3 OldPrint(Vector3 colour) => colour
        .Saturate(0.22f)
        .Contrast(0.3f)
        .Brighten(new(1.2f, 1, 0.8f))
        .Between(new(0.13f, 0.08f, 0.06f), new(1, 0.95f, 0.83f));

    private static Vector3 GoldenHour(Vector3 colour) => colour
        .Saturate(1.12f)
        .Brighten(new(1.3f, 1.05f, 0.82f))
        .Contrast(0.2f)
        .Between(new(0.06f, 0.02f, 0.03f), new(1, 0.97f, 0.87f));

    private static Vector3 FreshGreen(Vector3 colour) => colour
        .Saturate(1.35f)
        .Brighten(new(0.94f, 1.14f, 1))
        .Contrast(0.35f)
        .Between(new(0, 0.06f, 0.06f), new(0.99f, 1, 0.94f));

    private static Vector3 Dusk(Vector3 colour) => colour
        .Saturate(0.9f)
        .Brighten(new(1.08f, 0.88f, 1.04f))
        .Contrast(0.25f)
        .Between(new(0.14f, 0.07f, 0.26f), new(1, 0.92f, 0.9f));

    private static Vector3 Saturate(this Vector3 colour, float amount)
    {
        var grey = new Vector3(Vector3.Dot(colour, LuminanceWeights));
        return Vector3.Clamp(Vector3.Lerp(grey, colour, amount), Vector3.Zero, Vector3.One);
    }

    /// <summary>Lifts the mid-tones of each channel whose gamma is above 1, and sinks the others.</summary>
    private static Vector3 Brighten(this Vector3 colour, Vector3 gamma) =>
        new(MathF.Pow(colour.X, 1 / gamma.X), MathF.Pow(colour.Y, 1 / gamma.Y), MathF.Pow(colour.Z, 1 / gamma.Z));

    /// <summary>Blends towards an S-curve, which leaves black and white where they are.</summary>
    private static Vector3 Contrast(this Vector3 colour, float amount) =>
        Vector3.Lerp(colour, colour * colour * (new Vector3(3) - 2 * colour), amount);

    private static Vector3 Between(this Vector3 colour, Vector3 black, Vector3 white) => black + colour * (white - black);
}
