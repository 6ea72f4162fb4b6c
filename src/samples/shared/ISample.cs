namespace QuilloSamples;

/// <summary>All that the shared screens need to know about the program they are part of.</summary>
public interface ISample
{
    /// <summary>Titles the window and the menu, and names the data folder.</summary>
    static abstract string Name { get; }

    /// <summary>The game in one sentence.</summary>
    static abstract string Tagline { get; }

    /// <summary>Begins the names of the sample's scenes.</summary>
    static abstract string Prefix { get; }

    /// <summary>The SDK's settings. Their zone keeps this game's lobbies and statistics apart from other games'.</summary>
    static abstract string SettingsAsset { get; }

    static abstract string LeaderboardIdentifier { get; }

    /// <summary>How many players match-making looks for.</summary>
    static abstract int PlayersCount { get; }

    static abstract Logger CreateLogger(Type context);
}
