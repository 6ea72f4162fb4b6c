namespace QuilloNative.Jvm;

/// <summary>The size of the match that is wanted.</summary>
internal sealed record JvmGameSettings(int NumOfPlayers)
{
    public override string ToString() => $"GameSettings ({NumOfPlayers} players)";
}

/// <summary>The running game, if any.</summary>
internal sealed class JvmGameManager(QuilloClient client, Skins skins)
{
    public JvmGameRoom? GameRoom => skins.Of(client.Room);

    public void Cancel() => client.LeaveRoom();

    public override string ToString() => $"GameManager ({client.Room?.ToString() ?? "no room"})";
}
