namespace SoundMaker;

/// <summary>The things on the table that make a sound, each modelled by the modes in which it rings.</summary>
internal static class Instruments
{
    private static readonly Mode[] TileModes =
        [new(1, 1, 0.009), new(1.58, 0.7, 0.007), new(2.31, 0.4, 0.004), new(3.4, 0.2, 0.003)];
    private static readonly Mode[] WoodModes =
        [new(1, 1, 0.020), new(1.83, 0.55, 0.013), new(2.76, 0.35, 0.008), new(4.4, 0.2, 0.005)];
    private static readonly Mode[] BarModes = [new(1, 1, 0.30), new(2, 0.06, 0.16), new(3.98, 0.28, 0.07), new(9.2, 0.07, 0.02)];

    // The second mode is a hair sharp of the first: their slow beat is what makes a chime sound warm.
    private static readonly Mode[] ChimeModes =
        [new(1, 1, 0.50), new(1.003, 0.4, 0.55), new(2, 0.3, 0.30), new(3.01, 0.12, 0.16), new(5.43, 0.05, 0.06)];

    /// <summary>The pitch of a MIDI note number (60 is middle C).</summary>
    public static double Pitch(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>A tile touching something hard.</summary>
    public static Track Click(this Track track, double at, double pitch, double gain = 1) =>
        track.Strike(at, pitch, gain, TileModes, attack: 0.0002, roughness: 1.6);

    /// <summary>A knock on hollow wood.</summary>
    public static Track Knock(this Track track, double at, double pitch, double gain = 1) =>
        track.Strike(at, pitch, gain, WoodModes, attack: 0.0005, roughness: 1.4);

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Track Bar(this Track track, double at, int note, double gain = 1) =>
        track.Strike(at, Pitch(note), gain, BarModes, attack: 0.0015, roughness: 0.4);

    public static Track Chime(this Track track, double at, int note, double gain = 1) =>
        track.Strike(at, Pitch(note), gain, ChimeModes, attack: 0.003, roughness: 0.1);

    /// <summary>A tile sliding over felt, or through the air.</summary>
    public static Track Brush(this Track track, double at, double length, double fromPitch, double toPitch, double gain = 1)
    {
        track.Noise(at, length, fromPitch, toPitch, share => gain * Math.Pow(Math.Sin(Math.PI * Math.Pow(share, 0.7)), 2));
        return track;
    }

    /// <summary>Tiles clicking one after another, unevenly and ever more softly.</summary>
    public static Track Clatter(this Track track, double at, int count, double gap, double gain = 1)
    {
        for (int i = 0; i < count; i++)
        {
            double loudness = gain * (1 - 0.7 * i / count) * (0.6 + 0.4 * track.Random.NextDouble());
            track.Click(at + gap * (i + 0.5 * track.Random.NextDouble()), 1400 + 700 * track.Random.NextDouble(), loudness);
        }
        return track;
    }

    /// <summary>Notes in even steps, each a bar doubled by a quieter chime.</summary>
    public static Track Phrase(this Track track, double at, double step, double shine, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            track.Bar(at + i * step, notes[i]).Chime(at + i * step, notes[i], shine);
        return track;
    }

    private static Track Strike(this Track track, double at, double pitch, double gain, Mode[] modes, double attack, double roughness)
    {
        foreach (var mode in modes)
            track.Ring(at, pitch * mode.Ratio, gain * mode.Gain, mode.Decay, attack);
        double contact = Math.Min(pitch * 3, 4200);
        track.Noise(at, 0.012, contact, contact * 0.6, share => gain * roughness * Math.Min(1, share * 40) * Math.Pow(1 - share, 3));
        return track;
    }

    private readonly record struct Mode(double Ratio, double Gain, double Decay);
}
