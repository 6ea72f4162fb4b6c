using Zorvik.Engine;

namespace SocialManager;

// Filling in a text. The tokens are plain text, not patterns, whatever their names say.
public sealed partial class SocialScript
{
    private const string LineBreak = "<br>";

    /// <summary>Replaces the token as written, in capitals and in small letters.</summary>
    public static string ApplyAllLetterSizes(string text, string token, string value) =>
        text.Replace(token, value).Replace(token.ToUpperInvariant(), value).Replace(token.ToLowerInvariant(), value);

    public static string TurnSlashToBr(string text) => text.Replace("\\n", LineBreak).Replace("\\r", LineBreak);

    public static string TurnNewLineToBr(string text) => text.Replace("\n", LineBreak);

    public string ApplyAllRegex(string text) =>
        ApplyOpponentName(ApplyUsername(ApplyGameSite(ApplyDunvaleSite(ApplyLanguagesList(ApplyLanguagesNr(ApplyAppName(text)))))));

    public string ApplyAppName(string text) =>
        ApplyAllLetterSizes(text, Settings.AppNameRegex, Settings.AppName == "" ? App.Name : Settings.AppName);

    public string ApplyLanguagesNr(string text) =>
        ApplyAllLetterSizes(text, Settings.LanguagesNrRegex, $"{Settings.SupportedLanguagesNr}");

    public string ApplyLanguagesList(string text) => ApplyAllLetterSizes(text, Settings.LanguagesListRegex, Settings.LanguagesList);

    public string ApplyDunvaleSite(string text) => ApplyAllLetterSizes(text, Settings.DunvaleSiteRegex, Settings.DunvaleSite);

    public string ApplyGameSite(string text) => ApplyAllLetterSizes(text, Settings.GameSiteRegex, Settings.GameSite);

    public string ApplyUsername(string text)
    {
        if (Settings.PlayerName == "")
            Settings.PlayerName = Environment.MachineName;
        return ApplyAllLetterSizes(text, Settings.UsernameRegex, Settings.PlayerName);
    }

    public string ApplyOpponentName(string text)
    {
        if (Settings.OpponentName == "")
            Settings.OpponentName = "Opponent";
        return ApplyAllLetterSizes(text, Settings.OpponentNameRegex, Settings.OpponentName);
    }

    /// <summary>The texts end in the game's link, which leaves only blank space while it is not set.</summary>
    private string Filled(string text) => ApplyAllRegex(text).TrimEnd();
}
