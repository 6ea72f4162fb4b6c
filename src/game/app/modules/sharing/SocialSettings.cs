using Zorvik;
using Zorvik.Engine;

namespace SocialManager;

/// <summary>What <see cref="SocialScript"/> puts into its texts, and the tokens that mark the places.</summary>
public sealed class SocialSettings
{
    /// <summary>Empty for the program's name.</summary>
    public string AppName { get; set; } = "";

    public int SupportedLanguagesNr { get; set; } = 15;

    public string LanguagesList { get; set; } = "German, English, Spanish, French, Italian, Japanese, Dutch, "
        + "Portuguese, Polish, Russian, Turkish, Chinese, Korean, Thai and Indonesian";

    public string DunvaleSite { get; set; } = "";
    public string GameSite { get; set; } = "";

    /// <summary>Empty for the machine's name, which is why no packaged text has its token.</summary>
    public string PlayerName { get; set; } = "";

    public string OpponentName { get; set; } = "";
    public string FacebookInviteUrl { get; set; } = "";
    public Texture? InstagramTexture { get; set; }
    public string GameIconAdress { get; set; } = "";
    public string GameImageAdress { get; set; } = "";

    public string AppNameRegex { get; set; } = "@Gametitle";
    public string LanguagesNrRegex { get; set; } = "@NrOfLanguages";
    public string LanguagesListRegex { get; set; } = "@LanguagesList";
    public string DunvaleSiteRegex { get; set; } = "@DunvaleSite";
    public string GameSiteRegex { get; set; } = "@GameSite";
    public string UsernameRegex { get; set; } = "@PlayerName";
    public string OpponentNameRegex { get; set; } = "@OpponentName";
    public string RankNrRegex { get; set; } = "@RankNr";

    /// <summary>This game's settings, with the addresses of the packaged file.</summary>
    public static SocialSettings CreateOrLoad() => new()
    {
        SupportedLanguagesNr = World.LanguageCodes.Count,
        LanguagesList = "English, German, Spanish, Italian, French, Portuguese, Russian and Turkish",
        DunvaleSite = Addresses.Current.Site,
        GameSite = Addresses.Current.GameLink,
        FacebookInviteUrl = Addresses.Current.GameLink,
        GameIconAdress = Addresses.Current.GamePicture,
        GameImageAdress = Addresses.Current.GamePicture,
    };
}
