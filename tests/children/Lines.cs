/*
 * Passes messages between a test and its child process, one JSON text per line, which a background
 * thread reads into a blocking collection.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Children;

/// <summary>Orders and replies as lines of JSON.</summary>
internal static class Lines
{
    /// <summary>
    /// Shared by both directions, so that enums written by name are read by name.
    /// </summary>
    private static readonly JsonSerializerOptions format = new() { Converters = { new JsonStringEnumConverter() } };

    public static string Write<T>(T message) => JsonSerializer.Serialize(message, format);

    /// <summary>Fills the collection, and completes it when the input ends.</summary>
    public static void ReadInBackground<T>(TextReader input, BlockingCollection<T> messages)
    {
        // A background thread, since a blocked read must not keep the process alive.
        new Thread(Read) { IsBackground = true }.Start();

        void Read()
        {
            Drain(input, line => messages.Add(JsonSerializer.Deserialize<T>(line, format)!));
            messages.CompleteAdding();
        }
    }

    public static void Drain(TextReader input, Action<string> take)
    {
        while (input.ReadLine() is { } line)
            take(line);
    }
}
