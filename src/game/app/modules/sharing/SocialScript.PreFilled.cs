/*
 * Sends the packaged texts without the caller supplying words. Each method looks up the text for
 * its channel and the kind of message through TextFor, then passes it to the matching plain send
 * method, which fills the placeholders and returns the result.
 */
using Zorvik.Engine;
using static SocialManager.SocialKeys;

namespace SocialManager;

// Sending the packaged texts.
public sealed partial class SocialScript
{
    /// <summary>
    /// The empty recipient leaves the mail without an address.
    /// </summary>
    public bool SendInviteMailPreFilled(ShareMethod messageType) =>
        SendInviteMail(TextFor(MAIL_TITLE, messageType), TextFor(MAIL_BODY, messageType), "");

    /// <summary>
    /// The post borrows the mail's title, so a change to a mail_title text also changes posts.
    /// </summary>
    public void FBSendShareMessagePreFilled(ShareMethod messageType) =>
        FBSendShareMessage(TextFor(MAIL_TITLE, messageType), TextFor(FACEBOOK_SHARE, messageType));

    public bool SendTwitterMessagePreFilled(ShareMethod messageType, Action? noAppFoundAction = null, Texture? image = null) =>
        SendTwitterMessage(TextFor(TWITTER, messageType), noAppFoundAction, image);

    public bool SendTwitterUrlMessagePreFilled(ShareMethod messageType, Action? noAppAction = null) =>
        SendTwitterUrlMessage(TextFor(TWITTER, messageType), noAppAction);

    public bool SendWhatsAppMessagePreFilled(ShareMethod messageType, Action? noWhatsAppAction = null) =>
        SendWhatsAppMessage(TextFor(WHATSAPP, messageType), noWhatsAppAction);

    /// <summary>
    /// The result is false whatever the kind, and the callback runs, because SendIMessage counts
    /// the messenger as missing.
    /// </summary>
    public bool SendIMessagePreFilled(ShareMethod messageType, Action? noWhatsAppAction = null) =>
        SendIMessage(TextFor(IMESSAGE, messageType), noWhatsAppAction);

    public bool SendTelegramPreFilled(ShareMethod messageType, Action? noAppAction = null) =>
        SendTelegram(TextFor(TELEGRAM, messageType), noAppAction);

    public bool SendLinePreFilled(ShareMethod messageType, Action? noAppAction = null) =>
        SendLine(TextFor(LINE, messageType), noAppAction);

    /// <summary>Kakao has no texts of its own.</summary>
    public bool SendKakaoPreFilled(ShareMethod messageType, Action? noAppAction = null) =>
        SendKakao(TextFor(IMESSAGE, messageType), noAppAction);

    /// <summary>
    /// TELEGRAM with SUMMUP_OFFLINE reads the text "telegram_result_offline". Its tokens are still
    /// unfilled at this point.
    /// </summary>
    private string TextFor(string channel, ShareMethod kind) => GetLangString(For(channel, kind));
}
