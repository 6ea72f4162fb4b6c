/*
 * Describes each sound as strikes, brushes and notes mixed into a track of its own, then passed
 * through a room. All builds the whole list before it returns, and the caller masters each track
 * to its peak level. Times are seconds from the start of the sound: in "win" the four notes of the
 * phrase begin at 0, 0.1, 0.2 and 0.3, and the chord follows at 0.46.
 */
namespace SoundMaker;

/// <summary>The game's fifteen sounds. The tunes share F major, so that any two may overlap.</summary>
internal static class Effects
{
    /// <summary>
    /// MIDI note numbers, which Instruments.Pitch turns into hertz: A4 = 69 gives 440. Twelve steps
    /// make an octave, so F4 = 65 sounds at twice the pitch of F3 = 53.
    /// </summary>
    private const int F3 = 53, A3 = 57, BFlat3 = 58, C4 = 60, D4 = 62, F4 = 65, G4 = 67, A4 = 69;
    private const int C5 = 72, D5 = 74, F5 = 77, G5 = 79, A5 = 81, C6 = 84, F6 = 89;

    /// <summary>Each sound with its file name and its peak level, which allows for the volume the game plays it at.</summary>
    public static IEnumerable<(string Name, double Peak, Track Track)> All() =>
    [
        ("button", 0.55, Dry(new Track().Knock(0, 620).Click(0, 1500, 0.25))),
        ("switch_on", 0.5, Dry(new Track().Knock(0, 560, 0.6).Knock(0.06, 840))),
        ("switch_off", 0.5, Dry(new Track().Knock(0, 750, 0.6).Knock(0.06, 500))),

        ("drop", 0.9, Dry(new Track().Click(0, 1650).Knock(0, 310, 0.9).Click(0.027, 1780, 0.22))),
        ("fromstack", 0.9, Dry(new Track().Click(0, 1900, 0.8).Brush(0.005, 0.15, 1300, 2600, 1.1).Click(0.1, 2150, 0.4))),
        ("fromin", 0.45, Dry(new Track().Click(0, 1550, 0.7).Brush(0.005, 0.17, 900, 2000, 1.2))),
        ("fromboard", 0.4, Dry(new Track().Knock(0, 430, 0.6).Click(0.012, 2000, 0.7).Brush(0.01, 0.07, 1500, 2400, 0.4))),
        ("group", 0.9, Dry(new Track().Clatter(0, 4, 0.034).Knock(0.14, 520, 0.8))),
        ("flying", 0.3, Dry(new Track().Brush(0, 0.75, 450, 1500, 1.6).Clatter(0.08, 14, 0.045, 0.6))),
        ("time", 0.9, Warm(new Track().Knock(0, 880, 0.7).Bar(0, C6, 0.6).Knock(0.22, 700, 0.7).Bar(0.22, A5, 0.6))),

        ("win", 0.9, Warm(new Track().Phrase(0, 0.1, 0.4, F4, A4, C5, F5).Chord(0.46, F4, C5, A5))),
        ("draw", 0.8, Warm(new Track().Phrase(0, 0.19, 0.25, C5, A4).Chord(0.42, C4, G4, C5))),
        ("loose", 0.8, Warm(new Track().Phrase(0, 0.21, 0.15, A4, F4).Chord(0.46, A3, D4))),
        ("wintournament", 0.9, Warm(new Track()
            .Phrase(0, 0.11, 0.3, C4, F4, A4).Chord(0.33, F4, A4, C5)
            .Phrase(0.66, 0.11, 0.4, D5, F5).Chord(0.88, C4, C5, G5)
            .Chord(1.32, F3, F4, C5, F5, A5).Chime(1.54, C6, 0.5).Chime(1.7, F6, 0.35))),
        ("loosetournament", 0.7, Warm(new Track()
            .Phrase(0, 0.26, 0.15, D5, C5, A4).Chord(0.8, BFlat3, G4).Chord(1.35, F3, A3, D4, F4))),
    ];

    /// <summary>Notes struck almost together, lowest first, as a hand would roll them.</summary>
    private static Track Chord(this Track track, double at, params int[] notes) => track.Phrase(at, 0.018, 0.6, notes);

    /// <summary>
    /// Room echoes only what is already in the track, so it has to come after the last voice. With
    /// this short tail the quickest echo, 0.0113 s, keeps about 0.65 of its level each time round,
    /// before damping.
    /// </summary>
    private static Track Dry(Track track) => track.Room(wet: 0.35, tail: 0.18);

    /// <summary>
    /// For the sounds with pitched notes: the same echo keeps about 0.93 here, so the notes ring on
    /// into each other.
    /// </summary>
    private static Track Warm(Track track) => track.Room(wet: 0.6, tail: 1.1);
}
