/*
 * Plays whole matches between honest seats and asserts that the referee accepts every step.
 * PlayRefereed puts a RefereedGame between the local host and the real QLGame, so each round of
 * answers and each state that follows is checked on its way through.
 */
using QuilloGame;

namespace Zorvik.Tests;

/// <summary>The other half of the referee's job: never to fault a seat that plays by the rules.</summary>
public sealed class RefereeTests
{
    [Theory]
    [InlineData(2, AI.LevelHard, QLGameResult.Win)]
    [InlineData(4, AI.LevelEasy, QLGameResult.Tie)]
    public void HonestSeatsPassFromTheDealToTheEnd(int seats, int level, QLGameResult ending)
    {
        // Each pass plays a full game with the next seed until the wanted ending comes up. The
        // test gives up once seed 50 has ended differently too.
        for (int seed = 0; PlayRefereed(seats, level, seed) != ending; seed++)
            Assert.True(seed < 50, "The ending never came about.");
    }

    private static QLGameResult? PlayRefereed(int seats, int level, int seed)
    {
        using var session = new GameSession(seed);
        Prefs.kiLevel = level;
        List<QLGamePlayerInfo> infos = [.. Enumerable.Range(0, seats).Select(id => new QLGamePlayerInfo { id = id })];
        List<IGamePlayer> players = [new QLHumanGamePlayer(0, infos), .. infos.Skip(1).Select(info => new QLAIGamePlayer(info.id))];
        var game = new RefereedGame(new QLGame(players, GameMode.MULTI_PLAYER), infos.ConvertAll(info => info.id));

        Scenes.Find<Hauptmenu>()!.GoToTable();
        Assert.True(Referee.AllowsNext(null, null, 0, (QLGameState)game.GameState, null));
        new GameLocalHost(game, players).StartGame();
        new ScriptedPlayer(session, Strategy.Idle).PlayToEnd();
        return ((QLGameState)game.GameState).result;
    }

    /// <summary>Treats the computer seats as other devices, and the person's as if another device hosted the match.</summary>
    private sealed class RefereedGame(QLGame game, List<int> ids) : IGame
    {
        public bool Finished => game.Finished;

        public IGameState GameState => game.GameState;

        public void PlayerQuit(int playerId) => game.PlayerQuit(playerId);

        public IGameState ProcessPlayersGameStates(IList<IGameState> answers)
        {
            // Seat 0 is the person at this device. The pairing relies on the answers coming in the
            // order of the ids.
            foreach ((int id, IGameState answer) in ids.Zip(answers).Skip(1))
                game.CheckRemoteAnswer(id, answer);
            // Copied before the round is processed, as the referee compares the state that was
            // asked with the one that follows.
            var asked = (QLGameState)game.GameState.Copy();
            var next = (QLGameState)game.ProcessPlayersGameStates(answers);
            Assert.True(Referee.AllowsNext(asked, (QLGameState)answers[0], ids[0], next, null));
            Assert.True(Referee.AllowsState(next, ids));
            // Applies only when a move of another seat is to be shown; the person's own is exempt.
            Assert.True(next.action != QLGameState.Action.ShowMove || next.IsOnTurn(ids[0]) || Referee.AllowsMove(next));
            return next;
        }
    }
}
