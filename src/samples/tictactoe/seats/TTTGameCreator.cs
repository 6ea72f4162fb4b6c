namespace QuilloAlpha.TicTacToe;

/// <summary>Builds a host, ready to start, for each way to play. The rules and the screen are the same in all three.</summary>
public static class TTTGameCreator
{
    private static readonly Logger logger = new(typeof(TTTGameCreator));

    public static IGameHost CreateSinglePlayerGame(Quillo quillo, TTTIGameUI gameUI)
    {
        TTTGamePlayerInfo[] infos = [TTTGamePlayerInfo.OfMe(0, quillo), TTTGamePlayerInfo.OfAI(1)];
        return Host(new TTTHumanGamePlayer(0, infos, gameUI, updateUI: true, handleEventsAlways: true), new TTTAIGamePlayer(1));
    }

    /// <summary>One screen serves both people: the first seat draws it, and each listens to it only while on turn.</summary>
    public static IGameHost CreateHotSeatGame(TTTIGameUI gameUI)
    {
        var infos = InDistinctColors(
            TTTGamePlayerInfo.OfGuest(0, TTTStrings.GamePlayer1, mySelf: true),
            TTTGamePlayerInfo.OfGuest(1, TTTStrings.GamePlayer2, mySelf: false));
        return Host(
            new TTTHumanGamePlayer(0, infos, gameUI, updateUI: true, handleEventsAlways: false),
            new TTTHumanGamePlayer(1, infos, gameUI, updateUI: false, handleEventsAlways: false));
    }

    public static IGameHost CreateMultiPlayerGame(Quillo quillo, GameRoom room, TTTIGameUI gameUI)
    {
        var meStarts = room.MeStarts;
        logger.Debug("Game start. meStarts: {0}", meStarts);
        logger.Info("supportsTieProposals: {0}", SupportedFeatures.AllSupport(room, SupportedFeatures.TieProposals));

        var me = quillo.MySelf ?? throw new InvalidOperationException("An online game needs a signed-in user.");
        var opponent = room.JoinedUsers.Last(user => !user.Equals(me));
        TTTGamePlayerInfo[] infos = [TTTGamePlayerInfo.OfUser(me, mySelf: true), TTTGamePlayerInfo.OfUser(opponent, mySelf: false)];
        if (me.Profile?.Avatar == opponent.Profile?.Avatar)
            infos = InDistinctColors(infos);

        // The rules run on the starting device alone, where a proxy sits in for the opponent. The other device only relays.
        var human = new TTTHumanGamePlayer(me.Id, infos, gameUI, updateUI: true, handleEventsAlways: true);
        var serializer = new TTTGameStateSerializer();
        return meStarts
            ? Host(new QuilloLocalPlayer(quillo, room, human), new QuilloRemotePlayer(quillo, room, opponent.Id, serializer))
            : new QuilloGameRemoteHost(quillo, room, human, new TTTGameState([me.Id, opponent.Id]), serializer);
    }

    private static GameLocalHost Host(params List<IGamePlayer> seats) => new(new TTTGame(seats), seats);

    private static TTTGamePlayerInfo[] InDistinctColors(params TTTGamePlayerInfo[] infos) =>
        [.. infos.Zip(new ResourcesProvider().GetNUniqueAvatarDominantColors(infos.Length),
            (info, color) => info with { color = color })];
}
