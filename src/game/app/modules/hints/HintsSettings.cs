namespace Zorvik;

/// <summary>Where the hints are downloaded from.</summary>
/// <param name="ServerAddress">The web folder with the header and the body, ending in "/"; empty for no downloads.</param>
public sealed record HintsSettings(string ServerAddress, string HeaderFileName = "hintsHeader.json")
{
    public static HintsSettings CreateOrLoad() => new(Addresses.Current.HintsServer);
}
