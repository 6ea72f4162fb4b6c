/*
 * Puts together the seats, the player descriptions and the host for a match. Offline, and online
 * on the device that starts, a local host runs the rules over a full list of seats. The other
 * online devices get a remote host with just their own person's seat and an opening state.
 * Descriptions and seats are made in the same order, which is also the turn order.
 */
namespace QuilloTester;

/// <summary>Builds a host, ready to start, for each way to play.</summary>
public static class QLTGameCreator
{
    private static readonly Logger logger = new(typeof(QLTGameCreator));

    /// <summary>
    /// Ids 0 to 3. Against the computer the person is 0 and so moves first.
    /// </summary>
    private static IEnumerable<int> OfflineIds => Enumerable.Range(0, QLTGame.PlayersCount);

    public static IGameHost CreateSinglePlayerGame(Quillo quillo, QLTIGameUI gameUI)
    {
        QLTGamePlayerInfo[] infos = [QLTGamePlayerInfo.OfMe(0, quillo), .. OfflineIds.Skip(1).Select(QLTGamePlayerInfo.OfAI)];
        // The only seat using the screen can listen all the time, so the person can also quit
        // while a computer is on turn.
        var human = new QLTHumanGamePlayer(0, infos, gameUI, updateUI: true, handleEventsAlways: true);
        return Host([human, .. OfflineIds.Skip(1).Select(id => new QLTAIGamePlayer(id))]);
    }

    /// <summary>One screen serves all four: each seat listens to it only while on turn.</summary>
    public static IGameHost CreateHotSeatGame(QLTIGameUI gameUI)
    {
        // Made into a list once, so that the four seats share the same descriptions.
        var infos = OfflineIds
            .Select(id => QLTGamePlayerInfo.OfGuest(id, string.Format(QLTStrings.GamePlayer, id), mySelf: false))
            .ToList();
        return Host([.. OfflineIds.Select(Seat)]);

        QLTHumanGamePlayer Seat(int id) => new(id, infos, gameUI, updateUI: true, handleEventsAlways: false);
    }

    /// <summary>Seats every user of the room, in the room's order.</summary>
    public static IGameHost CreateMultiPlayerGame(Quillo quillo, GameRoom room, QLTIGameUI gameUI)
    {
        var meStarts = room.MeStarts;
        logger.Debug("Game start. meStarts: {0}", meStarts);
        logger.Info("supportsTieProposals: {0}", SupportedFeatures.AllSupport(room, SupportedFeatures.TieProposals));

        var infos = room.JoinedUsers.Select(user => QLTGamePlayerInfo.OfUser(user, mySelf: user.Equals(quillo.MySelf))).ToList();
        // Throws unless exactly one user in the room is this device's own.
        var myId = infos.Single(info => info.mySelf).id;
        var human = new QLTHumanGamePlayer(myId, infos, gameUI, updateUI: true, handleEventsAlways: true);
        // The starting device needs a seat for every user, while the others bring only their own.
        return meStarts
            ? Host([.. infos.Select(SeatFor)])
            : new QuilloGameRemoteHost(quillo, room, human, new QLTGameState(infos.Select(info => info.id)),
                new QLTGameStateSerializer());

        IGamePlayer SeatFor(QLTGamePlayerInfo info) => info.mySelf
            ? new QuilloLocalPlayer(quillo, room, human)
            : new QuilloRemotePlayer(quillo, room, info.id, new QLTGameStateSerializer());
    }

    /// <summary>
    /// The game and the host get the same list because PlayRound picks the answer of the seat on
    /// turn by its index.
    /// </summary>
    private static GameLocalHost Host(List<IGamePlayer> seats) => new(new QLTGame(seats), seats);
}
