/*
 * Lays out the info screen and ties its controls to one Info component. The component is created
 * first, so that buttons can bind to its methods and the notes can be stored in its label fields.
 * It joins the scene object only after the whole layout exists. LinkRows supplies the buttons for
 * those addresses that are configured.
 */
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The info screen's layout.</summary>
internal static class InfoScene
{
    private const int LinksInRow = 2;

    public static void Build()
    {
        var info = new Info();
        Modal("Info_UI", Layer.Screen,
            Panel("Profil_Info",
                Row(
                    Picture("art/icon.svg", 128, 128),
                    Column(Label("Name_Zorvik").Font(Theme.TitleFont).Colored(Theme.Gold), Paragraph("Info_Text")).Gap(2).Grow())
                    .Gap(28),
                LinkRows(info),
                Card(
                    Column(Note(out info.txttechnics1), Note(out info.txttechnics2)).Gap(2).Grow(),
                    Column(Note(out info.txttechnics3), Note(out info.txttechnics4)).Gap(2).Grow()),
                Sheets.Back(info.Back))
                .Width(720).Gap(Theme.WideGap))
            .Owner.Add(info);
    }

    private static Widget LinkRows(Info info)
    {
        Addresses to = Addresses.Current;
        (string Address, string Caption, string Icon, Action Open)[] links =
        [
            (to.Rating, "Info_Rate", Icons.Star, info.Rate),
            (to.SupportMail, "Info_Feedback", Icons.Mail, info.Feedback),
            (to.Site, "Info_Site", Icons.Globe, info.DunvaleLink),
            (to.SocialPage, "Info_Social", Icons.People, info.FacebookLink),
            (to.Terms, "Info_Terms", Icons.Book, info.AGBLink),
            (to.Privacy, "Privacy_Policy", Icons.Shield, info.DatenschutzLink),
        ];
        // Empty addresses are dropped before the buttons are paired, so no gap is left in a row:
        // with one of the six empty, five buttons make rows of 2, 2 and 1.
        Widget[] rows =
        [
            .. links.Where(link => link.Address != "")
                .Select(link => Button(link.Caption, link.Open).WithIcon(link.Icon).Grow())
                .Chunk(LinksInRow).Select(buttons => Row(buttons)),
        ];
        // With no address configured the column is still returned, since the panel takes a widget
        // here, but it is hidden.
        return Column(rows).With(column => column.Visible = rows.Length > 0);
    }
}
