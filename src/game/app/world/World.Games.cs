/*
 * Creates the game host and its players for offline and online games. Offline,
 * StartSinglePlayerGame sets the seat count, builds a local host with computer opponents and
 * starts it. Online, CreateMultiPlayerGame collects the room's users and returns a local host if
 * this player starts the match, or a remote host if somebody else does; it does not start the game
 * itself. Both ways set shared state such as playerCount and multiplayer, which other parts of
 * World read.
 */
using QuilloGame;
using QuilloSdk;

namespace Zorvik;

// Builds the host and the seats of a game.
public sealed partial class World
{
    public bool IsMultiPlayer() => multiplayer;

    /// <summary>No advert is ever shown, so callers go on at once.</summary>
    public bool ShowAdBeforeGame() => AdManager.ShowInterstitial();

    public void setBotGame(bool bot)
    {
        botGame = bot;
        Debug.LogQuen("## BOT Game : " + bot);
    }

    /// <summary>Seats the player with the opponents who are still in, and deals or loads the saved game.</summary>
    public void StartSinglePlayerGame()
    {
        multiplayer = false;
        endState = QLGameState.EndState.Normal;
        // Must come before the host is created, since CreateSinglePlayerGame copies this count
        // into playerCount and seats that many.
        Globals.PLAYERCOUNT_OFFLINE = Prefs.Seats;
        gameHost = CreateSinglePlayerGame(quillo);
        gameHost.StartGame();
    }

    public IGameHost CreateSinglePlayerGame(Quillo quillo)
    {
        Globals.playerCount = Globals.PLAYERCOUNT_OFFLINE;
        backgroundTime = 0;

        var resources = new ResourcesProvider();
        List<QLGamePlayerInfo> playerInfos = [OwnOfflineSeat(quillo, resources)];
        // The human gets the list while it holds only the own seat; the loop below adds the
        // opponents to that same list.
        List<IGamePlayer> players = [new QLHumanGamePlayer(0, playerInfos)];
        // Seat 0 is the player, so opponents start at id 1. Ids stay consecutive while index moves
        // through the configured opponents.
        for (int id = 1, index = 0; id < Globals.playerCount; id++)
        {
            // Each search continues from the last index found. Results count from 1, hence the - 1
            // for the name: if the calls give 2 and then 4, seats 1 and 2 take the names at
            // positions 1 and 3.
            index = Prefs.getNextPlayerIndex(index);
            players.Add(new QLAIGamePlayer(id));
            playerInfos.Add(new QLGamePlayerInfo
            {
                id = id,
                name = Prefs.opponentName[index - 1],
                color = resources.GetAvatarForAIPlayerDominantColor(),
            });
        }

        var game = new QLGame(players, GameMode.SINGLE_PLAYER);
        // Known only once the game has been constructed.
        resumedGame = game.Resumed;
        return new GameLocalHost(game, players);
    }

    /// <summary>Null when somebody has left the room since the service started it.</summary>
    public IGameHost? CreateMultiPlayerGame(Quillo quillo, GameRoom gameRoom)
    {
        Debug.Log("Starte Create");
        botGame = false;
        backgroundTime = 0;
        endState = QLGameState.EndState.Normal;
        // These fields are set before the room is checked, so they also hold when null is
        // returned.
        multiplayer = true;
        continueGame = resumedGame = false;
        Globals.playerCount = Globals.PLAYERCOUNT_ONLINE;

        if (quillo.MySelf is not { } me || gameRoom.StartingPlayer is null)
            return null;

        var resources = new ResourcesProvider();
        List<QLGamePlayerInfo> playerInfos = [SeatOf(me.Id, me.Profile, ResourceSize.SMALL, resources, mySelf: true)];
        // Runs until the table is full or a user is missing. With three seats, index takes 0 and
        // 1; if only one other user is in the room, index 1 finds nobody and no game is made.
        for (int index = 0; playerInfos.Count < Globals.playerCount; index++)
        {
            if (getJoinedUser(gameRoom, me, index) is not { } user)
                return null;
            playerInfos.Add(SeatOf(user.Id, user.Profile, ResourceSize.SMALL, resources, mySelf: false));
        }

        var human = new QLHumanGamePlayer(me.Id, playerInfos);
        // The own id comes first, then the others in the room's order. HostMatch relies on this
        // when it skips the first id to create the remote players.
        List<int> ids = playerInfos.ConvertAll(info => info.id);
        return gameRoom.MeStarts ? HostMatch(quillo, gameRoom, human, ids) : JoinMatch(quillo, gameRoom, human, ids);
    }

    /// <summary>The room's other users, counted from 0 in the room's order.</summary>
    public User? getJoinedUser(GameRoom gameRoom, User mySelf, int index)
    {
        List<User> users = [.. gameRoom.JoinedUsers];
        Debug.Log($"## gameRoom: MaxUser {gameRoom.MaxUsers} Current: {users.Count}");
        // The player is filtered out before counting. In a room with ids 5, 9 and 7, where 9 is
        // the player, index 0 gives 5, index 1 gives 7 and index 2 gives null.
        User? user = users.Where(other => other.Id != mySelf.Id).ElementAtOrDefault(index);
        if (user is not null)
            Debug.Log($"## Join User: {user.Name} ID: {user.Id} Name: {user.Profile?.DisplayName}");
        return user;
    }

    private static GameLocalHost HostMatch(Quillo quillo, GameRoom gameRoom, QLHumanGamePlayer human, List<int> ids)
    {
        // The starting player's device runs the game itself: the human is wrapped in a player that
        // knows the room, and each other id gets a remote player with its own serializer.
        Debug.Log("Ich starte...");
        List<IGamePlayer> players =
        [
            new QuilloLocalPlayer(quillo, gameRoom, human),
            .. ids.Skip(1).Select(id => new QuilloRemotePlayer(quillo, gameRoom, id, new QLGameStateSerializer())),
        ];
        return new GameLocalHost(new QLGame(players, GameMode.MULTI_PLAYER), players);
    }

    private static QuilloGameRemoteHost JoinMatch(Quillo quillo, GameRoom gameRoom, QLHumanGamePlayer human, List<int> ids)
    {
        Debug.Log("Ich bin zweiter...");
        Debug.Log("Zweiter fertig, mache QuilloGame");
        // No QLGame is built on this side; the remote host gets a state made from the ids and a
        // serializer instead.
        var host = new QuilloGameRemoteHost(quillo, gameRoom, human, new QLGameState(ids), new QLGameStateSerializer());
        Debug.Log("Mache QuilloGame fertig");
        return host;
    }

    /// <summary>
    /// A signed-in player appears with their own profile, but under seat id 0 and not their user
    /// id, because offline seats are numbered from 0. Otherwise a generic name and avatar are used.
    /// </summary>
    private static QLGamePlayerInfo OwnOfflineSeat(Quillo quillo, ResourcesProvider resources) =>
        quillo is { Authenticated: true, MySelf: { } me }
            ? SeatOf(0, me.Profile, ResourceSize.NORMAL, resources, mySelf: true)
            : new QLGamePlayerInfo
            {
                name = Texts.Get("Offline_Name"),
                avatar = resources.GetAvatarForOfflineUsageResource(ResourceSize.NORMAL),
                color = resources.GetAvatarForOfflineUsageDominantColor(),
                mySelf = true,
            };

    /// <summary>
    /// Without a profile the name becomes empty, and the null is passed on to the avatar and colour
    /// lookups.
    /// </summary>
    private static QLGamePlayerInfo SeatOf(
        int id, UserProfile? profile, ResourceSize size, ResourcesProvider resources, bool mySelf) => new()
        {
            id = id,
            name = profile?.DisplayName ?? "",
            avatar = resources.GetAvatarResource(profile, size),
            color = resources.GetAvatarDominantColor(profile),
            mySelf = mySelf,
        };
}
