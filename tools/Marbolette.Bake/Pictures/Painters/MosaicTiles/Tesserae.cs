/*
 * Turns every shape into a space between two lines, which Between cuts into courses and Course
 * cuts into stones. Disc and Band only prepare the two lines, and Line is a thin Band with one
 * course. Colour comes from the caller, asked once for each stone that is laid.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Lays small stones in courses that follow the lines of a design.</summary>
internal sealed class Tesserae(Studio studio) : Motif(studio)
{
    public const float StoneSize = 22;

    private static readonly Colour Grout = 0x302838;

    /// <summary>Fills the space between two lines. A stone is coloured by its place and its course (0 to 1).</summary>
    public void Between(Vector2[] first, Vector2[] last, int courses, Func<Vector2, float, Colour> colourAt)
    {
        for (var course = 0; course < courses; course++)
        {
            var across = (course + .5f) / courses;
            Course(Blend(course), Blend(course + 1), place => colourAt(place, across));
        }

        // Points are paired by index and Zip stops at the shorter line, so both lines should have
        // equal counts and run the same way.
        Vector2[] Blend(int course) => [.. first.Zip(last, (from, to) => Vector2.Lerp(from, to, course / (float)courses))];
    }

    /// <summary>Rings of stones, from the centre (0) to the rim (1).</summary>
    public void Disc(Vector2 centre, float radius, Func<Vector2, float, Colour> colourAt)
    {
        var rim = Arc(centre, radius, 0, Tau, 240);
        // The inner line is the centre repeated, so the first ring is made of wedges. A radius
        // under 11 rounds to no courses and lays nothing.
        Between(Array.ConvertAll(rim, _ => centre), rim, (int)Round(radius / StoneSize), colourAt);
    }

    public void Band(Vector2[] spine, Func<float, float> halfWidthAt, int courses, Func<Vector2, float, Colour> colourAt)
    {
        var band = Ribbon(spine, halfWidthAt);
        // The ribbon goes out along one side and back along the other, so the second half is
        // reversed to run with the first.
        Between(band[..spine.Length], band[spine.Length..].Reversed(), courses, colourAt);
    }

    public void Line(Vector2[] line, Colour colour) => Band(line, _ => 7, 1, (_, _) => colour);

    private void Course(Vector2[] near, Vector2[] far, Func<Vector2, Colour> colourAt)
    {
        var length = far.Zip(far.Skip(1), Vector2.Distance).Sum();
        // The random factor keeps joints from lining up between courses: a length of 220 gives 9
        // or 10 stones. At least one is laid however short the line.
        var stones = Math.Max(1, (int)(length / StoneSize * Chance.Between(.92f, 1.08f)));
        for (var i = 0; i < stones; i++)
        {
            var (from, to) = (i / (float)stones, (i + 1f) / stones);
            Vector2[] bed = [near.At(from), near.At(to), far.At(to), far.At(from)];
            var middle = (bed[0] + bed[2]) / 2;
            // Skips stones whose middle is more than one stone size outside the picture, before
            // their colour is worked out.
            if (Abs(middle.X - Width / 2) < Width / 2 + StoneSize && Abs(middle.Y - Height / 2) < Height / 2 + StoneSize)
                Stone(bed, colourAt(middle));
        }
    }

    private void Stone(Vector2[] bed, Colour colour)
    {
        var middle = (bed[0] + bed[1] + bed[2] + bed[3]) / 4;
        Canvas.Fill(bed, Grout);
        // Shrinking the stone towards its middle leaves a rim of the grout beneath as the joint.
        var stone = Array.ConvertAll(bed, corner => Vector2.Lerp(middle, corner, .88f) + Chance.Offset(1, 1));
        Canvas.Fill(stone, Toned(Chance.Vary(colour), Chance.Odds(.06f) ? .45f : Chance.Spread(.14f)));
    }
}
