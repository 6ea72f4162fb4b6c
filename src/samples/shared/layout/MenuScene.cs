/*
 * Stacks the nameplate, three large buttons that start a game and a row of five smaller ones, with
 * the account corner at the top left. The buttons are bound straight to methods of the menu
 * controller, so the layout keeps no state and decides nothing. AsScreen comes last and attaches
 * that controller to the finished canvas.
 */
using static QuilloSamples.SampleStrings;
using static Zorvik.Engine.UI.Ui;

namespace QuilloSamples;

/// <summary>The menu's layout.</summary>
public static class MenuScene
{
    private const float MainWidth = 400, SideWidth = 196;
    /// <summary>
    /// BadgeShare is a fraction of the avatar's side: 44 * 0.3 gives a badge of 13.2.
    /// </summary>
    private const float AvatarSize = 44, BadgeShare = 0.3f, NameWidth = 220;

    public static void Build<TSample>(MenuSceneController<TSample> menu) where TSample : ISample => Canvas("Menu", Layer.Menu,
        Column(
            Column(SampleLook.Nameplate(TSample.Name), Label(TSample.Tagline).Centered()).Gap(Theme.WideGap),
            Column(
                Primary(MenuSinglePlayer, menu.StartSinglePlayer).WithIcon(Icons.Play).Large(),
                Button(MenuHotSeat, menu.StartHotSeat).WithIcon(Icons.People).Large(),
                Button(MenuMultiplayer, menu.StartMultiplayer).WithIcon(Icons.Globe).Large())
                .Width(MainWidth).Gap(14).Fades(),
            Row(
                Side(MenuPlayers, Icons.Invite, menu.ShowPlayers),
                Side(MenuLeaderboard, Icons.Trophy, menu.ShowLeaderboard),
                Side(MenuMatchHistory, Icons.History, menu.ShowMatchHistory),
                Side(MenuStatistics, Icons.Chart, menu.ShowStatistics),
                Side(MenuAbout, Icons.Info, menu.ShowAbout))
                .Fades(delay: 0.1f))
            .Gap(36).At(Anchor.Center, 0, Theme.WideGap),
        Account(menu.ShowUserProfile).At(Anchor.TopLeft, Theme.Margin, Theme.Margin))
        .AsScreen(menu);

    private static Button Side(string caption, string icon, Action onClick) =>
        Button(caption, onClick).WithIcon(icon).Width(SideWidth).Pad(Theme.Gap, 0);

    /// <summary>The SDK's own components keep the avatar, its badge and the name up to date, with no code of ours.</summary>
    private static Widget Account(Action onClick)
    {
        // The chain ends at the owner's new component, so the picture itself is kept through the
        // out variable for the overlay below.
        Picture(out var avatar, AvatarSize, AvatarSize).Owner.Add(new UserAvatarImageUpdater(ResourceSize.NORMAL));
        Picture(out var badge, AvatarSize * BadgeShare, AvatarSize * BadgeShare)
            .Owner.Add(new UserAvatarStatusUpdater(ResourceSize.SMALL));
        Label(out var name).Font(Theme.ButtonFont).Width(NameWidth).Owner.Add<UserDisplayNameController>();
        var portrait = Overlay(avatar, badge.At(Anchor.BottomRight));
        // Clickable wraps the portrait and the caption; the name is a separate child of the row
        // and does not get the click handler.
        return Row(Clickable(onClick, portrait, Label(MenuProfile).Font(Theme.ButtonFont)).Pad(14, 7), name).Gap(16);
    }
}
