using Zorvik.Engine;

namespace Zorvik;

// How long the game has been played, and the events that mark it.
public sealed partial class World
{
    public const int PLAYED_60 = 3600;
    public const int PLAYED_30 = 1800;
    public const int PLAYED_10 = 600;
    public const int PLAYED_5 = 300;

    private const string PlayedKey = "played";
    private const string Played60Key = "played60";
    private const string Played5Key = "played5";

    // Seconds towards the next hourly and five-minute event. A float would lose part of every frame near the hour.
    private double played60, played5;
    private double playedUntil;

    public void checkplayed60min()
    {
        if (Reached(ref played60, PLAYED_60))
            Attribution.SendEvent("custom_played60min", new Dictionary<string, string> { ["value"] = "1" });
        if (Reached(ref played5, PLAYED_5))
            Attribution.SendEvent("custom_played5min", new Dictionary<string, string> { ["value"] = "5" });
    }

    public void savePlayed()
    {
        Preferences.SetFloat(Played60Key, (float)played60);
        Preferences.SetFloat(Played5Key, (float)played5);
        Preferences.SetFloat(PlayedKey, StoredSeconds(PlayedKey) + (float)(Clock.Elapsed - playedUntil));
        playedUntil = Clock.Elapsed;
        if (afterstart)
            checkPlayed();
    }

    /// <summary>Sends the half-hour and the ten-minute event, once for each installation.</summary>
    public void checkPlayed()
    {
        float played = StoredSeconds(PlayedKey);
        Dictionary<string, string> values = [];
        if (played > PLAYED_30)
            SendPlayedOnce(minutes: 30, values);
        if (played > PLAYED_10)
            SendPlayedOnce(minutes: 10, values);
    }

    private void LoadPlayed()
    {
        played60 = StoredSeconds(Played60Key);
        played5 = StoredSeconds(Played5Key);
    }

    // No play leads to a time below zero; taken as it is, it would hold the events back for as long.
    private static float StoredSeconds(string key) => Math.Max(0, Preferences.GetFloat(key));

    private static bool Reached(ref double seconds, int threshold)
    {
        seconds += Clock.Delta;
        if (seconds < threshold)
            return false;

        seconds %= threshold;
        return true;
    }

    private static void SendPlayedOnce(int minutes, Dictionary<string, string> values)
    {
        string sentKey = $"{minutes}minplayed", name = $"custom_played{minutes}min";
        if (Preferences.GetInt(sentKey) != 0)
            return;

        Preferences.SetInt(sentKey, 1);
        values[$"value{minutes}"] = "1";
        Attribution.SendEvent(name, values);
        Analytics.LogEvent(name);
        Preferences.Save();
    }
}
