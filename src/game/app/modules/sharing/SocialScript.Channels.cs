/*
 * Hands finished texts to mail, the social network and messengers. The link channels fill the
 * placeholders, escape the text and let Open append it to the channel's address for App.OpenLink.
 * Mail goes through Links.OpenMail and posts go through SocialNetwork instead. Filling reads
 * Settings, which OnKept loads when the component is created.
 */
using Zorvik;
using Zorvik.Engine;

namespace SocialManager;

// Handing a text to another program. Each send answers whether one took it.
public sealed partial class SocialScript
{
    public const string WHATSAPP_ADRESS = "whatsapp://send?text=";
    public const string WHATSAPP_BUNDLEID = "com.whatsapp";
    public const string IMESSAGE_ADRESS = "sms:&body=";
    public const string IMESSAGE_PREFIX = "sms";
    public const string TELEGRAM_ADRESS = "tg://msg?text=";
    public const string TELEGRAM_BUNDLEID = "org.telegram.messenger";
    public const string LINE_ADRESS = "line://msg/text/";

    /// <summary>
    /// Empty while no host is set, which makes Open refuse the send. The path is appended directly,
    /// so the host has to end in a slash.
    /// </summary>
    public static string TWITTER_URL_ADRESS =>
        Addresses.Current.TwitterHost is { Length: > 0 } host ? host + "intent/tweet?text=" : "";

    /// <summary>
    /// The query is appended here, so the configured page must not carry one of its own.
    /// </summary>
    public static string KAKAO_ADRESS => Addresses.Current.KakaoShare is { Length: > 0 } page ? page + "?text=" : "";

    /// <summary>
    /// Percent-encodes the text so that it cannot break up the link: "a b&amp;c" becomes
    /// "a%20b%26c".
    /// </summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>
    /// Fills the placeholders in subject and body before SendEmail, which does not do so itself.
    /// </summary>
    public bool SendInviteMail(string subject, string body, string recipients)
    {
        Debug.Log($"SendInviteMail called with inviteMailSubject = {subject}, inviteMailBody = {body}, "
            + $"inviteMailRecipments = {recipients}");
        return SendEmail(Filled(subject), Filled(body), recipients);
    }

    public bool SendEmail(string subject, string body, string receiver)
    {
        Debug.Log($"SendEmail called with subject = {subject}, body = {body}, receiver = {receiver}");
        // The escaped forms are for the log alone; OpenMail receives the subject and body
        // unescaped.
        Debug.Log($"SendEmail, just before calling OpenUrl with subject = {MyEscapeURL(subject)}, body = {MyEscapeURL(body)}, "
            + $"receiver = {receiver}");
        return Links.OpenMail(receiver, subject, body);
    }

    public void FBSendShareMessage(string shareTitle, string shareBody)
    {
        SocialNetwork.Instance.Init();
        // The link and picture come from Settings, not from the caller, and both must pass IsWeb
        // or nothing is posted.
        var post = new SocialPost(Settings.GameSite, Filled(shareTitle), Filled(shareBody), Settings.GameIconAdress);
        if (Links.IsWeb(post.Link) && Links.IsWeb(post.Picture))
            SocialNetwork.Instance.Share(post);
        else
            Debug.LogError("Nothing is shared: a post needs the addresses of the game and of its picture.");
    }

    /// <summary>Sends nothing: the social network takes no invitations.</summary>
    public void FBInviteFriend() => SocialNetwork.Instance.Init();

    /// <summary>A post is composed on a web page, so no app can be missing, and no picture can be attached.</summary>
    public bool SendTwitterMessage(string messageBody, Action? noAppFoundAction = null, Texture? image = null) =>
        SendTwitterUrlMessage(messageBody, noAppFoundAction);

    public bool SendTwitterUrlMessage(string messageBody, Action? noAppAction = null) =>
        Open(TWITTER_URL_ADRESS, Links.EscapeForm(Filled(messageBody)), "SocialScript.TryOpenTwitterUrl attempting to open url: ");

    /// <summary>
    /// The callback is not handed to Open, so the return value is what tells a caller of failure.
    /// </summary>
    public bool SendKakao(string messageBody, Action? noAppAction = null) =>
        Open(KAKAO_ADRESS, MyEscapeURL(Filled(messageBody)), "SocialScript.TryOpenKakao Attempting to call url: ");

    /// <summary>
    /// The null prefix keeps the link, and the message in it, out of this class's log.
    /// </summary>
    public bool SendWhatsAppMessage(string messageBody, Action? noWhatsAppAction = null) =>
        Open(WHATSAPP_ADRESS, Links.EscapeForm(Filled(messageBody)), logPrefix: null, noWhatsAppAction);

    public bool SendTelegram(string messageBody, Action? noAppAction = null) => Open(
        TELEGRAM_ADRESS, Links.EscapeForm(Filled(messageBody)), "SocialScript.TryOpenTelegram Attempting to call url: ",
        noAppAction);

    /// <summary>
    /// The text is part of this link's path, not a query value, hence MyEscapeURL, which writes a
    /// space as %20.
    /// </summary>
    public bool SendLine(string messageBody, Action? noAppAction = null) =>
        Open(LINE_ADRESS, MyEscapeURL(Filled(messageBody)), "SocialScript.TryOpenLine Attempting to call url: ", noAppAction);

    /// <summary>That messenger does not exist here, so it always counts as missing.</summary>
    public bool SendIMessage(string messageBody, Action? noWhatsAppAction = null)
    {
        Debug.Log("SocialScript.SendIMEssage called.");
        noWhatsAppAction?.Invoke();
        return false;
    }

    /// <summary>
    /// Expects escapedText to be escaped already. It returns true once the opener takes the link;
    /// otherwise it runs noApp, if given, and returns false. An empty address returns false
    /// earlier, without running noApp.
    /// </summary>
    private static bool Open(string address, string escapedText, string? logPrefix, Action? noApp = null)
    {
        if (address == "")
            return false;

        if (logPrefix is not null)
            Debug.Log(logPrefix + address + escapedText);

        // The opener knows whether a program took the link. Losing the focus says little: a program may take long to appear.
        if (App.OpenLink(address + escapedText))
            return true;

        noApp?.Invoke();
        return false;
    }
}
