namespace QuilloSamples;

public enum GameMode
{
    SinglePlayer = 0,
    HotSeat = 1,
    MultiPlayer = 2,
}

public enum MenuSceneAction
{
    GameCreate = 0,
    GameJoin = 1,
}

/// <summary>Tells the game screen what to start. It travels into the scene with the loader, and goes with the scene.</summary>
public sealed class GameSceneSettings(string prefix) : Component
{
    public const string ObjectName = "GameSettings";

    public GameMode GameMode { get; init; }

    public override string ToString() => $"[{prefix}{nameof(GameSceneSettings)}: GameMode={GameMode}]";
}

/// <summary>Tells the menu to go straight on to match-making.</summary>
public sealed class MenuSceneSettings : Component
{
    public const string ObjectName = "MenuSettings";

    public MenuSceneAction Action { get; init; }

    public IList<int?>? InviteesIds { get; init; }

    public int LobbyRoomId { get; init; }

    public string? LobbyRoomPassword { get; init; }
}
