/*
 * Registers the classes through which an Objective-C caller starts the library, opens its screens,
 * hears of invitations and writes to the log. Initialize must come before any use of the screens:
 * it starts the client and stores the provider in shared, which sharedInstance returns and the
 * screen helper depends on. Define itself touches no client; its lambdas read shared when they are
 * called.
 */
namespace QuilloNative.ObjectiveC;

/// <summary>Starting the library, its screens, and its helpers for the engine.</summary>
internal static class ProviderClasses
{
    /// <summary>
    /// Gives way to the text wherever it occurs in the format: "Score %@" with "12" logs "Score
    /// 12". A null text removes it, and a null format logs an empty message.
    /// </summary>
    private const string Placeholder = "%@";

    private static Provider? shared;

    /// <summary>
    /// Evaluated when the helper's init is called, so making a helper before Initialize throws,
    /// while sharedInstance merely gives null.
    /// </summary>
    private static ScreenSwitch Screens =>
        shared?.Client.Screens ?? throw new InvalidOperationException("The library is not initialised.");

    public static void Define(ManagedRuntime runtime)
    {
        // Selector parts line up with parameters: four colons for the four arguments of
        // Initialize.
        runtime.Define<Provider>("QLQuilloProvider")
            .ClassMethod("initializeWithServerAddress:serverPort:zoneName:gameProtocolVersion:", Initialize)
            .ClassMethod("sharedInstance", () => shared)
            .Getter("quillo", provider => provider.Client)
            .Listeners("GameCreate", (provider, listeners) =>
                provider.Client.Invitations.GameCreate += ids => listeners.Send("onGameCreate:inviteesIds:", provider, ids))
            .Listeners("GameJoin", (provider, listeners) => provider.Client.Invitations.GameJoin += (id, password) =>
                listeners.Send("onGameJoin:lobbyRoomId:lobbyRoomPassword:", provider, id, password));

        runtime.Define<GameSettings>("QLGameSettings")
            .Init("initWithNumOfPlayers:", (int players) => new GameSettings(players))
            .Getter("numOfPlayers", settings => settings.Players);

        // The helper has no object of its own: init returns the client's ScreenSwitch, which the
        // methods then receive as their target.
        runtime.Define<ScreenSwitch>("QLEngineSDKHelper")
            .Init("init", () => Screens)
            .Method("showUserProfile", (ScreenSwitch screens) => screens.ShowUserProfile())
            .Method("showMatchHistory", (ScreenSwitch screens) => screens.ShowMatchHistory())
            .Method("showPlayers", (ScreenSwitch screens) => screens.ShowPlayers())
            .Method("showLeaderboardWithIdentifier:", (ScreenSwitch screens, string? id) => screens.ShowLeaderboard(id))
            .Method("showMatchMakingForCreateAndJoinLobbyWithGameSettings:inviteesIds:",
                (ScreenSwitch screens, GameSettings settings, int?[]? ids) =>
                    screens.ShowMatchMakingCreateAndJoinLobby(settings.Players, ids))
            .Method("showMatchMakingForJoinLobbyWithLobbyRoomId:lobbyRoomPassword:",
                (ScreenSwitch screens, int id, string? password) => screens.ShowMatchMakingJoinLobby(id, password));

        // There is nothing left to start: the client's host follows the program's life from the first, and hangs up when it quits.
        runtime.Define<AppListener>("QLAppDelegateListener")
            .Init("initWithQuillo:", (QuilloClient _) => new AppListener())
            .Method("startListening", (AppListener _) => { });

        // The system log has no priorities.
        runtime.Define<SystemLog>("NSLogWrapper")
            .Init("init", () => new SystemLog())
            .Method("logMessageFormat:arg:", (SystemLog _, string? format, string? text) =>
                Log.Info((format ?? "").Replace(Placeholder, text)));
    }

    private static void Initialize(string address, int port, string zone, int gameProtocolVersion) =>
        shared = new Provider(ClientHost.Start(address, port, zone, gameProtocolVersion));

    private sealed record Provider(QuilloClient Client);

    /// <summary>
    /// Carries the wanted number of players from its init to the match-making screen: 4 given there
    /// reaches ShowMatchMakingCreateAndJoinLobby as 4.
    /// </summary>
    private sealed record GameSettings(int Players);

    private sealed class AppListener;

    private sealed class SystemLog;
}
