/*
 * Writes the RIFF header field by field, then the samples, which must lie within -1 to 1 to fit 16
 * bits.
 */
namespace SoundMaker;

/// <summary>Writes 16-bit mono WAV files.</summary>
internal static class WaveFile
{
    /// <summary>
    /// Typed as short because BinaryWriter picks the field width from the type, and these header
    /// fields take two bytes.
    /// </summary>
    private const short Pcm = 1, Channels = 1, BytesPerSample = 2;

    public static void Write(string path, float[] samples)
    {
        int dataSize = samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The bytes after this field: 4 for "WAVE", 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        file.Write(36 + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Track.SampleRate);
        file.Write(Track.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (float sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
