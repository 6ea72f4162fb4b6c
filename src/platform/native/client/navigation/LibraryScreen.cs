namespace QuilloNative;

/// <summary>One of the library's screens, as asked for. How it looks is up to whoever shows it.</summary>
public abstract record LibraryScreen;

public sealed record ProfileScreen : LibraryScreen;

public sealed record MatchMakingScreen(MatchSearch Search) : LibraryScreen;

public sealed record PlayersScreen : LibraryScreen;

public sealed record LeaderboardScreen(string? LeaderboardId) : LibraryScreen;

public sealed record HistoryScreen : LibraryScreen;
