/*
 * Shows past matches as a scrolling list of cards above a closing button. Build asks the service
 * for the history at once, and Fetched shows a spinner until List can lay out the answer or an
 * error takes its place.
 */
using System.Globalization;

namespace QuilloNative;

/// <summary>The player's latest online matches.</summary>
internal static class HistoryView
{
    private const float OutcomeWidth = 160;

    public static Widget[] Build(QuilloClient client) => [Fetched(client.GetHistory(), List), Foot(client)];

    private static Widget List(History history) => history.Matches.Length == 0
        ? Nothing(Icons.History, "History.Empty")
        : Scroll([.. history.Matches.Select(Line)]).Height(ListHeight);

    private static Widget Line(PastMatch match)
    {
        // Any outcome other than a win or a tie is shown as a loss.
        var (key, icon, color) = match.Outcome switch
        {
            Outcome.Win => ("History.Win", Icons.Trophy, Theme.Gold),
            Outcome.Tie => ("History.Tie", Icons.Minus, Theme.Text),
            _ => ("History.Loss", Icons.Close, Theme.MutedText),
        };
        // The pattern comes from the library's texts, while the invariant culture keeps the
        // device's own separators and month names out of it.
        string time = match.Time.ToLocalTime().ToString(Text("History.Date"), CultureInfo.InvariantCulture);
        return Card(
            Icon(icon).Tinted(color),
            Label(Text(key)).Named(key).Font(Theme.ButtonFont).Colored(color).Width(OutcomeWidth),
            Column(Label(out _).Verbatim(string.Join(", ", match.Opponents)), Note(out _).Verbatim(time)).Gap(0).Grow(),
            Heading(out _).Verbatim($"+{match.Score}").Colored(color));
    }
}
