namespace Zorvik;

/// <summary>Where the recommended games are downloaded from, and in which language they are shown.</summary>
public sealed record RecGamesSettings
{
    /// <summary>Ends in "/", and asset paths are relative to it. Empty for no downloads.</summary>
    public string BaseServerAddress { get; init; } = "";

    /// <summary>This game's folder below the base address, ending in "/".</summary>
    public string ServerAppNameFolder { get; init; } = "";

    public string ServerConfigFileName { get; init; } = "project_dev.json";

    /// <summary>Empty for the system's language.</summary>
    public string MainLanguageISOCode { get; init; } = "";

    public string DefaultBackupLanguageISOCode { get; init; } = ModuleLanguages.English;

    public static RecGamesSettings CreateOrLoad() => new()
    {
        BaseServerAddress = Addresses.Current.RecommendedGamesServer,
        ServerAppNameFolder = Addresses.Current.RecommendedGamesFolder,
    };
}
