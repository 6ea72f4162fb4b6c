namespace Zorvik.Soak;

/// <summary>
/// A restless player's game, with a sober move now and then to bring it to an end. The table is audited every frame.
/// </summary>
internal sealed class RandomGames : Run
{
    private const int RestlessTurns = 6, GesturesBetweenTurns = 30;

    protected override string Try(int seed, Random random)
    {
        using var session = new GameSession(seed);
        Prefs.autoarrange = random.Next(2);
        session.StartGame(random.Next(1, Prefs.MaxOpponents + 1), tournament: random.Next(2) == 0,
            level: random.Next(AI.LevelHard + 1));

        var restless = new RandomPlayer(session, seed);
        var sober = new ScriptedPlayer(session);
        for (int turn = 0; turn < RestlessTurns; turn++)
        {
            if (turn > 0)
                sober.PlayTurn();
            for (int gesture = 0; gesture < GesturesBetweenTurns; gesture++)
                restless.Act();
            restless.SettleAtOwnTurn();
        }
        sober.PlayToEnd();

        PlayerPosition winner = World.getInstance().winnerPosition;
        return winner == PlayerPosition.Draw ? "drawn" : winner == Globals.selfPosition ? "won" : "lost";
    }
}
