namespace QuilloNative;

/// <summary>The oldest open invitation, as a banner. It blocks nothing else: the player may be in the middle of a turn.</summary>
internal static class InvitationPrompt
{
    private const float BannerWidth = 720;
    private const float AvatarSize = 60;

    public static Canvas Build(QuilloClient client) =>
        Canvas(nameof(InvitationPrompt), Layer.Notice).Showing(
            () => client.Invitations.Open is [var oldest, ..] ? oldest : null,
            invitation => invitation is null ? [] : [Banner(client.Invitations, invitation)]);

    private static Widget Banner(InvitationList invitations, Invitation invitation) => Panel(Row(
            Portrait(invitation.From.Profile.Avatar, AvatarSize),
            Column(Heading(out _).Verbatim(invitation.From.Profile.DisplayName), Note(Text("Invitation.Text"))).Gap(0).Grow(),
            Plain("Invitation.Decline", () => invitations.Decline(invitation)),
            Gold("Invitation.Accept", () => invitations.Accept(invitation))))
        .Width(BannerWidth).Pad(Theme.WideGap, Theme.Gap).At(Anchor.Top, 0, Theme.Margin);
}
