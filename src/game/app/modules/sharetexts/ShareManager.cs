/*
 * Composes a mail recommending the game, in the language of the share texts. OpenMailbox picks the
 * packaged template by language code and fills in the game's name, the links and the player's
 * name.
 */
namespace Zorvik;

/// <summary>Opens a mail that recommends the game and names the player.</summary>
public sealed class ShareManager : PersistentComponent<ShareManager>
{
    public const string APP_NAME = ZorvikApp.Name;

    public static string APP_LINK => Addresses.Current.GameLink;

    public static string DUNVALE_LINK => Addresses.Current.Site;

    public bool OpenMailbox(string userName, string appName = APP_NAME) =>
        OpenAndroidMailbox(GetShareMailFileName(), appName, userName);

    /// <summary>
    /// With the code "de" this gives ShareMailTranslations/de_strings_share_mail.xml.
    /// </summary>
    public string GetShareMailFileName() =>
        $"ShareMailTranslations/{ShareLanguageManager.Instance.GetCountryCode()}_strings_share_mail.xml";

    /// <summary>
    /// MailTemplate replaces the tokens in this order, so a token typed inside userName, which
    /// comes last, stays plain text.
    /// </summary>
    public bool OpenAndroidMailbox(string mailFileName, string appName, string userName) =>
        MailTemplate.Open(mailFileName, receiver: "",
            ("@Gametitle", appName), ("@GameSite", APP_LINK), ("@DunvaleSite", DUNVALE_LINK), ("@ScreenName", userName));

    /// <summary>That platform has no share mail.</summary>
    public void OpeniOSMailbox(string mailFileName, string appName, string userName)
    {
    }
}
