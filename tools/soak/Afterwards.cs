namespace Zorvik.Soak;

/// <summary>The proof that a mishap did no harm: the game starts from what was left, and can be played.</summary>
internal static class Afterwards
{
    public static string PreferencesFile(string dataFolder) => Path.Combine(dataFolder, "preferences.json");

    /// <summary>The preferences of a player who has quit in the middle of a game.</summary>
    public static string PreferencesInMidGame(int seed)
    {
        using var session = new GameSession(seed);
        session.StartGame(opponents: 1 + seed % Prefs.MaxOpponents, tournament: seed % 2 == 0);
        PlayTurns(session, 2);
        session.Host.Dispose();
        return File.ReadAllText(PreferencesFile(session.DataFolder));
    }

    /// <summary>Starts with this preferences file, and continues its game if one is offered or else begins another.</summary>
    public static (bool Continued, bool FileRead) PlayFrom(byte[] preferences, int seed)
    {
        using var session = new GameSession(seed);
        session.Restart(whileClosed: () => File.WriteAllBytes(PreferencesFile(session.DataFolder), preferences));
        session.Host.StepSeconds(1);
        if (PopupAlertData.open)
            session.Click("Popup_Cancel");
        session.Host.StepSeconds(1);

        bool offered = Widgets.Find("Mainmenu_Continue") is not null;
        if (offered)
            session.Continue();
        else
            session.StartGame(opponents: 1);
        new RandomPlayer(session, seed).SettleAtOwnTurn();
        PlayTurns(session, 2);
        return (offered, session.Host.Platform.Notices.Count == 0);
    }

    private static void PlayTurns(GameSession session, int turns)
    {
        var player = new ScriptedPlayer(session, Strategy.Idle);
        for (int turn = 0; turn < turns && player.AwaitTurn(); turn++)
            player.PlayTurn();
    }
}
