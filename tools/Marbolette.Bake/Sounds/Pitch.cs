namespace Marbolette.Bake.Sounds;

/// <summary>Frequencies by the names of their notes, such as "A4" or "F#5".</summary>
internal static class Pitch
{
    private const string Semitones = "C.D.EF.G.A.B";

    public static double Of(string note)
    {
        var fromA4 = Semitones.IndexOf(note[0]) - Semitones.IndexOf('A') + (note[1] == '#' ? 1 : 0) + (note[^1] - '4') * 12;
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }

    /// <summary>The frequencies of notes separated by blanks.</summary>
    public static double[] OfAll(string notes) => Array.ConvertAll(notes.Split(' '), Of);
}
