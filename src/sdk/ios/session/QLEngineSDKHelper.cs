/*
 * Forwards each request for a screen to a native helper object that it creates for itself. The
 * methods return nothing, so whatever a player chooses on a screen comes back by another way, such
 * as the events of QuilloProviderImpliOS.
 */
namespace QuilloSdk.Ios;

/// <summary>Opens the native library's screens over the game.</summary>
internal sealed class QLEngineSDKHelper : NSObject
{
    public QLEngineSDKHelper() => Init();

    public override string ClassName => "QLEngineSDKHelper";

    public void ShowUserProfile() => InstanceHandle.CallRetVoid("showUserProfile");

    public void ShowMatchHistory() => InstanceHandle.CallRetVoid("showMatchHistory");

    public void ShowPlayers() => InstanceHandle.CallRetVoid("showPlayers");

    public void ShowLeaderboard(string? identifier)
    {
        // The native string is needed only for the call, and is disposed on return even if the
        // call throws.
        using var text = NSString.CreateFromString(identifier);
        InstanceHandle.CallRetVoid("showLeaderboardWithIdentifier:", text);
    }

    /// <exception cref="InvalidOperationException">An id has no value, and a native array has no empty places.</exception>
    public void ShowMatchMakingCreateAndJoinLobby(GameSettings gameSettings, IList<int?>? inviteesIds)
    {
        // The array is built before the native call, so a list such as 4, null throws at its
        // second element and no screen opens.
        using var ids = inviteesIds.SafeInvoke(list =>
            Foundation.NSMutableArray.Create(list, id => new NSNumber(id!.Value).InstanceHandle));
        // The cast requires settings made by this back-end; others raise InvalidCastException.
        InstanceHandle.CallRetVoid(
            "showMatchMakingForCreateAndJoinLobbyWithGameSettings:inviteesIds:", (GameSettingsImpliOS)gameSettings.Impl, ids);
    }

    public void ShowMatchMakingJoinLobby(int lobbyRoomId, string? password)
    {
        using var text = NSString.CreateFromString(password);
        InstanceHandle.CallRetVoid("showMatchMakingForJoinLobbyWithLobbyRoomId:lobbyRoomPassword:", lobbyRoomId, text);
    }
}
