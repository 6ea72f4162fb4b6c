namespace SoundMaker;

/// <summary>A stretch of sound that voices are mixed into. Times are in seconds, pitches in hertz.</summary>
internal sealed class Track
{
    public const int SampleRate = 44100;
    private const double LongestSound = 5, Silence = 0.002, FadeOut = 0.03;

    private readonly double[] samples = new double[Index(LongestSound)];

    /// <summary>Seeded, so that running the tool again gives the same files.</summary>
    public Random Random { get; } = new(106);

    /// <summary>One mode of a struck body: a sine that swells over <paramref name="attack"/> and dies away.</summary>
    public void Ring(double start, double pitch, double gain, double decay, double attack) =>
        Mix(start, decay * 8, t => gain * Math.Sin(Math.Tau * pitch * t) * Math.Exp(-t / decay) * (1 - Math.Exp(-t / attack)));

    /// <summary>Band-passed noise whose centre glides between two pitches under an envelope over 0..1.</summary>
    public void Noise(double start, double length, double fromPitch, double toPitch, Func<double, double> envelope)
    {
        const double Damping = 0.9;
        double low = 0, band = 0, soft = 0;
        Mix(start, length, t =>
        {
            double share = t / length;
            double tuning = 2 * Math.Sin(Math.PI * fromPitch * Math.Pow(toPitch / fromPitch, share) / SampleRate);
            low += tuning * band;
            band += tuning * (Random.NextDouble() * 2 - 1 - low - Damping * band);
            soft += tuning * (band - soft);
            return soft * envelope(share);
        });
    }

    /// <summary>Puts the sound in a small, soft room: a bank of damped echoes that die away over <paramref name="tail"/>.</summary>
    public Track Room(double wet, double tail)
    {
        double[] dry = [.. samples];
        foreach (double delay in (double[])[0.0113, 0.0179, 0.0233, 0.0297, 0.0371, 0.0411, 0.0437, 0.0531])
        {
            var line = new double[Index(delay)];
            double feedback = Math.Pow(0.001, delay / tail), damped = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                damped += 0.45 * (line[i % line.Length] - damped);
                line[i % line.Length] = dry[i] + damped * feedback;
                samples[i] += damped * wet / 8;
            }
        }
        return this;
    }

    /// <summary>The finished sound: scaled to <paramref name="peak"/>, its silent end cut off and faded.</summary>
    public float[] Master(double peak)
    {
        double loudest = samples.Max(Math.Abs);
        int lastHeard = Array.FindLastIndex(samples, sample => Math.Abs(sample) > loudest * Silence);
        int length = Math.Min(samples.Length, lastHeard + Index(FadeOut));
        return [.. samples.Take(length).Select((sample, i) =>
            (float)(sample * peak / loudest * Math.Min(1, (length - 1 - i) / (double)Index(FadeOut))))];
    }

    private void Mix(double start, double length, Func<double, double> voice)
    {
        int first = Index(start), end = Math.Min(samples.Length, Index(start + length));
        for (int i = first; i < end; i++)
            samples[i] += voice((i - first) / (double)SampleRate);
    }

    private static int Index(double seconds) => (int)(seconds * SampleRate);
}
