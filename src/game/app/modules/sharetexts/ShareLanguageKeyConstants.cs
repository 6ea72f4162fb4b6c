/*
 * Names the texts for sharing and inviting by constants, so that a misspelt name fails to compile,
 * where a misspelt string would only show up at run time.
 */
namespace Zorvik;

/// <summary>The keys of <see cref="ShareLanguageManager"/>'s texts.</summary>
public static class ShareLanguageKeyConstants
{
    public const string FB_ABBR_KEY = "fb_abbr";
    public const string FB_INVITE_HELLO_KEY = "fb_invite_hello_paragraph";
    public const string FB_INVITE_INSTALL_KEY = "fb_invite_install_paragraph";
    /// <summary>
    /// The capital N belongs to the key, as in fb_share_userName_paragraph.
    /// </summary>
    public const string FB_INVITE_USERNAME_KEY = "fb_invite_userName_paragraph";
    public const string FB_INVITE_FAREWELL_KEY = "fb_invite_farewell_paragraph";
    public const string FB_INVITE_POSTSCRIPTUM_KEY = "fb_invite_postscriptum_paragraph";
    public const string FB_SHARE_TITLE_KEY = "fb_share_title_paragraph";
    public const string FB_SHARE_PLAY_KEY = "fb_share_play_paragraph";
    public const string FB_SHARE_USERNAME_KEY = "fb_share_userName_paragraph";
}
