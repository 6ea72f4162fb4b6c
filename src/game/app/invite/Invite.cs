/*
 * Carries out the invitation screen's buttons. Each one goes through Send, which leaves the action
 * to World.AfterTouchblock, and the action hands its message to SocialScript. Only mail and
 * Twitter pass their outcome to Expect.
 */
using SocialManager;

namespace Zorvik;

/// <summary>Invites friends to the game, each way with a message ready to send.</summary>
public sealed class Invite : LinkingScreen
{
    private static SocialScript Social => SocialScript.Instance;

    public void Email() =>
        Send(() => Expect(Social.SendInviteMail(TextFor(SocialKeys.MAIL_TITLE), TextFor(SocialKeys.MAIL_BODY), "")));

    public void FBInvite() => Send(() => Social.FBInviteFriend());

    public void TwitterShare() => Send(() => Expect(Social.SendTwitterMessage(TextFor(SocialKeys.TWITTER))));

    public void WhatsappShare() => Send(() => Social.SendWhatsAppMessage(TextFor(SocialKeys.WHATSAPP), del));

    public void Back() => W.JumpMenu(World.SCREEN_INVITE);

    protected override void OnStart()
    {
        base.OnStart();
        AdManager.ShowBanner();
    }

    /// <summary>
    /// A key missing from the social table yields the placeholder text, which would then be the
    /// message, not an exception.
    /// </summary>
    private static string TextFor(string channel) => LocalizationManager.instance.GetLocalizedSocialValue(SocialKeys.For(channel));

    private void Send(Action send) => W.AfterTouchblock(this, send);
}
