/*
 * Renders every effect into a WAV file in the folder given as the only argument, and reports each
 * one's length.
 */
using SoundMaker;

// An argument with a leading dash is taken for an option, not a folder, and gets the usage text.
if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Synthesises the game's sound effects.");
    Console.Error.WriteLine("Usage: dotnet run --project tools/soundmaker -- src/game/assets/sounds");
    return 2;
}

try
{
    Directory.CreateDirectory(folder);
    foreach (var (name, peak, track) in Effects.All())
    {
        float[] samples = track.Master(peak);
        WaveFile.Write(Path.Combine(folder, name + ".wav"), samples);
        Console.WriteLine($"{name,-16}{samples.Length / (double)Track.SampleRate,5:0.00} s");
    }
    return 0;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"Cannot write to {folder}: {error.Message}");
    return 1;
}
