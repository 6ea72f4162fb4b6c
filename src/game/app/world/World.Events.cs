/*
 * Sends named events to both analytics and attribution, and sets keys for crash reports. Game
 * results arrive as codes in SendNewEvent; a win goes on to SendWinEvents, which picks event names
 * for online or offline play. Flag events pass through SendFlag and from there to SendEventToAll.
 */
namespace Zorvik;

// Analytics and attribution events, and crash keys.
public sealed partial class World
{
    public void SendEventToAll(string eventname, Dictionary<string, string> dic)
    {
        Analytics.LogEvent(eventname, dic);
        Attribution.SendEvent(eventname, dic);
        Debug.Log($"Event {eventname} handed over with {dic.Count} parameters");
    }

    /// <param name="was">One of the <c>Globals.EVENT_WON</c> codes.</param>
    public void SendNewEvent(int was)
    {
        // Codes without a case send nothing.
        switch (was)
        {
            case Globals.EVENT_WON:
                SendWinEvents();
                break;
            case Globals.EVENT_WON_WITH_JOKER:
                SendFlag("finish_the_game_by_discarding_the_real_joker", []);
                break;
            case Globals.EVENT_WON_WITHOUT_JOKER:
                SendFlag("win_without_using_any_jokers", []);
                break;
        }
    }

    /// <summary>Notes for a crash report whether <paramref name="test"/> exists, and what it is.</summary>
    public void AddToCrash(string crashstr, object? test, string? text = null) =>
        CrashReports.SetKey(crashstr, test is null ? "null" : text ?? "1");

    private void SendWinEvents()
    {
        (string counter, string first, string third) = multiplayer
            ? ("event_games_won_on", "win_1_online_game", "win_3_online_games")
            : ("event_games_won_off", "win_1_offline_game", "win_3_offline_games");

        // One dictionary serves both events, so the second carries both flags: an offline win with
        // a count of 3 or more sends win_1_offline_game with its own flag, then
        // win_3_offline_games with the two together.
        Dictionary<string, string> flags = [];
        SendFlag(first, flags);
        if (Prefs.Count(counter) >= 3)
            SendFlag(third, flags);
    }

    private void SendFlag(string name, Dictionary<string, string> flags)
    {
        // Writes into the caller's dictionary, which keeps the flag for any later event sent with
        // it.
        flags[name] = "1";
        SendEventToAll(name, flags);
    }
}
