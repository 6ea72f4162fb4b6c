/*
 * Builds the titles, descriptions and caption for shares and invitations. Each text is looked up
 * by key with an English fallback, and only then are its placeholders replaced by the app name,
 * the player's name or the site address. The share texts and the invite caption go into the posts
 * that the other half of this class sends.
 */
using static Zorvik.ShareLanguageKeyConstants;

namespace Zorvik;

// The words of the posts, with the English that stands in for a missing one.
public sealed partial class FacebookHelper
{
    public const string APP_NAME = ZorvikApp.Name;
    /// <summary>
    /// These placeholders are matched as literal, case-sensitive text, not as patterns. A
    /// translation must spell them exactly like this, or they stay in the post unreplaced.
    /// </summary>
    public const string APP_NAME_REGEX = "@Gametitle";
    public const string DUNVALE_SITE_REGEX = "@DunvaleSite";
    public const string USERNAME_REGEX = "@ScreenName";

    private const string DEFAULT_FB_SHARE_TITLE = "I’ve just discovered @Gametitle by Dunvale!";
    private const string DEFAULT_FB_SHARE_PLAY = "Play against me in multiplayer mode if you dare!";
    private const string DEFAULT_FB_SHARE_USERNAME = "You will find me in the app under the username @ScreenName";
    private const string DEFAULT_FB_INVITE_HELLO = "Hello, I’ve just discovered @Gametitle!";
    private const string DEFAULT_FB_INVITE_INSTALL = "Install the free app and play against me in multiplayer mode.";
    private const string DEFAULT_FB_INVITE_USERNAME = "You will find me in the app under the username @ScreenName.";
    private const string DEFAULT_FB_INVITE_FAREWELL = "Can’t wait to see you there!";
    private const string DEFAULT_FB_INVITE_POSTSCRIPTUM = "PS: You’ll find other great games at @DunvaleSite";

    public static string DUNVALE_SITE => Addresses.Current.Site;

    public string GetShareTitle() => Text(FB_SHARE_TITLE_KEY, DEFAULT_FB_SHARE_TITLE).Replace(APP_NAME_REGEX, APP_NAME);

    /// <summary>
    /// Gives two lines, the challenge and then the player's name. The name is put in after the
    /// lookup, so translated and fallback texts are filled alike.
    /// </summary>
    public string GetShareDescription(string userName) => string.Join('\n',
        Text(FB_SHARE_PLAY_KEY, DEFAULT_FB_SHARE_PLAY),
        Text(FB_SHARE_USERNAME_KEY, DEFAULT_FB_SHARE_USERNAME).Replace(USERNAME_REGEX, userName));

    public string GetInviteTitle() => Text(FB_INVITE_HELLO_KEY, DEFAULT_FB_INVITE_HELLO).Replace(APP_NAME_REGEX, APP_NAME);

    /// <summary>
    /// Gives three lines: install, user name, farewell. The greeting and the postscript are not
    /// included; GetInviteTitle and GetInviteCaption supply them.
    /// </summary>
    public string GetInviteDescription(string userName) => string.Join('\n',
        Text(FB_INVITE_INSTALL_KEY, DEFAULT_FB_INVITE_INSTALL),
        Text(FB_INVITE_USERNAME_KEY, DEFAULT_FB_INVITE_USERNAME).Replace(USERNAME_REGEX, userName),
        Text(FB_INVITE_FAREWELL_KEY, DEFAULT_FB_INVITE_FAREWELL));

    public string GetInviteCaption() =>
        Text(FB_INVITE_POSTSCRIPTUM_KEY, DEFAULT_FB_INVITE_POSTSCRIPTUM).Replace(DUNVALE_SITE_REGEX, DUNVALE_SITE);

    /// <summary>
    /// The fallback goes along with the key, so a text without a translation still yields a full
    /// sentence with its placeholders.
    /// </summary>
    private static string Text(string key, string english) => ShareLanguageManager.Instance.GetLangStringWithDefault(key, english);
}
