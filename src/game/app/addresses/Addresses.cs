using Zorvik.Engine;

namespace Zorvik;

/// <summary>Every address outside the game, from one packaged file. An empty one is never asked and gets no control.</summary>
public sealed record Addresses
{
    public const string FileName = "addresses.json";

    private static (AppInfo? Run, Addresses Addresses) loaded;

    /// <summary>Read on first use in each run.</summary>
    public static Addresses Current
    {
        get => ReferenceEquals(loaded.Run, App.Info) ? loaded.Addresses : Current = Parse(Assets.Text(FileName));
        set => loaded = (App.Info, value);
    }

    public string Site { get; init; } = "";
    public string StudioSite { get; init; } = "";
    public string SocialPage { get; init; } = "";
    public string Terms { get; init; } = "";
    public string Privacy { get; init; } = "";
    public string SupportMail { get; init; } = "";
    public string Rating { get; init; } = "";
    public string GameLink { get; init; } = "";
    public string GamePicture { get; init; } = "";
    public string MoreGames { get; init; } = "";
    public string MoreGamesAmazon { get; init; } = "";

    /// <summary>The social network's share page, with the places for a post's parts marked as "{link}" and so on.</summary>
    public string SocialShare { get; init; } = "";

    public string TwitterHost { get; init; } = "";
    public string KakaoShare { get; init; } = "";
    public string HintsServer { get; init; } = "";
    public string RecommendedGamesServer { get; init; } = "";
    public string RecommendedGamesFolder { get; init; } = "";
    public string ApplicationId { get; init; } = "";
    public string AttributionKey { get; init; } = "";

    /// <summary>A value that is no address is reported and counts as empty, and so does a file that cannot be read.</summary>
    public static Addresses Parse(string? json)
    {
        ConfigNode file = ConfigNode.Parse(json);
        if (json is not null && !file.IsObject)
            Debug.LogWarning($"{FileName} is not a JSON object, so no address is set.");

        return new Addresses
        {
            Site = Web("site"),
            StudioSite = Web("studioSite"),
            SocialPage = Web("socialPage"),
            Terms = Web("terms"),
            Privacy = Web("privacy"),
            SupportMail = Text("supportMail"),
            Rating = Web("rating"),
            GameLink = Web("gameLink"),
            GamePicture = Web("gamePicture"),
            MoreGames = Web("moreGames"),
            MoreGamesAmazon = Web("moreGamesAmazon"),
            SocialShare = Web("socialShare"),
            TwitterHost = AsFolder(Web("twitterHost")),
            KakaoShare = Web("kakaoShare"),
            HintsServer = AsFolder(Web("hintsServer")),
            RecommendedGamesServer = AsFolder(Web("recommendedGamesServer")),
            RecommendedGamesFolder = AsFolder(Text("recommendedGamesFolder")),
            ApplicationId = Text("applicationId"),
            AttributionKey = Text("attributionKey"),
        };

        string Text(string key) => file[key].Text.Trim();

        string Web(string key)
        {
            string address = Text(key);
            if (address == "" || Links.IsWeb(address))
                return address;

            Debug.LogWarning($"{FileName}: \"{key}\" is not an http or https address, so it is left out.");
            return "";
        }
    }

    private static string AsFolder(string address) => address == "" || address.EndsWith('/') ? address : address + "/";
}
