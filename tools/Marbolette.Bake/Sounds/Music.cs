namespace Marbolette.Bake.Sounds;

/// <summary>The background music: a slow piano piece in D over held chords, whose last bar leads back into its first.</summary>
internal static class Music
{
    private const double Beat = 60.0 / 66;
    private const double BarLength = 4 * Beat;
    private const double Decibels = -20;

    // Chords, from the bass up.
    private const string D = "D3 A3 D4 F#4";
    private const string DOverFSharp = "F#2 D3 A3 D4";
    private const string A = "A2 E3 A3 C#4";
    private const string AOverCSharp = "C#3 A3 C#4 E4";
    private const string ASuspended = "A2 E3 A3 D4";
    private const string BMinor = "B2 F#3 A3 D4";
    private const string EMinor = "E3 G3 B3 D4";
    private const string G = "G2 D3 B3 D4";

    /// <summary>Which note of the chord the left hand plays on each half beat.</summary>
    private static readonly int[] Flowing = [0, 1, 2, 3, 2, 1, 3, 2];
    private static readonly int[] Resting = [0, 1, 2, 3];

    /// <summary>Each bar's chord, and its melody in half beats: a dash holds the note before, a dot is a rest.</summary>
    private static readonly (string Chord, string Melody)[] Bars =
    [
        (D, ". . F#5 - E5 - D5 -"),
        (AOverCSharp, "E5 - - - A4 - - -"),
        (BMinor, ". . D5 - E5 F#5 A5 -"),
        (G, "F#5 - - - - - . ."),
        (DOverFSharp, ". . A4 - D5 - E5 -"),
        (EMinor, "F#5 - - E5 D5 - B4 -"),
        (G, "D5 - - - B4 - D5 -"),
        (ASuspended, "E5 - - - - - . ."),

        (D, ". . F#5 - E5 - D5 -"),
        (AOverCSharp, "E5 - - - A5 - - -"),
        (BMinor, ". . B5 - A5 F#5 E5 -"),
        (G, "D5 - - - - - B4 D5"),
        (EMinor, "E5 - - - G5 - F#5 -"),
        (ASuspended, "E5 - - - D5 - E5 -"),
        (G, "D5 - - - - - . ."),
        (D, ". . . . A4 - D5 E5"),

        (BMinor, "F#5 - - - - - A5 -"),
        (G, "B5 - - - A5 - G5 -"),
        (D, "A5 - - - F#5 - D5 -"),
        (A, "E5 - - - - - . ."),
        (EMinor, ". . G5 - F#5 - E5 -"),
        (BMinor, "F#5 - - - D5 - B4 -"),
        (G, "D5 - - - B4 - A4 -"),
        (ASuspended, "A4 - - - - - . ."),
    ];

    public static Track Render()
    {
        var track = Track.Loop(Bars.Length * BarLength);
        var touch = new Random(6);

        // No hand is exact: each note comes a little late, and a little softer, by chance.
        void Play(double time, float[] voice, double gain, double pan) =>
            track.Add(time + touch.NextDouble() * 0.018, voice, gain * (1 - touch.NextDouble() * 0.2), pan);

        foreach (var (bar, (chordNotes, melody)) in Bars.Index())
        {
            var start = bar * BarLength;
            var chord = Pitch.OfAll(chordNotes);
            var (verse, barInVerse) = Math.DivRem(bar, 8);
            foreach (var (half, note) in (verse == 0 || barInVerse % 4 == 3 ? Resting : Flowing).Index())
            {
                var (decay, gain) = note == 0 ? (1.5, 0.55) : (0.9, 0.34);
                Play(start + half * Beat / 2, Voices.Piano(chord[note], decay), gain, pan: note * 0.15 - 0.4);
            }

            // The held chord swells in before its bar, which for the first bar is at the end of the loop.
            var early = (start + (Bars.Length - 0.2) * BarLength) % (Bars.Length * BarLength);
            foreach (var (index, pitch) in chord[1..].Index())
                track.Add(early, Voices.Pad(pitch, BarLength * 1.4), 0.035, (index - 1) * 0.6);

            foreach (var (half, pitch, halves) in Notes(melody))
            {
                var time = start + half * Beat / 2;
                Play(time, Voices.Piano(pitch, 0.55 + halves * 0.16), 0.62, 0.15);
                if (verse > 0 && halves >= 4)
                    Play(time + Beat * 1.5, Voices.Chime(pitch * 2, 0.6), 0.04, 0.6);
            }
        }

        return track.InRoom(3.2, 0.8f).Level(Decibels);
    }

    private static IEnumerable<(int Half, double Pitch, int Halves)> Notes(string melody)
    {
        var marks = melody.Split(' ');
        foreach (var (half, mark) in marks.Index())
        {
            if (char.IsLetter(mark[0]))
                yield return (half, Pitch.Of(mark), 1 + marks.Skip(half + 1).TakeWhile(next => next == "-").Count());
        }
    }
}
