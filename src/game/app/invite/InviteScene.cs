/*
 * Builds the invitation panel around one Invite component, which is created first because the
 * entries bind to its methods, and added to the scene object last. The Facebook and Twitter
 * entries also name the address they depend on; mail and WhatsApp name none.
 */
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The invitation screen's layout.</summary>
internal static class InviteScene
{
    public static void Build()
    {
        var invite = new Invite();
        Modal("Invite_UI", Layer.Screen,
            Panel("Invite_Title",
                Tiles.Line(84, Tiles.Red(4), Tiles.Yellow(4), Tiles.Blue(4), Tiles.Black(4)).Align(Alignment.Center),
                Paragraph("Invite_Text").Centered(),
                Row(
                    Sheets.Entry("Invite_Mail", Icons.Mail, invite.Email),
                    Sheets.Entry("Facebook", Icons.People, invite.FBInvite).LeadingTo(Addresses.Current.SocialShare),
                    Sheets.Entry("Twitter", Icons.Share, invite.TwitterShare).LeadingTo(Addresses.Current.TwitterHost),
                    Sheets.Entry("WhatsApp", Icons.Chat, invite.WhatsappShare)),
                Sheets.Back(invite.Back))
                .Width(720).Gap(Theme.WideGap))
            .Owner.Add(invite);
    }
}
