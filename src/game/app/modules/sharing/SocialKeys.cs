/*
 * Builds the keys under which the social texts are looked up: a channel name followed by a suffix
 * for the kind of message. SocialScript does the lookup with them.
 */
namespace SocialManager;

/// <summary>What a ready-made message is about.</summary>
public enum ShareMethod
{
    NORMAL,
    STATISTICS,
    SUMMUP_OFFLINE,
    SUMMUP_ONLINE,
}

/// <summary>The keys of the social texts: one for each channel and kind of message.</summary>
public static class SocialKeys
{
    public const string FACEBOOK_INVITE = "fb_invite";
    public const string FACEBOOK_SHARE = "fb_share";
    public const string INSTAGRAM = "instagram";
    public const string MAIL_BODY = "mail_body";
    public const string MAIL_TITLE = "mail_title";
    public const string TWITTER = "twitter";
    public const string WHATSAPP = "whatsapp";
    public const string IMESSAGE = "imessage";
    public const string TELEGRAM = "telegram";
    public const string LINE = "line";
    public const string LANGUAGES_LIST_KEY = "supported_languages_list";

    /// <summary>
    /// The switch binds tighter than the plus, so it chooses the suffix alone: "twitter" with
    /// SUMMUP_ONLINE gives "twitter_result_online". NORMAL, like a value outside the enum, gives
    /// "_generic".
    /// </summary>
    public static string For(string channel, ShareMethod kind = ShareMethod.NORMAL) => channel + kind switch
    {
        ShareMethod.STATISTICS => "_stats",
        ShareMethod.SUMMUP_OFFLINE => "_result_offline",
        ShareMethod.SUMMUP_ONLINE => "_result_online",
        _ => "_generic",
    };
}
