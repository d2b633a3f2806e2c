/*
 * Mixes each effect from the instruments in Voices, by a recipe that runs only when its Render is
 * called. A recipe opens a Track of fixed length, adds voices at times in seconds, may send the
 * mix through InRoom, and ends with Level. Level has to come last: it fades the final fifth and
 * scales the whole mix, so a voice added later would escape both. The random numbers have fixed
 * seeds, so a clip keeps its pattern from bake to bake.
 */
using static Marbolette.Bake.Sounds.Voices;

namespace Marbolette.Bake.Sounds;

/// <summary>The sound effects. All that have a pitch keep to the five-note scale on D, so they agree with the music.</summary>
internal static class Effects
{
    // Levels in decibels. What is heard all the time is quieter than what rewards.
    private const double Faint = -24;
    private const double Plain = -20;
    /// <summary>
    /// Level makes of this a root mean square of about 0.14 over the loudest tenth of a second, or
    /// less if the peak would pass the track's ceiling.
    /// </summary>
    private const double Reward = -17;

    public static IReadOnlyList<(string Name, Func<Track> Render)> All { get; } =
    [
        ("button_click", () => Track.Effect(0.14).Add(0, Wood(Pitch.Of("A5"), 0.014)).Level(Faint)),
        ("switch", () => Track.Effect(0.3).Add(0, Breeze(700, 1800, 0.2)).Add(0.13, Wood(990, 0.012), 0.4).Level(Faint)),
        ("vip", () => Flourish("D5 A5 D6 F#6 A6", 0.07, 0.35).Level(Reward)),
        ("gameplay/pieces_pick", Pick),
        ("gameplay/pieces_put", Put),
        ("gameplay/pieces_back1", () => SlideBack(pieces: 1, seconds: 0.12)),
        ("gameplay/pieces_back2", () => SlideBack(pieces: 14, seconds: 0.6)),
        ("match", () => Match("A4 D5")),
        ("match1", () => Match("D5 F#5")),
        ("match2", () => Match("D5 F#5 A5")),
        ("match3", () => Match("F#5 A5 D6")),
        ("match4", Finale),
        ("windflower", () => Sparkle("A5 D6 E6", 0.5).Level(Faint)),
        ("windflower01", () => Sparkle("D6 E6 F#6 A6", 0.7).Level(Faint)),
        ("windflower02", () => Sparkle("A5 B5 D6 E6 F#6 A6 B6 D7", 1.2).Level(Plain)),
        ("windflower03", () => Sparkle("D7 B6 A6 F#6 E6 D6 E6 F#6 A6 D7", 1.6).Level(Plain)),
        ("coin_move", Coins),
        ("spin", Wheel),
        ("zhuanpan_chuxian", () => Flourish("A5 F#5 A5 D6", 0.11, 0.2).Level(Plain)),
    ];

    private static Track Pick() =>
        Track.Effect(0.16).Add(0, Wood(620, 0.013)).Add(0, Breeze(1100, 2400, 0.09), 0.3).Level(Faint);

    /// <summary>One edge of the piece lands just before the other.</summary>
    private static Track Put() =>
        Track.Effect(0.22).Add(0, Wood(430, 0.01), 0.4).Add(0.022, Wood(290, 0.022)).Level(Plain);

    private static Track SlideBack(int pieces, double seconds)
    {
        var random = new Random(pieces);
        var track = Track.Effect(seconds + 0.2).Add(0, Breeze(1600, 600, seconds), 0.6);
        for (var piece = 0; piece < pieces; piece++)
        {
            // Each piece clicks within the first 80 percent of its own equal slot, so the clicks
            // stay in order. For 14 pieces in 0.6 seconds a slot is about 43 milliseconds.
            var time = seconds * (piece + random.NextDouble() * 0.8) / pieces;
            track.Add(time, Wood(340 + random.Next(260), 0.015), 0.5 + random.NextDouble() / 2);
        }

        return track.Level(Faint);
    }

    /// <summary>
    /// The knock is added after Flourish has applied the room, so it stays dry.
    /// </summary>
    private static Track Match(string notes) => Flourish(notes, 0.065, 0.2).Add(0, Wood(520, 0.012), 0.5).Level(Reward);

    private static Track Finale()
    {
        const double Step = 0.08;
        // The run's seven notes start at 0 to 0.48 seconds, and the chord takes the next step, at
        // 0.56. The factor must follow the number of notes.
        const double Chord = Step * 7;
        var track = Track.Effect(3.6).Add(0, Wood(520, 0.012), 0.5).Run("D5 E5 F#5 A5 B5 D6 E6", Step, 0.22, 0.7);
        foreach (var (index, pitch) in Pitch.OfAll("D3 A3 F#4 D5").Index())
            track.Add(Chord + index * 0.015, Piano(pitch, 0.9), 0.7);
        foreach (var (index, pitch) in Pitch.OfAll("A5 D6 F#6").Index())
            track.Add(Chord + index * 0.02, Chime(pitch, 0.6), 0.55);
        return track.InRoom(2, 0.7f).Level(Reward + 2);
    }

    /// <summary>A handful is thrown up, and eight coins drop on the counter as their flight ends.</summary>
    private static Track Coins()
    {
        var random = new Random(8);
        var track = Track.Effect(2.4).Add(0.3, Breeze(900, 2600, 0.8), 0.25);
        for (var coin = 0; coin < 7; coin++)
            track.Add(coin * 0.045 + random.NextDouble() * 0.03, Coin(1900 + random.Next(900)), 0.6 - coin * 0.05);
        // The first coin lands at 1.05 seconds, just before the breeze ends at 1.1, and the last
        // at 1.75 with full gain.
        foreach (var (coin, pitch) in Pitch.OfAll("F#6 A6 F#6 A6 B6 A6 B6 D7").Index())
            track.Add(1.05 + coin * 0.1, Coin(pitch), 0.65 + coin * 0.05);
        return track.InRoom(0.6, 0.4f).Level(Plain);
    }

    /// <summary>The pointer ticks on the pegs of a wheel that slows evenly to a stop.</summary>
    private static Track Wheel()
    {
        const double Seconds = 4;
        const int Pegs = 48;
        var track = Track.Effect(Seconds + 0.3).Add(0, Breeze(1200, 400, 1.2), 0.4);
        for (var peg = 0; peg < Pegs; peg++)
        {
            // Under even braking the speed falls with the root of the distance left, and the time
            // passed is in proportion to the speed lost. Peg 36 of 48 has a quarter of the way
            // left, so speed 0.5 and a tick at 2 seconds.
            var speed = Math.Sqrt(1 - peg / (double)Pegs);
            track.Add(Seconds * (1 - speed), Wood(640 + 260 * speed + peg % 2 * 45, 0.011), 1 - 0.3 * speed);
        }

        return track.InRoom(0.4, 0.25f).Level(Faint);
    }

    /// <summary>
    /// Dividing by one more than the number of notes starts the last one two steps before the
    /// breeze ends: three notes in 0.5 seconds fall at 0, 0.125 and 0.25.
    /// </summary>
    private static Track Sparkle(string notes, double seconds) => Track.Effect(seconds + 1)
        .Add(0, Breeze(1400, 3600, seconds), 0.35)
        .Run(notes, seconds / (Pitch.OfAll(notes).Length + 1), 0.16, 0.6)
        .InRoom(1.4, 0.9f);

    private static Track Flourish(string notes, double step, double decay) =>
        Track.Effect(Pitch.OfAll(notes).Length * step + decay * 5).Run(notes, step, decay, 1).InRoom(1.1, 0.5f);

    /// <summary>Chimes the notes one after another, growing towards the last.</summary>
    private static Track Run(this Track track, string notes, double step, double decay, double gain)
    {
        var pitches = Pitch.OfAll(notes);
        foreach (var (index, pitch) in pitches.Index())
            track.Add(index * step, Chime(pitch, decay), gain * (0.6 + 0.4 * (index + 1) / pitches.Length));
        return track;
    }
}
